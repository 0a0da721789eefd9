using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace GateDash.Desktop;

/// <summary>The terminal that the game was started from. The published Windows file opens none of its own.</summary>
internal static partial class Terminal
{
    private const int ParentProcess = -1;
    private const int StandardError = -12;

    /// <summary>Lets the standard streams reach the terminal. Call it before anything is written to them.</summary>
    public static void Attach()
    {
        if (OperatingSystem.IsWindows())
            AttachConsole(ParentProcess);
    }

    /// <summary>Says why the game cannot go on: on standard error, or in a box after a double click on Windows.</summary>
    public static unsafe void ReportFailure(string message)
    {
        if (OperatingSystem.IsWindows() && GetStdHandle(StandardError) == 0)
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, GameWindow.Title, message, null);
        else
            new ConsoleLog().Error(message);
    }

    [LibraryImport("kernel32")]
    private static partial int AttachConsole(int processId);

    [LibraryImport("kernel32")]
    private static partial nint GetStdHandle(int stream);
}
