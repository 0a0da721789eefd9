namespace GateDash.Engine;

/// <summary>A scene's light, sky and endless sea. The horizon has the stage's fog colour.</summary>
public sealed record Atmosphere
{
    public static Atmosphere Plain { get; } = new();

    /// <summary>The unit vector toward the sun.</summary>
    public Vector3 ToSun { get; init; } = Vector3.Normalize(new Vector3(-0.5f, 0.8f, -0.45f));

    public Color SunLight { get; init; } = new(0.52f, 0.46f, 0.34f);

    /// <summary>The fill light on faces that look up.</summary>
    public Color SkyLight { get; init; } = new(0.62f, 0.66f, 0.76f);

    /// <summary>The fill light on faces that look down.</summary>
    public Color GroundLight { get; init; } = new(0.5f, 0.47f, 0.56f);

    public Color RimLight { get; init; } = new(0.22f, 0.22f, 0.24f);

    /// <summary>The colour that the sky reaches some 15 degrees above the horizon.</summary>
    public Color Zenith { get; init; } = Color.Hex(0x3D9BF5);

    public float FogStart { get; init; } = 25;

    /// <summary>Where things have melted into the sky. Nothing farther is drawn.</summary>
    public float FogEnd { get; init; } = 95;

    public float SeaLevel { get; init; } = -7;
    public Color SeaDeep { get; init; } = Color.Hex(0x1E8FE0);
    public Color SeaShallow { get; init; } = Color.Hex(0x45BDF2);

    /// <summary>The colour of the lines that drift over the sea; its alpha is their strength.</summary>
    public Color SeaCrest { get; init; } = Color.White.WithAlpha(0.4f);

    /// <summary>The size of the sea's pattern, in world units.</summary>
    public float SeaScale { get; init; } = 26;

    /// <summary>Far shapes around the origin that travel with the camera: unlit, unfogged, blended in their own order.</summary>
    public Mesh? Skyline { get; init; }
}
