using System.Globalization;

namespace GateDash.Game;

/// <summary>Helpers that belong to no component.</summary>
public static class GlobalFunctions
{
    public static int ToInt(string str) => int.Parse(str, CultureInfo.InvariantCulture);
}
