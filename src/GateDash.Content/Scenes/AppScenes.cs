namespace GateDash.Content;

/// <summary>The app's scenes.</summary>
public static class AppScenes
{
    /// <summary>In the order of <see cref="SceneIndex"/>.</summary>
    public static IReadOnlyList<SceneSource> All { get; } = [BootScene.Build, LoadingScene.Build, GameScene.Build];
}
