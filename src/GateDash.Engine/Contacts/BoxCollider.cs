/*
 * Answers distance and ray queries by turning the point or ray into the box's own axes, where the
 * box is centred on zero and reaches HalfExtent each way.
 */
namespace GateDash.Engine;

/// <summary>A box-shaped trigger volume, along its object's own axes.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Size { get; set; }

    private Vector3 HalfExtent => Vector3.Abs(Size * Owner.Scale) / 2;

    public override float DistanceTo(Vector3 point) =>
        Vector3.Max(Vector3.Abs(AlongAxes(point - WorldCenter)) - HalfExtent, Vector3.Zero).Length();

    internal override float? Entry(Vector3 origin, Vector3 direction)
    {
        (Vector3 start, Vector3 heading, Vector3 half) = (AlongAxes(origin - WorldCenter), AlongAxes(direction), HalfExtent);
        (float enter, float leave) = (float.MinValue, float.MaxValue);
        for (int axis = 0; axis < 3; axis++)
        {
            // A ray parallel to this pair of faces can't be divided by its heading; it misses
            // unless it starts between them.
            if (MathF.Abs(heading[axis]) < 1e-6f)
            {
                if (MathF.Abs(start[axis]) > half[axis])
                    return null;
                continue;
            }
            float a = (-half[axis] - start[axis]) / heading[axis];
            float b = (half[axis] - start[axis]) / heading[axis];
            (enter, leave) = (MathF.Max(enter, MathF.Min(a, b)), MathF.Min(leave, MathF.Max(a, b)));
        }
        // With half 1, start -5 and heading 1, the axis spans 4 to 6; from start 0, enter is -1,
        // hence null.
        return enter >= 0 && enter <= leave ? enter : null;
    }

    private Vector3 AlongAxes(Vector3 vector) => Vector3.Transform(vector, Quaternion.Conjugate(Owner.Rotation));
}
