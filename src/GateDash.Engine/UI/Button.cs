namespace GateDash.Engine;

/// <summary>A click area that tells its listeners, and whose face swells under the mouse and sinks when pressed.</summary>
public sealed class Button : ClickArea, IFrameStep
{
    private const float HoverScale = 1.05f;
    private const float PressedScale = 0.93f;
    private const float Response = 22;

    public event Action? Clicked;

    /// <summary>Whether the press itself is the click, instead of the release.</summary>
    public bool FiresOnPress { get; set; }

    /// <summary>The object that reacts, if any. Not the button's own, or its edge would move under the mouse.</summary>
    public SceneObject? Face { get; set; }

    internal bool IsHovered { get; set; }
    internal bool IsPressed { get; set; }

    public void OnFrame()
    {
        float goal = !IsHovered ? 1 : IsPressed ? PressedScale : HoverScale;
        Face?.LocalScale = Blend.Linear(Face.LocalScale, new Vector3(goal), Response * FrameTime);
    }

    internal void Click() => Clicked?.Invoke();
}
