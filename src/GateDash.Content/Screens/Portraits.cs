namespace GateDash.Content;

/// <summary>The heroes as pictures for the screens, each baked once from its model.</summary>
public static class Portraits
{
    /// <summary>A hero faces +z and a picture is seen from -z: this turns it to look a little past the viewer's right.</summary>
    private static readonly Quaternion ThreeQuarters = Rotations.Euler(-8, 0, 0) * Rotations.Euler(0, 160, 0);

    private static readonly Dictionary<(HeroType, HeroPose), Sprite> Figures = [];
    private static readonly Dictionary<HeroType, Sprite> Busts = [];

    /// <summary>The whole hero with an inked edge, standing on the origin, at most 1 high and about as wide.</summary>
    public static Sprite Figure(HeroType type, HeroPose pose)
    {
        if (Figures.TryGetValue((type, pose), out Sprite? known))
            return known;

        var sketch = Sketch.Of(HeroFactory.Still(type, pose), ThreeQuarters);
        (Vector3 low, Vector3 high) = sketch.Bounds();
        float size = MathF.Max(high.Y - low.Y, (high.X - low.X) / 1.3f);
        return Figures[(type, pose)] = sketch.Framed(new Vector2(0, low.Y), size).Inked(0.013f).ToSprite();
    }

    /// <summary>Head and shoulders, cut to a circle of radius 1. Cheap enough to show during the run.</summary>
    public static Sprite Bust(HeroType type)
    {
        if (Busts.TryGetValue(type, out Sprite? known))
            return known;

        var sketch = Sketch.Of(HeroFactory.Still(type, HeroPose.Stand), ThreeQuarters);
        float height = sketch.Bounds().High.Y;
        return Busts[type] = sketch.Framed(new Vector2(0, 0.66f * height), 0.36f * height).CutTo(Outlines.Circle(default, 1, 24)).ToSprite();
    }
}
