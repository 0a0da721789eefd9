/*
 * Stages a fight between the player and an enemy 1.5 units ahead and follows their health frame by
 * frame. Duel builds the level, runs the test's own arrangements before the fight starts, and
 * plays two frames. The name it is given is the attack event raised by the hero's animation; with
 * null the tests deal the damage by direct calls. Fighters start with 100 health, and a hit takes
 * 10 unless a test changes that.
 */
namespace GateDash.Tests;

/// <summary>Hits, the three ways in which they are dealt, and death.</summary>
public sealed class DamageTests
{
    /// <summary>
    /// Both fields stay null until Duel fills them, so a test has to call it before it uses Game or
    /// Player.
    /// </summary>
    private SmallLevel level = null!;
    private Fighter enemy = null!;

    private Harness Game => level.Game;
    private Fighter Player => level.Player;

    [Theory]
    [InlineData(1, 19, 60)]
    [InlineData(2, 10, 30)]
    public void AHitLandsWithItsAnimationAndDrainsTheBar(float animationSpeed, int firstFrame, int loopFrames)
    {
        Duel(nameof(CallAttack.DoDamage), () => Player.animationSpeed = animationSpeed);

        // Double speed halves both the wait for the first hit and the loop, from 19 to 10 and from
        // 60 to 30 frames. The ranges leave room for a frame of rounding.
        Assert.InRange(Game.StepUntil(() => enemy.health == 90), firstFrame - 1, firstFrame);
        Assert.InRange(Game.StepUntil(() => enemy.health == 80), loopFrames - 1, loopFrames + 1);
        Assert.Equal(0.8f, enemy.myBar.Owner.Child(0).Child(0).Get<Image>().FillAmount);
        Assert.Equal(100, level.Screens.heroHealthAmount);
    }

    [Fact]
    public void OnlyAnEnemyHitsAgainForEachEntryOfItsTargetsType()
    {
        Duel(null, () => Player.myType = enemy.myType = HeroType.Valdric);
        foreach (Fighter fighter in new[] { Player, enemy })
        {
            // The target's type is listed twice and Brann's does not match. The enemy therefore
            // hits three times, 100 - 30 = 70, while the player hits once, 100 - 10 = 90.
            fighter.VsHeros.AddRange(HeroType.Valdric, HeroType.Brann, HeroType.Valdric);
            fighter.DoDamage();
        }

        Assert.Equal((70, 90), (Player.health, enemy.health));
    }

    [Fact]
    public void TheSquadsTotalFallsOnlyByWhatAnAllyHadLeft()
    {
        Duel(null, () => level.Ally(5, 0));

        // Two allies make 200. The first 60 leaves 140, the second can take only the 40 that the
        // player has left, and the third meets a dead fighter and takes nothing.
        foreach (float total in new[] { 140, 100, 100 })
        {
            Player.GetDamage(60);
            Assert.Equal(total, level.Screens.heroHealthAmount);
        }
    }

    [Fact]
    public void TheRepeatedHitComesTenTimesASecondAtAnyRangeUntilItsOwnerDies()
    {
        Duel(nameof(CallAttack.DoDamagePerSecond), () =>
        {
            (Player.damage, enemy.moveSpeed) = (1, 0);
            // This ally outlives the player, so the squad is not wiped out when the player dies
            // further down.
            level.Ally(0, -20).moveSpeed = 0;
        });
        Game.StepUntil(() => enemy.health == 99);
        Game.Play(3);
        Assert.InRange(99 - enemy.health, 27, 30);

        // Eight units to the side is far from where the duel began, yet the next second still
        // costs ten hits of 1.
        enemy.Owner.Position = 8 * Axes.Right;
        float before = enemy.health;
        Game.Play(1);
        Assert.Equal(before - 10, enemy.health);

        Player.GetDamage(100);
        Game.Play(1);
        Assert.Equal(before - 10, enemy.health);
    }

    [Fact]
    public void AThrownWeaponHitsOnArrivalAndReturnsToItsGrip()
    {
        Duel(nameof(CallAttack.ThrowWeapon));
        (SceneObject weapon, SceneObject grip) = (Player.weapon!, Player.initialPosWeapon!);
        // The weapon has no parent while it flies. On its return it is put back beside the grip,
        // under the same parent and with the grip's position and rotation.
        Game.StepUntil(() => weapon.Parent is null);
        Expect.Near(Rotations.Euler(0, 0, 90), weapon.Rotation);

        Assert.Equal(18, Game.StepUntil(() => enemy.health == 90));
        Expect.Near(enemy.Owner.Position + 0.35f * Axes.Up, weapon.Position);
        Assert.Equal(15, Game.StepUntil(() => weapon.Parent == grip.Parent));
        Expect.Near(grip.Position, weapon.Position);
        Expect.Near(grip.Rotation, weapon.Rotation);
    }

    [Fact]
    public void AnEnemyThatFallsBeforeTheDecisionStaysWhereItFellAndThenVanishes()
    {
        // The short attack distance leaves the enemy with a way to walk, so it would move on if
        // death did not stop it. The second enemy, far off, keeps the fight undecided.
        Duel(null, () => (enemy.attackDistance, level.Enemy(0, 20).moveSpeed) = (0.5f, 0));
        Game.Step(2);
        Vector3 fellAt = enemy.Owner.Position;

        enemy.GetDamage(100);
        Assert.False(enemy.myBar.Owner.Active);

        Assert.Equal(1 + 138, Game.StepUntil(() => !enemy.Owner.Active));
        Assert.Equal(("Dead", fellAt, false), (enemy.animator.State!.Name, enemy.Owner.Position, FightersData.StopFight));
    }

    /// <summary>Plays up to the first targeting pass of a fight against one harmless enemy within reach.</summary>
    private void Duel(string? playersAttack, Action? arrange = null)
    {
        level = new SmallLevel(StandIn.Hero(attackEvent: playersAttack));
        enemy = level.Enemy(0, 1.5f);
        arrange?.Invoke();
        level.Begin().StartFight();
        Game.Step(2);
    }
}
