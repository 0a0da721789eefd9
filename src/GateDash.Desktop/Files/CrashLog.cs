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
        try
        {
            // Without waiting for a turn in the folder, which the thread that crashed may still hold.
            string path = folder.PathOf(Name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, report);
            return $"Gate Dash has crashed. The details are in {path}";
        }
        catch (Exception failure) when (DataFolder.IsDiskError(failure))
        {
            return $"Gate Dash has crashed.{Environment.NewLine}{report}";
        }
    }
}
