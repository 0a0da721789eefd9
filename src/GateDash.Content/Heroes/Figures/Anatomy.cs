namespace GateDash.Content;

/// <summary>The soft shapes that creatures are made of.</summary>
internal static class Anatomy
{
    /// <summary>An egg, and its skin to paint on.</summary>
    public static Skin Egg(this MeshBuilder mesh, Vector3 center, Vector3 radii, Paint paint, int sides = 8)
    {
        mesh.Ball(Place.At(center) with { Scale = radii }, 1, paint, sides);
        return new Skin(mesh, center, radii);
    }

    public static Skin Skull(this Figure figure, Paint paint, float width = 0.275f, float height = 0.24f, float depth = 0.24f) =>
        figure.Head.Egg(Vector3.Zero, new(width, height, depth), paint, 16);

    public static Skin Torso(this Figure figure, Paint paint, float width = 0.175f) =>
        figure.Body.Egg(new(0, 0.335f, 0), new(width, 0.2f, 0.9f * width), paint, 10);

    public static void Arms(this Figure figure, Paint sleeve, Paint hand, float thickness = 0.05f) => figure.Arm
        .Rod(Vector3.Zero, 0.85f * Figure.Hand, thickness, thickness, sleeve)
        .Ball(Place.At(Figure.Hand), thickness + 0.016f, hand, 7);

    /// <param name="size">Half a foot's width.</param>
    public static void Legs(this Figure figure, Paint leg, Paint foot, float size = 0.076f, float thickness = 0.055f)
    {
        Place sole = Place.At(0.008f, -figure.Hip.Y, 0.035f).Scaled(size, 0.095f, 1.4f * size);
        figure.Leg
            .Spun(Place.Origin, leg, 6, 0.9f * thickness, 0.055f - figure.Hip.Y, 1.15f * thickness, 0.03f, 0, 0.09f)
            .Spun(sole, foot, 8, 0, 0, 1, 0.12f, 0.85f, 0.7f, 0, 1);
    }

    /// <summary>A flat, rounded blade standing on the place and facing along z: an ear, a feather, a fin or a leaf.</summary>
    public static MeshBuilder Petal(
        this MeshBuilder mesh, Place place, float width, float length, Paint paint, float thickness = 0.022f) =>
        mesh.Spun(place.Scaled(width, length, thickness), paint, 6, 0, 0, 0.8f, 0.25f, 1, 0.58f, 0.68f, 0.87f, 0, 1);

    /// <summary>A cone without a base, standing on the place.</summary>
    public static MeshBuilder Spike(this MeshBuilder mesh, Place place, float radius, float height, Paint paint, int sides = 5) =>
        mesh.Lathe(place, paint, sides, faceted: false, new(radius, 0), new(0, height));

    /// <summary>A smooth shape spun around y, from radius and height values in turn.</summary>
    public static MeshBuilder Spun(this MeshBuilder mesh, Place place, Paint paint, int sides, params float[] profile) =>
        mesh.Lathe(place, paint, sides, faceted: false, Outlines.Points(profile));

    /// <summary>A bending tube through points whose w is its radius. The paint runs from its start to its end.</summary>
    public static MeshBuilder Tube(this MeshBuilder mesh, Paint paint, int sides, params Vector4[] points)
    {
        Vector3 across = Vector3.Normalize(new Vector3(1, 0.02f, 0.03f));
        for (int i = 0; i < points.Length; i++)
        {
            Vector4 change = points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)];
            Vector3 heading = Vector3.Normalize(change.AsVector3());
            Vector3 slope = heading * (change.W / change.AsVector3().Length());
            Color color = paint.At(i / (points.Length - 1f));

            // Each ring starts where the last one did, so that the tube does not twist.
            across = Vector3.Normalize(across - heading * Vector3.Dot(across, heading));
            for (int side = 0; side < sides; side++)
            {
                (float sin, float cos) = float.SinCosPi(2f * side / sides);
                Vector3 outward = across * cos + Vector3.Cross(heading, across) * sin;
                Vector3 corner = points[i].AsVector3() + outward * points[i].W;
                int here = mesh.Vertex(corner, Vector3.Normalize(outward - slope), color, paint.Glow);
                int next = here - side + (side + 1) % sides;
                if (i > 0 && points[i - 1].W > 0)
                    mesh.Triangle(here - sides, next - sides, next);
                if (i > 0 && points[i].W > 0)
                    mesh.Triangle(here - sides, next, here);
            }
        }
        return mesh;
    }
}
