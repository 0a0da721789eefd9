/*
 * Answers touch queries from the device where it supports touch, and elsewhere from one touch made
 * out of the left mouse button. Input asks the shared SimulateTouchWithMouse, whose FakeTouch
 * getter rebuilds the touch when the clock has moved on and otherwise returns the stored one.
 * Button and mouse queries read the device directly in either case.
 */
namespace InputWrapper;

/// <summary>Touch input for the game: the device's own touches, or else one touch simulated with the mouse.</summary>
public static class Input
{
    public static int touchCount => touchSupported ? Device.Touches.Count : fakeTouch.HasValue ? 1 : 0;

    public static Touch[] touches => touchSupported ? [.. Device.Touches] : fakeTouch is { } touch ? [touch] : [];

    internal static InputState Device => Stage.Current.Input;

    private static bool touchSupported => Device.TouchSupported;

    private static Touch? fakeTouch => SimulateTouchWithMouse.Instance.FakeTouch;

    /// <summary>The touch of that index; the simulated touch answers to every index.</summary>
    public static Touch GetTouch(int index) =>
        touchSupported
            ? Device.Touches[index]
            : fakeTouch ?? throw new InvalidOperationException("There is no touch in this frame.");

    public static bool GetButton(string buttonName) => Device.Named(buttonName).IsHeld;

    public static bool GetButtonDown(string buttonName) => Device.Named(buttonName).WentDown;

    public static bool GetButtonUp(string buttonName) => Device.Named(buttonName).WentUp;

    public static bool GetMouseButton(int button) => Device.Mouse(button).IsHeld;

    public static bool GetMouseButtonDown(int button) => Device.Mouse(button).WentDown;

    public static bool GetMouseButtonUp(int button) => Device.Mouse(button).WentUp;
}

/// <summary>Builds a touch from the left mouse button and the mouse's movement, at most once a frame.</summary>
public sealed class SimulateTouchWithMouse
{
    /// <summary>
    /// Compared with a squared length, so a held mouse counts as moved from 0.1 units a frame:
    /// (0.06, 0.06) gives 0.0072 and is stationary, (0.1, 0.1) gives 0.02 and is moved.
    /// </summary>
    private const float LeastSquaredMovement = 0.01f;

    private static SimulateTouchWithMouse? instance;

    private double lastUpdateTime;
    private Vector2 prevMousePos;
    private Touch? fakeTouch;

    public static SimulateTouchWithMouse Instance => instance ??= new SimulateTouchWithMouse();

    public Touch? FakeTouch
    {
        get
        {
            update();
            return fakeTouch;
        }
    }

    private void update()
    {
        double now = Stage.Current.Clock.Time;
        // A second query in the same frame must not measure again: the mouse would show no
        // movement, and a moved touch would turn stationary.
        if (now == lastUpdateTime)
            return;
        lastUpdateTime = now;

        Vector2 delta = Input.Device.MousePosition - prevMousePos;
        // Stored whether or not the button is down, so that a new touch does not start with all
        // the movement since the last one.
        prevMousePos = Input.Device.MousePosition;
        fakeTouch = createTouch(getPhase(delta), delta);
    }

    /// <summary>
    /// The press is tested before the hold, so its frame gives Began even if the button already
    /// counts as held. Null means no touch, which makes touchCount 0.
    /// </summary>
    private static TouchPhase? getPhase(Vector2 delta) => Input.Device.Mouse(InputState.LeftButton) switch
    {
        { WentDown: true } => TouchPhase.Began,
        { IsHeld: true } => delta.LengthSquared() < LeastSquaredMovement ? TouchPhase.Stationary : TouchPhase.Moved,
        { WentUp: true } => TouchPhase.Ended,
        _ => null,
    };

    private static Touch? createTouch(TouchPhase? phase, Vector2 delta) => phase is null ? null : new Touch
    {
        Phase = phase.Value,
        Type = TouchType.Indirect,
        Position = Input.Device.MousePosition,
        RawPosition = Input.Device.MousePosition,
        FingerId = 0,
        TapCount = 1,
        TimeSinceChange = Stage.Current.Clock.FrameTime,
        PositionChange = delta,
    };
}
