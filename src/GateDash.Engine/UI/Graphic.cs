namespace GateDash.Engine;

/// <summary>Something flat in its object's xy plane, read from -z: on the screen under a canvas, else in the world.</summary>
public abstract class Graphic : Component
{
    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
