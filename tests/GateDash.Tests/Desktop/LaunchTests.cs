/*
 * Starts the game's executable as a separate process and judges it by its exit code and the lines
 * it prints. Questions must succeed on standard output, while the failing starts go through
 * LastWords, which wants a non-zero exit code and exactly one error line. Starts that get as far
 * as using data are pointed at a temporary folder, where the crash log is then looked for.
 */
using GateDash.Desktop;

namespace GateDash.Tests;

public sealed class LaunchTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--help", "--data-dir")]
    [InlineData("--version", @"^\d+\.\d+\.\d+$")]
    public void AQuestionIsAnsweredOnStandardOutput(string option, string answer)
    {
        using var game = new ChildProcess([Executable.Path, option]);

        Assert.Equal(0, game.WaitForExit());
        Assert.Matches(answer, string.Join('\n', game.Output));
        Assert.Empty(game.Errors);
    }

    [Theory]
    [InlineData("'--fullscreen'", "--fullscreen")]
    [InlineData("'--data-dir'", "--data-dir")]
    [InlineData("'--data-dir'", "--data-dir", "")]
    public void WrongArgumentsAreNamedInOneLine(string complaint, params string[] arguments)
    {
        using var game = new ChildProcess([Executable.Path, .. arguments]);

        Assert.Contains(complaint, LastWords(game));
    }

    [Fact]
    public void AMissingDisplayIsToldInOneLine()
    {
        // Null removes DISPLAY, and forcing x11 keeps a Wayland desktop from supplying a display
        // instead.
        using var game = new ChildProcess(
            [Executable.Path, "--data-dir", folder.Path], ("DISPLAY", null), ("SDL_VIDEO_DRIVER", "x11"));

        Assert.Contains("needs a display", LastWords(game));
        // A missing display is an expected failure, so it must not leave a crash log.
        Assert.Null(folder.Read(CrashLog.Name));
    }

    [WindowFact]
    public void AnOldDriverIsToldInOneLine()
    {
        using var display = new VirtualDisplay();
        // The override makes Mesa report OpenGL 2.1, which is below the 3.3 that the complaint
        // names.
        using var game = new ChildProcess(
            [Executable.Path, "--data-dir", folder.Path], [.. display.Variables, ("MESA_GL_VERSION_OVERRIDE", "2.1")]);

        Assert.Contains("OpenGL 3.3", LastWords(game));
    }

    [Fact]
    public void ACrashLeavesALogAndSaysWhere()
    {
        // A copy of the game that has lost one of its parts.
        foreach (string file in Directory.GetFiles(AppContext.BaseDirectory))
            File.Copy(file, folder.PathOf(Path.GetFileName(file)));
        File.Delete(folder.PathOf("GateDash.Content.dll"));

        using var game = new ChildProcess([folder.PathOf(Executable.FileName), "--data-dir", folder.Path]);

        Assert.Contains(folder.PathOf(CrashLog.Name), LastWords(game));
        // With (?s) the dot crosses line ends, so the exception may be followed by other lines
        // before a stack frame in GateDash.Desktop.
        Assert.Matches(@"(?s)Exception.*\n +at GateDash\.Desktop", folder.Read(CrashLog.Name));
    }

    private static string LastWords(ChildProcess game)
    {
        // Waiting comes first because the last error lines have arrived only once the process has
        // ended.
        Assert.NotEqual(0, game.WaitForExit());
        return Assert.Single(game.Errors);
    }
}
