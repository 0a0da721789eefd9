namespace GateDash.Engine;

/// <summary>A glowing ribbon that tapers away behind its object, through where it was in the last frames.</summary>
public sealed class Trail : Component, IAfterFrameStep
{
    private const int LongestTrail = 12;

    private readonly Vector3[] points = new Vector3[LongestTrail];
    private int count;

    public float Width { get; set; } = 0.1f;
    public Material Material { get; set; } = Material.Glass;

    /// <summary>The newest point first.</summary>
    public ReadOnlySpan<Vector3> Points => points.AsSpan(0, count);

    public void OnAfterFrame()
    {
        Array.Copy(points, 0, points, 1, points.Length - 1);
        points[0] = Owner.Position;
        count = Math.Min(count + 1, points.Length);
    }

    protected override void OnDeactivate() => count = 0;
}
