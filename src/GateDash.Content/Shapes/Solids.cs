namespace GateDash.Content;

/// <summary>The shapes that everything solid is made of. Round ones stand along y; <c>sides</c> sets their cost.</summary>
public static class Solids
{
    /// <summary>A box around the place: 12 triangles, or 44 with bevelled edges.</summary>
    public static MeshBuilder Box(this MeshBuilder mesh, Place place, Vector3 size, Paint paint, float bevel = 0)
    {
        var box = new MeshBuilder();
        Vector3 inner = size / 2 - new Vector3(bevel);
        for (int axis = 0; axis < 3; axis++)
        {
            (int u, int v) = ((axis + 1) % 3, (axis + 2) % 3);
            foreach (int a in (int[])[-1, 1])
            {
                Outward(Corner(a, -1, -1, axis), Corner(a, 1, -1, axis), Corner(a, 1, 1, axis), Corner(a, -1, 1, axis));
                foreach (int b in bevel > 0 ? (int[])[-1, 1] : [])
                {
                    Outward(Corner(a, b, -1, axis), Corner(a, b, 1, axis), Corner(a, b, 1, u), Corner(a, b, -1, u));
                    foreach (int c in axis == 0 ? (int[])[-1, 1] : [])
                        Outward(Corner(a, b, c, axis), Corner(a, b, c, u), Corner(a, b, c, v));
                }
            }

            // The corner with those signs along this axis and the next two, on the face that looks along `face`.
            Vector3 Corner(int a, int b, int c, int face)
            {
                Vector3 signs = default;
                (signs[axis], signs[u], signs[v]) = (a, b, c);
                Vector3 corner = signs * inner;
                corner[face] += signs[face] * bevel;
                return corner;
            }
        }
        return mesh.Add(box.Build(), place, paint);

        void Outward(params Span<Vector3> corners)
        {
            if (Vector3.Dot(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]), corners[0]) < 0)
                corners.Reverse();
            box.Face(paint, corners);
        }
    }

    /// <summary>A ball around the place, of about sides × sides triangles. Scale the place for an egg.</summary>
    public static MeshBuilder Ball(
        this MeshBuilder mesh, Place place, float radius, Paint paint, int sides = 10, bool faceted = false) =>
        mesh.Lathe(place, paint, sides, faceted, Arc(radius, -90, 90, Math.Max(2, (sides + 2) / 2)));

    /// <summary>The upper half of a ball, open below, standing on the place.</summary>
    public static MeshBuilder Dome(
        this MeshBuilder mesh, Place place, float radius, Paint paint, int sides = 10, bool faceted = false) =>
        mesh.Lathe(place, paint, sides, faceted, Arc(radius, 0, 90, Math.Max(2, (sides + 2) / 4)));

    /// <summary>A closed cylinder or cone, standing on the place.</summary>
    public static MeshBuilder Post(
        this MeshBuilder mesh, Place place, float bottomRadius, float topRadius,
        float height, Paint paint, int sides = 8, bool faceted = false) =>
        mesh.Lathe(place, paint, sides, faceted,
            new(0, 0), new(bottomRadius, 0), new(bottomRadius, 0), new(topRadius, height),
            new(topRadius, height), new(0, height));

    /// <summary>A tapering rod with blunt ends, between two points.</summary>
    public static MeshBuilder Rod(
        this MeshBuilder mesh, Vector3 from, Vector3 to, float fromRadius, float toRadius, Paint paint, int sides = 6)
    {
        float length = Vector3.Distance(from, to);
        return mesh.Lathe(Place.At(from).Along(to - from), paint, sides, faceted: false,
            new(0, -0.7f * fromRadius), new(fromRadius, 0), new(toRadius, length), new(0, length + 0.7f * toRadius));
    }

    /// <summary>A ring lying level around the place.</summary>
    public static MeshBuilder Ring(
        this MeshBuilder mesh, Place place, float radius, float thickness, Paint paint, int sides = 10, int tubeSides = 4) =>
        mesh.Lathe(place, paint, sides, faceted: false,
            [.. Arc(thickness, -180, 180, tubeSides).Select(point => point + new Vector2(radius, 0))]);

    /// <summary>A profile of (radius, height) points, from the bottom up, spun around y. A repeated point creases.</summary>
    public static MeshBuilder Lathe(
        this MeshBuilder mesh, Place place, Paint paint, int sides, bool faceted, params Vector2[] profile)
    {
        const float Thin = 1e-5f;
        var solid = new MeshBuilder();
        var grid = new Vector3[profile.Length, sides];
        for (int row = 0; row < profile.Length; row++)
        {
            Vector2 slope = profile[Math.Min(row + 1, profile.Length - 1)] - profile[Math.Max(row - 1, 0)];
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * (side + 0.5f) / sides);
                grid[row, side] = new Vector3(profile[row].X * sin, profile[row].Y, profile[row].X * cos);
                if (!faceted)
                    solid.Vertex(grid[row, side], new Vector3(slope.Y * sin, -slope.X, slope.Y * cos), Color.White);
            }
        }

        for (int row = 0; row + 1 < profile.Length; row++)
        {
            (bool wideBelow, bool wideAbove) = (profile[row].X > Thin, profile[row + 1].X > Thin);
            for (int side = 0; side < sides && profile[row] != profile[row + 1]; side++)
            {
                int next = (side + 1) % sides;
                if (faceted)
                {
                    Span<Vector3> corners = [grid[row, side], grid[row, next], grid[row + 1, next], grid[row + 1, side]];
                    solid.Face(paint, corners[(wideBelow ? 0 : 1)..(wideAbove ? 4 : 3)]);
                    continue;
                }
                if (wideBelow)
                    solid.Triangle(row * sides + side, row * sides + next, (row + 1) * sides + next);
                if (wideAbove)
                    solid.Triangle(row * sides + side, (row + 1) * sides + next, (row + 1) * sides + side);
            }
        }
        return mesh.Add(solid.Build(), place, paint);
    }

    /// <summary>An outline in the xy plane, convex or not, given a thickness along z.</summary>
    public static MeshBuilder Slab(this MeshBuilder mesh, Place place, float thickness, Paint paint, params Vector2[] outline)
    {
        var slab = new MeshBuilder();
        outline = Outlines.Clockwise(outline);
        int[] triangles = Outlines.Triangulate(outline);
        foreach (int face in (int[])[-1, 1])
        {
            int[] corners = Array.ConvertAll(outline, point =>
                slab.Vertex(new Vector3(point, face * thickness / 2), face * Axes.Forward, Color.White));
            for (int i = 0; i < triangles.Length; i += 3)
                slab.Triangle(corners[triangles[i + 1 + face]], corners[triangles[i + 1]], corners[triangles[i + 1 - face]]);
        }
        for (int i = 0; i < outline.Length; i++)
        {
            (Vector2 from, Vector2 to) = (outline[i], outline[(i + 1) % outline.Length]);
            slab.Face(paint, new(from, -thickness / 2), new(from, thickness / 2),
                new(to, thickness / 2), new(to, -thickness / 2));
        }
        return mesh.Add(slab.Build(), place, paint);
    }

    /// <summary>
    /// A level disc, facing up, in rings from the middle outward between which the colours blend. With colours that
    /// fade to nothing and a see-through material, it is a soft shadow, a glow or a halo.
    /// </summary>
    public static MeshBuilder Disc(this MeshBuilder mesh, Place place, int sides, params (float Radius, Color Color)[] rings)
    {
        var disc = new MeshBuilder();
        for (int ring = 0; ring < rings.Length; ring++)
        {
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = MathF.SinCos(MathF.Tau * side / sides);
                int here = disc.Vertex(new Vector3(sin, 0, cos) * rings[ring].Radius, Axes.Up, rings[ring].Color);
                int next = ring * sides + (side + 1) % sides;
                if (ring > 0)
                    disc.Triangle(here - sides, here, next);
                if (ring > 0 && rings[ring - 1].Radius > 0)
                    disc.Triangle(here - sides, next, next - sides);
            }
        }
        return mesh.Add(disc.Build(), place);
    }

    private static Vector2[] Arc(float radius, float fromDegrees, float toDegrees, int steps) =>
        Outlines.Arc(Vector2.Zero, radius, fromDegrees, toDegrees, steps);
}
