namespace GateDash.Desktop;

/// <summary>What the camera sees in one frame, in a window of some size.</summary>
internal readonly struct View
{
    private const float Near = 0.4f;
    private const float Far = 400;

    // Anything of a smaller radius than this is not worth its triangles.
    private const float SmallestPixels = 2;

    private readonly Vector2 sideReach;

    public View(Camera? camera, Atmosphere air, Vector2 windowSize)
    {
        Quaternion rotation = camera?.Owner.Rotation ?? Quaternion.Identity;
        Eye = camera?.Owner.Position ?? Vector3.Zero;
        Right = Vector3.Transform(Axes.Right, rotation);
        Up = Vector3.Transform(Axes.Up, rotation);
        Forward = Vector3.Transform(Axes.Forward, rotation);
        (FogStart, FogEnd) = (air.FogStart, air.FogEnd);

        CanvasSize = windowSize / Canvas.ScaleIn(windowSize);
        Slope = CanvasSize / Canvas.Height * MathF.Tan(float.DegreesToRadians(camera?.FieldOfView ?? 60) / 2);
        sideReach = Vector2.SquareRoot(Vector2.One + Slope * Slope);
        SlopePerPixel = 2 * Slope.Y / windowSize.Y;

        var projection = new Matrix4x4(
            1 / Slope.X, 0, 0, 0,
            0, 1 / Slope.Y, 0, 0,
            0, 0, (Far + Near) / (Far - Near), 1,
            0, 0, -2 * Far * Near / (Far - Near), 0);
        WorldProjection =
            Matrix4x4.CreateTranslation(-Eye) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(rotation)) * projection;
    }

    public Vector3 Eye { get; }
    public Vector3 Right { get; }
    public Vector3 Up { get; }
    public Vector3 Forward { get; }
    public float FogStart { get; }
    public float FogEnd { get; }

    /// <summary>How far the view reaches to the side and up, one unit ahead.</summary>
    public Vector2 Slope { get; }

    /// <summary>The size of one of the window's pixels, one unit ahead.</summary>
    public float SlopePerPixel { get; }

    /// <summary>The whole window, in reference pixels.</summary>
    public Vector2 CanvasSize { get; }

    public Matrix4x4 WorldProjection { get; }
    public Matrix4x4 ScreenProjection => Matrix4x4.CreateScale(2 / CanvasSize.X, 2 / CanvasSize.Y, 1);

    public float Depth(Vector3 point) => Vector3.Dot(point - Eye, Forward);

    /// <summary>Whether any of a ball could show.</summary>
    public bool Sees(Vector3 center, float radius)
    {
        Vector3 offset = center - Eye;
        float depth = Vector3.Dot(offset, Forward);
        return depth + radius > Near
            && MathF.Abs(Vector3.Dot(offset, Right)) < depth * Slope.X + radius * sideReach.X
            && MathF.Abs(Vector3.Dot(offset, Up)) < depth * Slope.Y + radius * sideReach.Y
            && radius > MathF.Max(depth, Near) * SlopePerPixel * SmallestPixels
            && offset.Length() - radius < FogEnd;
    }

    /// <summary>A see-through colour, as much as the fog leaves of it at a point.</summary>
    public Color Fogged(Color color, Vector3 point) =>
        color.WithAlpha(color.A * (1 - Blend.Smooth((Vector3.Distance(point, Eye) - FogStart) / (FogEnd - FogStart))));
}
