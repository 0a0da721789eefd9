namespace GateDash.Engine;

/// <summary>A ball-shaped trigger volume.</summary>
public sealed class SphereCollider : Collider
{
    public float Radius { get; set; }

    /// <summary>Whether the ball looks for contacts. Two volumes of which neither does never meet.</summary>
    public bool Senses { get; init; }

    public float WorldRadius => Radius * MathF.Abs(Owner.Scale.X);

    public override float DistanceTo(Vector3 point) => Vector3.Distance(point, WorldCenter) - WorldRadius;

    internal override float? Entry(Vector3 origin, Vector3 direction)
    {
        Vector3 toCenter = WorldCenter - origin;
        float along = Vector3.Dot(toCenter, direction);
        float depthSquared = WorldRadius * WorldRadius - (toCenter.LengthSquared() - along * along);
        return depthSquared >= 0 && along >= MathF.Sqrt(depthSquared) ? along - MathF.Sqrt(depthSquared) : null;
    }
}
