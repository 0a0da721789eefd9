namespace GateDash.Content;

/// <summary>The particle effects of attacks, each in its owner's colour.</summary>
internal static class Sparks
{
    // Effects mostly cover what is behind them: added light alone would wash out over the pale floors.
    public const float Additive = 0.08f;

    public static ParticleEffect BeamSource(Color color) => new(1, Flicker(color, 0.3f)) { Loops = true };

    public static ParticleEffect BeamHit(Color color)
    {
        ParticleLayer sparks = Spray(color, ParticleShapes.Sparkle, 0.24f, gravity: 5) with { Rate = 14 };
        return new(1, Flicker(color, 0.62f), sparks) { Loops = true };
    }

    public static ParticleEffect Launch(Color color) => new(0.2f, Pop(color, 0.38f));

    /// <summary>What a missile sheds while it flies.</summary>
    public static ParticleEffect Wake(Color color, Sprite debris, float seconds) =>
        new(seconds, Spray(color, debris, 0.15f, gravity: 0) with { Rate = 22, Speed = (0.2f, 0.7f), Life = (0.2f, 0.35f) });

    /// <summary>The hit of a projectile or a blade.</summary>
    public static ParticleEffect Impact(Color color, Sprite debris, float gravity) =>
        new(0.6f, Shock(color, 1.1f), Spray(color, debris, 0.24f, gravity) with { Burst = 9 }, Pop(color, 0.75f));

    /// <summary>A bomb's hit: a wave over the floor, a ball of puffs, and debris.</summary>
    public static ParticleEffect Blast(Color color, Sprite debris, float gravity) => new(0.6f,
        Shock(color, 1.8f) with { LiesFlat = true, Life = (0.35f, 0.35f) },
        Spray(color, ParticleShapes.Dot, 0.44f, gravity: -3) with { Burst = 7, Drift = Axes.Up, Drag = 7 },
        Spray(color, debris, 0.24f, gravity) with { Burst = 9, Speed = (3.2f, 4.6f) },
        Pop(color, 0.9f));

    /// <summary>A star with a white heart, which shrinks away.</summary>
    private static ParticleLayer Pop(Color color, float size) => new(Star(color))
    {
        Burst = 1,
        Life = (0.18f, 0.18f),
        Size = (size, 0.55f * size),
        Color = (Color.White, Color.White.WithAlpha(0.6f)),
        Spin = 160,
        Additive = Additive,
    };

    private static ParticleLayer Flicker(Color color, float size) =>
        Pop(color, size) with { Rate = 16, Life = (0.1f, 0.1f), Follows = true };

    private static Sprite Star(Color color) => SpriteBuilder.Make(sprite => sprite
        .Fill(color, Outlines.Star(7, 0.5f, 0.27f))
        .Fill(color.Lighter(0.85f), Outlines.Star(7, 0.32f, 0.17f)));

    private static ParticleLayer Shock(Color color, float size) => new(ParticleShapes.Halo)
    {
        Burst = 1,
        Life = (0.28f, 0.28f),
        Size = (0.4f * size, size),
        Color = (color, color.WithAlpha(0.1f)),
        Additive = Additive,
    };

    // Fast at first, so that it clears the body in which it is born.
    private static ParticleLayer Spray(Color color, Sprite shape, float size, float gravity) => new(shape)
    {
        Life = (0.35f, 0.55f),
        Speed = (2.4f, 3.8f),
        Drift = Axes.Up * (1 + gravity / 5),
        Gravity = gravity,
        Drag = 4.5f,
        Size = (size, 0.15f * size),
        SizeJitter = 0.4f,
        Color = (color.Lighter(0.2f), color),
        Spin = 400,
        Additive = Additive,
    };
}
