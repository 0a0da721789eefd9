namespace GateDash.Content;

/// <summary>Ways to make one flat outline out of another.</summary>
public static class Contours
{
    /// <summary>How many times its distance a sharp corner may stick out of a grown outline.</summary>
    private const float LongestMitre = 1.6f;

    public static Vector2[] Moved(this Vector2[] outline, float x, float y) =>
        [.. outline.Select(point => point + new Vector2(x, y))];

    public static Vector2[] Stretched(this Vector2[] outline, float x, float y) =>
        [.. outline.Select(point => point * new Vector2(x, y))];

    /// <summary>Replaces each corner with a curve that starts up to <paramref name="reach"/> before it.</summary>
    public static Vector2[] Softened(this Vector2[] outline, float reach, int steps = 3)
    {
        List<Vector2> points = [];
        for (int i = 0; i < outline.Length; i++)
        {
            Vector2 corner = outline[i];
            (Vector2 from, Vector2 to) = (Toward(corner, Before(outline, i)), Toward(corner, After(outline, i)));
            for (int step = 0; step <= steps; step++)
            {
                float share = (float)step / steps;
                points.Add(Vector2.Lerp(Vector2.Lerp(from, corner, share), Vector2.Lerp(corner, to, share), share));
            }
        }
        return [.. points];

        // Short of the middle, so that two curves never share a point.
        Vector2 Toward(Vector2 corner, Vector2 next) =>
            Vector2.Lerp(corner, next, MathF.Min(reach / Vector2.Distance(corner, next), 0.48f));
    }

    /// <summary>Pushes every side outward (inward for a negative distance). The corners come clockwise.</summary>
    public static Vector2[] Grown(this Vector2[] outline, float distance)
    {
        Vector2[] ring = Outlines.Clockwise(outline);
        return [.. ring.Select((point, i) => point + distance * Mitre(Before(ring, i), point, After(ring, i)))];
    }

    /// <summary>The outline of a line with round ends through some points.</summary>
    public static Vector2[] Band(float width, params Vector2[] line)
    {
        return [.. Side(line), .. Side([.. Enumerable.Reverse(line)])];

        IEnumerable<Vector2> Side(Vector2[] points)
        {
            for (int i = 1; i < points.Length - 1; i++)
                yield return points[i] + width / 2 * Mitre(points[i - 1], points[i], points[i + 1]);
            Vector2 side = Outward(points[^2], points[^1]);
            float degrees = float.RadiansToDegrees(MathF.Atan2(side.Y, side.X));
            int steps = Math.Clamp((int)(width / 2), 3, 8);
            foreach (Vector2 point in Outlines.Arc(points[^1], width / 2, degrees, degrees - 180, steps))
                yield return point;
        }
    }

    /// <summary>The unit direction out of a clockwise outline across one of its sides.</summary>
    public static Vector2 Outward(Vector2 from, Vector2 to) =>
        new Vector2(from.Y - to.Y, to.X - from.X) / MathF.Max(Vector2.Distance(from, to), 1e-6f);

    /// <summary>Where a corner goes when its two sides move out by 1, given the sum of their outward directions.</summary>
    public static Vector2 Mitre(Vector2 sum)
    {
        float length = MathF.Max(sum.Length(), 1e-6f);
        return sum / length * Math.Clamp(2 / length, 1, LongestMitre);
    }

    private static Vector2 Mitre(Vector2 before, Vector2 corner, Vector2 after) =>
        Mitre(Outward(before, corner) + Outward(corner, after));

    private static Vector2 Before(Vector2[] outline, int i) => outline[(i + outline.Length - 1) % outline.Length];

    private static Vector2 After(Vector2[] outline, int i) => outline[(i + 1) % outline.Length];
}
