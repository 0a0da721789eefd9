using System.Globalization;

namespace GateDash.Engine;

/// <summary>Integers as text, the same under every locale.</summary>
public static class Numbers
{
    public static string ToText(this int number) => number.ToString(CultureInfo.InvariantCulture);

    /// <summary>Reads an object's name as a decimal integer.</summary>
    public static int NameAsNumber(this SceneObject item) =>
        int.TryParse(item.Name, NumberStyles.Integer, CultureInfo.InvariantCulture, out int number)
            ? number
            : throw new SceneDataException(item, "must be named by a whole number");
}
