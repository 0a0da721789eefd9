namespace GateDash.Engine;

/// <summary>Shows a sprite, tinted by its colour.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share of the sprite that shows, from its left edge.</summary>
    public float FillAmount
    {
        get;
        set => field = float.IsNaN(value)
            ? throw new SceneDataException(this, "was given a fill that is no number")
            : Blend.Clamp01(value);
    } = 1;

    /// <summary>Whether the image, whose sprite must fill the column opaquely, is stretched over the whole window.</summary>
    public bool CoversWindow { get; set; }
}
