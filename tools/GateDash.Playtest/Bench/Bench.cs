/*
 * Finds the layout with the most triangles, then measures drawing, memory, simulation, scene
 * building and launch on goals of their own. Run draws a full game of each layout in one window to
 * choose, and passes the winner to the measurements that need a layout. Each yields a Figure, and
 * the bench passes only if all are met.
 */
using System.Diagnostics;
using GateDash.Desktop;

namespace GateDash.Playtest;

/// <summary>Measures the heaviest layout against our goals for speed and memory.</summary>
public static class Bench
{
    /// <summary>
    /// A fixed seed replays the same games, so the choice of layout is repeatable.
    /// </summary>
    internal const int Seed = 1;

    public static bool Run()
    {
        List<Figure> figures = [];
        int layout;
        // The window is closed at the end of this block, so the later measurements run without it.
        using (var window = new GameWindow(((int)Canvas.Width, (int)Canvas.Height)))
        {
            layout = Enumerable.Range(0, Data.LayoutCount).MaxBy(candidate => MeanTriangles(window, candidate));
            Console.WriteLine($"The heaviest layout is {layout + 1}, {Layouts.All[layout].World}.");
            figures.AddRange(new FrameBench(window).Measure(layout));

            // By now this process has played and drawn all eight layouts to their panels, in the game's own window.
            double megabytes = Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
            // Megabytes here are millions of bytes. The peak is read before the remaining
            // measurements, which therefore cannot raise it.
            figures.Add(Figure.AtMost("Resident memory", megabytes, 300, "MB", " (the peak)"));
        }
        figures.Add(Simulation(layout));
        figures.Add(SceneBuilding(layout));
        figures.Add(LaunchBench.Measure());
        figures.ForEach(Console.WriteLine);
        return figures.TrueForAll(figure => figure.Met);
    }

    internal static double Milliseconds(Action work)
    {
        long start = Stopwatch.GetTimestamp();
        work();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Plays until there is an outcome and averages the renderer's count, read after each draw.
    /// </summary>
    private static double MeanTriangles(GameWindow window, int layout)
    {
        using HeadlessGame game = new HeadlessGame(Seed, layout).ReachLevel();
        game.Player = new Bot(Temperament.Careful, Seed);
        List<int> triangles = [];
        while (game.Outcome is null)
        {
            game.Run(1);
            window.Draw(game.Stage);
            window.Present();
            triangles.Add(window.Renderer.Triangles);
        }
        return triangles.Average();
    }

    private static Figure Simulation(int layout)
    {
        const int Games = 5, Goal = 200;
        (long frames, double milliseconds) = (0, 0);
        for (int seed = Seed; seed < Seed + Games; seed++)
        {
            using HeadlessGame game = new HeadlessGame(seed, layout).ReachLevel();
            // The bot is called by hand instead of being set as the game's player, which keeps its
            // thinking out of the time measured.
            var bot = new Bot(Temperament.Careful, seed);
            // The counter has no reset here, so frames add up over all five games, as the
            // milliseconds do.
            for (; game.Outcome is null; frames++)
            {
                bot.Act(game.Stage);
                milliseconds += Milliseconds(game.Stage.Step);
            }
        }
        // Game seconds over real seconds: 200 s of play simulated in 800 ms gives 1000 * 200 / 800
        // = 250, which meets the goal of 200.
        double speed = 1000.0 * frames / Clock.StepsPerSecond / milliseconds;
        return new Figure("Simulation alone", $"{speed:0} times real time", $"at least {Goal} times", speed >= Goal);
    }

    /// <summary>The whole scene in one go, with its first frame, in which the level is built. The worst of five.</summary>
    private static Figure SceneBuilding(int layout)
    {
        using HeadlessGame game = new HeadlessGame(Seed, layout).ReachLevel();
        // ReachLevel has already built a level, so that first build is not timed. Each round loads
        // the scene again over the last one.
        double worst = Enumerable.Range(0, 5).Max(_ => Milliseconds(() =>
        {
            game.Stage.LoadScene(SceneIndex.Game);
            game.Stage.Step();
            game.Stage.Step(); // The energy pool is filled a frame later.
        }));
        return Figure.AtMost("Building the game scene", worst, 100, "ms");
    }
}
