using System.Diagnostics;

namespace GateDash.Playtest;

/// <summary>Measures the real executable from outside: how soon its window shows, and how much memory it comes to hold.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    public static IEnumerable<Figure> Measure(int layout)
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("gatedash-bench");
        try
        {
            File.WriteAllText(Path.Combine(folder.FullName, "settings.json"), $$"""{"Level":{{layout}},"ShowLevel":{{layout + 1}}}""");
            (double Seconds, long Bytes)[] launches = [.. Enumerable.Range(0, Launches).Select(i => Launch(folder.FullName, plays: i == 0))];
            return
            [
                Figure.AtMost("Launch to first frame", launches.Max(launch => launch.Seconds), 1, "s", $" (the worst of {Launches})"),
                Figure.AtMost("Resident memory", launches.Max(launch => launch.Bytes) / 1e6, 300, "MB", " (the peak)"),
            ];
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static (double Seconds, long Bytes) Launch(string dataFolder, bool plays)
    {
        var watch = Stopwatch.StartNew();
        using Process game = Start(Path.Combine(AppContext.BaseDirectory, "gatedash"), "--data-dir", dataFolder);
        try
        {
            // The game shows its window only once the first frame is drawn.
            string window;
            while ((window = Xdotool("search", "--all", "--onlyvisible", "--pid", game.Id.ToText(), "--name", "Gate Dash")).Length == 0)
            {
                if (game.HasExited)
                    throw new InvalidOperationException($"The game exited with code {game.ExitCode} before it showed a window.");
            }
            double seconds = watch.Elapsed.TotalSeconds;

            if (plays)
            {
                game.StandardOutput.ReadLine(); // Its first line comes when the level starts.
                Xdotool("mousemove", "--window", window, "270", "600", "click", "1", "sleep", "10");
            }
            game.Refresh();
            return (seconds, game.PeakWorkingSet64);
        }
        finally
        {
            game.Kill();
            game.WaitForExit();
        }
    }

    private static string Xdotool(params string[] arguments)
    {
        using Process tool = Start("xdotool", arguments);
        return tool.StandardOutput.ReadToEnd().Trim();
    }

    private static Process Start(string program, params string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
}
