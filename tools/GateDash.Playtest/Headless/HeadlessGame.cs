namespace GateDash.Playtest;

/// <summary>How a level ended.</summary>
public enum Outcome { Won, Lost }

/// <summary>The whole app from its boot scene on, without a window: stepped by hand, and played through the mouse.</summary>
public sealed class HeadlessGame : IDisposable
{
    private const float PatienceSeconds = 180;

    /// <param name="layout">The stored level to begin with, from 0 to 7.</param>
    public HeadlessGame(int seed, int layout = 0, Func<AdvertStep, bool>? advertFails = null)
    {
        Outside.Settings[Data.LevelKey] = layout;
        Outside.Settings[Data.ShowLevelKey] = layout + 1;
        Stage = new Stage(Outside.With(new HouseAdverts(advertFails)), AppScenes.All, Seeds.Scramble(seed));
        Stage.LoadScene(SceneIndex.Boot);
    }

    public Stage Stage { get; }
    public MemoryServices Outside { get; } = new();

    /// <summary>Who holds the mouse, if anyone. It acts before every frame.</summary>
    public IPlayer? Player { get; set; }

    /// <summary>The result panel that is showing, if any.</summary>
    public Outcome? Outcome =>
        Stage.SceneIndex != SceneIndex.Game ? null
        : UIController.instance.winPanel.Active ? Playtest.Outcome.Won
        : UIController.instance.losePanel.Active ? Playtest.Outcome.Lost
        : null;

    /// <summary>How far along the path the runner is.</summary>
    public float Distance => GameManager.instance.pathFollower.distanceTravelled;

    public bool FightHasStarted => GameManager.instance.CameraState == GameManager.FightView;

    public void Step()
    {
        Player?.Act(Stage);
        Stage.Step();
    }

    /// <summary>Steps through some seconds of real time.</summary>
    public void Run(float seconds)
    {
        for (int i = 0; i < MathF.Round(seconds * Clock.StepsPerSecond); i++)
            Step();
    }

    /// <exception cref="TimeoutException">It has not happened after minutes of game time.</exception>
    public void RunUntil(Func<bool> done, string what)
    {
        for (int frame = 0; !done(); frame++)
        {
            if (frame > PatienceSeconds * Clock.StepsPerSecond)
                throw new TimeoutException($"Waited in vain for {what}.");
            Step();
        }
    }

    /// <summary>Steps to the first frame of the next load of the game scene.</summary>
    public HeadlessGame ReachLevel()
    {
        RunUntil(() => Stage.SceneIndex != SceneIndex.Game, "the level to be left");
        RunUntil(() => Stage.SceneIndex == SceneIndex.Game, "the game scene");
        return this;
    }

    public Outcome PlayToResult()
    {
        RunUntil(() => Outcome is not null, "a result panel");
        return Outcome!.Value;
    }

    /// <summary>The button of that name that is showing, if any.</summary>
    public SceneObject? FindButton(string name) =>
        Stage.Roots.Where(root => root.IsLive).SelectMany(root => root.FindAllLive<Button>())
            .FirstOrDefault(button => button.Owner.Name == name)?.Owner;

    /// <summary>Waits for a button to show and settle, and clicks on it.</summary>
    public void Click(string buttonName)
    {
        RunUntil(() => FindButton(buttonName) is { Scale.X: > 0.9f }, buttonName);
        Stage.Input.FeedMouseButton(InputState.LeftButton, down: false);
        Stage.Input.FeedMouseMove(FindButton(buttonName)!.Position.AsVector2());
        Stage.Input.FeedMouseButton(InputState.LeftButton, down: true);
        Stage.Input.FeedMouseButton(InputState.LeftButton, down: false);
        Run(3f / Clock.StepsPerSecond);
    }

    public void Dispose() => Stage.Dispose();
}
