namespace GateDash.Engine;

/// <summary>A button in this frame.</summary>
public readonly record struct ButtonState(bool IsHeld, bool WentDown, bool WentUp);

/// <summary>
/// The mouse, named buttons and touches as this frame sees them. The host feeds events in at any time; a frame takes
/// at most one press or release from the queue, so that none goes unseen however quickly they come.
/// </summary>
public sealed class InputState
{
    public const int LeftButton = 0;

    private readonly Queue<Event> queue = new(256);
    private readonly HashSet<ButtonId> held = new(8);
    private ButtonId? changed;

    /// <summary>In reference pixels, as on a <see cref="Canvas"/>.</summary>
    public Vector2 MousePosition { get; private set; }

    /// <summary>Whether the host reports touches of its own in <see cref="Touches"/>.</summary>
    public bool TouchSupported { get; set; }

    public List<Touch> Touches { get; } = [];

    public ButtonState Mouse(int button) => StateOf(new ButtonId(button, null));

    public ButtonState Named(string name) => StateOf(new ButtonId(0, name));

    public void FeedMouseMove(Vector2 position) => queue.Enqueue(new Event(position, null, false));

    public void FeedMouseButton(int button, bool down) => queue.Enqueue(new Event(default, new ButtonId(button, null), down));

    public void FeedNamedButton(string name, bool down) => queue.Enqueue(new Event(default, new ButtonId(0, name), down));

    internal void Advance()
    {
        changed = null;
        Vector2 startedAt = MousePosition;
        while (changed is null && queue.TryPeek(out Event next))
        {
            if (next.Button is not { } button)
                MousePosition = next.Position;
            else if (!next.Down && MousePosition != startedAt)
                return; // The last stretch of a drag gets a frame in which the button is still held.
            else if (next.Down ? held.Add(button) : held.Remove(button))
                changed = button;
            queue.Dequeue();
        }
    }

    private ButtonState StateOf(ButtonId button)
    {
        bool isHeld = held.Contains(button);
        return new ButtonState(isHeld, isHeld && changed == button, !isHeld && changed == button);
    }

    private readonly record struct ButtonId(int MouseButton, string? Name);

    private readonly record struct Event(Vector2 Position, ButtonId? Button, bool Down);
}
