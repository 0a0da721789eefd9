namespace GateDash.Tests;

/// <summary>The game as a player starts it.</summary>
internal static class Executable
{
    public static string FileName => OperatingSystem.IsWindows() ? "gatedash.exe" : "gatedash";

    /// <summary>The one built with the tests, unless GATEDASH_EXECUTABLE names another, such as a published file.</summary>
    public static string Path =>
        Environment.GetEnvironmentVariable("GATEDASH_EXECUTABLE") ?? System.IO.Path.Combine(AppContext.BaseDirectory, FileName);
}
