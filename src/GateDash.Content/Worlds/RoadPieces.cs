using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>The meshes of a road, each lying straight along z from the origin.</summary>
internal static class RoadPieces
{
    /// <summary>How far from the middle of the road a pier's turrets stand.</summary>
    public const float TurretOffset = Edge + 0.95f;

    public const float TurretRadius = 0.7f;
    public const float TurretTop = 0.1f;
    public const float FinishLength = 2.5f;

    /// <summary>How far the bed that shows in the joints lies under the tiles.</summary>
    public const float JointDepth = 0.02f;

    private const float Edge = Course.HalfWidth;
    private const float KerbTop = 0.17f;
    private const float JointWidth = 0.022f;

    /// <summary>Tiles, kerbs and one arch.</summary>
    public static Mesh Span(RoadStyle style, int seed) => MeshBuilder.Make(mesh =>
    {
        const int Stones = 6;
        const float Step = Causeway.SpanLength / Stones;
        var random = new Random(seed);
        foreach (Vector2[] tile in style.Pattern)
            mesh.Tile(tile, Color.Hex(random.Pick(style.Tiles)), Color.Hex(style.Joints));
        for (int i = 0; i < Stones; i++)
            mesh.Deck(style, i % 2 == 0 ? style.Kerb.Even : style.Kerb.Odd, i * Step, (i + 1) * Step, Arch(i), Arch(i + 1));

        static float Arch(int stone) => -3.6f + 2.7f * MathF.Sqrt(float.SinPi((float)stone / Stones));
    });

    /// <summary>The chequers, a hair low, as their last row runs in under the arena's round edge.</summary>
    public static Mesh Finish(RoadStyle style) => MeshBuilder.Make(mesh =>
    {
        const float Square = 0.5f;
        mesh.Deck(style, style.Kerb.Even, 0, FinishLength + Square, -3.6f, -3.6f);
        for (int row = 0; row * Square <= FinishLength; row++)
        {
            for (int column = 0; column * Square < 2 * Edge; column++)
            {
                (float x, float y, float z) = (column * Square - Edge, -JointDepth / 4, row * Square);
                mesh.Face((row + column) % 2 == 0 ? 0xFFFFFFu : 0x39365Cu,
                    new(x, y, z), new(x, y, z + Square), new(x + Square, y, z + Square), new(x + Square, y, z));
            }
        }
    });

    /// <summary>A star for the hero to wait on and a dashed line, both lower than any decal, and two flags ahead.</summary>
    public static Mesh Start(RoadStyle style, Terrain terrain) => MeshBuilder.Make(mesh =>
    {
        Mesh flag = Furniture.Banner(style.Flag).Mesh;
        mesh.Mirrored(half => half.Turret(At(TurretOffset, 0, 8), style, terrain).Add(flag, At(TurretOffset, TurretTop, 8)));
        Color inlay = Color.Hex(style.Inlay);
        mesh.Disc(At(0, 0.003f, 0), 24, (0, inlay.Lighter(0.25f)), (0.85f, inlay), (0.85f, Color.White), (0.97f, Color.White));
        mesh.Slab(At(0, 0.004f, 0).Turned(90, 0, 0), 0.004f, inlay.Lighter(0.7f), Outlines.Star(5, 0.72f, 0.34f));
        for (int i = 0; i < 10; i++)
            mesh.Box(At((i - 4.5f) * Edge / 5, 0, 1.7f), new(Edge / 5, 0.008f, 0.3f), i % 2 == 0 ? inlay : Color.White);
    });

    /// <summary>A wall under the road, with a turret at its right end.</summary>
    public static Mesh Pier(RoadStyle style, Terrain terrain) => MeshBuilder.Make(mesh => mesh
        .Box(At(0.2f, World.SeaLevel / 2 - 0.3f, 0), new(2 * Edge + 1.2f, -World.SeaLevel - 0.6f, 0.8f), style.Masonry)
        .Face(terrain.Foam, new(-Edge - 0.7f, World.SeaLevel, -0.7f), new(-Edge - 0.7f, World.SeaLevel, 0.7f),
            new(Edge + 0.7f, World.SeaLevel, 0.7f), new(Edge + 0.7f, World.SeaLevel, -0.7f))
        .Turret(At(TurretOffset, 0, 0), style, terrain));

    /// <summary>A column from the sea up to a ledge at the height of the road.</summary>
    public static MeshBuilder Turret(this MeshBuilder mesh, Place place, RoadStyle style, Terrain terrain) =>
        mesh.Group(place, turret => turret
            .Disc(At(0, World.SeaLevel, 0), 8, (0, terrain.Foam), (1, terrain.Foam))
            .Faceted(Origin, style.Masonry, 6, Outlines.Points(0.75f, World.SeaLevel, 0.46f, -0.75f, 0.64f, -0.2f))
            .Faceted(Origin, style.Kerb.Odd, 6, Outlines.Points(TurretRadius, -0.2f, 0.66f, TurretTop, 0, TurretTop)));

    /// <summary>A tile that is shrunk to leave a joint, and shaded where it nears a kerb.</summary>
    private static void Tile(this MeshBuilder mesh, Vector2[] outline, Color color, Color shade)
    {
        Vector2 middle = outline.Aggregate(Vector2.Add) / outline.Length;
        int[] corners = Array.ConvertAll(outline, corner =>
        {
            Vector2 point = corner + JointWidth * new Vector2(Inward(middle.X - corner.X), Inward(middle.Y - corner.Y));
            Color lit = color.Mix(shade, MathF.Abs(corner.X) < Edge ? 0 : 0.4f).Lighter(corner.Y > middle.Y ? 0.1f : 0);
            return mesh.Vertex(new Vector3(point.X, 0, point.Y), Axes.Up, lit);
        });
        for (int i = 2; i < corners.Length; i++)
            mesh.Triangle(corners[0], corners[i - 1], corners[i]);

        static float Inward(float gap) => Math.Clamp(10 * gap, -1, 1);
    }

    /// <summary>A slice of the road's body, whose walls reach down to the given heights at its two ends.</summary>
    private static void Deck(
        this MeshBuilder mesh, RoadStyle style, Paint kerb, float from, float to, float fromFoot, float toFoot)
    {
        const float Wall = Edge + 0.3f;
        Vector2[] kerbstone = Outlines.Points(Edge, -JointDepth, Edge + 0.07f, KerbTop, Wall, KerbTop, Wall + 0.08f, -0.25f);
        mesh.Face(style.Joints,
            new(-Edge, -JointDepth, from), new(-Edge, -JointDepth, to), new(Edge, -JointDepth, to), new(Edge, -JointDepth, from));
        mesh.Face(style.Masonry.Bottom,
            new(Wall, fromFoot, from), new(Wall, toFoot, to), new(-Wall, toFoot, to), new(-Wall, fromFoot, from));
        mesh.Mirrored(half =>
        {
            foreach ((Vector2 inner, Vector2 outer) in kerbstone.Zip(kerbstone[1..]))
                half.Face(kerb, new(inner, from), new(inner, to), new(outer, to), new(outer, from));
            half.Face(style.Masonry with { Bottom = style.Masonry.At(0.6f) },
                new(Wall, -0.2f, from), new(Wall, -0.2f, to), new(Wall, toFoot, to), new(Wall, fromFoot, from));
        });
    }
}
