namespace GateDash.Engine;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Surface
{
    /// <summary>Lit and opaque; seen from outside only.</summary>
    Solid,

    /// <summary>Unlit and see-through, lying on a solid and under everything else: shadows, paint on the road.</summary>
    Decal,

    /// <summary>Unlit and see-through, drawn from far to near and seen from both sides.</summary>
    Glass,
}

/// <summary>The look of a mesh or a line, on top of its own colours. Shared, so change one by replacing it.</summary>
public sealed record Material
{
    public static Material Solid { get; } = new();
    public static Material Decal { get; } = new() { Surface = Surface.Decal };
    public static Material Glass { get; } = new() { Surface = Surface.Glass };

    public Surface Surface { get; init; }
    public Color Color { get; init; } = Color.White;

    /// <summary>For see-through surfaces: from 0, covering what is behind, to 1, adding light to it.</summary>
    public float Additive { get; init; }
}
