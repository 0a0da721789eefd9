/*
 * Parses the arguments, then either hands the full path of the data folder to the game or reports
 * a usage error and returns 2 without starting it.
 */
using System.CommandLine;

namespace GateDash.Desktop;

/// <summary>The executable's options.</summary>
internal static class CommandLine
{
    private const int UsageExitCode = 2;

    /// <summary>Calls <paramref name="play"/> with the data folder, unless the arguments ask for something else.</summary>
    public static int Run(string[] arguments, Func<string, int> play)
    {
        var dataDir = new Option<string>("--data-dir")
        {
            HelpName = "PATH",
            Description = "The folder for progress, analytics and crash logs",
            DefaultValueFactory = _ => DataFolder.DefaultPath,
        };
        dataDir.Validators.Add(result =>
        {
            // A default value comes with no tokens, so only a typed path is checked here.
            if (result.Tokens.Any(token => string.IsNullOrWhiteSpace(token.Value)))
                result.AddError("The path after '--data-dir' is empty.");
        });

        var command = new RootCommand("Gate Dash: press to run, drag to steer, free heroes and win the fight.") { dataDir };
        // Without directives, a first argument in square brackets is parsed like any other.
        command.Directives.Clear();
        command.SetAction(result => play(Path.GetFullPath(result.GetRequiredValue(dataDir))));

        // With no replacer, an argument that begins with @ is taken literally, not as a file of
        // further arguments.
        ParseResult parsed = command.Parse(arguments, new ParserConfiguration { ResponseFileTokenReplacer = null });
        // With the default handler off, an exception from the action reaches the caller.
        if (parsed.Errors.Count == 0)
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });

        Terminal.ReportFailure($"{parsed.Errors[0].Message} The options are --data-dir PATH, --help and --version.");
        return UsageExitCode;
    }
}
