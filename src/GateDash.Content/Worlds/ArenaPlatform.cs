/*
 * Draws the arena's floor, kerb, pillar and battlements into one mesh and sets banners and
 * ornaments on its turrets. The mesh and the banner are made when an instance is constructed, and
 * AddTo then hangs them in a scene. Drawing is done around the local origin, with bearing 0 at the
 * far edge and 180 at the road, and the child object moves it to the arena's centre. TurretAt
 * places both the turrets and what stands on them, so a change there keeps the two aligned.
 */
using static GateDash.Content.Chance;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>The round floor of the fight, on its pillar: walled and flagged at the sides, and open at the far edge.</summary>
internal sealed class ArenaPlatform(RoadStyle style, Terrain terrain)
{
    /// <summary>How many degrees to either side of straight ahead nothing stands, so that the last enemy can fly off.</summary>
    public const float OpenAngle = 50;

    private const float Radius = Course.ArenaRadius;
    private const int Sides = 36;
    private const float SideAngle = 360f / Sides;

    private static readonly float[] Courses = [0.42f, 0.55f, 0.67f, 0.79f, 0.91f];
    private static readonly float[] TurretAngles = [60, 85, 110, 135];

    private readonly Mesh body = MeshBuilder.Make(mesh =>
    {
        DrawFloor(mesh, style);
        DrawWalls(mesh, style, terrain);
    });

    private readonly Prop banner = Furniture.Banner(style.Flag);

    public void AddTo(SceneObject parent)
    {
        SceneObject arena = parent.AddMesh("Arena", body, At(Course.ArenaCenter));
        for (int i = 0; i < TurretAngles.Length; i++)
        {
            // Even indices carry the banner and odd ones walk through the ornaments: 1 takes
            // ornament 0 and 3 takes ornament 1, wrapping round if there is just one. The style
            // needs at least one, since the remainder divides by that count.
            Prop prop = i % 2 == 0 ? banner : style.Ornaments[i / 2 % style.Ornaments.Length];
            foreach (int side in (int[])[-1, 1])
                prop.AddTo(arena, At(TurretAt(side * TurretAngles[i]) with { Y = RoadPieces.TurretTop }).Scaled(side, 1, 1));
        }
    }

    private static Vector3 TurretAt(float angle) => Bearing(angle) * (Radius + 0.85f);

    private static void DrawFloor(MeshBuilder mesh, RoadStyle style)
    {
        (Color light, Color joints, Color inlay) = (Color.Hex(style.Tiles[0]), Color.Hex(style.Joints), Color.Hex(style.Inlay));
        Color dark = light.Mix(joints, 0.48f);

        // From the middle outward: a star, pale since the fight is on it, a band, four courses of slabs and a border.
        const float Star = 0.38f * Radius;
        // Sunk a little so that it does not share a plane with the star at height 0, and 0.1 wider
        // so that it reaches under the first band, which begins where the star ends.
        mesh.Disc(At(0, -RoadPieces.JointDepth / 4, 0), Sides, (0, light.Lighter(0.5f)), (Star + 0.1f, light));
        float notch = 180f / style.StarPoints;
        mesh.Around(style.StarPoints, point => point
            .Face(inlay.Mix(light.Lighter(0.6f), 0.45f), Vector3.Zero, Bearing(0) * Star, Bearing(notch) * Star / 2)
            .Face(inlay.Mix(light.Lighter(0.6f), 0.68f), Vector3.Zero, Bearing(-notch) * Star / 2, Bearing(0) * Star));
        AddCourse(0.38f, 0.42f, _ => inlay.Lighter(0.3f));
        foreach ((int course, (float from, float to)) in Courses.Zip(Courses[1..]).Index())
        {
            float sheen = 0.15f - 0.05f * course;
            AddCourse(from, to, side => (style.IsDark(course, side) ? dark : light).Lighter(sheen), course, style.Swirl);
        }
        AddCourse(0.91f, 0.93f, _ => light.Lighter(0.6f));
        AddCourse(0.93f, 1, side => side % 2 == 0 ? inlay : inlay.Lighter(0.2f));

        // The outer edge of a slab is shifted by swirl sides against its inner edge, and the next
        // course starts from that shift, so the seams run on unbroken. With a swirl of 1, side 0
        // goes from rim 0 to rim 1 in course 0 and from rim 1 to rim 2 in course 1.
        void AddCourse(float from, float to, Func<int, Color> colorOf, int course = 0, int swirl = 0)
        {
            for (int side = 0; side < Sides; side++)
            {
                (int inner, int outer) = (side + course * swirl, side + (course + 1) * swirl);
                mesh.Face(colorOf(side), Rim(inner) * from, Rim(outer) * to, Rim(outer + 1) * to, Rim(inner + 1) * from);
            }
        }

        static Vector3 Rim(int side) => Bearing(side * SideAngle) * Radius;
    }

    private static void DrawWalls(MeshBuilder mesh, RoadStyle style, Terrain terrain)
    {
        const float Sea = World.SeaLevel;
        (Paint even, Paint odd) = style.Kerb;
        mesh.Faceted(Origin.Turned(0, SideAngle / 2, 0), even, Sides, [new(Radius + 0.1f, -0.5f), new(Radius, 0)]);
        mesh.Faceted(Origin, style.Masonry, Sides / 2,
            Outlines.Points(Radius - 1, Sea, Radius - 1.6f, -2.8f, Radius - 0.1f, -1.3f, Radius, -0.45f));
        mesh.Disc(At(0, Sea, 0), Sides / 2, (Radius - 1.2f, terrain.Foam), (Radius - 0.4f, terrain.Foam));
        mesh.Mirrored(half =>
        {
            foreach (float angle in TurretAngles)
                half.Turret(At(TurretAt(angle)).Turned(0, angle, 0), style, terrain);

            // Battlements, from a post at the end of the road's kerb round to the open edge.
            float roadAngle = 180 - float.RadiansToDegrees(MathF.Asin((Course.HalfWidth + 0.36f) / (Radius + 0.1f)));
            Place post = At(Bearing(roadAngle) * (Radius + 0.1f));
            half.Faceted(post, even, 8, Outlines.Points(0.38f, -0.5f, 0.38f, 0.4f, 0.3f, 0.5f, 0, 0.5f))
                .Ball(post with { Position = post.Position + 0.64f * Axes.Up }, 0.19f, Furniture.Gold, 8);
            const int Stones = 14;
            // The stones fill the arc from the post to 4 degrees short of the open edge. With a
            // roadAngle of 166 a step is 8 degrees, and the centres run from 162 down to 58.
            float step = (roadAngle - OpenAngle - 4) / Stones;
            for (int i = 0; i < Stones; i++)
            {
                float angle = roadAngle - (i + 0.5f) * step;
                float length = float.DegreesToRadians(step) * (Radius + 0.3f);
                (float height, float depth, Paint paint) = i % 2 == 0 ? (0.4f, 0.32f, odd) : (0.72f, 0.42f, even);
                half.Box(At(Bearing(angle) * (Radius + 0.15f)).Turned(0, angle, 0), new(length, height, depth), paint);
            }
        });
    }
}
