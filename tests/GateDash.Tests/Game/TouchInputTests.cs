/*
 * Checks how InputWrapper's Input turns the harness's scripted mouse and button events into
 * touches and button states. Each test feeds events to the stage, steps frames and compares what
 * the static Input reports. The constructor first steps and reads two frames, so that no touch
 * from an earlier test is left in that static state.
 */
using Input = InputWrapper.Input;

namespace GateDash.Tests;

public sealed class TouchInputTests
{
    private readonly Harness game = new();

    // The simulated touch outlives a stage and is rebuilt only when the time differs, so one read cannot be trusted.
    public TouchInputTests()
    {
        for (int frame = 0; frame < 2; frame++)
        {
            game.Step();
            _ = Input.touchCount;
        }
    }

    /// <summary>
    /// Each row acts, steps one frame and then reads; a null phase means no touch.
    /// </summary>
    [Fact]
    public void TheMouseMakesOneTouchThatEveryReadOfAFrameAgreesOn()
    {
        (Action Act, TouchPhase? Phase, float Change)[] script =
        [
            (() => game.MoveMouse(new Vector2(10, 0)), null, 0),
            (game.Press, TouchPhase.Began, 0),
            (() => game.MoveMouse(new Vector2(15, 0)), TouchPhase.Moved, 5),
            (() => game.MoveMouse(new Vector2(15.0625f, 0)), TouchPhase.Stationary, 0.0625f),
            (game.Release, TouchPhase.Ended, 0),
            (() => { }, null, 0),
        ];
        // The move from 10 to 15 gives Moved with a change of 5. The next, of 0.0625, still
        // reports its change but counts as Stationary. These values are exact in binary, so the
        // floats can be compared without a tolerance.
        foreach ((Action act, TouchPhase? phase, float change) in script)
        {
            act();
            game.Step();

            Assert.Equal(phase is null ? 0 : 1, Input.touchCount);
            // The index 5 shows that the mouse's touch is returned whatever index is asked for.
            Assert.Equal(phase is null ? [] : [Input.GetTouch(5)], Input.touches);
            Assert.All(Input.touches, touch => Assert.Equal((phase, change), (touch.Phase, touch.PositionChange.X)));
            Assert.All(Input.touches, touch => Assert.Equal(game.Stage.Input.MousePosition, touch.Position));
        }
    }

    [Fact]
    public void ADevicesOwnTouchesPassThroughAndTheMouseMakesNone()
    {
        game.Stage.Input.TouchSupported = true;
        game.Press();
        game.Step();
        Assert.Equal(0, Input.touchCount);

        Touch[] fingers = [new() { FingerId = 7 }, new() { FingerId = 9 }];
        // No step follows, so device touches must be readable at once. GetTouch(1) goes by list
        // position, not by FingerId, and gives finger 9.
        game.Stage.Input.Touches.AddRange(fingers);
        Assert.Equal((2, fingers[1]), (Input.touchCount, Input.GetTouch(1)));
        Assert.Equal(fingers, Input.touches);
    }

    [Fact]
    public void NamedAndMouseButtonsPassThroughEachOnItsOwn()
    {
        // All four events are queued before the first step, and each frame takes one in the order
        // fed. Jump therefore goes down in frame 1 and the mouse button in frame 2, while Jump is
        // merely held.
        game.Stage.Input.FeedNamedButton("Jump", down: true);
        game.Stage.Input.FeedMouseButton(1, down: true);
        game.Stage.Input.FeedNamedButton("Jump", down: false);
        game.Stage.Input.FeedMouseButton(1, down: false);

        foreach (string expected in new[] { "down+held, ", "held, down+held", "up, held", ", up" })
        {
            game.Step();
            string named = Describe(Input.GetButtonDown("Jump"), Input.GetButton("Jump"), Input.GetButtonUp("Jump"));
            string mouse = Describe(Input.GetMouseButtonDown(1), Input.GetMouseButton(1), Input.GetMouseButtonUp(1));
            Assert.Equal(expected, $"{named}, {mouse}");
        }

        static string Describe(bool down, bool held, bool up) => (down ? "down+" : "") + (held ? "held" : "") + (up ? "up" : "");
    }
}
