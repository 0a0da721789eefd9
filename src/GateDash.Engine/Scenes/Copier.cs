/*
 * Works in two passes. CopyTree builds the new objects and components and notes each original's
 * twin, then CopyFields fills the twins from the originals. Fields wait for the whole tree because
 * one may refer to an object that is copied later. The copy has no parent or stage, so its
 * components do not wake until a caller adds it.
 */
using System.Collections;
using System.Reflection;

namespace GateDash.Engine;

/// <summary>
/// Copies a template with everything under it. References into the template become references into the copy; lists and
/// arrays are the copy's own; anything else (meshes, clips, other templates) is shared.
/// </summary>
internal sealed class Copier
{
    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);
    private readonly List<Component> originals = [];

    public static SceneObject Copy(SceneObject template)
    {
        var copier = new Copier();
        SceneObject copy = copier.CopyTree(template);
        foreach (Component original in copier.originals)
            copier.CopyFields(original, copier.twins[original]);
        return copy;
    }

    private SceneObject CopyTree(SceneObject source)
    {
        var copy = new SceneObject(source.Name)
        {
            Tag = source.Tag,
            Active = source.Active,
            LocalPosition = source.LocalPosition,
            LocalRotation = source.LocalRotation,
            LocalScale = source.LocalScale,
        };
        twins[source] = copy;
        foreach (Component original in source.Components)
        {
            // The type needs a public parameterless constructor. Running it also creates the lists
            // that CopyFields refills.
            var twin = (Component)Activator.CreateInstance(original.GetType())!;
            twin.Enabled = original.Enabled;
            twins[original] = copy.Add(twin);
            originals.Add(original);
        }
        foreach (SceneObject child in source.Children)
            copy.AddChild(CopyTree(child));
        return copy;
    }

    private void CopyFields(Component original, object twin)
    {
        foreach (FieldInfo field in ComponentFields.Of(original))
        {
            switch (field.GetValue(original))
            {
                case Delegate:
                    break; // Listeners belong to the original.
                // Arrays are ILists too, but of fixed size, so they must be caught before the list
                // case, where Add would throw.
                case Array array:
                    field.SetValue(twin, CopyOf(array));
                    break;
                case IList list when field.GetValue(twin) is IList own:
                    own.Clear();
                    foreach (object? entry in list)
                        own.Add(TwinOf(entry));
                    break;
                case var value:
                    field.SetValue(twin, TwinOf(value));
                    break;
            }
        }
    }

    private object CopyOf(Array array)
    {
        object copy = array.Clone();
        // Arrays of value types fail this test and need only the clone. An array [child, mesh],
        // with child inside the template, becomes [child's twin, mesh].
        if (copy is object?[] references)
        {
            for (int i = 0; i < references.Length; i++)
                references[i] = TwinOf(references[i]);
        }
        return copy;
    }

    /// <summary>
    /// What has no twin, such as a mesh or a boxed number, comes back as it is.
    /// </summary>
    private object? TwinOf(object? value) => value is null ? null : twins.GetValueOrDefault(value, value);
}
