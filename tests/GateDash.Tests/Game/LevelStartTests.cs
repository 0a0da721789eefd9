/*
 * Arranges a small level and its stored progress, begins it, and checks what the scene has set up.
 * The stored Level chooses the layout, with its path and fog colour, and ShowLevel is the number
 * the player sees. Changes are made before Begin, because the scene reads its data when it starts.
 * What concerns enemies and allies shows after StartFight, when the fighters have been gathered.
 * The last test spoils one thing at a time and expects an error that names the object.
 */
namespace GateDash.Tests;

/// <summary>What a fresh game scene makes of the stored progress and of its scene data.</summary>
public sealed class LevelStartTests
{
    private readonly SmallLevel level = new();

    /// <summary>
    /// With nothing stored the game starts at layout 0 and shows level 1. A stored level outside
    /// the layouts, such as 8 or -1, falls back to layout 0, while the number shown goes on
    /// counting.
    /// </summary>
    [Theory]
    [InlineData(null, null, 0, 1)]
    [InlineData(7, 8, 7, 8)]
    [InlineData(8, 9, 0, 9)]
    [InlineData(-1, 12, 0, 12)]
    public void TheStoredLevelChoosesTheLayoutAndAWinStoresTheNext(int? stored, int? storedShown, int layout, int shown)
    {
        if (stored is not null)
            (level.Stored["Level"], level.Stored["ShowLevel"]) = (stored.Value, storedShown!.Value);
        level.Begin();

        Assert.Equal($"Layout {layout}", level.Manager.LevelsStorage.Children.Single(child => child.IsLive).Name);
        Assert.Same(level.Manager.pathCreatorsList[layout], level.Follower.pathCreator);
        Assert.Equal(Color.Hex((uint)layout), level.Game.Stage.FogColor);
        Assert.Equal(($"LEVEL {shown}", $"LEVEL {shown}"), (level.Screens.levelText.Text, level.Screens.levelFade.Text));
        Assert.Equal([(ProgressionStatus.Start, $"Level {shown}")], level.Game.Outside.Events);
        Assert.Equal((1, "0", 0), (level.Game.Outside.AnalyticsStarts, level.Screens.dimondText.Text, level.Stored["Dimond"]));

        level.Manager.Win();
        // The next level is counted from the layout in use and not from the stored value, so a
        // stored 8 becomes 0 + 1 = 1, while the number shown goes from 9 to 10.
        Assert.Equal((layout + 1, shown + 1), (level.Stored["Level"], level.Stored["ShowLevel"]));
    }

    [Fact]
    public void NothingOfADecidedLevelReachesTheNext()
    {
        level.Enemy(0, 50);
        level.Begin().StartFight();
        level.Game.StepUntil(() => FightersData.StopFight);

        // The fighters, the energy pool and the two instances are static and outlive a scene.
        // Beginning a new level has to replace them, or it would start with a fight already
        // stopped and with dead fighters.
        SmallLevel next = new SmallLevel().Begin();

        Assert.Equal((false, 0, 0), (FightersData.StopFight, FightersData.Allies.Count, FightersData.Enemies.Count));
        Assert.Same(next.Screens, UIController.instance);
        Assert.False(GamePlay.instance.IsDestroyed);
        Assert.Equal(next.Named("Energy"), EnergyStore.EnergiesForShoot);
    }

    [Fact]
    public void TheSecondHeroIsThePlayersAndOnlyItsWeaponsAndLooksShow()
    {
        SceneObject own = level.Put(SmallLevel.PlayerName), foreign = level.Put("korrin");
        // Both carry the same tag, so the name alone decides which weapon stays.
        own.Tag = foreign.Tag = Tags.Weapon;
        level.Begin();

        Assert.Same(level.Player, level.Manager.playerFighter);
        Assert.Same(ParticleShapes.Chip, level.Screens.heroWeaponIcon.Sprite);
        Assert.Equal((true, true, false), (level.Player.Owner.IsLive, own.Active, foreign.Active));
        Assert.Equal(100, EnergyStore.EnergiesForShoot.Count);
        Assert.All(EnergyStore.EnergiesForShoot, energy =>
            Assert.Equal([false, true], energy.FindDescendant("Looks")!.Children.Select(look => look.Active)));
    }

    [Fact]
    public void TheLayoutsNumberOfEnemiesTakeTheFirstPlacesAndOnlyTheyFight()
    {
        level.Stored["Level"] = 1;
        // Level 1 reads the second count, 3. Three of the five candidates move to the places at x
        // 0, 1 and 2, the fourth place stays empty, and two candidates remain in the reserve.
        SelectEnemiesForFight placer = EnemyPlacer(candidates: 5, places: 4, counts: [1, 3]);
        level.Begin().StartFight();

        Assert.Equal([0, 1, 2], FightersData.Enemies.Select(enemy => enemy.Owner.Position.X));
        Assert.Equal(2, placer.enemiesParent.Children.Count);
    }

    [Fact]
    public void AGateStandsOneOfItsCandidatesUprightAndShowsItsPrice()
    {
        // Twelve gates make it very likely that both candidates are drawn at least once.
        HeroGate[] gates = [.. Enumerable.Range(0, 12).Select(_ => level.Gate(20, "3", "5"))];
        level.Begin().StartFight();

        Assert.Equal(["3", "5"], gates.Select(gate => gate.text.Text).Distinct().Order());
        Assert.All(gates, gate =>
        {
            // The chosen candidate's name is the price, and the gate and its hero both bear it.
            Assert.Equal((gate.text.Text, gate.text.Text, true), (gate.Owner.Name, gate.Hero.Name, gate.Hero.IsLive));
            Expect.Near(20 * Axes.Forward, gate.Hero.Position);
            Expect.Near(Rotations.Euler(0, 180, 0), gate.Hero.Rotation);
        });
        Assert.Equal([level.Player], FightersData.Allies);
    }

    /// <summary>
    /// Waves come 18 frames apart, starting at frame 1: wave 4 at 1 + 4 * 18 = 73 and wave 10 at
    /// 181. Wave 11 does not exist, and the last tag does not take part in the waves.
    /// </summary>
    [Theory]
    [InlineData(Tags.Dimond, "0", 1)]
    [InlineData(Tags.Energy, "4", 73)]
    [InlineData(Tags.Fade, "10", 181)]
    [InlineData(Tags.Dimond, "11", null)]
    [InlineData(Tags.EnergyAmount, "0", null)]
    public void APickupOfTheLayoutAppearsInTheWaveOfItsName(string tag, string name, int? frame)
    {
        SceneObject pickup = level.Manager.LevelsStorage.Child(0).AddChild(new SceneObject(name) { Tag = tag });
        Animator animator = pickup.Add(StandIn.SleepingAnimator());
        level.Game.Stage.LoadScene(SceneIndex.Game);

        // Five seconds are 300 frames, well past the 199 at which an eleventh wave would have
        // come, so a pickup still asleep then counts as left out.
        int frames = level.Game.StepUntil(() => animator.Enabled || level.Game.Stage.Clock.Time > 5);

        Assert.Equal(frame, animator.Enabled ? frames : null);
    }

    /// <summary>
    /// Each row gives the fault, the object the error must name and a detail its text must contain.
    /// For a missing manager the name also says which root is removed.
    /// </summary>
    [Theory]
    [InlineData("no speed carrier", "GameManager", "SpeedOfPath")]
    [InlineData("no path", "GameManager", "pathCreatorsList")]
    [InlineData("no particle", "GameManager", "HeroUpgradePartile")]
    [InlineData("no screens", "Heroes", "UIController")]
    [InlineData("no manager", "ShootManager", "Korrin")]
    [InlineData("no manager", "LevelManager", "GamePlay")]
    [InlineData("no manager", "GamePlay", "Runner")]
    [InlineData("no weapon icon", "Screens", "Korrin")]
    [InlineData("no health", "Korrin", "health")]
    [InlineData("no beam", "Korrin", "Weltrin")]
    [InlineData("no gate candidate", "Gate/Candidates", "child 0")]
    [InlineData("price is no number", "Gate/Candidates/three", "number")]
    [InlineData("wave is no number", "first", "number")]
    [InlineData("too few enemies", "Reserve", "2 enemies")]
    [InlineData("too few places", "Placer", "2 enemies")]
    public void BadSceneDataGivesAnErrorThatNamesTheObject(string fault, string name, string detail)
    {
        Action spoil = fault switch
        {
            "no speed carrier" => () => level.Manager.SpeedOfPath = null!,
            "no path" => level.Manager.pathCreatorsList.Clear,
            "no particle" => level.Manager.HeroUpgradePartile.Clear,
            "no manager" => () => level.Roots.RemoveAll(root => root.Name == name),
            "no screens" => () => level.Roots.Remove(level.Screens.Owner),
            "no weapon icon" => level.Screens.heroWeaponImagesList.Clear,
            "no health" => () => level.Player.health = 0,
            "no beam" => level.Player.Lasers.Clear,
            "no gate candidate" => () => level.Gate(20),
            "price is no number" => () => level.Gate(20, "three"),
            "wave is no number" => () => level.Trigger(Tags.Energy, 20).Name = "first",
            "too few enemies" => () => EnemyPlacer(candidates: 1, places: 2, counts: [2]),
            _ => () => EnemyPlacer(candidates: 2, places: 1, counts: [2]),
        };
        // The row without beams needs a hero type that shoots with them. The other rows fail over
        // something else.
        level.Player.myType = HeroType.Weltrin;
        spoil();

        // Some faults show when the level begins and others when the fight starts, so both calls
        // are inside the check.
        Expect.SceneError(() => level.Begin().StartFight(), name, detail);
    }

    private SelectEnemiesForFight EnemyPlacer(int candidates, int places, int[] counts)
    {
        SelectEnemiesForFight placer = level.Put("Placer").Add(new SelectEnemiesForFight());
        placer.enemiesParent = level.Put("Reserve");
        // The reserve is inactive, so its candidates stay out of the scene and the fight until
        // they are moved to a place.
        placer.enemiesParent.Active = false;
        placer.enemyCountInLevel.AddRange(counts);
        // The x of a place is its index, which lets a test read the order of filling from the
        // enemies' positions.
        placer.positionsForEnemies.AddRange(Enumerable.Range(0, places).Select(x => level.Put("Place", new Vector3(x, 0, 10))));
        for (int i = 0; i < candidates; i++)
            placer.enemiesParent.AddChild(StandIn.Hero().Owner).Get<Fighter>().isEnemy = true;
        return placer;
    }
}
