namespace GateDash.Game;

/// <summary>Coordinates one level: its set-up, the run, the squad, the counters and the result.</summary>
public sealed partial class GameManager : Component, IAfterFrameStep
{
    public const float RunSpeed = 6;
    public const int RunView = 1;
    public const int FightView = 2;

    public static GameManager instance = null!;

    /// <summary>Raised once, at the path's end. Every fighter that takes part has subscribed by then.</summary>
    public VoidDelegate? StartFight;

    public bool EnableSecondCamera;
    [Wired] public PathFollower pathFollower = null!;

    /// <summary>The player's hero, from <see cref="PlayerSelect"/>'s start on.</summary>
    public Fighter playerFighter = null!;

    /// <summary>The steering target, which anchors the formation.</summary>
    [Wired] public SceneObject Player = null!;

    /// <summary>The run speed is this object's x, so that a move tween can drive it.</summary>
    [Wired] public SceneObject SpeedOfPath = null!;

    /// <summary>The pose toward which the main camera eases in the fight view.</summary>
    [Wired] public SceneObject SecondCamera = null!;

    public int CameraState = RunView;

    /// <summary>For each layout, its fog as an HTML colour.</summary>
    public readonly List<string> fogColors = [];

    /// <summary>Has one child for each layout.</summary>
    [Wired] public SceneObject LevelsStorage = null!;

    public readonly List<PathObject> pathCreatorsList = [];

    private SceneObject cam = null!;
    private float slowMotonScaler = 1;

    public delegate void VoidDelegate();

    public void TapToStart()
    {
        UIController.instance.DisableTapToStartPanel();
        playerFighter.ChangeState(Fighter.FighterState.Move);
        SpeedOfPath.Position = new Vector3(RunSpeed);
    }

    public void OnAfterFrame() => ChangeCameraView();

    public void ChangeCameraView()
    {
        if (CameraState != FightView)
            return;
        float share = FrameTime * slowMotonScaler;
        cam.Position = Blend.Linear(cam.Position, SecondCamera.Position, share);
        cam.Rotation = Blend.Linear(cam.Rotation, SecondCamera.Rotation, share);
    }

    protected override void OnCreate()
    {
        instance = this;
        Stage.TargetFrameRate = 60;
        Data.Initialize();
        FightersData.Initialize();
        InitializeParticles();
        Stage.Services.Analytics.Initialize();
    }

    protected override void OnStart()
    {
        UIController ui = Needed(UIController.instance);
        DimondCount = DimondCount; // Writes the labels.
        pathFollower.pathCreator = Entry(pathCreatorsList, Data.Level, nameof(pathCreatorsList));
        LevelsStorage.Child(Data.Level).Active = true;
        Color.TryParseHtml(Entry(fogColors, Data.Level, nameof(fogColors)), out Color fog);
        Stage.FogColor = fog;
        cam = Camera.Main(this).Owner;
        StartRoutine(DimondWave());
        ui.levelText.Text = ui.levelFade.Text = "LEVEL " + Data.ShowLevel.ToText();
    }
}
