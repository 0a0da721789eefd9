namespace GateDash.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>. Without Xvfb and xdotool it skips, but in CI it fails.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute()
    {
        if (Environment.GetEnvironmentVariable("CI") != "true" && !(IsInstalled("Xvfb") && IsInstalled("xdotool")))
            Skip = "Needs Xvfb and xdotool, which are not both installed.";
    }

    private static bool IsInstalled(string program) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(Path.PathSeparator)
            .Any(folder => File.Exists(Path.Combine(folder, program)));
}
