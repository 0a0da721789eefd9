/*
 * Describes the run's particle effects as layers of plain data; an emitter is given one of them
 * and plays it. Each effect is made once and shared, so a change to its values shows wherever it
 * is used. Pickup and Transformation reach the game through the pooled emitters that GameScene
 * makes.
 */
namespace GateDash.Content;

/// <summary>The particle effects of the run.</summary>
internal static class RunEffects
{
    /// <summary>
    /// Must stay above the effects: static initialisers run from top to bottom, and an effect
    /// placed earlier would read a colour not yet set.
    /// </summary>
    private static readonly Color Gold = Color.Hex(0xFFD23C);
    /// <summary>
    /// White rather than black at zero opacity, so that white layers fade out without turning grey.
    /// </summary>
    private static readonly Color Clear = Color.White.WithAlpha(0);

    /// <summary>Every kind of pickup shares it, so it is white and gold.</summary>
    public static ParticleEffect Pickup { get; } = new(0.1f,
        new ParticleLayer(ParticleShapes.Halo)
        {
            Burst = 1,
            Life = (0.2f, 0.2f),
            Size = (0.4f, 1.1f),
            Color = (Color.White, Clear)
        },
        new ParticleLayer(ParticleShapes.Sparkle)
        {
            Burst = 6,
            Life = (0.25f, 0.45f),
            Speed = (2, 3.5f),
            Drift = new Vector3(0, 2, 0),
            Drag = 4,
            Size = (0.3f, 0),
            Color = (Color.White, Gold),
            Spin = 200,
            Additive = 0.2f,
        });

    /// <summary>Rides on each hero that passes a gate, whether green or red.</summary>
    public static ParticleEffect Transformation { get; } = new(0.4f,
        new ParticleLayer(ParticleShapes.Halo)
        {
            Burst = 1,
            Life = (0.45f, 0.45f),
            Size = (0.5f, 1.9f),
            Color = (Color.White, Clear),
            Follows = true,
            LiesFlat = true,
        },
        new ParticleLayer(ParticleShapes.Sparkle)
        {
            Burst = 4,
            Rate = 22,
            Life = (0.35f, 0.55f),
            Spread = new Vector3(0.38f, 0.4f, 0.38f),
            Drift = new Vector3(0, 1.4f, 0),
            Size = (0.3f, 0),
            Color = (Color.White, Gold),
            Follows = true,
            Additive = 0.2f,
        });

    /// <summary>
    /// A short flash with two bursts of chips, 28 in all, which outlive it: 0.25 against at least
    /// 0.5.
    /// </summary>
    public static ParticleEffect CageBurst { get; } = new(0.1f,
        new ParticleLayer(ParticleShapes.Glow)
        {
            Burst = 1,
            Life = (0.25f, 0.25f),
            Size = (2, 3),
            Color = (Gold.Lighter(0.6f), Clear)
        },
        Shards(Gold),
        Shards(Color.Hex(0x9A63FF)));

    /// <summary>
    /// The colour is the same at both ends of a chip's life, so it goes by shrinking from 0.36 to
    /// 0.05 and not by fading.
    /// </summary>
    private static ParticleLayer Shards(Color color) => new(ParticleShapes.Chip)
    {
        Burst = 14,
        Life = (0.5f, 0.8f),
        Spread = new Vector3(0.4f, 0.6f, 0.4f),
        Speed = (2, 4),
        Drift = new Vector3(0, 3, 0),
        Gravity = 9,
        Size = (0.36f, 0.05f),
        Color = (color, color),
        Spin = 500,
        Additive = 0,
    };
}
