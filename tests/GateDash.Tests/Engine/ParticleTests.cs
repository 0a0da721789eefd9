/*
 * Checks how many particles an emitter holds over time and what stopping or switching off its
 * object does to them. Each particle lives exactly one second, so the counts follow from the burst
 * of 5 and the rate of 20 a second.
 */
namespace GateDash.Tests;

/// <summary>Emitters and trails, which pools switch on and off over and over.</summary>
public sealed class ParticleTests
{
    private static readonly ParticleLayer Sparks = new(ParticleShapes.Dot) { Burst = 5, Rate = 20, Life = (1, 1) };

    private readonly Harness game = new();

    /// <summary>
    /// The burst of 5 and 0.51 * 20 = 10 more make 15. The last is born by 0.51 s and so is gone at
    /// 1.6 s. A fresh harness must give the same next random number, which it would not if emission
    /// had drawn from the game's.
    /// </summary>
    [Fact]
    public void AnEffectEmitsForItsDurationAndLeavesTheGamesRandomNumbersAlone()
    {
        var brief = new ParticleEffect(0.51f, Sparks);
        ParticleEmitter emitter = game.Add(new ParticleEmitter { Effect = brief, PlaysByItself = true });

        game.Play(0.6f);
        Assert.Equal((false, 15), (emitter.IsPlaying, emitter.Particles.Length));
        game.Play(1);
        Assert.Equal(0, emitter.Particles.Length);
        Assert.Equal(game.Stage.Random.Next(), new Harness().Stage.Random.Next());
    }

    /// <summary>
    /// The effect loops about five times in 0.52 s, yet 5 + 10 = 15 shows a single burst. All are
    /// younger than a second at the end.
    /// </summary>
    [Fact]
    public void AStopHoldsEvenBeforeTheFirstFrameAndLetsParticlesLiveOn()
    {
        var endless = new ParticleEffect(0.1f, Sparks) { Loops = true };
        ParticleEmitter emitter = game.Add(new ParticleEmitter { Effect = endless, PlaysByItself = true });
        emitter.Stop();
        game.Step();
        Assert.False(emitter.IsPlaying);

        emitter.Play();
        game.Play(0.52f);
        emitter.Stop();
        game.Play(0.3f);
        Assert.Equal(15, emitter.Particles.Length);
    }

    [Fact]
    public void AnObjectUsedAgainShowsNothingOfItsLastUse()
    {
        ParticleEmitter emitter = game.Add(new ParticleEmitter { Effect = new ParticleEffect(1, Sparks) });
        Trail trail = emitter.Owner.Add(new Trail());
        emitter.Play();
        game.Play(0.5f);

        // The object is moved while inactive, so the trail must begin at the new place, without a
        // line from the old one.
        emitter.Owner.Active = false;
        (emitter.Owner.Position, emitter.Owner.Active) = (Axes.Up, true);
        game.Step();

        Assert.Equal(0, emitter.Particles.Length);
        Assert.Equal([Axes.Up], trail.Points.ToArray());
    }
}
