/*
 * Checks the heroes that HeroFactory builds, partly by measuring their meshes and partly by
 * playing them. The theories draw their types from Types, so a hero added to the factory is tested
 * without a change here. The fight tests go through Sparring, which sets the chosen hero against a
 * passive target, and then step the game until that target's health drops below Tough. Meshes
 * lists what a figure draws, both to measure it and to see that it has shrunk to nothing.
 */
using static GateDash.Game.Fighter;

namespace GateDash.Tests;

/// <summary>The shipped heroes keep the limits on which the game's rules, its balance and its frame rate rely.</summary>
public sealed class HeroTests
{
    /// <summary>
    /// Sparring gives the target this much health, so health below it means that a first hit has
    /// landed, and the difference is the damage done so far.
    /// </summary>
    private const float Tough = 10_000;

    private static readonly HeroType[] Types = [.. HeroFactory.AllTypes];

    public static TheoryData<HeroType> AllTypes => [.. Types];

    /// <summary>
    /// A type counts as a shooter if it throws bombs or has a projectile time; the rest have no
    /// shot to follow.
    /// </summary>
    public static TheoryData<HeroType> Shooters =>
        [.. Types.Where(type => ShootManager.UsesBombs(type) || ShootManager.ProjectileSeconds(type) is not null)];

    [Theory]
    [MemberData(nameof(AllTypes))]
    public void AFigureStandsOnTheFloorUnderItsHealthBarAndWithinTheTriangleBudget(HeroType type)
    {
        SceneObject figure = HeroFactory.Still(type, HeroPose.Stand);
        float[] heights =
            [.. Meshes(figure).SelectMany(part => part.Mesh.Vertices.Select(at => part.Item.ToWorld(at.Position).Y))];
        SceneObject hero = HeroFactory.Build(type, HeroRole.Enemy);

        // The bar must be the first child, because the height check below takes that child's
        // position as the bar's.
        Assert.Same(hero.Child(0), hero.Get<Fighter>().myBar.Owner);
        Assert.InRange(heights.Min(), -0.02f, 0.12f);
        Assert.InRange(heights.Max(), 0.85f, hero.Child(0).Position.Y - 0.08f);
        Assert.InRange(Meshes(figure).Sum(part => part.Mesh.Indices.Length / 3), 1, 1900);
    }

    [Fact]
    public void OnlyThePlayersWeaponsAreTaggedSoTheSwitchHidesNobodyElses()
    {
        Assert.All(HeroFactory.Selectable, type => Assert.Equal([type.ToString()], WeaponNames(type, HeroRole.Player)));
        Assert.All(Types, type => Assert.Empty(WeaponNames(type, HeroRole.Captive).Concat(WeaponNames(type, HeroRole.Enemy))));

        static IEnumerable<string> WeaponNames(HeroType type, HeroRole role) =>
            HeroFactory.Build(type, role).Tree().Where(item => item.Tag == Tags.Weapon).Select(item => item.Name).Distinct();
    }

    [Theory]
    [MemberData(nameof(AllTypes))]
    public void EveryTypeIsWorthAboutTheSameInAFight(HeroType type)
    {
        const float Seconds = 30;
        (SmallLevel level, Fighter target) = Sparring(type);
        // The clock starts at the first hit, so that the time spent closing in on the target does
        // not lower the result.
        level.Game.StepUntil(() => target.health < Tough);
        float before = target.health;

        level.Game.Play(Seconds);

        // Worth is health times damage per second, so a frail hero may make up for it by hitting
        // harder. The tenth allowed either way gives 1620 to 1980, or 2025 to 2475 for Valdric.
        float worth = HeroValues.Of(type).Health * (before - target.health) / Seconds;
        Assert.InRange(worth / (type == HeroType.Valdric ? 2250 : 1800), 0.9f, 1.1f);
    }

    [Theory]
    [MemberData(nameof(Shooters))]
    public void AShotBurstsAndVanishesAsItsHitLands(HeroType type)
    {
        (SmallLevel level, Fighter target) = Sparring(type);
        Stage stage = level.Game.Stage;
        level.Game.StepUntil(() => stage.Roots.Any(IsShot));
        SceneObject shot = stage.Roots.First(IsShot);
        level.Game.Step(2);

        // The shot is held in a variable because it is followed through its shrinking: each mesh
        // must reach scale zero within a second, and the damage must follow almost at once.
        level.Game.StepUntil(() => Meshes(shot).All(part => part.Item.Scale == Vector3.Zero), mostSeconds: 1);
        Assert.InRange(level.Game.StepUntil(() => target.health < Tough), 0, 4);
        Assert.InRange(Vector3.Distance(shot.Position, target.Owner.Position), 0, 0.65f);
        level.Game.Step(2);
        Assert.Contains(stage.Roots, root => root.Find<ParticleEmitter>() is { Particles.Length: > 5 });
        // Exactly one hit's damage is missing, so a shot that struck twice would fail here.
        Assert.Equal(level.Player.damage, Tough - target.health, 0.01f);

        static bool IsShot(SceneObject root) => root.Components.Any(part => part is ProjectileMover or QuorlProjectileScript);
    }

    [Theory]
    [InlineData(FighterState.Happy)]
    [InlineData(FighterState.Obstacle)]
    public void ACheerOrAStumbleReturnsToTheRun(FighterState state)
    {
        SmallLevel level = new SmallLevel(Player(HeroType.Korrin)).Begin();
        level.Player.ChangeState(state);
        // The state must still hold after 0.3 seconds and be over by 0.9, when both the state and
        // the animation have to be back at the run.
        level.Game.Play(0.3f);
        Assert.Equal(state, level.Player.myState);

        level.Game.Play(0.6f);

        Assert.Equal((FighterState.Move, "Move"), (level.Player.myState, level.Player.animator.State!.Name));
    }

    [Fact]
    public void EvenTheSlowestHeroStaysDownThroughADanceAndHasShrunkAwayBeforeItIsSwitchedOff()
    {
        (SmallLevel level, _) = Sparring(Types.MinBy(type => HeroValues.Of(type).AnimationSpeed));
        Fighter hero = level.Player;
        hero.ChangeState(FighterState.WinDance);
        level.Game.Step();
        // Takes all the health in the middle of the dance. The second request to dance then must
        // not get the fallen hero up again.
        hero.GetDamage(hero.health);
        hero.ChangeState(FighterState.WinDance);

        level.Game.StepUntil(() => !hero.Owner.IsLive);

        // Switching off a figure that still had size would make it vanish abruptly, so the scales
        // are read at the moment it stops being live.
        Assert.All(Meshes(hero.Owner), part => Assert.Equal(Vector3.Zero, part.Item.Scale));
    }

    private static Fighter Player(HeroType type) => HeroFactory.Build(type, HeroRole.Player).Get<Fighter>();

    /// <summary>A fight against a target that stands still and does no harm.</summary>
    private static (SmallLevel Level, Fighter Target) Sparring(HeroType type)
    {
        var level = new SmallLevel(Player(type));
        // The target gets its values before the fight begins, so no step is played with its own
        // health, damage or speed.
        Fighter target = level.Enemy(0, 8);
        (target.health, target.damage, target.moveSpeed) = (Tough, 0, 0);
        level.Begin().StartFight();
        return (level, target);
    }

    /// <summary>
    /// Yields one pair for each mesh layer, so an object with three layers appears three times and
    /// one without a renderer not at all.
    /// </summary>
    private static IEnumerable<(SceneObject Item, Mesh Mesh)> Meshes(SceneObject root) =>
        root.Tree().SelectMany(item => item.Find<MeshRenderer>()?.Layers.Select(layer => (item, layer.Mesh)) ?? []);
}
