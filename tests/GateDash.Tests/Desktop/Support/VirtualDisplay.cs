using static System.FormattableString;

namespace GateDash.Tests;

/// <summary>An X server of the test's own, with a real mouse pointer and room around the game's window.</summary>
internal sealed class VirtualDisplay : IDisposable
{
    private const string OnTheWindow = "search --sync --onlyvisible --name ^Gate.Dash$";

    // The server picks a free display, and prints its number when it is ready.
    private readonly ChildProcess server = new("Xvfb -displayfd 1 -screen 0 1600x1200x24 -nolisten tcp -noreset".Split(' '));

    public VirtualDisplay()
    {
        server.WaitUntil(() => !server.Output.IsEmpty, "a display");
        Name = ":" + server.Output.First();
    }

    public string Name { get; }

    /// <summary>The variables that send a program's window here, even from a desktop that runs Wayland.</summary>
    public (string Name, string? Value)[] Variables => [("DISPLAY", Name), ("SDL_VIDEO_DRIVER", "x11")];

    /// <summary>Moves the pointer to a point of the canvas, in a window of the canvas's size.</summary>
    public void MoveTo(Vector2 point) => MoveToPixel((int)(Canvas.Width / 2 + point.X), (int)(Canvas.Height / 2 - point.Y));

    public void MoveToPixel(int x, int y) => Xdotool(Invariant($"{OnTheWindow} mousemove --window %1 {x} {y}"));

    public void Resize(int width, int height) => Xdotool(Invariant($"{OnTheWindow} windowsize %1 {width} {height}"));

    public void Press() => Xdotool("mousedown 1");

    public void Release() => Xdotool("mouseup 1");

    /// <summary>Presses and releases in the same instant.</summary>
    public void Click() => Xdotool("click 1");

    public void Dispose()
    {
        server.Terminate(); // A killed server would leave its socket behind.
        server.Dispose();
    }

    private void Xdotool(string arguments)
    {
        using var xdotool = new ChildProcess(["xdotool", .. arguments.Split(' ')], Variables);
        Assert.True(xdotool.WaitForExit() == 0, $"xdotool {arguments}: {string.Join('\n', xdotool.Errors)}");
    }
}
