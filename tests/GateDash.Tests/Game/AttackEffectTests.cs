/*
 * Sets the player against an enemy two units ahead, with both standing still, so that positions
 * and frame counts can be foretold. The constructor builds the level anew for each test. A test
 * first arranges what the fight needs, then TakeAim chooses the hero type, starts the fight and
 * steps until the player has its aim. The mover that is blown up and the launcher are tested
 * without a fight.
 */
namespace GateDash.Tests;

/// <summary>Where beams, bombs and projectiles go, and how long they last.</summary>
public sealed class AttackEffectTests
{
    /// <summary>
    /// This point is on the ground. The effects end above it, so the tests add 0.3 for hits, 0.35
    /// for projectiles and 0.5 for the bomb.
    /// </summary>
    private static readonly Vector3 Aim = 2 * Axes.Forward;

    private readonly SmallLevel level = new();
    private readonly Fighter enemy;

    public AttackEffectTests()
    {
        enemy = level.Enemy(0, Aim.Z);
        enemy.moveSpeed = Player.moveSpeed = 0;
    }

    private Harness Game => level.Game;
    private Fighter Player => level.Player;

    [Fact]
    public void BeamsFollowAnAimInRangeAndGoOutWhenItLeaves()
    {
        (Player.Lasers[1].MainTextureLength, Player.Lasers[1].NoiseTextureLength) = (2, 3);
        TakeAim(HeroType.Drovask);
        Line line = Player.Lasers[1].Owner.Get<Line>();
        Assert.Equal(Vector2.One, line.MainScale);

        // The texture scale is still one after taking aim and follows with the next frame. It is
        // the texture length times the beam's length, so a beam of 2 units with lengths 2 and 3
        // gets 4 and 6.
        Game.Step();
        float length = Vector3.Distance(line.Start, line.End);
        Assert.Equal((new Vector2(2 * length, 1), new Vector2(3 * length, 1)), (line.MainScale, line.NoiseScale));

        enemy.Owner.Position = Axes.Right;
        Game.Step();
        Assert.All(Player.Lasers, (beam, hand) =>
        {
            Assert.Equal([true, true, true], Lights(hand));
            Expect.Near(Player.ShootingPoints[hand].Position, beam.Owner.Get<Line>().Start);
            Expect.Near(Player.ShootingPoints[hand].Position, Player.Flash[hand].Position);
            Expect.Near(new Vector3(1, 0.3f, 0), beam.Owner.Get<Line>().End);
            Expect.Near(new Vector3(1, 0.3f, 0), beam.HitEffect.Position);
        });
        // Beams are updated in each frame, so a second of them must not allocate memory.
        Expect.NoAllocation(() => Game.Play(1));

        // Switches off the line and the hit effect of one hand but leaves its muzzle flash, and
        // the other hand keeps all three. The flash goes out when the enemy is moved from 1 to 5
        // units away, which is out of range.
        Player.Lasers[0].DisablePrepare();
        Assert.Equal([false, true, false], Lights(0));
        enemy.Owner.Position = 5 * Axes.Right;
        Game.Step();
        Assert.DoesNotContain(true, Lights(0).Concat(Lights(1)));
    }

    [Fact]
    public void ABeamsHitEffectStartsAfreshOnlyForANewAim()
    {
        ParticleEmitter sparks = Player.Lasers[0].HitEffect.Get<ParticleEmitter>();
        // One particle per start, living longer than the test, makes the number of particles equal
        // to the number of starts.
        sparks.Effect = new ParticleEffect(9, new ParticleLayer(ParticleShapes.Dot) { Burst = 1, Life = (9, 9) });
        level.Enemy(Aim.Z, 0);
        TakeAim(HeroType.Korrin);
        Game.Step(5);
        Assert.Equal(1, sparks.Particles.Length);

        // Kills the first target, so the aim passes to the second enemy, which stands equally far
        // away to the right. That change is the one restart expected, after five frames on the
        // same aim without any.
        enemy.GetDamage(100);
        Game.Step();
        Assert.Equal(2, sparks.Particles.Length);
    }

    [Fact]
    public void ABombLandsOverItsAimAndEveryPieceOfItGoesInItsTime()
    {
        TakeAim(HeroType.Pellinor);
        Player.DoAttack();
        SceneObject bomb = level.Named("Bomb").Single();

        // StepUntil returns the frames it took and counts anew at each call, hence the
        // subtractions. Counted from the throw, the impact comes at frame 42, the puff is gone at
        // 91 and the bomb at 132.
        Assert.Equal(42, Game.StepUntil(() => level.Named("Impact").Length == 1));
        Expect.Near(Aim + 0.5f * Axes.Up, bomb.FindDescendant("Looks")!.Position);
        Expect.Near(Aim + 0.3f * Axes.Up, level.Named("Impact")[0].Position);
        Assert.Equal(91 - 42, Game.StepUntil(() => level.Named("Puff").Length == 0));
        Assert.Equal(132 - 91, Game.StepUntil(() => bomb.IsDestroyed));
        Assert.Empty(level.Named("Impact"));
        // The bomb is only an effect here, and its landing must not cost health.
        Assert.Equal(100, enemy.health);
    }

    [Theory]
    [InlineData(HeroType.Vintra, 27, 0.4f, 1)]
    [InlineData(HeroType.Tuskar, 27, 0, 1)]
    [InlineData(HeroType.Amarel, 36, 0, 1)]
    [InlineData(HeroType.Lumaris, 36, 0, 2)]
    public void AProjectileFliesToItsAimAndGoesAfterFiveSeconds(HeroType type, int flightFrames, float overshoot, int hands)
    {
        TakeAim(type);
        for (int i = 0; i < 10; i++)
            Player.DoAttack();
        SceneObject[] shots = level.Named("Shot");
        // All ten shots start from one place for a hero that shoots with one hand, and from two
        // places if the hands take turns.
        Assert.Equal(hands, shots.DistinctBy(shot => shot.Position).Count());
        // The flight ends 0.35 above the aim and, where the row gives an overshoot, that much
        // further along the line from the muzzle.
        Vector3 end = Aim + 0.35f * Axes.Up + overshoot * Vector3.Normalize(Aim - shots[0].Position);

        Game.Play(StandIn.EffectSeconds);
        Assert.Equal(10, level.Named("Flash").Length);
        // The effect time just played took 15 frames of the flight, so a flight of 27 has 12 left.
        // The shot then rests at its end until frame 301, five seconds at 60 frames a second and
        // one frame more.
        Assert.Equal(flightFrames - 15, Game.StepUntil(() => Vector3.Distance(shots[0].Position, end) < 1e-3f));
        Assert.Empty(level.Named("Flash"));
        Assert.Equal(301 - flightFrames, Game.StepUntil(() => shots[0].IsDestroyed));
    }

    [Fact]
    public void AProjectileThatIsBlownUpLeavesItsImpactAndItsDetachedParts()
    {
        var impact = new SceneObject("Impact");
        impact.AddChild(StandIn.Effect("Sparks"));
        ProjectileMover shot = Game.Add(new ProjectileMover { hit = impact });
        SceneObject smoke = shot.Owner.AddChild("Smoke");
        // The null entry must be skipped, and the smoke must be taken off the shot before the shot
        // is destroyed, or it would go with it.
        shot.Detached.AddRange(null, smoke);

        shot.DestoyMePLZ(Aim);
        Game.Step();
        Assert.Equal((true, true, Aim), (shot.IsDestroyed, smoke.IsLive, level.Named("Impact").Single().Position));
        Game.Play(StandIn.EffectSeconds);
        Assert.Equal([smoke], Game.Stage.Roots);
    }

    [Fact]
    public void ALauncherStepsThroughItsBombsInACircle()
    {
        var launcher = new QuorlFireProjectile { projectiles = { new("A"), new("B"), new("C") } };

        // The index wraps both ways: back from 0 to 2, then on from 2 to 0 and 1.
        launcher.previousEffect();
        Assert.Equal(2, launcher.currentProjectile);
        launcher.nextEffect();
        launcher.nextEffect();
        Assert.Equal(1, launcher.currentProjectile);
    }

    private void TakeAim(HeroType type)
    {
        // The type has to be set before the level begins, and two frames then bring the fight to
        // its first aim.
        Player.myType = type;
        level.Begin().StartFight();
        Game.Step(2);
    }

    /// <summary>Whether a hand's line, muzzle flash and hit effect are on.</summary>
    private bool[] Lights(int hand)
    {
        Zarn_Laser beam = Player.Lasers[hand];
        return [beam.Owner.Get<Line>().Enabled, Player.Flash[hand].Active, beam.HitEffect.Get<ParticleEmitter>().IsPlaying];
    }
}
