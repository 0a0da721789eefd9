using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace GateDash.Tests;

/// <summary>A program that a test has started, with the lines it has printed. It does not outlive the test.</summary>
internal sealed class ChildProcess : IDisposable
{
    private readonly Process process;

    /// <param name="environment">Variables to set for it, or with null to remove.</param>
    public ChildProcess(string[] command, params (string Name, string? Value)[] environment)
    {
        var start = new ProcessStartInfo(command[0], command[1..])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            // The game must find the runtime that the tests run on, wherever that is installed.
            Environment = { ["DOTNET_ROOT"] = Path.GetFullPath("../../..", RuntimeEnvironment.GetRuntimeDirectory()) },
        };
        foreach ((string name, string? value) in environment)
        {
            if (value is null)
                start.Environment.Remove(name);
            else
                start.Environment[name] = value;
        }

        process = Process.Start(start)!;
        process.OutputDataReceived += (_, line) => Keep(line.Data, Output);
        process.ErrorDataReceived += (_, line) => Keep(line.Data, Errors);
        process.BeginOutputReadLine();
        process.BeginErrorReadLine();
    }

    public ConcurrentQueue<string> Output { get; } = [];
    public ConcurrentQueue<string> Errors { get; } = [];

    /// <summary>Waits for something that the program should bring about, and fails at once if it ends instead.</summary>
    public void WaitUntil(Func<bool> happened, string what) => Patience.Until(() =>
    {
        if (process.HasExited)
            Assert.Fail($"Exit code {WaitForExit()} instead of {what}:\n{string.Join('\n', Errors)}");
        return happened();
    }, what);

    public int WaitForExit()
    {
        Assert.True(process.WaitForExit(Patience.Limit), $"{process.StartInfo.FileName} does not end.");
        process.WaitForExit(); // Only this form waits for the last lines.
        return process.ExitCode;
    }

    /// <summary>Sends a signal, and returns the exit code.</summary>
    public int Terminate(string signal = "TERM")
    {
        using var kill = new ChildProcess(["sh", "-c", FormattableString.Invariant($"kill -{signal} {process.Id}")]);
        kill.WaitForExit();
        return WaitForExit();
    }

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }

    private static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }
}
