namespace GateDash.Game;

/// <summary>The stored progress, as the level being played sees it.</summary>
public static class Data
{
    public const int LayoutCount = 8;
    public const string LevelKey = "Level";
    public const string ShowLevelKey = "ShowLevel";
    public const string DimondKey = "Dimond";

    /// <summary>The layout being played, from 0 to 7.</summary>
    public static int Level;

    /// <summary>The level number that the player sees, which counts on while the layouts repeat.</summary>
    public static int ShowLevel;

    /// <summary>Switches for <see cref="SoundManager"/>; 0 is off. The game never turns them on.</summary>
    public static int Haptic, Sound;

    private static ISettings Settings => Stage.Current.Services.Settings;

    public static void Initialize()
    {
        Level = Settings.GetInt(LevelKey, 0);
        ShowLevel = Settings.GetInt(ShowLevelKey, 1);
        if (Level is < 0 or >= LayoutCount)
            Level = 0;
    }

    /// <summary>Stores the next level. The fields go on describing the level just played.</summary>
    public static void LevelUp()
    {
        Settings.SetInt(LevelKey, Level + 1);
        Settings.SetInt(ShowLevelKey, ShowLevel + 1);
    }
}
