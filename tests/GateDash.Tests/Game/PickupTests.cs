/*
 * Drives a small level past pickups and checks the counters, the energy bar and the pooled effects
 * that follow. The pickup tests place triggers on the road, begin the level, tap to start the run
 * and play until the runner has passed them. The pool tests leave out the run: they ask the
 * manager for effects directly and watch them leave its list and come back.
 */
namespace GateDash.Tests;

/// <summary>Pickups, their counters and the pools of particle effects.</summary>
public sealed class PickupTests
{
    private readonly SmallLevel level = new();

    [Fact]
    public void DiamondsAndEnergyCountOnceAndVanishWithASparkle()
    {
        (level.Stored["Dimond"], level.Manager.energyCount) = (41, 5);
        SceneObject diamond = level.Put("Diamond");
        // The trigger sits below the diamond, and it is the diamond's own object that has to
        // vanish. As a child the trigger must not stay listed as a root too.
        level.Roots.Remove(diamond.AddChild(level.Trigger(Tags.Dimond, 3)));
        SceneObject[] energies = [level.Trigger(Tags.Energy, 4), level.Trigger(Tags.Energy, 4)];
        level.Begin().Tap();
        level.Game.Play(1);

        UIController ui = level.Screens;
        Assert.Equal((42, 1), (level.Stored["Dimond"], level.Manager.currentLevelDimondCount));
        Assert.Equal(("42", "42"), (ui.dimondText.Text, ui.dimondTextFade.Text));
        Assert.Equal(("7", "7"), (ui.energyText.Text, ui.energyTextFade.Text));
        Assert.All([diamond, .. energies], pickup => Assert.False(pickup.Active));
        Assert.Equal([3.1f, 4.1f, 4.1f], level.Named("Crystal").Where(shown => shown.IsLive).Select(shown => shown.Position.Z));
    }

    [Theory]
    [InlineData(0, 0)]
    [InlineData(15, 0.5f)]
    [InlineData(45, 1)]
    public void TheBarFillsWithThirtyPickupsAndThenShowsHealthTimesThatShare(int pickups, float fill)
    {
        // Pickups stand 0.1 apart from 2 on, so even 45 of them end at 6.4, well within the 12
        // units run in two seconds. Thirty fill the bar: 15 give 0.5, and 45 stop at 1.
        for (int i = 0; i < pickups; i++)
            level.Trigger(Tags.EnergyAmount, 2 + 0.1f * i);
        level.Enemy(0, 20);
        level.Begin().Tap();
        level.Game.Play(2);
        Assert.Equal(fill, level.Screens.energyAmountPanel.FillAmount);
        Assert.Equal(Vector3.One, level.Screens.energyIcon.Owner.LocalScale);

        level.StartFight();
        level.Player.GetDamage(75);
        level.Game.Play(0.5f);
        // The damage leaves 25 of 100 health, so a bar that was filled to 0.5 now shows 0.5 / 4 =
        // 0.125.
        Assert.Equal(fill / 4, level.Screens.energyAmountPanel.FillAmount);
    }

    [Fact]
    public void APoolHandsOutItsEffectsInTurnAndGrowsOnlyWhenEmpty()
    {
        level.Begin();
        List<ParticleEmitter> pool = level.Manager.CrystalCollectParticle;
        ParticleEmitter[] ready = [.. pool];
        // This asks for one effect more than the pool holds: 51 are ready and the 52nd has to be
        // made.
        for (int i = 0; i <= ready.Length; i++)
            level.Manager.StartCrystalParticle(i * Axes.Right);

        Assert.Equal(Enumerable.Range(0, 51), ready.Select(effect => (int)effect.Owner.Position.X));
        Assert.Equal(52, level.Named("Crystal").Count(effect => effect.IsLive && effect.Get<ParticleEmitter>().IsPlaying));
        Assert.Equal(60, level.Game.StepUntil(() => pool.Count == 52));
        Assert.Equal(ready, pool.Take(51));
        Assert.DoesNotContain(pool, effect => effect.Owner.Active);
    }

    [Fact]
    public void AnEffectLastUsedOnARemovedHeroStillShowsAtFullSize()
    {
        SceneObject hero = level.Followers(1)[0].Owner;
        level.Begin();
        ParticleEmitter effect = level.Manager.HeroUpgradePartile[0];
        level.Manager.StartParticle(Vector3.Zero, "HeroUpgradeParticle", hero);
        level.Manager.RemoveCollectedFighter();
        level.Game.Play(1);

        // Emptying the pool makes sure that the effect under test is handed out again, wherever it
        // stands in the list.
        while (level.Manager.HeroUpgradePartile.Count > 0)
            level.Manager.StartParticle(Axes.Up, "HeroUpgradeParticle", level.Manager.Player);

        Assert.True(effect.Owner.IsLive && effect.IsPlaying);
        Expect.Near(Axes.Up, effect.Owner.Position);
        // The removed hero shrank to zero, and an effect that had kept that scale would fall below
        // this range.
        Assert.InRange(effect.Owner.Scale.X, 0.8f, 1.2f);
    }
}
