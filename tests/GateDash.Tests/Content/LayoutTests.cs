/*
 * Checks each shipped layout against the limits that make it playable, and checks that faulty
 * layouts are reported clearly. Items reads a layout's entries as data, while Live collects the
 * components that were built from them in a running HeadlessGame. Several tests compare the two,
 * for example to pair a cage with its shoot area. Others play whole runs or stage a single
 * collision, with a fixed seed.
 */
namespace GateDash.Tests;

/// <summary>The shipped layouts keep the limits on which the game's rules rely.</summary>
public sealed class LayoutTests
{
    public static TheoryData<int> AllLayouts => [.. Enumerable.Range(0, Data.LayoutCount)];

    [Theory]
    [MemberData(nameof(AllLayouts))]
    public void ACarefulPlayerWinsWithEveryHeroAndAFullBar(int layout)
    {
        Trial trial = Trial.Play(layout, Temperament.Careful, seed: 1);

        Assert.True(trial.Won);
        // The squad is the player and one hero from each cage, so a layout with three cages must
        // end with four.
        Assert.Equal(1 + Items<HeroCage>(layout).Length, trial.Squad);
        Assert.InRange(trial.Hearts, UIController.FullEnergyAmount, float.MaxValue);
        Assert.InRange(trial.RunSeconds, 25, 45);
    }

    [Theory]
    [MemberData(nameof(AllLayouts))]
    public void TheEnemiesWaitInAClearArenaFacingTheSquad(int layout)
    {
        using HeadlessGame game = new HeadlessGame(seed: 1, layout).ReachLevel();
        Fighter[] enemies = [.. Live<Fighter>(game).Where(fighter => fighter.isEnemy)];

        Assert.Equal(Layouts.All[layout].Enemies.Count, enemies.Length);
        Assert.All(enemies, enemy =>
        {
            // Distances are measured along Z from the end of the course, and a forward Z of -1
            // means that the enemy looks back towards the arriving squad.
            Assert.InRange(enemy.Owner.Position.Z - Course.End.Z, 8, 15);
            Assert.InRange(Vector3.Distance(enemy.Owner.Position, Course.ArenaCenter), 0, Course.ArenaRadius - 0.4f);
            Assert.Equal(-1, enemy.Owner.Forward.Z, 0.001f);
        });
        // Tagged volumes are those the game reacts to, so they must end more than 4 units outside
        // the arena's edge. Untagged ones are exempt.
        Assert.All(Live<Collider>(game).Where(volume => volume.Owner.Tag != SceneObject.Untagged),
            volume => Assert.True(volume.DistanceTo(Course.ArenaCenter) > Course.ArenaRadius + 4, volume.ToString()));
    }

    [Theory]
    [MemberData(nameof(AllLayouts))]
    public void EveryGateShowsItsHeroUprightAndCanBePaidForInItsShootArea(int layout)
    {
        using HeadlessGame game = new HeadlessGame(seed: 1, layout).ReachLevel();
        BezierPath path = Layouts.All[layout].Path;
        (int spent, float lastGate) = (0, 0);
        // Cages and shoot areas are paired by position, which relies on the scene holding the
        // areas in the order of the layout's cages.
        foreach ((HeroCage cage, ShootArea area) in Items<HeroCage>(layout).Zip(Live<ShootArea>(game)))
        {
            SceneObject hero = area.Gate.Get<HeroGate>().Hero;
            // A dot product of -1 means that the hero faces against the direction of the path, and
            // so towards the runner.
            Assert.Equal(-1, Vector3.Dot(hero.Forward, Vector3.Transform(Axes.Forward, path.RotationAt(cage.At))), 0.001f);
            Assert.Equal(1, Vector3.Transform(Axes.Up, hero.Rotation).Y, 0.001f);

            BoxCollider box = area.Owner.Get<BoxCollider>();
            (float start, int dearest) = (cage.Extent().From, cage.Candidates.Values.Max());
            // The area must be at least as long as the highest price, stay 2 units or more short
            // of the gate, and begin only after the gate before it.
            Assert.True(box.Size.Z >= dearest && box.DistanceTo(area.Gate.Position) >= 2 && start > lastGate,
                $"The area at {start}");
            // Adds up the dearest choice at each gate. With prices of 3 and then 5, the energy
            // rows that end before the second area must hold at least 8 pickups.
            spent += dearest;
            Assert.InRange(spent, 0, Items<EnergyRow>(layout).Where(row => row.Extent().To < start).Sum(row => row.Count));
            lastGate = cage.At;
        }
    }

    [Theory]
    [MemberData(nameof(AllLayouts))]
    public void ObstaclesAndGatesLeaveRoomForTheMostEnlargedHero(int layout)
    {
        // Each upgrade gate multiplies the size, so the worst case is a hero who has taken them
        // all; with no such gate the factor is 1.
        float growth = MathF.Pow(GameManager.GateGrowth, Items<UpgradeGate>(layout).Length);
        float heroWidth = 2 * HeroFactory.BodyRadius * Fighter.RestingScale * growth;
        // The first row must keep 5 units from the first cage, and each later row 5 units from the
        // far end of the row before it.
        float clearFrom = Items<HeroCage>(layout)[0].At;
        foreach (var row in Items<Obstacle>(layout).GroupBy(obstacle => obstacle.At).OrderBy(row => row.Key))
        {
            Assert.True(row.Min(obstacle => obstacle.Extent().From) >= clearFrom + 5, $"The row at {row.Key} comes too soon.");
            clearFrom = row.Max(obstacle => obstacle.Extent().To);

            // A spinner's corners reach a little beyond its ends.
            int freeTenths = Enumerable.Range(-13, 27).Count(tenth => row.All(obstacle =>
                MathF.Abs(tenth / 10f - obstacle.X)
                    > (float.Hypot(obstacle.Width, obstacle is Spinner ? Obstacle.Depth : 0) + heroWidth) / 2));
            // The places tried run from -1.3 to 1.3 in steps of a tenth. One is free if its
            // distance from each obstacle's centre exceeds half the obstacle's width plus half the
            // hero's. An obstacle 1 wide at 0 and a hero 0.7 wide need more than 0.85, which
            // leaves 0.9 to 1.3 on both sides, or ten places.
            Assert.True(freeTenths >= 3, $"The row at {row.Key} leaves no gap.");
        }

        // Only gates that stand side by side matter here. The distance between their centres less
        // one gate's width is the gap, and the enlarged hero must fit through it.
        Assert.All(Items<PowerGate>(layout).GroupBy(gate => gate.At, gate => gate.X).Where(row => row.Count() > 1),
            row => Assert.True(row.Max() - row.Min() - PowerGate.Width > heroWidth, $"The gates at {row.Key} are too close."));
    }

    [Fact]
    public void NoSpinnerStrikesTwiceWhileAHeroIsBeingRemoved()
    {
        const int RemovalFrames = 54;
        int strikes = 0;
        // Place and angle are overwritten below, so one spinner of each width is enough.
        Spinner[] spinners =
            [.. Layouts.All.SelectMany(layout => layout.Items).OfType<Spinner>().DistinctBy(spinner => spinner.Width)];
        foreach ((Spinner spinner, int angle, int tenth) in
            from spinner in spinners
            from angle in (int[])[0, 45, 90, 135]
            from tenth in (int[])[-11, -6, 0, 6, 11]
            select (spinner, angle, tenth))
        {
            // On the first level's opening straight, cleared of all else, with a follower to lose.
            using HeadlessGame game = new HeadlessGame(seed: 1).ReachLevel();
            // Only the player's own volume stays on, so a contact that begins later can come only
            // from the spinner, which is built after this.
            Live<Collider>(game).Where(volume => volume.Owner.Tag != Tags.Player)
                .ToList().ForEach(volume => volume.Enabled = false);
            (spinner with { At = 12, X = 0, Angle = angle }).Build(game.Stage.Add(new SceneObject("Trial")), Layouts.All[0].Path);
            GameManager.instance.CollectedHeros.Add(game.Stage.Add(HeroFactory.Build(HeroType.Brann, HeroRole.Captive)));
            GameManager.instance.Player.LocalPosition = tenth / 10f * Axes.Right;
            GameManager.instance.TapToStart();

            // The spinner stands at 12, so a runner who is past 16 without a contact has missed
            // it.
            game.RunUntil(() => game.Stage.Contacts.Begun > 0 || game.Distance > 16, "the spinner");
            long struck = game.Stage.Contacts.Begun;
            game.Run((float)RemovalFrames / Clock.StepsPerSecond);
            // The run goes on for the 54 steps of a removal, during which the count of contacts
            // must not rise.
            Assert.Equal(struck, game.Stage.Contacts.Begun);
            strikes += (int)struck;
        }
        // Each width is tried with 4 angles and 5 places, 20 runs in all. Requiring 20 strikes
        // keeps the test from passing because the spinner was hardly ever met.
        Assert.InRange(strikes, 20, int.MaxValue);
    }

    [Theory]
    [MemberData(nameof(AllLayouts))]
    public void PickupsHaveAppearedBeforeTheQuickestRunnerReachesThem(int layout)
    {
        using HeadlessGame game = new HeadlessGame(seed: 1, layout).ReachLevel();
        // A pickup's name is the number of the wave in which it appears. If the runner gets there
        // after 4.5 seconds, that wave must be due by second 4, which leaves half a second to
        // spare.
        Assert.All(game.Stage.FindTagged(Tags.Dimond).Concat(game.Stage.FindTagged(Tags.Energy)), pickup =>
        {
            float reached =
                (Layouts.All[layout].Path.ClosestDistance(pickup.Position) - PathFollower.StartDistance) / GameManager.RunSpeed;
            Assert.InRange(pickup.NameAsNumber(), 0, Math.Min(GameManager.LastWave, (reached - 0.5f) / GameManager.WaveSeconds));
        });
    }

    [Fact]
    public void OnlyTheLowerBricksOfAStackAreCovered()
    {
        foreach (int layout in Enumerable.Range(0, Data.LayoutCount).Where(layout => Items<BrickYard>(layout).Length > 0))
        {
            using HeadlessGame game = new HeadlessGame(seed: 1, layout).ReachLevel();
            // Compares the whole sequence, so it also fixes that there are five bricks and that
            // the three covered ones come first.
            Assert.Equal([true, true, true, false, false], Live<Brick>(game).Select(brick => brick.ObjectsDisablesMe > 0));
        }
    }

    [Fact]
    public void EveryHeroCanBeMetAndEveryWorldIsVisited()
    {
        IEnumerable<HeroType> met = Layouts.All.SelectMany(layout =>
            layout.Items.OfType<HeroCage>().SelectMany(cage => cage.Candidates.Keys).Concat(layout.Enemies.Candidates));

        // None must be the only type left over, since it stands for no hero and must not turn up
        // in a cage or among the enemies.
        Assert.Equal([HeroType.None], Enum.GetValues<HeroType>().Except(met));
        // The worlds must come in the order of the enum, one layout to each, so adding a world
        // calls for a layout as well.
        Assert.Equal(Enum.GetValues<WorldKind>(), Layouts.All.Select(layout => layout.World));
    }

    [Theory]
    [InlineData("\"Meadow\"", "\"Medow\"", "$.world")]
    [InlineData("\"count\": 2", "\"count\": 9", "enemies.count")]
    [InlineData("[5, 60]", "[5]", "bends[0]")]
    [InlineData("[5, 60]", "[5, 400]", "bends[0]")]
    [InlineData("\"barrier\"", "\"wall\"", "$.items[1]")]
    [InlineData("\"kind\": \"barrier\", ", "", "$.items[1]")]
    [InlineData("\"width\"", "\"widht\"", "$.items[1]")]
    [InlineData("\"at\": 50", "\"at\": 189", "items[1] must lie between")]
    [InlineData("\"Brann\": 3", "\"Brann\": 1", "items[0] needs prices")]
    public void AMistakeInALayoutIsReportedByFileAndEntry(string good, string bad, string entry)
    {
        const string Sound = """
            { "world": "Meadow", "bends": [[5, 60]], "enemies": { "count": 2, "strength": 1, "candidates": ["Brann", "Vintra"] },
              "items": [{ "kind": "heroGate", "at": 30, "x": 1, "candidates": { "Brann": 3 } },
                        { "kind": "barrier", "at": 50, "x": 0, "width": 1 }] }
            """;
        // The text must parse as it stands, or the error expected below might have nothing to do
        // with the replacement.
        Layouts.Parse("trial.json", Sound);

        var error = Assert.Throws<SceneDataException>(() => Layouts.Parse("trial.json", Sound.Replace(good, bad)));
        Assert.StartsWith("trial.json: ", error.Message);
        Assert.Contains(entry, error.Message);
    }

    private static T[] Items<T>(int layout) => [.. Layouts.All[layout].Items.OfType<T>()];

    private static List<T> Live<T>(HeadlessGame game) => [.. game.Stage.Roots.SelectMany(root => root.FindAllLive<T>())];
}
