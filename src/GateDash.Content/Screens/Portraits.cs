namespace GateDash.Content;

/// <summary>The heroes as pictures for the screens, each baked once from its model.</summary>
public static class Portraits
{
    private const float WidestFigure = 1.3f;
    private const float InkWidth = 0.013f;

    // As shares of a hero's height.
    private const float BustCenter = 0.63f, BustRadius = 0.33f;

    private static readonly Dictionary<(HeroType, HeroPose), Sprite> Figures = [];
    private static readonly Dictionary<HeroType, Sprite> Busts = [];

    /// <summary>The whole hero with an inked edge, standing on the origin, at most 1 high and not much wider.</summary>
    public static Sprite Figure(HeroType type, HeroPose pose)
    {
        if (Figures.TryGetValue((type, pose), out Sprite? known))
            return known;

        Sketch sketch = Draw(type, pose);
        (Vector3 low, Vector3 high) = sketch.Bounds();
        float size = MathF.Max(high.Y - low.Y, (high.X - low.X) / WidestFigure);
        return Figures[(type, pose)] = sketch.Framed(new Vector2(0, low.Y), size).Inked(InkWidth).ToSprite();
    }

    /// <summary>Head and shoulders, cut to a circle of radius 1. Cheap enough to show during the run.</summary>
    public static Sprite Bust(HeroType type)
    {
        if (Busts.TryGetValue(type, out Sprite? known))
            return known;

        Sketch sketch = Draw(type, HeroPose.Stand);
        float height = sketch.Bounds().High.Y;
        return Busts[type] = sketch.Framed(new Vector2(0, BustCenter * height), BustRadius * height).CutRound().ToSprite();
    }

    private static Sketch Draw(HeroType type, HeroPose pose)
    {
        // At a heading of 180 a hero faces the viewer.
        (float fromAbove, float heading) = pose switch
        {
            HeroPose.Run => (4, 209),
            HeroPose.Cheer => (8, 170),
            HeroPose.Fallen => (17, 170),
            _ => (8, 160),
        };
        return Sketch.Of(HeroFactory.Still(type, pose), Rotations.Euler(-fromAbove, 0, 0) * Rotations.Euler(0, heading, 0));
    }
}
