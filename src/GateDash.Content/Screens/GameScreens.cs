namespace GateDash.Content;

/// <summary>The game scene's canvas: every screen, wired to its <see cref="UIController"/>.</summary>
public static class GameScreens
{
    public static SceneObject Build(GameManager game)
    {
        var root = new SceneObject("Screens");
        root.Add(new Canvas());
        UIController ui = root.Add(new UIController());

        HeadsUpDisplay.Add(root, ui, game.energyCount);
        ui._tapToStartPanel = StartPanel.Add(root, game.TapToStart);
        ui.winPanel = ResultPanels.AddWin(root, ui);
        ui.losePanel = ResultPanels.AddLose(root, ui);

        // The overlay fades into exactly what the loading scene starts with.
        (ui.LoadingBarPanel, ui.LoadingText) = LoadingCurtain.Add(root);
        ui.LoadingBarPanel.Alpha = ui.LoadingText.Alpha = 0;
        ui.LoadingBarPanel.Owner.Active = false;
        return root;
    }
}
