using System.Diagnostics;
using static SDL.SDL3;

namespace GateDash.Desktop;

/// <summary>Steps and draws a stage in real time.</summary>
internal static class MainLoop
{
    /// <summary>Runs until the window is closed or a signal asks the game to quit.</summary>
    public static void Run(GameWindow window, Stage stage, StoredSettings settings, QuitSignals signals)
    {
        var pacer = new Pacer();
        var watch = Stopwatch.StartNew();
        while (!window.CloseRequested && !signals.Received)
        {
            int steps = pacer.BeginFrame(watch.Elapsed.TotalSeconds);
            window.PollEvents(stage.Input);
            if (!window.IsMinimised)
            {
                for (int i = 0; i < steps; i++)
                {
                    stage.Step();
                    settings.Commit();
                }
                window.Draw(stage);
                window.Present();
            }

            // SDL's sleep, because the standard library's is good to a millisecond at best, and to 15 on Windows.
            double pause = pacer.EndFrame(watch.Elapsed.TotalSeconds, stage.TargetFrameRate);
            SDL_DelayNS((ulong)(pause * SDL_NS_PER_SECOND));
        }
    }
}
