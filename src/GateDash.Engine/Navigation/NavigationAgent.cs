namespace GateDash.Engine;

/// <summary>Walks its object over level ground toward a destination. It does not turn it.</summary>
public sealed class NavigationAgent : Component
{
    public Vector3? Destination { get; set; }
    public float Speed { get; set; }
    public float StoppingDistance { get; set; }

    /// <summary>The room that the agent keeps from others, at scale 1.</summary>
    public float Radius { get; set; }

    internal float WorldRadius => Radius * Owner.Scale.X;
}
