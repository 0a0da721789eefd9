/*
 * Each Dispatch finds the topmost click area under the mouse, moves the hover mark to it and turns
 * button presses into clicks. A plain area on top gives no button, and so shields what it covers.
 * The pressed button is kept between calls, since its release may come frames later.
 */
namespace GateDash.Engine;

/// <summary>Hands the left mouse button to the topmost click area under the mouse.</summary>
internal sealed class Clicks
{
    private Button? hovered;
    private Button? pressed;

    public Roster<Canvas> Canvases { get; } = new();

    public void Dispatch(Stage stage)
    {
        hovered?.IsHovered = false;
        hovered = Topmost(stage.Input.MousePosition) as Button;
        hovered?.IsHovered = true;

        if (stage.Input.Mouse(InputState.LeftButton).WentDown && hovered is not null)
        {
            pressed = hovered;
            pressed.IsPressed = true;
            if (pressed.FiresOnPress)
                pressed.Click();
        }
        else if (stage.Input.Mouse(InputState.LeftButton).WentUp && pressed is { } released)
        {
            pressed = null;
            released.IsPressed = false;
            // Letting go anywhere but over the pressed button cancels the click.
            if (released == hovered && !released.FiresOnPress)
                released.Click();
        }
    }

    private ClickArea? Topmost(Vector2 point)
    {
        (ClickArea? top, int topOrder) = (null, int.MinValue);
        foreach ((_, Canvas canvas) in Canvases.Entries)
        {
            // With >=, the later of two canvases of equal order wins.
            if (canvas.IsRunning && canvas.Order >= topOrder && Topmost(canvas.Owner, point) is { } area)
                (top, topOrder) = (area, canvas.Order);
        }
        return top;
    }

    private static ClickArea? Topmost(SceneObject item, Vector2 point)
    {
        // Backwards and before the item's own area, because later children lie over earlier ones
        // and over their parent.
        for (int i = item.Children.Count - 1; i >= 0; i--)
        {
            if (item.Children[i].IsLive && Topmost(item.Children[i], point) is { } area)
                return area;
        }
        return item.Find<ClickArea>() is { IsRunning: true } own && own.Contains(point) ? own : null;
    }
}
