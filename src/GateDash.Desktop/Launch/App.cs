using GateDash.Content;
using GateDash.Game;

namespace GateDash.Desktop;

/// <summary>One run of the game, from opening the window to the last save.</summary>
internal static class App
{
    private const int FailureExitCode = 1;

    /// <summary>Plays until the player quits, and returns the exit code.</summary>
    public static int Run(string dataPath)
    {
        var log = new ConsoleLog();
        var folder = new DataFolder(dataPath, log);

        // For the other threads, whose exceptions cannot be caught from here.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            Terminal.ReportFailure(CrashLog.Write(folder, (Exception)crash.ExceptionObject));
            Environment.Exit(FailureExitCode);
        };

        try
        {
            Play(folder, log);
            return 0;
        }
        catch (Exception error)
        {
            Terminal.ReportFailure(error is StartupException ? error.Message : CrashLog.Write(folder, error));
            return FailureExitCode;
        }
    }

    // However this ends, disposing the settings and the analytics writes what they still hold.
    private static void Play(DataFolder folder, ILog log)
    {
        using var signals = new QuitSignals();
        Task<byte[]> icon = Task.Run(AppIcon.Pixels); // Drawn while the graphics driver loads.
        using var window = new GameWindow();
        window.SetIcon(AppIcon.Size, icon.Result);
        using var speakers = new Speakers();
        using var analytics = new AnalyticsFile(folder);
        using var settings = new StoredSettings(new SettingsFile(folder, log));
        AppDomain.CurrentDomain.ProcessExit += (_, _) => settings.Dispose(); // A crash on another thread unwinds nothing here.

        var services = new Services(settings, new HouseAdverts(), analytics, speakers, new NoHaptics(), log);
        var stage = new Stage(services, AppScenes.All, Random.Shared.Next());
        stage.LoadScene(SceneIndex.Boot);
        MainLoop.Run(window, stage, settings, signals);
    }
}
