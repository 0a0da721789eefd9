/*
 * Plays one level with a bot in the real window and rates its frame times against frames that only
 * clear the screen. Measure loops until a result panel shows, sorts each timed frame into the run
 * or the fight, and then turns the lists into figures. The lists and quiet counts belong to the
 * instance, so a second call to Measure would add to the first.
 */
using GateDash.Desktop;
using Silk.NET.OpenGL;

namespace GateDash.Playtest;

/// <summary>Times every whole frame of a level in the real window, and counts what the run's quiet frames allocate.</summary>
internal sealed class FrameBench(GameWindow window)
{
    // Empty frames are timed in between, so that both kinds meet the same load on the machine.
    private const int FramesBetweenEmptyOnes = 10;

    private readonly List<double> empty = [], run = [], fight = [];
    private long quietFrames, quietBytes;

    public IEnumerable<Figure> Measure(int layout)
    {
        using HeadlessGame game = new HeadlessGame(Bench.Seed, layout).ReachLevel();
        var bot = new Bot(Temperament.Careful, Bench.Seed);
        var realMouse = new InputState(); // Kept from the game, where it would fight the bot.
        Action wholeFrame = () =>
        {
            window.PollEvents(realMouse);
            // Steps the stage itself, since the bot has already acted outside the measured span.
            game.Stage.Step();
            window.Draw(game.Stage);
            Finish();
        };

        while (game.Outcome is null)
        {
            bot.Act(game.Stage);
            (long, int, int) hitsBefore = Hits(game.Stage);
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            double milliseconds = Bench.Milliseconds(wholeFrame);
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;

            (game.FightHasStarted ? fight : run).Add(milliseconds);
            // A frame is quiet if it ends before the fight, past the start of the path, with the
            // same contact and energy counts as before it.
            if (!game.FightHasStarted && game.Distance > PathFollower.StartDistance + 1 && Hits(game.Stage) == hitsBefore)
                (quietFrames, quietBytes) = (quietFrames + 1, quietBytes + bytes);
            if (game.Stage.Clock.Frame % FramesBetweenEmptyOnes == 0)
                empty.Add(Bench.Milliseconds(EmptyFrame));
        }

        window.Gl.GetInteger(GetPName.Samples, out int samples);
        Console.WriteLine(
            $"{window.Gl.GetStringS(StringName.Renderer)}, {samples} samples a pixel. "
            + $"An empty frame takes {Percentile(empty, 50):0.00} ms.");
        return
        [
            Against("Run, median frame", run, 50, 5), Against("Run, 99th percentile", run, 99, 7),
            Against("Fight, median frame", fight, 50, 5), Against("Fight, 99th percentile", fight, 99, 7),
            Figure.AtMost("Allocated when nothing is hit", quietBytes, 0, "bytes", $" in {quietFrames} of {run.Count} frames"),
        ];
    }

    /// <summary>Changes when the hero touches something, fires at a gate or hits one.</summary>
    private static (long Contacts, int EnergyHeld, int EnergyPooled) Hits(Stage stage) =>
        (stage.Contacts.Begun, GameManager.instance.energyCount, EnergyStore.EnergiesForShoot.Count);

    /// <summary>
    /// The index is rounded down: of 200 times, the 99th percentile is at 199 * 99 / 100 = 197. An
    /// empty list makes ElementAt throw.
    /// </summary>
    private static double Percentile(List<double> times, int percent) =>
        times.Order().ElementAt((times.Count - 1) * percent / 100);

    private Figure Against(string name, List<double> times, int percent, double goal) =>
        Figure.AtMost(name, Percentile(times, percent) / Percentile(empty, 50), goal,
            "empty frames", $" ({Percentile(times, percent):0.0} ms)");

    private void EmptyFrame()
    {
        // Clearing leaves the depth buffer alone while depth writes are off, so they are turned on
        // first.
        window.Gl.DepthMask(true);
        window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
        Finish();
    }

    private void Finish()
    {
        window.Present();
        // Waits until the graphics work is done; otherwise the time would cover little more than
        // handing over the commands.
        window.Gl.Finish();
    }
}
