/*
 * Places fighters at chosen distances and checks whom they aim at, when they attack and who wins.
 * StartFight registers them with FightersData, the aim appears on the second frame, and from then
 * on a fighter walks, turns and attacks by itself. Order matters in two places: equal distances go
 * to the enemy made first, and allies register in the order in which they and the level begin. The
 * later tests check that a fight ends with one result even when several fighters could report it.
 */
namespace GateDash.Tests;

/// <summary>Whom a fighter goes for, and who decides the fight.</summary>
public sealed class TargetingTests
{
    private readonly SmallLevel level = new();

    private Harness Game => level.Game;
    private Fighter Player => level.Player;

    /// <summary>
    /// 5 and -5 are equally near, so the earlier wins. 30 itself is out of reach while 29.9 is not,
    /// and index -1 stands for no aim at all.
    /// </summary>
    [Theory]
    [InlineData(new[] { 9f, 5, 7 }, 1)]
    [InlineData(new[] { 9f, 5, -5 }, 1)]
    [InlineData(new[] { 30, -29.9f }, 1)]
    [InlineData(new[] { 30f }, -1)]
    public void TheAimIsTheNearestAndThenTheEarliestEnemyStrictlyWithinThirtyUnits(float[] places, int chosen)
    {
        Fighter[] enemies = [.. places.Select(z => level.Enemy(0, z))];
        level.Begin().StartFight();
        Game.Step();
        Assert.Null(Player.foundAim);
        Game.Step();

        Assert.Same(enemies.ElementAtOrDefault(chosen)?.Owner, Player.foundAim);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EnemiesSpareThePlayersHeroWhileAnotherAllyLives(bool allyRegistersFirst)
    {
        Fighter enemy = level.Enemy(0, 1);
        // An ally made before Begin registers ahead of the player, one made after it behind. The
        // choice of the enemy must not depend on that, though the player stands 1 unit away and
        // the ally 19.
        Fighter ally = allyRegistersFirst ? level.Ally(0, 20) : level.Begin().Ally(0, 20);
        if (allyRegistersFirst)
            level.Begin();
        level.StartFight();
        Game.Step(2);
        Assert.Equal(allyRegistersFirst ? [ally, Player] : [Player, ally], FightersData.Allies);
        Assert.Same(ally.Owner, enemy.foundAim);

        ally.GetDamage(100);
        Game.Step();
        Assert.Same(Player.Owner, enemy.foundAim);
    }

    [Fact]
    public void AFighterWalksIntoRangeTurnsToItsAimAndAttacksWithItsBarToTheCamera()
    {
        Fighter enemy = level.Enemy(8, 0);
        // The enemy stays at 8, so the place where the player stops measures its reach: about 2
        // units short of the enemy.
        enemy.moveSpeed = 0;
        level.Begin().StartFight();
        Game.Play(1);
        Assert.Equal("Move", Player.animator.State!.Name);

        Game.Play(2);
        Assert.Equal("Attack", Player.animator.State!.Name);
        Assert.InRange(Player.Owner.Position.X, 6, 6.2f);
        Expect.Near(Axes.Right, Player.Owner.Forward);
        Expect.Near(level.Steering.cam.Forward, Player.myBar.Owner.Forward);
    }

    [Fact]
    public void AnAimAtExactlyTheAttackDistanceIsAttacked()
    {
        level.Enemy(0, Player.attackDistance);
        level.Begin().StartFight();
        Game.Step(2);

        Assert.Equal(Fighter.FighterState.Attack, Player.myState);
    }

    [Theory]
    [InlineData(false, "Level Win1")]
    [InlineData(true, "Level Fail1")]
    public void OneFighterWithNobodyInReachDecidesTheLevelOnce(bool loneOnesAreEnemies, string result)
    {
        level.Enemy(0, 5);
        // The two stand far more than 30 units from the other side but next to each other, so both
        // are without an aim and could each report a result. The level is decided although
        // fighters of both sides still live.
        foreach (float z in new[] { 100, 102 })
            level.Ally(0, z).isEnemy = loneOnesAreEnemies;
        level.Begin().StartFight();
        Game.Play(5);

        Assert.Equal(["Level 1", result], Game.Outside.Events.Select(sent => sent.Name));
    }

    [Fact]
    public void WhenTheLastOfBothSidesFallTogetherTheLevelIsLostOnce()
    {
        // A hit in flight lands even if its thrower has just died.
        var duel = new SmallLevel(StandIn.Hero(attackEvent: nameof(CallAttack.ThrowWeapon)));
        Fighter enemy = duel.Enemy(0, 1.5f, StandIn.Hero(attackEvent: nameof(CallAttack.ThrowWeapon)));
        // One hit kills either fighter, and with equal distances and attacks both weapons are in
        // the air at the same time.
        duel.Player.damage = enemy.damage = 100;
        duel.Begin().StartFight();
        duel.Game.Play(6);

        Assert.True(duel.Player.IsDead && enemy.IsDead && duel.Screens.losePanel.Active);
        Assert.Equal(["Level 1", "Level Fail1"], duel.Game.Outside.Events.Select(sent => sent.Name));
        Assert.DoesNotContain("Level", duel.Stored);
        Assert.Equal(Vector3.Zero, duel.Player.Owner.Position); // Only enemies are knocked back.
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AHeroThatIsRemovedAsTheFightStartsDoesNotHoldUpTheResult(bool enemyFallsToo)
    {
        SceneObject removed = level.Followers(1)[0].Owner;
        Fighter enemy = level.Enemy(0, 5, StandIn.Hero(attackEvent: nameof(CallAttack.DoDamage)));
        // The removal starts before the fight and ends during it, so the hero is registered as an
        // ally and then goes inactive without having died.
        level.Begin().Manager.HitToObstacle();
        level.StartFight();
        Game.StepUntil(() => !removed.Active);
        // The removed hero is still on the list, so the result must not wait for everyone on it to
        // die.
        Assert.Equal(2, FightersData.Allies.Count);

        Player.GetDamage(100);
        // A damage of 0 leaves the enemy alive, so the same line covers a plain loss and the fall
        // of both sides.
        enemy.GetDamage(enemyFallsToo ? 100 : 0);

        Game.StepUntil(() => level.Screens.losePanel.Active);
    }
}
