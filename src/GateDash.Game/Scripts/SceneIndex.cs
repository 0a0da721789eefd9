namespace GateDash.Game;

/// <summary>The build indices of the app's scenes.</summary>
public static class SceneIndex
{
    public const int Boot = 0;
    public const int Loading = 1;
    public const int Game = 2;
}
