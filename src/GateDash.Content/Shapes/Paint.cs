namespace GateDash.Content;

/// <summary>The colouring of one shape: a plain colour, or a gradient from the shape's own bottom to its top.</summary>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour. Only meshes glow.</param>
public readonly record struct Paint(Color Bottom, Color Top, float Glow = 0)
{
    public static implicit operator Paint(Color color) => new(color, color);

    public static implicit operator Paint(uint rgb) => Color.Hex(rgb);

    public static Paint Gradient(uint bottom, uint top) => new(Color.Hex(bottom), Color.Hex(top));

    public Paint Glowing(float glow = 1) => this with { Glow = glow };

    public Color At(float height) => Bottom.Mix(Top, height);
}
