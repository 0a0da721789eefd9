/*
 * Keeps the particles of one effect in a fixed array whose first count entries are alive, in no
 * set order. Play only sets flags; the after-frame step then drops particles that have outlived
 * their life and, while the effect plays, emits new ones for each layer. Particles are not moved
 * here, as their place and look follow from their age.
 */
namespace GateDash.Engine;

/// <summary>Plays a particle effect at its object. Deactivating the object stops it and clears its particles.</summary>
public sealed class ParticleEmitter : Component, IAfterFrameStep
{
    [Wired] public ParticleEffect Effect = null!;

    private Particle[] particles = [];
    private int count;
    private float elapsed;
    private bool burstDue;
    private bool playedOnStart;

    /// <summary>Whether the effect plays by itself whenever the object becomes live.</summary>
    public bool PlaysByItself { get; set; }

    /// <summary>Whether particles are being born.</summary>
    public bool IsPlaying { get; private set; }

    public float Duration => Effect.Duration;
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    public void Play() => (IsPlaying, burstDue, elapsed) = (true, true, 0);

    /// <summary>Stops new particles; those already born live out their lives.</summary>
    public void Stop() => (IsPlaying, playedOnStart) = (false, true);

    public void OnAfterFrame()
    {
        if (PlaysByItself && !playedOnStart)
            Play();
        playedOnStart = true;

        double now = Stage.Clock.Time;
        // Runs backwards, because the last live particle fills the gap and has by then been
        // checked already.
        for (int i = count - 1; i >= 0; i--)
        {
            if (now - particles[i].BirthTime >= particles[i].Life)
                particles[i] = particles[--count];
        }
        if (!IsPlaying)
            return;

        float before = elapsed;
        elapsed += FrameTime;
        foreach (ParticleLayer layer in Effect.Layers)
        {
            // Births are the whole numbers that elapsed * Rate passes in this frame, so fractions
            // carry over: at 10 a second, going from 0.25 to 0.32 seconds gives 3 - 2 = 1. Once
            // the array is full, further births are dropped.
            int births = (burstDue ? layer.Burst : 0) + (int)(elapsed * layer.Rate) - (int)(before * layer.Rate);
            for (; births > 0 && count < particles.Length; births--)
                particles[count++] = Emit(layer, now);
        }
        // The burst comes once for each Play, even in an effect that loops.
        burstDue = false;
        IsPlaying = Effect.Loops || elapsed < Duration;
    }

    protected override void OnCreate() => (particles, count) = (new Particle[Effect.Layers.Sum(layer => layer.MostAlive)], 0);

    /// <summary>
    /// Clearing playedOnStart lets the effect play by itself again when the object is next live.
    /// </summary>
    protected override void OnDeactivate() => (count, IsPlaying, playedOnStart) = (0, false, false);

    private Particle Emit(ParticleLayer layer, double now)
    {
        Vector3 offset = Vector3.Transform(InBox() * layer.Spread, Owner.Rotation);
        Vector3 velocity = Axes.Direction(InBox()) * Between(layer.Speed) + Vector3.Transform(layer.Drift, Owner.Rotation);
        return new Particle(
            layer, now, Between(layer.Life), layer.Follows ? offset : Owner.Position + offset, velocity,
            Scale: Between((1 - layer.SizeJitter, 1)),
            Angle: layer.Spin > 0 ? Between((0, 360)) : 0,
            Spin: Between((-layer.Spin, layer.Spin)));
    }

    private static Vector3 InBox() => new(Between((-1, 1)), Between((-1, 1)), Between((-1, 1)));

    private static float Between((float Min, float Max) range) =>
        float.Lerp(range.Min, range.Max, Stage.CosmeticRandom.NextSingle());
}
