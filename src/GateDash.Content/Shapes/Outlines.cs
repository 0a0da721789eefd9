namespace GateDash.Content;

/// <summary>Flat outlines, as lists of corners, for sprites and slabs.</summary>
public static class Outlines
{
    /// <summary>Corners from x and y values in turn.</summary>
    public static Vector2[] Points(params float[] coordinates) =>
        [.. coordinates.Chunk(2).Select(pair => new Vector2(pair[0], pair[1]))];

    /// <summary>Angles run anticlockwise from the right. Both ends are included.</summary>
    public static Vector2[] Arc(Vector2 center, float radius, float fromDegrees, float toDegrees, int steps)
    {
        var points = new Vector2[steps + 1];
        for (int i = 0; i <= steps; i++)
        {
            (float sin, float cos) = float.SinCosPi(float.Lerp(fromDegrees, toDegrees, (float)i / steps) / 180);
            points[i] = center + radius * new Vector2(cos, sin);
        }
        return points;
    }

    public static Vector2[] Circle(Vector2 center, float radius, int sides = 32) => Arc(center, radius, 0, 360, sides)[..^1];

    public static Vector2[] Star(int points, float outerRadius, float innerRadius) =>
        [.. Arc(Vector2.Zero, 1, 90, 450, 2 * points)[..^1]
            .Select((point, i) => point * (i % 2 == 0 ? outerRadius : innerRadius))];

    public static Vector2[] RoundedBox(Vector2 center, Vector2 size, float radius, int stepsPerCorner = 8)
    {
        Vector2 inner = size / 2 - new Vector2(radius);
        Vector2[] signs = [new(1, 1), new(-1, 1), new(-1, -1), new(1, -1)];
        return [.. signs.SelectMany((sign, i) => Arc(center + sign * inner, radius, 90 * i, 90 * i + 90, stepsPerCorner))
            .Distinct()];
    }

    public static Vector2[] Clockwise(Vector2[] outline)
    {
        float area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Length])).Sum();
        return area > 0 ? [.. Enumerable.Reverse(outline)] : outline;
    }

    /// <summary>Cuts a clockwise outline into clockwise triangles, by clipping off one corner after another.</summary>
    public static int[] Triangulate(Vector2[] outline)
    {
        List<int> left = [.. Enumerable.Range(0, outline.Length)];
        List<int> triangles = [];
        for (int at = 0, misses = 0; left.Count > 2; at = (at + 1) % left.Count)
        {
            (int a, int b, int c) = (left[(at + left.Count - 1) % left.Count], left[at], left[(at + 1) % left.Count]);
            // A whole round without a free corner leaves only slivers, and any of them will do.
            if (!IsFree(a, b, c) && misses++ < left.Count)
                continue;
            triangles.AddRange(a, b, c);
            left.RemoveAt(at);
            misses = 0;
        }
        return [.. triangles];

        bool IsFree(int a, int b, int c) =>
            IsRightOf(a, b, c) && !left.Exists(other => other != a && other != b && other != c
                && IsRightOf(a, b, other) && IsRightOf(b, c, other) && IsRightOf(c, a, other));

        bool IsRightOf(int from, int to, int point) =>
            Vector2.Cross(outline[to] - outline[from], outline[point] - outline[from]) <= 0;
    }
}
