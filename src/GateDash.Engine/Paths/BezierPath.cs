/*
 * Samples the curves once, in the constructor, into three tables matched by index: points, unit
 * tangents and running distances. PointAt and RotationAt map a distance into the path's range and
 * interpolate between the two samples around it, while ClosestDistance scans the straight spans
 * between points. The tables do not change afterwards, and lengths and positions are those of the
 * sampled line, not of the exact curve.
 */
namespace GateDash.Engine;

/// <summary>How a distance beyond either end of a path is mapped onto it.</summary>
public enum EndOfPathInstruction { Loop, Reverse, Stop }

/// <summary>A chain of cubic curves, measured by the distance along it.</summary>
public sealed class BezierPath
{
    private const int SamplesPerCurve = 64;

    private readonly Vector3[] points;
    private readonly Vector3[] tangents;
    private readonly float[] distances;

    /// <param name="controls">The first anchor, then for each curve its two handles and its end anchor.</param>
    public BezierPath(IReadOnlyList<Vector3> controls)
    {
        if (controls.Count < 4 || controls.Count % 3 != 1)
            throw new SceneDataException($"A path needs 3n + 1 control points, not {controls.Count}.");

        int curves = controls.Count / 3;
        points = new Vector3[curves * SamplesPerCurve + 1];
        tangents = new Vector3[points.Length];
        distances = new float[points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            // The end of a curve is sampled as the start of the next, save for the last: with 2
            // curves, sample 64 is curve 1 at t = 0, and sample 128 is held to curve 1 at t = 1.
            int curve = Math.Min(i / SamplesPerCurve, curves - 1);
            float t = (float)i / SamplesPerCurve - curve;
            Vector3 a = Vector3.Lerp(controls[3 * curve], controls[3 * curve + 1], t);
            Vector3 b = Vector3.Lerp(controls[3 * curve + 1], controls[3 * curve + 2], t);
            Vector3 c = Vector3.Lerp(controls[3 * curve + 2], controls[3 * curve + 3], t);
            (Vector3 before, Vector3 after) = (Vector3.Lerp(a, b, t), Vector3.Lerp(b, c, t));
            points[i] = Vector3.Lerp(before, after, t);
            // Where a handle lies on its anchor the curve stands still, and heads for the other handle.
            tangents[i] = Axes.Direction(Axes.Direction(after - before) == Vector3.Zero ? c - a : after - before);
            distances[i] = i == 0 ? 0 : distances[i - 1] + Vector3.Distance(points[i - 1], points[i]);
        }
        // Written as a negation so that a NaN length is refused too.
        if (!(Length > 0))
            throw new SceneDataException($"The path from {controls[0]} has no length.");
    }

    public float Length => distances[^1];

    public Vector3 PointAt(float distance, EndOfPathInstruction end = EndOfPathInstruction.Stop) => Sample(points, distance, end);

    public Quaternion RotationAt(float distance, EndOfPathInstruction end = EndOfPathInstruction.Stop) =>
        Rotations.Look(Sample(tangents, distance, end));

    /// <summary>The distance along the path at which it comes closest to a point.</summary>
    public float ClosestDistance(Vector3 point)
    {
        (float bestGap, float best) = (float.MaxValue, 0);
        for (int i = 1; i < points.Length; i++)
        {
            Vector3 span = points[i] - points[i - 1];
            // The floor under the divisor keeps a span of no length from giving NaN.
            float share = Blend.Clamp01(Vector3.Dot(point - points[i - 1], span) / MathF.Max(span.LengthSquared(), 1e-12f));
            float gap = Vector3.DistanceSquared(point, points[i - 1] + span * share);
            if (gap < bestGap)
                (bestGap, best) = (gap, float.Lerp(distances[i - 1], distances[i], share));
        }
        return best;
    }

    private Vector3 Sample(Vector3[] values, float distance, EndOfPathInstruction end)
    {
        // With a length of 10, a distance of 13 becomes 3 in a loop, 7 in reverse and 10 at a
        // stop; -3 becomes 7, 3 and 0.
        distance = end switch
        {
            EndOfPathInstruction.Loop => Wrap(distance, Length),
            EndOfPathInstruction.Reverse => Length - MathF.Abs(Wrap(distance, 2 * Length) - Length),
            _ => Math.Clamp(distance, 0, Length),
        };
        int found = Array.BinarySearch(distances, distance);
        if (found >= 0)
            return values[found];

        // A miss gives the complement of the index of the first larger entry. Rounding in Wrap can
        // leave the distance just outside the table, so the clamp keeps both neighbours in range.
        int next = Math.Clamp(~found, 1, values.Length - 1);
        float share = (distance - distances[next - 1]) / (distances[next] - distances[next - 1]);
        return Blend.Linear(values[next - 1], values[next], share);
    }

    private static float Wrap(float value, float period) => value - MathF.Floor(value / period) * period;
}
