/*
 * Defines the command line of the developer tools and turns each command's result into an exit
 * code. The options are shared objects: a command lists those it accepts, and its action reads
 * their values from the parse result. Parse and Invoke at the end pick the command and run its
 * action.
 */
using System.CommandLine;
using GateDash.Desktop;
using GateDash.Playtest;

Option<int> firstSeed = new("--first-seed") { Description = "The seed to count on from", DefaultValueFactory = _ => 1 };
Option<int> seeds = Count("--seeds", "How many games each player plays on each layout", 100);
Option<int> levels = Count("--levels", "How many levels to play in a row", 1000);
Argument<int> layout = new("layout");
Argument<string> folder = new("DIR") { Description = "Where to write the pictures" };

Command balance = new("balance", "Have four kinds of player play every layout, and check their win rates") { seeds, firstSeed };
balance.SetAction(given => ExitCode(() => Balance.Run(given.GetValue(firstSeed), given.GetValue(seeds))));

Command trials = new(Balance.WorkerCommand) { layout, seeds, firstSeed };
trials.Hidden = true;
// The first seed goes before the count here, unlike in the list of symbols above; both are int, so
// the compiler would not notice a swap.
trials.SetAction(given => Balance.Work(given.GetValue(layout), given.GetValue(firstSeed), given.GetValue(seeds)));

Command soak = new("soak", "Play level after level roughly, and look for anything that breaks or grows") { levels, firstSeed };
soak.SetAction(given => ExitCode(() => Soak.Run(given.GetValue(firstSeed), given.GetValue(levels))));

Command bench = new("bench", "Measure speed and memory against their goals (needs an X display and xdotool)");
bench.SetAction(_ => ExitCode(Bench.Run));

Command shots = new("shots", "Take pictures of every layout, hero and screen") { folder };
shots.SetAction(given => ExitCode(() =>
{
    Shots.Take(given.GetRequiredValue(folder));
    return true;
}));

return new RootCommand("Tools for Gate Dash's developers") { balance, trials, soak, bench, shots }.Parse(args).Invoke();

static Option<int> Count(string name, string description, int usual)
{
    Option<int> option = new(name) { Description = description, DefaultValueFactory = _ => usual };
    option.Validators.Add(result =>
    {
        // Rejects a number below 1, such as 0. Text that is no number passes here and is left to
        // the option's own parsing.
        if (result.Tokens is [{ Value: var text }] && int.TryParse(text, out int count) && count < 1)
            result.AddError($"{name} must be at least 1.");
    });
    return option;
}

// Gives 0 for success, and 1 for a missed goal or a StartupException, of which only the message is
// printed. Other exceptions pass through.
static int ExitCode(Func<bool> succeeds)
{
    try
    {
        return succeeds() ? 0 : 1;
    }
    catch (StartupException missing)
    {
        Console.Error.WriteLine(missing.Message);
        return 1;
    }
}
