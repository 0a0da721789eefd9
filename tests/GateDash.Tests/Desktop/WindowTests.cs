/*
 * Sends real mouse and window events from an X server to a GameWindow, and checks what the stage's
 * input makes of them. The constructor points SDL at the virtual display before it opens the
 * window, as the driver is chosen then. Each test acts through the display and calls StepUntil,
 * which passes events to the stage and steps it until the input shows the effect.
 */
using GateDash.Desktop;
using static SDL.SDL3;

namespace GateDash.Tests;

public sealed class WindowTests : IDisposable
{
    private readonly VirtualDisplay display = new();
    private readonly Stage stage = new(new MemoryServices().With(new HouseAdverts()), [], seed: 0);
    private readonly GameWindow window;

    public WindowTests()
    {
        // Through SDL, because the runtime keeps its own copy of the environment, which native code never sees.
        SDL_setenv_unsafe("DISPLAY", display.Name, overwrite: 1);
        SDL_SetHintWithPriority(SDL_HINT_VIDEO_DRIVER, "x11", SDL.SDL_HintPriority.SDL_HINT_OVERRIDE);
        window = new GameWindow();
        window.Present();
    }

    private ButtonState Left => stage.Input.Mouse(InputState.LeftButton);

    public void Dispose()
    {
        stage.Dispose();
        // The window goes before the display, because it needs the server's connection until it is
        // closed.
        window.Dispose();
        display.Dispose();
    }

    [WindowFact]
    public void AnInstantClickIsSeenAsAPressAndThenARelease()
    {
        display.MoveTo(new Vector2(100, 200));
        display.Click();

        // Both events may arrive in one poll, yet the press must be seen in a step before the
        // release.
        StepUntil(() => Left.WentDown, "the press");
        Assert.Equal(new Vector2(100, 200), stage.Input.MousePosition);
        StepUntil(() => Left.WentUp, "the release");
    }

    [WindowFact]
    public void ADragGoesOnOutsideTheWindowAndEndsThere()
    {
        display.MoveTo(Vector2.Zero);
        display.Press();
        StepUntil(() => Left.IsHeld, "the press");

        // The window reaches only half the canvas's width from its middle, so this point lies
        // outside it.
        display.MoveTo(new Vector2(Canvas.Width, 0));
        StepUntil(() => stage.Input.MousePosition.X == Canvas.Width, "the drag");
        Assert.True(Left.IsHeld);

        display.Release();
        StepUntil(() => Left.WentUp, "the release");
    }

    [WindowFact]
    public void AResizedWindowKeepsTheCanvasInItsMiddle()
    {
        Assert.Equal((540, 960), window.PixelSize);

        display.Resize(1000, 480);
        StepUntil(() => window.PixelSize == (1000, 480), "the new size");
        display.MoveToPixel(600, 40);
        display.Click();

        StepUntil(() => Left.WentDown, "the press");
        // At a height of 480 for 960 canvas units, a pixel is two units. Pixel (600, 40) is 100
        // right of and 200 above the middle (500, 240), which gives (200, 400).
        Assert.Equal(new Vector2(200, 400), stage.Input.MousePosition);
    }

    private void StepUntil(Func<bool> happened, string what) => Patience.Until(() =>
    {
        window.PollEvents(stage.Input);
        stage.Step();
        return happened();
    }, what);
}
