namespace GateDash.Content;

/// <summary>A spiked, red and white roller of some width, which throws the run back.</summary>
public abstract record Obstacle(float At, float X, float Width) : LayoutItem(At, X)
{
    public const float Depth = 0.4f;

    public override string? Problem() =>
        Width < Depth ? $"needs a width of at least {Depth}"
        : MathF.Abs(X) + Width / 2 > Course.HalfWidth + 1e-3f ? "reaches over the kerb"
        : null;

    protected SceneObject AddRoller(SceneObject level, Place place)
    {
        SceneObject obstacle = level.AddChild(new SceneObject(GetType().Name) { Tag = Tags.Obstacle }.MoveTo(place));
        obstacle.Add(new BoxCollider { Center = ObstacleLooks.AxleHeight * Axes.Up, Size = new Vector3(Width, 0.8f, Depth) });
        ObstacleLooks.AddRoller(obstacle, Width);
        return obstacle;
    }
}

/// <summary>An obstacle that lies across part of the road.</summary>
public sealed record Barrier(float At, float X, float Width) : Obstacle(At, X, Width)
{
    public override void Build(SceneObject level, BezierPath path) =>
        ObstacleLooks.AddStands(AddRoller(level, path.PlaceAt(At, X)), Width);
}

/// <summary>An obstacle that turns on a pivot, starting at an angle in degrees.</summary>
public sealed record Spinner(float At, float X, float Width, float Angle = 0) : Obstacle(At, X, Width)
{
    public override (float From, float To) Extent() => (At - Width / 2, At + Width / 2);

    public override void Build(SceneObject level, BezierPath path)
    {
        SceneObject spinner = AddRoller(level, path.PlaceAt(At, X).Turned(0, Angle, 0));
        spinner.Add(new ObstacleRotate());
        ObstacleLooks.AddPivot(spinner, Width);
    }
}
