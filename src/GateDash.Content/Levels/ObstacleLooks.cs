/*
 * Makes the visible parts of rollers and hangs them on an obstacle. AddRoller gives it the drum, a
 * shadow and the animator that turns the drum; AddStands or AddPivot then adds what carries it.
 * Stands, pivot and floor ring have one shape and are built once, while drums depend on the width
 * and are cached by it.
 */
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>The parts that obstacles are made of.</summary>
internal static class ObstacleLooks
{
    public const float AxleHeight = 0.4f;

    /// <summary>
    /// Names both the drum part and the target of the rolling track, so the two stay matched.
    /// </summary>
    private const string Roller = "Roller";
    private const float DrumRadius = 0.19f;

    private static readonly Paint Red = new Paint(Color.Hex(0xF01E2C), Color.Hex(0xF01E2C), 0.2f);
    private static readonly Paint White = new Paint(Color.White, Color.White, 0.25f);
    private static readonly Paint Steel = Paint.Gradient(0x3A3550, 0x6A6488);
    private static readonly Dictionary<float, Mesh> Drums = [];

    private static readonly Mesh Stand = MeshBuilder.Make(mesh => mesh
        .Slab(Origin.Turned(0, 90, 0), 0.1f, Steel, Outlines.Points(-0.28f, 0, -0.1f, 0.54f, 0.1f, 0.54f, 0.28f, 0)));

    private static readonly Mesh Pivot = MeshBuilder.Make(mesh => mesh
        .Lathe(Origin, Steel, 8, faceted: true, new(0.34f, 0), new(0.3f, 0.1f), new(0.22f, 0.14f), new(0.24f, 0.64f))
        .Post(At(0, 0.64f, 0), 0.25f, 0, 0.36f, Red, 8, faceted: true));

    /// <summary>
    /// The opacity jumps between 0.9 and 0.91 of the radius, which draws a crisp ring around a
    /// faint fill.
    /// </summary>
    private static readonly Mesh SweptFloor = MeshBuilder.Make(mesh => mesh.Disc(Origin, 20,
        (0, Red.Top.WithAlpha(0.08f)), (0.9f, Red.Top.WithAlpha(0.22f)),
        (0.91f, Red.Top.WithAlpha(0.7f)), (1, Red.Top.WithAlpha(0.7f))));

    /// <summary>
    /// One whole turn per loop, so the last pose equals the first, and linear keys keep the speed
    /// even across the seam.
    /// </summary>
    private static readonly AnimatorController Rolling = new(new AnimatorState("Roll", new Clip(2.4f, loops: true,
        [new(Roller, Channel.Rotation, [new(0, default), new(2.4f, new(-360, 0, 0))], Linear: true)])));

    public static void AddRoller(SceneObject obstacle, float width)
    {
        if (!Drums.TryGetValue(width, out Mesh? drum))
            Drums[width] = drum = Drum(width);
        obstacle.AddMesh(Roller, drum, At(0, AxleHeight, 0));
        obstacle.AddShadow(1).LocalScale = new Vector3(0.62f * width, 1, 0.5f);
        obstacle.Add(new Animator { Controller = Rolling });
    }

    public static void AddStands(SceneObject barrier, float width)
    {
        // Each stand is set 0.04 in from its end: a width of 2 puts them at -0.96 and 0.96.
        barrier.AddMesh("Stand", Stand, At(0.04f - width / 2, 0, 0));
        barrier.AddMesh("Stand", Stand, At(width / 2 - 0.04f, 0, 0));
    }

    /// <summary>The hub of a spinner, and a warning ring on the floor that it sweeps.</summary>
    public static void AddPivot(SceneObject spinner, float width)
    {
        spinner.AddMesh("Pivot", Pivot);
        spinner.AddMesh("Sweep", SweptFloor, At(0, SceneObjectShapes.DecalLift, 0).Scaled(width / 2), Material.Decal);
    }

    /// <summary>An odd number of bands along x, red at both ends, each with spikes of the other colour.</summary>
    private static Mesh Drum(float width) => MeshBuilder.Make(mesh => mesh.Group(Origin.Turned(0, 0, 90), drum =>
    {
        // Twice a whole number plus one is odd, so both end bands come out red. A width of 2 gives
        // 2 * 2 + 1 = 5 bands of 0.392 each; below 0.7 there is a single band.
        int bands = (int)(width / 0.7f) * 2 + 1;
        float band = (width - 0.04f) / bands;
        for (int i = 0; i < bands; i++)
        {
            // Centres the bands on the pivot: with five of 0.392 the first starts at -0.98. The
            // group is turned, so this y runs along the road's width.
            float start = (i - bands / 2f) * band;
            (Paint paint, Paint spikePaint) = i % 2 == 0 ? (Red, White) : (White, Red);
            drum.Lathe(At(0, start, 0), paint, 8, faceted: false, new(DrumRadius, 0), new(DrumRadius, band));
            // Five spikes stand 72 degrees apart, so 36 more for each band sets neighbouring rings
            // half a gap out of step.
            drum.Group(At(0, start + band / 2, 0).Turned(0, 36 * i, 0), ring => ring.Around(5, spike =>
                spike.Lathe(At(0, 0, 0.16f).Turned(90, 0, 0), spikePaint, 4, faceted: false, new(0.1f, 0), new(0, 0.22f))));
        }
        // Closes the drum with a shallow cone at each end; the scale of -1 mirrors the one at the
        // lower end.
        foreach (int end in (int[])[-1, 1])
            drum.Lathe(At(0, end * bands * band / 2, 0).Scaled(1, end, 1), Red, 8,
                faceted: false, new(DrumRadius, 0), new(0, 0.05f));
    }));
}
