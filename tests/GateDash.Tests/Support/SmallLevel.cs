namespace GateDash.Tests;

/// <summary>
/// The least game scene that the logic runs on: an empty, straight road along z, with the player's hero at the origin.
/// A test puts on it what it needs, before or after <see cref="Begin"/>.
/// </summary>
public sealed partial class SmallLevel
{
    public const string PlayerName = "Korrin";
    public const float Length = 60;

    /// <summary>The drag, in reference pixels, that steers by one unit.</summary>
    public const float PixelsPerUnit = 100;

    public SmallLevel(Fighter? player = null, int seed = 1)
    {
        Game = new Harness([() => [], () => [], () => Roots], seed);
        Player = player ?? StandIn.Hero();
        BuildRunner();
        BuildManagers();
        BuildScreens();
    }

    public Harness Game { get; }
    public List<SceneObject> Roots { get; } = [];
    public Fighter Player { get; }
    public GameManager Manager { get; } = new();
    public UIController Screens { get; } = new();
    public PathFollower Follower { get; } = new() { speed = 0, endOfPathInstruction = EndOfPathInstruction.Stop };

    public PlayerController Steering { get; } =
        new() { LocalMovement = true, speedModifier = Clock.StepsPerSecond / PixelsPerUnit, XMin = -3, XMax = 3 };

    public Dictionary<string, int> Stored => Game.Outside.Settings;
    public float RunSpeed => Manager.SpeedOfPath.Position.X;

    /// <summary>Loads the scene, and plays the two frames in which everything gets ready.</summary>
    public SmallLevel Begin()
    {
        Game.Stage.LoadScene(SceneIndex.Game);
        Game.Step(2);
        return this;
    }

    /// <summary>Starts the run with a press, which stays down for steering.</summary>
    public void Tap()
    {
        Game.Press();
        Game.Step();
    }

    /// <summary>Skips the run: the frame in which the path ends, with everybody still where they were put.</summary>
    public void StartFight()
    {
        Follower.distanceTravelled = float.MaxValue;
        Game.Step();
    }

    /// <summary>Puts an object at the top of the scene, whether that has been loaded or not.</summary>
    public SceneObject Put(SceneObject item, Vector3 position = default)
    {
        item.Position = position;
        if (Game.Stage.SceneIndex == SceneIndex.Game)
            return Game.Stage.Add(item);
        Roots.Add(item);
        return item;
    }

    public SceneObject Put(string name, Vector3 position = default) => Put(new SceneObject(name), position);

    /// <summary>A trigger across the whole road. The player's hero meets it 0.3 before its near side.</summary>
    public SceneObject Trigger(string tag, float z, float depth = 0.2f)
    {
        var trigger = new SceneObject("0") { Tag = tag };
        trigger.Add(new BoxCollider { Size = new Vector3(4, 1, depth) });
        trigger.Add(StandIn.SleepingAnimator());
        return Put(trigger, (z + depth / 2) * Axes.Forward);
    }

    public HeroGate Gate(float z, params string[] prices)
    {
        var gate = new SceneObject("Gate") { Rotation = Rotations.Euler(-90, 180, 0) };
        SceneObject candidates = gate.AddChild("Candidates");
        foreach (string price in prices)
        {
            Fighter candidate = StandIn.Hero();
            (candidate.Owner.Name, candidate.Owner.Active, candidate.Enabled) = (price, false, false);
            candidates.AddChild(candidate.Owner);
        }
        gate.Add(new HeroGate { Hero = candidates, text = gate.Add(new Label()) });
        return Put(gate, z * Axes.Forward).Get<HeroGate>();
    }

    public void ShootArea(HeroGate gate, float z, float depth) =>
        Trigger(Tags.ShootArea, z, depth).Add(new ShootArea()).Gate = gate.Owner;

    /// <summary>Heroes that are in the squad from the start, as if they had been freed.</summary>
    public Fighter[] Followers(int count)
    {
        Fighter[] freed = [.. Enumerable.Range(0, count).Select(_ => StandIn.Hero())];
        Manager.CollectedHeros.AddRange(freed.Select(hero => Manager.CollectedHerosStorage.AddChild(hero.Owner)));
        return freed;
    }

    /// <summary>A fighter on the player's side that waits in its place for the fight.</summary>
    public Fighter Ally(float x, float z, Fighter? fighter = null) =>
        Put((fighter ?? StandIn.Hero()).Owner, new Vector3(x, 0, z)).Get<Fighter>();

    public Fighter Enemy(float x, float z, Fighter? fighter = null)
    {
        Fighter enemy = Ally(x, z, fighter);
        (enemy.isEnemy, enemy.Owner.Rotation) = (true, Rotations.Euler(0, 180, 0));
        return enemy;
    }

    /// <summary>The objects of that name at the top of the live scene.</summary>
    public SceneObject[] Named(string name) => [.. Game.Stage.Roots.Where(root => root.Name == name)];
}
