using System.Runtime.InteropServices;
using static System.FormattableString;

namespace GateDash.Desktop;

/// <summary>The record of an exception that nobody expected.</summary>
public static class CrashLog
{
    public const string Name = "crash.log";

    /// <summary>Writes the log and returns what to tell the player: where it is, or else all that it would have held.</summary>
    public static string Write(DataFolder folder, Exception error)
    {
        string report = Invariant($"""
            Gate Dash {typeof(CrashLog).Assembly.GetName().Version?.ToString(3)} at {DateTime.UtcNow:u}
            {RuntimeInformation.OSDescription}, {RuntimeInformation.ProcessArchitecture}
            {error}

            """);
        return folder.TryWrite(() => File.WriteAllText(folder.PathOf(Name), report))
            ? $"Gate Dash has crashed. The details are in {folder.PathOf(Name)}"
            : $"Gate Dash has crashed.{Environment.NewLine}{report}";
    }
}
