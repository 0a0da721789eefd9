namespace GateDash.Engine;

/// <summary>A part of a canvas that takes the clicks meant for whatever lies under it.</summary>
public class ClickArea : Component
{
    /// <summary>The size of the rectangle around the object; none for the whole window.</summary>
    public Vector2? Size { get; set; }

    internal bool Contains(Vector2 point)
    {
        if (Size is not { } size)
            return true;
        Vector3 local = Vector3.Abs(Owner.ToLocal(new Vector3(point, 0)));
        return Owner.HasVolume && local.X <= size.X / 2 && local.Y <= size.Y / 2;
    }
}
