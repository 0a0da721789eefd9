namespace GateDash.Engine;

/// <summary>
/// Puts everything under its object on the screen instead of in the world: in reference pixels, from the middle of a
/// centred column, x right and y up. Later objects lie over earlier ones.
/// </summary>
public sealed class Canvas : Component
{
    public const float Width = 540;
    public const float Height = 960;

    /// <summary>A canvas of higher order lies over one of lower order.</summary>
    public int Order { get; set; }

    /// <summary>How many window pixels a reference pixel takes, when the column is as large as fits.</summary>
    public static float ScaleIn(Vector2 windowSize) => MathF.Min(windowSize.X / Width, windowSize.Y / Height);

    /// <summary>A window position (from the top left, y down) in reference pixels.</summary>
    public static Vector2 FromWindow(Vector2 point, Vector2 windowSize) =>
        (point - windowSize / 2) * new Vector2(1, -1) / ScaleIn(windowSize);
}
