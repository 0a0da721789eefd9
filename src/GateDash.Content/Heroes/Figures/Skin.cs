namespace GateDash.Content;

/// <summary>
/// The surface of an egg or a barrel, on which faces and markings are painted. Places and sizes are in degrees: x to the right
/// of straight ahead, y up. A higher layer lies over a lower one.
/// </summary>
internal sealed record Skin(MeshBuilder Mesh, Vector3 Center, Vector3 Radii, bool IsBarrel = false)
{
    private const float LayerStep = 0.004f;

    /// <summary>Paints on the right and, mirrored, on the left.</summary>
    public Skin Pair(Action<Skin> paint)
    {
        Mesh.Mirrored(half => paint(this with { Mesh = half }));
        return this;
    }

    /// <summary>An oval of that half width and half height.</summary>
    public Skin Spot(float x, float y, float width, float height, Paint paint, int layer = 1)
    {
        float size = MathF.Max(width, height);
        Vector2[] outline = Outlines.Circle(Vector2.Zero, 1, size < 5 ? 6 : size < 10 ? 10 : 14);
        return Patch(x, y, paint, layer, Array.ConvertAll(outline, point => point * new Vector2(width, height)));
    }

    /// <summary>An outline around a place, every corner of which can be seen from there.</summary>
    public Skin Patch(float x, float y, Paint paint, int layer, Vector2[] outline)
    {
        outline = Outlines.Clockwise(outline);
        (float low, float high) = (outline.Min(point => point.Y), outline.Max(point => point.Y));

        // A wider flat facet would dip into the layer below.
        float widestFacet = float.RadiansToDegrees(MathF.Sqrt(8 * LayerStep / Radii.X));
        int rings = (int)MathF.Ceiling(outline.Max(point => point.Length()) / widestFacet);
        int middle = Corner(Vector2.Zero);
        for (int ring = 1; ring <= rings; ring++)
        {
            for (int i = 0; i < outline.Length; i++)
            {
                int here = Corner(outline[i] * ring / rings);
                int next = here - i + (i + 1) % outline.Length;
                Mesh.Triangle(ring == 1 ? middle : here - outline.Length, next, here);
                if (ring > 1)
                    Mesh.Triangle(here - outline.Length, next - outline.Length, next);
            }
        }
        return this;

        int Corner(Vector2 offset) => Vertex(new(x, y), offset, layer, paint.At((offset.Y - low) / (high - low)), paint.Glow);
    }

    /// <summary>A brush stroke through x and y values in turn, thinner at its ends.</summary>
    public Skin Stroke(Paint paint, float width, int layer, params float[] coordinates)
    {
        Vector2[] points = Outlines.Points(coordinates);
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 heading = Vector2.Normalize(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            Vector2 aside = new Vector2(-heading.Y, heading.X) * width * (i == 0 || i == points.Length - 1 ? 0.32f : 0.5f);
            int left = Vertex(points[i], aside, layer, paint.Top, paint.Glow);
            int right = Vertex(points[i], -aside, layer, paint.Top, paint.Glow);
            if (i == 0)
                continue;
            Mesh.Triangle(left - 2, right, left);
            Mesh.Triangle(left - 2, right - 2, right);
        }
        return this;
    }

    private int Vertex(Vector2 place, Vector2 offset, int layer, Color color, float glow)
    {
        Vector3 outward = IsBarrel
            ? Vector3.Transform(Axes.Forward, Facing(new(place.X + offset.X, 0)))
            : Vector3.Transform(Axes.Forward, Facing(place) * Facing(offset));
        Vector3 rise = IsBarrel ? float.DegreesToRadians(place.Y + offset.Y) * Axes.Up : Vector3.Zero;
        Vector3 normal = Vector3.Normalize(outward / Radii);
        return Mesh.Vertex(Center + (outward + rise) * Radii + normal * (layer * LayerStep), normal, color, glow);
    }

    private static Quaternion Facing(Vector2 degrees) => Rotations.Euler(-degrees.Y, degrees.X, 0);
}
