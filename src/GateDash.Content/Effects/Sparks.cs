namespace GateDash.Content;

/// <summary>The particle effects of attacks, each in its owner's colour.</summary>
internal static class Sparks
{
    public static ParticleEffect BeamSource(Color color) => new(1, Flicker(color, 0.42f)) { Loops = true };

    public static ParticleEffect BeamHit(Color color) =>
        new(1, Flicker(color, 0.55f), Spray(color, ParticleShapes.Sparkle, 0.2f, gravity: 5) with { Rate = 16 }) { Loops = true };

    public static ParticleEffect Launch(Color color) => new(0.2f, Pop(color, 0.45f));

    /// <summary>What a missile sheds while it flies.</summary>
    public static ParticleEffect Wake(Color color, Sprite debris, float seconds) =>
        new(seconds, Spray(color, debris, 0.13f, gravity: 0) with { Rate = 22, Speed = (0.2f, 0.6f), Life = (0.2f, 0.35f) });

    /// <summary>A projectile's hit.</summary>
    public static ParticleEffect Impact(Color color, Sprite debris, float gravity) =>
        new(0.6f, Shock(color, 0.85f), Spray(color, debris, 0.19f, gravity) with { Burst = 9 }, Pop(color, 0.75f));

    /// <summary>A bomb's hit: a wave over the floor, a ball of puffs, and debris.</summary>
    public static ParticleEffect Blast(Color color, Sprite debris, float gravity) => new(0.6f,
        Shock(color, 1.6f) with { LiesFlat = true, Life = (0.35f, 0.35f) },
        Spray(color, ParticleShapes.Dot, 0.36f, gravity: -2) with { Burst = 7, Speed = (1.8f, 2.6f), Drift = default, Drag = 6 },
        Spray(color, debris, 0.19f, gravity) with { Burst = 9, Speed = (2.4f, 3.8f) },
        Pop(color, 1));

    private static ParticleLayer Flicker(Color color, float size) => new(ParticleShapes.Sparkle)
    {
        Burst = 1,
        Rate = 16,
        Life = (0.14f, 0.18f),
        Size = (size, 0.4f * size),
        SizeJitter = 0.3f,
        Color = (color.Lighter(0.85f), color.WithAlpha(0.5f)),
        Spin = 200,
        Additive = 0.3f,
        Follows = true,
    };

    private static ParticleLayer Pop(Color color, float size) =>
        Flicker(color, size) with { Rate = 0, SizeJitter = 0, Size = (size, 0.2f * size), Follows = false };

    private static ParticleLayer Shock(Color color, float size) => new(ParticleShapes.Halo)
    {
        Burst = 1,
        Life = (0.25f, 0.25f),
        Size = (0.3f * size, size),
        Color = (color.Lighter(0.4f), color.WithAlpha(0)),
        Additive = 0.15f,
    };

    private static ParticleLayer Spray(Color color, Sprite shape, float size, float gravity) => new(shape)
    {
        Life = (0.3f, 0.5f),
        Speed = (1.4f, 2.8f),
        Drift = Axes.Up * (gravity / 5),
        Gravity = gravity,
        Drag = 3,
        Size = (size, 0.15f * size),
        SizeJitter = 0.4f,
        Color = (color.Lighter(0.35f), color),
        Spin = 400,
        Additive = 0.1f,
    };
}
