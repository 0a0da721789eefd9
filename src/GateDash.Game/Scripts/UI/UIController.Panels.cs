namespace GateDash.Game;

// The result panels, and the overlay that leads to the next level.
public sealed partial class UIController
{
    public const string WinBackdropName = "WinPanel";
    public const string LoseBackdropName = "LosePanel";

    private const float PanelDelaySeconds = 2;
    private const float PanelFadeSeconds = 0.7f;
    private const float BackdropAlpha = 0.82f;
    private const float OverlaySeconds = 0.5f;

    [Wired] public SceneObject winPanel = null!;
    [Wired] public SceneObject losePanel = null!;

    /// <summary>The labels on the result panels that show this level's diamonds.</summary>
    public readonly List<Label> rewardDimonText = [];

    /// <summary>The hero picture of the heads-up display.</summary>
    [Wired] public SceneObject KorrinImagePivot = null!;

    [Wired] public Image HeroRunIcon = null!;
    [Wired] public Image LoadingBarPanel = null!;
    [Wired] public Label LoadingText = null!;

    public IEnumerable<Wait> EnableWinPanel() => ShowResult(winPanel, "Level Win");

    public IEnumerable<Wait> EnableLosePanel() => ShowResult(losePanel, "Level Fail");

    /// <summary>Fades in every image of a panel, its backdrop only so far that the game shows through.</summary>
    public void DoVisibleAllChilds(SceneObject panel)
    {
        if (panel.Find<Image>() is { } image)
            Tweens.Fade(image, panel.Name is WinBackdropName or LoseBackdropName ? BackdropAlpha : 1, PanelFadeSeconds);
        foreach (SceneObject child in panel.Children)
            DoVisibleAllChilds(child);
    }

    /// <summary>Fades out the panel's own image. Those under it fade in.</summary>
    public void HideAllChilds(SceneObject panel)
    {
        if (panel.Find<Image>() is { } image)
            Tweens.Fade(image, 0, PanelFadeSeconds);
        foreach (SceneObject child in panel.Children)
            DoVisibleAllChilds(child);
    }

    public void PrepareToLoadNextLevel()
    {
        LoadingBarPanel.Owner.Active = true;
        Tweens.Fade(LoadingBarPanel, 1, OverlaySeconds);
        KorrinImagePivot.Active = false;
        HeroRunIcon.Owner.Active = false;
        Tweens.Fade(LoadingText, 1, OverlaySeconds, then: () => Stage.LoadScene(SceneIndex.Loading));
    }

    /// <summary>Goes on to the stored level without an advert.</summary>
    public void RestartGame() => PrepareToLoadNextLevel();

    private IEnumerable<Wait> ShowResult(SceneObject panel, string eventName)
    {
        yield return Wait.Seconds(PanelDelaySeconds);
        panel.Active = true;
        DoVisibleAllChilds(panel);
        // A loss is "complete" too: those who read the events tell the two apart by name.
        Stage.Services.Analytics.SendProgression(ProgressionStatus.Complete, eventName + Data.ShowLevel.ToText());
        ChangeRewadButtonDimondText();
    }

    private void ChangeRewadButtonDimondText()
    {
        foreach (Label reward in rewardDimonText)
        {
            Tweens.Fade(reward, 1, PanelFadeSeconds);
            reward.Text = GameManager.instance.currentLevelDimondCount.ToText();
        }
    }
}
