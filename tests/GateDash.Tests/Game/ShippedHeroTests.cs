namespace GateDash.Tests;

/// <summary>Fights with the heroes, clips and effects that the game ships.</summary>
public sealed class ShippedHeroTests
{
    /// <summary>
    /// EffectOf tries these in the order Beam, Bomb, Projectile, ThrownWeapon and returns the first
    /// that holds, so a fighter shows one effect at a time even if two are on the stage.
    /// </summary>
    private enum Effect { None, Beam, Bomb, Projectile, ThrownWeapon }

    public static TheoryData<HeroType> AllTypes => [.. HeroFactory.AllTypes];

    // Between them the types deal hits in all three ways: by an animation event, the repeated hit and the thrown weapon.
    [Theory]
    [MemberData(nameof(AllTypes))]
    public void EveryTypeKillsWithItsOwnEffectGetsItsSlowMotionAndLeavesNothingBehind(HeroType type)
    {
        var level = new SmallLevel(Hero(type, HeroRole.Player));
        Fighter enemy = level.Enemy(0, 8);
        level.Begin().StartFight();
        // The roots are noted once the fight has started and compared as a set at the end, so a
        // bomb, projectile or dropped weapon that outlives the fight fails the test.
        HashSet<SceneObject> before = [.. level.Game.Stage.Roots];

        HashSet<Effect> seen = [];
        level.Game.StepUntil(() =>
        {
            seen.Add(EffectOf(level.Player, level.Game.Stage));
            return enemy.IsDead;
        });
        // Both sides are sets. For Valdric, whose expected effect is None, the left one shrinks to
        // None alone, and any visible effect would fail.
        Assert.Equal([Effect.None, ExpectedEffect(type)], seen);

        level.Game.Step();
        Assert.Equal(0.4f, level.Game.Stage.Clock.TimeScale);
        // Six seconds cover the slow motion, the fall of the body to -5 and the wait for the win
        // panel.
        level.Game.Play(6);
        Assert.Equal(-5, enemy.Owner.Position.Y, 1e-3f);
        Assert.True(level.Screens.winPanel.Active);
        Assert.Equal(Effect.None, EffectOf(level.Player, level.Game.Stage));
        Assert.Equal(before, [.. level.Game.Stage.Roots]);
    }

    [Theory]
    [InlineData(HeroType.Drovask)]
    [InlineData(HeroType.Weltrin)]
    [InlineData(HeroType.Bostrel)]
    [InlineData(HeroType.Korrin)]
    public void NoBeamStaysLitOnADeadFighterNorGoesOnHurting(HeroType type)
    {
        var level = new SmallLevel();
        Fighter enemy = level.Enemy(0, 8, Hero(type, HeroRole.Enemy));
        // A second enemy keeps the fight from being won, and slowed down, when the first one dies.
        level.Enemy(0, 20);
        level.Begin().StartFight();
        // The first loss of health marks a moment when the beam is surely lit. Without that, its
        // absence later would prove nothing.
        level.Game.StepUntil(() => level.Player.health < 100);
        Assert.Equal(Effect.Beam, EffectOf(enemy, level.Game.Stage));
        float health = level.Player.health;

        enemy.GetDamage(enemy.health);
        // The beam has this one frame to go out. After it, every frame is checked until the body
        // has left the stage.
        level.Game.Step();

        level.Game.StepUntil(() =>
        {
            Assert.Equal(Effect.None, EffectOf(enemy, level.Game.Stage));
            Assert.DoesNotContain(enemy.Flash, flash => flash.IsLive);
            return !enemy.Owner.IsLive;
        });
        Assert.Equal(health, level.Player.health);
    }

    [Theory]
    [InlineData(1, 9, 0)]
    [InlineData(4, 9, 0)]
    [InlineData(4, 9, 2)]
    [InlineData(1, 1, 5)]
    public void ACrowdOfSwordsmenKeepsApartAndFightsToAResult(int allies, int enemies, int upgrades)
    {
        var level = new SmallLevel(Hero(HeroType.Valdric, HeroRole.Player));
        // The area reaches from -4 to 12 along the road, so the allies at -1.25 and the enemies at
        // 8 to 10 all start inside it.
        level.Put("Arena", 4 * Axes.Forward).Add(new NavigationArea { Radius = 8 });
        List<Fighter> crowd = [level.Player];
        for (int i = 1; i < allies; i++)
            crowd.Add(level.Ally(0.6f * (i - 2), -1.25f, Freed(HeroType.Valdric)));
        // Growth multiplies per gate, so two upgrades scale a hero by GateGrowth squared and make
        // it take up more room in the crowd.
        foreach (Fighter ally in crowd)
            ally.Owner.LocalScale *= MathF.Pow(GameManager.GateGrowth, upgrades);
        for (int i = 0; i < enemies; i++)
            crowd.Add(level.Enemy(i % 3 - 1, 8 + i / 3, Hero(HeroType.Valdric, HeroRole.Enemy)));
        level.Begin().StartFight();

        level.Game.StepUntil(() =>
        {
            SceneObject[] standing = [.. crowd.Where(fighter => !fighter.IsDead).Select(fighter => fighter.Owner)];
            // Checked on every frame among the living, as the dead no longer take up room. Two
            // body radii at the resting scale are the gap at which unscaled neighbours just touch.
            Assert.InRange(Crowds.LeastGap(standing), 2 * HeroFactory.BodyRadius * Fighter.RestingScale, float.PositiveInfinity);
            return FightersData.StopFight;
        });
    }

    private static Fighter Hero(HeroType type, HeroRole role) => HeroFactory.Build(type, role).Get<Fighter>();

    /// <summary>
    /// A captive has to be switched on by hand here, both the fighter and its object, because no
    /// gate frees it.
    /// </summary>
    private static Fighter Freed(HeroType type)
    {
        Fighter hero = Hero(type, HeroRole.Captive);
        hero.Enabled = hero.Owner.Active = true;
        return hero;
    }

    /// <summary>
    /// A type not listed falls to Projectile, so a new hero with another kind of attack needs its
    /// own entry here.
    /// </summary>
    private static Effect ExpectedEffect(HeroType type) => type switch
    {
        HeroType.Drovask or HeroType.Weltrin or HeroType.Bostrel or HeroType.Korrin => Effect.Beam,
        HeroType.Pellinor or HeroType.Skarrow or HeroType.Quibbet or HeroType.Tolvek => Effect.Bomb,
        HeroType.Dravin or HeroType.Merrow or HeroType.Tazzle => Effect.Bomb,
        HeroType.Oskvel => Effect.ThrownWeapon,
        HeroType.Valdric => Effect.None,
        _ => Effect.Projectile,
    };

    /// <summary>What can be seen of the attack of the only fighter on the stage who makes any.</summary>
    private static Effect EffectOf(Fighter fighter, Stage stage) =>
        fighter.Owner.FindAllLive<Line>().Exists(line => line.Enabled) ? Effect.Beam
        : stage.Roots.Any(root => root.Find<QuorlProjectileScript>() is not null) ? Effect.Bomb
        : stage.Roots.Any(root => root.Find<ProjectileMover>() is not null) ? Effect.Projectile
        : fighter.weapon is { Parent: null } ? Effect.ThrownWeapon
        : Effect.None;
}
