namespace GateDash.Engine;

/// <summary>What an emitter plays: layers of particles, emitted for a duration or, in a loop, until it is stopped.</summary>
public sealed record ParticleEffect(float Duration, params ParticleLayer[] Layers)
{
    public bool Loops { get; init; }
}

/// <summary>One kind of particle. Pairs are the ends of a random range, or the values at birth and at death.</summary>
/// <param name="Sprite">The particle's shape, about one unit across.</param>
public sealed record ParticleLayer(Sprite Sprite)
{
    /// <summary>How many particles are born at once when the effect starts.</summary>
    public int Burst { get; init; }

    /// <summary>How many more are born each second.</summary>
    public float Rate { get; init; }

    public (float Min, float Max) Life { get; init; } = (0.4f, 0.6f);

    /// <summary>Half the size of the box around the emitter in which particles are born.</summary>
    public Vector3 Spread { get; init; }

    /// <summary>The speed in a random direction.</summary>
    public (float Min, float Max) Speed { get; init; }

    /// <summary>A velocity that every particle has on top, in the emitter's axes.</summary>
    public Vector3 Drift { get; init; }

    public float Gravity { get; init; }

    /// <summary>How quickly the starting velocity dies away, per second.</summary>
    public float Drag { get; init; }

    public (float Birth, float Death) Size { get; init; } = (0.2f, 0);

    /// <summary>The share by which a particle may be smaller than <see cref="Size"/>.</summary>
    public float SizeJitter { get; init; }

    public (Color Birth, Color Death) Color { get; init; } = (Engine.Color.White, Engine.Color.White);

    /// <summary>The share of its life over which a particle fades in.</summary>
    public float FadeIn { get; init; }

    /// <summary>The fastest turn, in degrees a second. Spinning particles start at a random angle.</summary>
    public float Spin { get; init; }

    /// <summary>From 0, covering what is behind, to 1, adding light to it.</summary>
    public float Additive { get; init; } = 0.5f;

    /// <summary>Whether particles travel with the emitter instead of staying in the world.</summary>
    public bool Follows { get; init; }

    /// <summary>Whether particles lie level instead of facing the camera.</summary>
    public bool LiesFlat { get; init; }

    internal int MostAlive => Burst + (int)MathF.Ceiling(Rate * Life.Max) + 1;
}
