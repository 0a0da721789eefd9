namespace GateDash.Game;

/// <summary>Runs the loading scene: loads the game scene in the background, and lets it in after a pause.</summary>
public sealed class LoadScene : Component
{
    private const float PictureSeconds = 2;
    private const float LingerSeconds = 2.5f;
    private const float DotSeconds = 0.4f;

    // A held load reports at most 90, which a float may turn into 89.
    private const int NearlyLoadedPercent = 88;

    private static readonly string[] Texts = ["LOADING", "LOADING.", "LOADING..", "LOADING..."];

    /// <summary>The picture, which grows into place.</summary>
    [Wired] public SceneObject korrinPivot = null!;

    [Wired] public Label loadingText = null!;

    private int loading;
    private int x;
    private SceneLoad operation = null!;

    protected override void OnCreate()
    {
        Stage.TargetFrameRate = 60;
        Tweens.Scale(korrinPivot, Vector3.One, PictureSeconds);
    }

    protected override void OnStart()
    {
        operation = Stage.LoadSceneInBackground(SceneIndex.Game);
        operation.AllowActivation = false;
        StartRoutine(Loading());
        StartRoutine(AnimationOnLoading());
    }

    private IEnumerable<Wait> Loading()
    {
        do
        {
            loading = (int)(operation.Progress * 100);
            yield return Wait.OneFrame;
        }
        while (loading <= NearlyLoadedPercent);

        yield return Wait.Seconds(LingerSeconds);
        operation.AllowActivation = true;
    }

    private IEnumerable<Wait> AnimationOnLoading()
    {
        while (true)
        {
            yield return Wait.Seconds(DotSeconds);
            Changed();
        }
    }

    private void Changed() => loadingText.Text = Texts[x++ % Texts.Length];
}
