/*
 * Holds the meshes and clips that pickups share, and joins them in Dress. Dress nests the mesh in
 * a child that the appear clip scales, while the hover clips move only the mesh inside it. The
 * shadow sits beside the mesh, so it grows with the pickup but does not bob. The part names are
 * constants because the tracks find their targets by them.
 */
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>The shapes and motions of the pickups.</summary>
internal static class PickupLooks
{
    /// <summary>
    /// How far a pickup floats above the road. PickupRow adds it to the position and Dress takes it
    /// off again for the shadow, so both must use this value.
    /// </summary>
    public const float Height = 0.45f;

    private const string Visual = "Visual";
    private const string Body = "Body";
    private const float AnimatedRange = 70;

    /// <summary>
    /// Both lathes contain the ring of radius 0.24 at height 0.06, so the lower and upper halves
    /// meet without a gap.
    /// </summary>
    public static Mesh Diamond { get; } = MeshBuilder.Make(mesh => mesh
        .Lathe(Origin, Paint.Gradient(0x0A6CF0, 0x14CCFF).Glowing(0.45f), 6, faceted: true, new(0, -0.25f), new(0.24f, 0.06f))
        .Lathe(Origin, Paint.Gradient(0x3FE0FF, 0xD8FCFF).Glowing(0.3f), 6, faceted: true,
            new(0.24f, 0.06f), new(0.14f, 0.18f), new(0, 0.19f)));

    // The darker slab behind each face gives the bolt an edge against pale roads.
    public static Mesh Bolt { get; } = MeshBuilder.Make(mesh => mesh
        .Slab(Origin, 0.12f, Paint.Gradient(0xFFB800, 0xFFF45A).Glowing(0.8f),
            Outlines.Points(-0.03f, 0.27f, 0.13f, 0.27f, 0.04f, 0.07f, 0.17f, 0.07f,
                -0.07f, -0.26f, -0.02f, -0.03f, -0.14f, -0.03f))
        .Slab(Origin, 0.08f, Paint.Gradient(0xD95400, 0xF58200).Glowing(0.6f),
            Outlines.Points(-0.06f, 0.31f, 0.19f, 0.31f, 0.1f, 0.11f, 0.25f, 0.11f,
                -0.14f, -0.39f, -0.07f, -0.07f, -0.2f, -0.07f)));

    public static Mesh Heart { get; } = MeshBuilder.Make(mesh =>
    {
        // A cushion: both faces rise from the outline to a point.
        Vector2[] rim = Outlines.Points(
            0, 0.11f, 0.06f, 0.18f, 0.14f, 0.19f, 0.21f, 0.13f, 0.22f, 0.03f, 0.13f, -0.1f,
            0, -0.21f, -0.13f, -0.1f, -0.22f, 0.03f, -0.21f, 0.13f, -0.14f, 0.19f, -0.06f, 0.18f);
        Paint pink = Paint.Gradient(0xE8177E, 0xFF5FAE);
        // Draws the front and then the same face turned by half a turn. The outline is symmetric
        // in x, so the two rims coincide.
        mesh.Around(2, face =>
        {
            // The rim's vertices must follow this one directly, since the triangles below count on
            // from its index.
            int middle = face.Vertex(new Vector3(0, 0.02f, -0.13f), -Axes.Forward, Color.Hex(0xFF86C4), 0.55f);
            foreach (Vector2 point in rim)
                face.Vertex(new Vector3(point, 0), Axes.Direction(new Vector3(point, -0.05f)),
                    pink.At(0.5f + point.Y * 2.5f), 0.55f);
            // A fan around the middle; the remainder leads the last of the twelve points back to
            // the first.
            for (int i = 0; i < rim.Length; i++)
                face.Triangle(middle, middle + 1 + i, middle + 1 + (i + 1) % rim.Length);
        });
    });

    // Plainer than other shadows, since dozens are in view.
    private static readonly Mesh Shadow = MeshBuilder.Make(mesh =>
        mesh.Disc(Origin, 7, (0, SceneObjectShapes.Shade.WithAlpha(0.5f)), (0.29f, SceneObjectShapes.Shade.WithAlpha(0))));

    private static readonly Track Bob =
        new(Body, Channel.Position, [new(0, default), new(0.8f, new(0, 0.09f, 0)), new(1.6f, default)]);

    /// <summary>
    /// Swells to 1.3 and settles at full size, then moves on to the state called Hover. Spin and
    /// Sway both bear that name, so this one state serves either controller.
    /// </summary>
    private static readonly AnimatorState Appear = new("Appear", new Clip(0.35f, loops: false,
        [new(Visual, Channel.Scale, [new(0, Vector3.Zero), new(0.22f, new(1.3f)), new(0.35f, Vector3.One)])]))
    { Next = "Hover" };

    /// <summary>
    /// Half a turn is enough for a seamless loop, because the six-sided diamond looks the same
    /// after it.
    /// </summary>
    private static readonly AnimatorState Spin = new("Hover", new Clip(1.6f, loops: true,
        [Bob, new(Body, Channel.Rotation, [new(0, default), new(1.6f, new(0, 180, 0))], Linear: true)]));

    // Flat shapes only sway: edge-on they could not be told apart.
    private static readonly AnimatorState Sway = new("Hover", new Clip(1.6f, loops: true,
        [Bob, new(Body, Channel.Rotation, [new(0, new(0, -28, 0)), new(0.8f, new(0, 28, 0)), new(1.6f, new(0, -28, 0))])]));

    private static readonly AnimatorController Spinning = new(Appear, Spin);
    private static readonly AnimatorController Swaying = new(Appear, Sway);
    private static readonly AnimatorController AlwaysThere = new(Sway);

    /// <summary>
    /// A waiting pickup starts at scale zero with its animator off, so it stays hidden until the
    /// animator is enabled and the appear clip scales it up. One that does not wait is at full size
    /// and hovers from the start.
    /// </summary>
    public static void Dress(SceneObject pickup, Mesh mesh, float twist, bool waits)
    {
        bool spins = mesh == Diamond;
        SceneObject visual = pickup.AddChild(Visual);
        visual.LocalScale = waits ? Vector3.Zero : Vector3.One;
        // Flat shapes turn the twist into a swing of at most 14 degrees, so they never start
        // edge-on: 25 gives about 10.7, 45 gives 14 and 90 gives 0.
        visual.AddMesh(Body, mesh, Origin.Turned(0, spins ? twist : 14 * float.SinPi(twist / 90), 0));
        visual.AddMesh("Shadow", Shadow, At(0, SceneObjectShapes.DecalLift - Height, 0), Material.Decal);
        pickup.Add(new Animator
        {
            Controller = !waits ? AlwaysThere : spins ? Spinning : Swaying,
            Enabled = !waits,
            PoseRange = AnimatedRange,
        });
    }
}
