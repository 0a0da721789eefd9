/*
 * Checks how queued mouse events are spread over frames and which click area receives a click. The
 * constructor builds a canvas with one button, whose clicks are counted. Mouse calls only queue
 * events, and the steps after them use the events up, so a test must step before it looks at the
 * count.
 */
namespace GateDash.Tests;

/// <summary>The queue of mouse events, and who gets a click.</summary>
public sealed class InputTests
{
    /// <summary>
    /// The button's centre is at x 100 and it is 100 wide, so its right edge at 150 lies between
    /// these two points.
    /// </summary>
    private static readonly Vector2 OnButton = new(145, 220);
    private static readonly Vector2 OffButton = new(155, 220);

    private readonly Harness game = new();
    private readonly SceneObject screen;
    private readonly Button button;
    private int clicks;

    public InputTests()
    {
        screen = game.Add(new Canvas()).Owner;
        button = screen.AddChild("Button", new Vector3(100, 200, 0)).Add(new Button { Size = new Vector2(100, 50) });
        button.Clicked += () => clicks++;
    }

    /// <summary>
    /// The move to 10 shares a frame with the press, and the move to 20 is lost in the one to 50.
    /// The release gets a frame of its own, so the move to 90 waits for the fourth.
    /// </summary>
    [Fact]
    public void ADragThatArrivesAllAtOnceIsSeenPressedMovedAndReleased()
    {
        game.MoveMouse(new Vector2(10, 0));
        game.Press();
        game.MoveMouse(new Vector2(20, 0));
        game.MoveMouse(new Vector2(50, 0));
        game.Release();
        game.MoveMouse(new Vector2(90, 0));

        List<(float, ButtonState)> seen = [];
        for (int frame = 0; frame < 4; frame++)
        {
            game.Step();
            seen.Add((game.Stage.Input.MousePosition.X, game.Stage.Input.Mouse(InputState.LeftButton)));
        }

        var held = new ButtonState(IsHeld: true, WentDown: false, WentUp: false);
        var released = new ButtonState(IsHeld: false, WentDown: false, WentUp: true);
        Assert.Equal([(10, held with { WentDown = true }), (50, held), (50, released), (90, default)], seen);
    }

    /// <summary>
    /// Of the first four gestures only the click on the button counts. When firing on press, the
    /// drag off the button counts as well and the click counts once, not again at its release: 1 +
    /// 2 = 3.
    /// </summary>
    [Fact]
    public void AClickNeedsPressAndReleaseOnTheButtonUnlessItFiresOnThePress()
    {
        game.Click(OnButton);
        game.Click(OffButton);
        DragBetween(OnButton, OffButton);
        DragBetween(OffButton, OnButton);
        Assert.Equal(1, clicks);

        button.FiresOnPress = true;
        DragBetween(OnButton, OffButton);
        game.Click(OnButton);
        Assert.Equal(3, clicks);
    }

    /// <summary>
    /// The press lands on the bare button, and the cover appears only before the release. A cover
    /// that is inactive, of scale zero or on a canvas of lower order lets the click through.
    /// </summary>
    [Theory]
    [InlineData("later sibling", 0)]
    [InlineData("higher canvas", 0)]
    [InlineData("lower canvas", 1)]
    [InlineData("hidden", 1)]
    [InlineData("shrunk to nothing", 1)]
    public void AShownCoverSwallowsTheClickFromItsFirstFrame(string cover, int expected)
    {
        game.MoveMouse(OnButton);
        game.Press();
        game.Step();

        SceneObject parent = cover.EndsWith("canvas") ? game.Add(new Canvas { Order = cover[0] == 'h' ? 1 : -1 }).Owner : screen;
        SceneObject area = parent.AddChild("Cover").Add(new ClickArea { Size = new Vector2(Canvas.Width, Canvas.Height) }).Owner;
        area.Active = cover != "hidden";
        area.LocalScale = new Vector3(cover == "shrunk to nothing" ? 0 : 1);
        game.Release();
        game.Step();

        Assert.Equal(expected, clicks);
    }

    /// <summary>
    /// The 540 by 960 column is scaled to fit and centred. At 1280 by 720 the scale is 0.75, so the
    /// right edge is 640 + 202.5 = 842.5; at 270 by 1000 it is 0.5, so the top is (1000 - 480) / 2
    /// = 260.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 540, 0)]
    [InlineData(1080, 1920, 1080, 0)]
    [InlineData(1280, 720, 842.5f, 0)]
    [InlineData(270, 1000, 270, 260)]
    public void TheColumnsTopRightIsTheSameReferencePointInAnyWindow(float width, float height, float x, float y) =>
        Assert.Equal(new Vector2(270, 480), Canvas.FromWindow(new Vector2(x, y), new Vector2(width, height)));

    /// <summary>
    /// Three steps are needed: one for the press, one for the move and one for the release.
    /// </summary>
    private void DragBetween(Vector2 from, Vector2 to)
    {
        game.MoveMouse(from);
        game.Press();
        game.MoveMouse(to);
        game.Release();
        game.Step(3);
    }
}
