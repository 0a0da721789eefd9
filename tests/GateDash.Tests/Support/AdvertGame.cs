namespace GateDash.Tests;

/// <summary>The whole app in its first level, with a say in which advert steps fail and a record of those taken.</summary>
public sealed class AdvertGame
{
    public const string Rewarded = ButtonNames.Rewarded, Interstitial = ButtonNames.Interstitial, Close = ButtonNames.Close;
    public const int StoredDiamonds = 100, LevelDiamonds = 7;

    public AdvertGame(params AdvertStep[] failing)
    {
        Failing = [.. failing];
        App = new HeadlessGame(seed: 1, advertFails: Fails);
        App.Outside.Settings[Data.DimondKey] = StoredDiamonds;
        App.ReachLevel().Step();
    }

    public HeadlessGame App { get; }
    public HashSet<AdvertStep> Failing { get; }
    public List<(AdvertStep Step, double Time)> Steps { get; } = [];

    public List<string> Info => App.Outside.InfoLines;
    public List<string> Errors => App.Outside.ErrorLines;
    public int Diamonds => App.Outside.Settings[Data.DimondKey];
    public bool OverlayIsUp => UIController.instance.LoadingBarPanel.Owner.Active;
    public SceneObject? Banner => App.FindButton("Banner");
    public bool AdvertIsUp => App.FindButton("Advert") is not null;

    /// <summary>Skips the level's play, waits for its result panel, and forgets what has been logged.</summary>
    public AdvertGame Finish(Outcome outcome = Outcome.Won)
    {
        GameManager.instance.currentLevelDimondCount = LevelDiamonds;
        GameManager.instance.EndGame(enemyWin: outcome == Outcome.Lost);
        App.PlayToResult();
        App.Outside.Forget();
        return this;
    }

    /// <summary>Queues a click, whose press and release take a frame each.</summary>
    public void QueueClick(Vector3 position)
    {
        App.Stage.Input.FeedMouseMove(position.AsVector2());
        App.Stage.Input.FeedMouseButton(InputState.LeftButton, down: true);
        App.Stage.Input.FeedMouseButton(InputState.LeftButton, down: false);
    }

    private bool Fails(AdvertStep step)
    {
        Steps.Add((step, App.Stage.Clock.Time));
        return Failing.Contains(step);
    }
}
