/*
 * Starts the game several times in turn and reports the slowest wait until xdotool finds a visible
 * window of that process. Every launch gets the same temporary data folder, which is deleted once
 * the last game has ended.
 */
using System.Diagnostics;

namespace GateDash.Playtest;

/// <summary>Measures, from outside, how soon the real executable shows its window.</summary>
internal static class LaunchBench
{
    private const int Launches = 5;

    public static Figure Measure()
    {
        DirectoryInfo folder = Directory.CreateTempSubdirectory("gatedash-bench");
        try
        {
            double slowest = Enumerable.Range(0, Launches).Max(_ => SecondsToWindow(folder.FullName));
            return Figure.AtMost("Launch to first frame", slowest, 1, "s", $" (the worst of {Launches})");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static double SecondsToWindow(string dataFolder)
    {
        var watch = Stopwatch.StartNew();
        using Process game = Start(Path.Combine(AppContext.BaseDirectory, "gatedash"), "--data-dir", dataFolder);
        try
        {
            // The game shows its window only once the first frame is drawn.
            while (Xdotool("search", "--all", "--onlyvisible", "--pid", game.Id.ToText(), "--name", "Gate Dash").Length == 0)
            {
                // Without this check, a game that died early would be searched for endlessly.
                if (game.HasExited)
                    throw new InvalidOperationException($"The game exited with code {game.ExitCode} before it showed a window.");
            }
            // Read before the finally block runs, so ending the game adds nothing; the last
            // xdotool search is included.
            return watch.Elapsed.TotalSeconds;
        }
        finally
        {
            game.Kill();
            // Kill only asks for the end. Waiting makes sure that the game is gone before the next
            // launch or the deletion of the folder.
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
