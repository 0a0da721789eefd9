namespace GateDash.Engine;

/// <summary>A trigger volume that moves, turns and scales with its object. It never blocks anything.</summary>
public abstract class Collider : Component
{
    public Vector3 Center { get; set; }

    public Vector3 WorldCenter => Owner.ToWorld(Center);

    /// <summary>How far a world point is from the volume; zero or less inside it.</summary>
    public abstract float DistanceTo(Vector3 point);

    /// <summary>How far along a ray it enters the volume. A ray that starts inside never does.</summary>
    internal abstract float? Entry(Vector3 origin, Vector3 direction);
}
