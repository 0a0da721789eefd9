/*
 * Plays every layout with four kinds of bot over a range of seeds and checks win rates and
 * durations against goals. Run starts one worker process per layout through AskWorker; the worker
 * calls Work, which plays the trials in turn and prints one JSON row. Run then prints the table
 * and tests each row with Goals, which also looks at the layout before. Layouts count from 0 in
 * code and from 1 in text.
 */
using System.Diagnostics;
using System.Text.Json;

namespace GateDash.Playtest;

/// <summary>Measures how often each kind of player wins each layout, and holds that against what we are aiming for.</summary>
public static class Balance
{
    public const string WorkerCommand = "trials";

    // Some three standard deviations of the difference between two rates over 100 seeds.
    private const double LuckInPercent = 15;

    /// <summary>
    /// Returns true only if no goal was missed. The table goes to standard output and the misses to
    /// standard error.
    /// </summary>
    public static bool Run(int firstSeed, int seeds)
    {
        // The game's statics allow one game in a process, so each layout gets a process of its own.
        var rows = new Row[Data.LayoutCount];
        // Each iteration writes only its own slot, so the array needs no lock. The threads just
        // wait for their workers, and a worker that fails makes the loop throw.
        Parallel.For(0, rows.Length, new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount },
            layout => rows[layout] = AskWorker(layout, firstSeed, seeds));

        Console.WriteLine($"Seeds {firstSeed} to {firstSeed + seeds - 1}. Times and diamonds are the careful player's means.");
        Console.WriteLine("layout            careful  casual  loner  idle    run  fight  diamonds");
        List<string> misses = [];
        foreach ((int layout, Row row) in rows.Index())
        {
            Console.WriteLine(
                $"{layout + 1} {Layouts.All[layout].World,-15} {row.Careful,6:0}% {row.Casual,6:0}% {row.Loner,5:0}%"
                + $" {row.Idle,4:0}% {row.RunSeconds,5:0.0}s {row.FightSeconds,5:0.0}s {row.Diamonds,9:0.0}");
            // The first layout is compared with itself, which always meets the goal of not being
            // easier than the one before.
            misses.AddRange(Goals(layout + 1, row, rows[Math.Max(layout - 1, 0)]).Where(goal => !goal.Met)
                .Select(goal => $"Layout {layout + 1}: {goal.Text}."));
        }
        misses.ForEach(Console.Error.WriteLine);
        return misses.Count == 0;
    }

    /// <summary>Plays one layout, and prints its row for the process that asked.</summary>
    public static void Work(int layout, int firstSeed, int seeds)
    {
        // Kept in a variable because the means come from the same games. There must be at least
        // one seed, as Average throws on an empty array.
        Trial[] careful = Play(Temperament.Careful);
        // The parent parses all of standard output as one row, so nothing else may be printed
        // there.
        Console.WriteLine(JsonSerializer.Serialize(new Row(
            WinPercent(careful), WinPercent(Play(Temperament.Casual)),
            WinPercent(Play(Temperament.Loner)), WinPercent(Play(Temperament.Idle)),
            careful.Average(trial => trial.RunSeconds), careful.Average(trial => trial.FightSeconds),
            careful.Average(trial => trial.Diamonds))));

        Trial[] Play(Temperament who) => [.. Enumerable.Range(firstSeed, seeds).Select(seed => Trial.Play(layout, who, seed))];

        static double WinPercent(Trial[] trials) => 100.0 * trials.Count(trial => trial.Won) / trials.Length;
    }

    /// <summary>
    /// A goal for certain levels starts with a test that is true for the others: level 2 passes the
    /// loner goal at any rate. With 60% on the layout before, the casual player may reach 75%. Runs
    /// that end before the fight count as 0 s in the fight's mean.
    /// </summary>
    private static (bool Met, string Text)[] Goals(int level, Row row, Row before) =>
    [
        (row.Careful >= 95, "the careful player must win at least 95%"),
        (level != 1 || row.Casual >= 90, "the casual player must win at least 90%"),
        (level != Data.LayoutCount || row.Casual <= 70, "the casual player must win at most 70%"),
        (row.Casual >= 35, "the casual player must win at least 35%"),
        (row.Casual <= before.Casual + LuckInPercent, "the casual player must not find it easier than the one before"),
        (level < 3 || row.Loner <= 10, "the loner must win at most 10%"),
        (level < 2 || row.Idle <= 5, "the idle player must win at most 5%"),
        (row.RunSeconds is >= 25 and <= 45, "a clean run must last 25 to 45 s"),
        (row.FightSeconds is >= 5 and <= 15, "a fight must last 5 to 15 s"),
    ];

    private static Row AskWorker(int layout, int firstSeed, int seeds)
    {
        string[] arguments =
            [typeof(Balance).Assembly.Location, WorkerCommand, layout.ToText(),
                "--first-seed", firstSeed.ToText(), "--seeds", seeds.ToText()];
        using Process worker = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        // Reading to the end must come before waiting, or a worker blocked on a full pipe would
        // never exit.
        string answer = worker.StandardOutput.ReadToEnd();
        worker.WaitForExit();
        return worker.ExitCode == 0
            ? JsonSerializer.Deserialize<Row>(answer)!
            : throw new InvalidOperationException($"The games of layout {layout + 1} broke off.");
    }

    /// <summary>
    /// Rates are percentages from 0 to 100. The row crosses between processes as JSON, so both
    /// sides must use the same property names.
    /// </summary>
    private sealed record Row(
        double Careful, double Casual, double Loner, double Idle, double RunSeconds, double FightSeconds, double Diamonds);
}
