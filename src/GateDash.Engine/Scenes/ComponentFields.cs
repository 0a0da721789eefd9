/*
 * Reflects over a component's runtime type the first time it is seen and keeps the result in a
 * static dictionary. Copier takes the whole list to fill a copy, while the wiring check reads only
 * the marked fields and throws at the first null.
 */
using System.Reflection;

namespace GateDash.Engine;

/// <summary>The fields that a component type adds to <see cref="Component"/>, looked up once.</summary>
internal static class ComponentFields
{
    private const BindingFlags Declared =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly Dictionary<Type, (FieldInfo[] All, FieldInfo[] Wired)> Known = [];

    public static FieldInfo[] Of(Component component) => Lookup(component).All;

    public static void CheckWiring(Component component)
    {
        foreach (FieldInfo field in Lookup(component).Wired)
        {
            if (field.GetValue(component) is null)
                throw new SceneDataException(component, $"has no {field.Name}");
        }
    }

    private static (FieldInfo[] All, FieldInfo[] Wired) Lookup(Component component)
    {
        if (Known.TryGetValue(component.GetType(), out var known))
            return known;

        List<FieldInfo> fields = [];
        // GetFields leaves out the private fields of base classes, so each level is asked for its
        // own. Stopping at Component keeps that class's own fields out of copying.
        for (Type? type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
            fields.AddRange(type.GetFields(Declared));
        return Known[component.GetType()] = ([.. fields], [.. fields.Where(field => field.IsDefined(typeof(WiredAttribute)))]);
    }
}
