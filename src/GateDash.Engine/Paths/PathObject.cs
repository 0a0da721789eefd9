namespace GateDash.Engine;

/// <summary>Holds a path in world space, and tells its followers when the path is replaced.</summary>
public sealed class PathObject(BezierPath path)
{
    public event Action? Changed;

    public BezierPath Path
    {
        get;
        set
        {
            field = value;
            Changed?.Invoke();
        }
    } = path;
}
