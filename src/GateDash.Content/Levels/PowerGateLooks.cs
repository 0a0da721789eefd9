/*
 * Builds the meshes and the glow clip of a gate from one colour and one direction. The property
 * initialisers do all the work when an instance is made, so PowerGate keeps one instance per kind
 * of gate and all gates of that kind share it.
 */
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>The posts, pane and light of an upgrade or downgrade gate.</summary>
/// <param name="direction">1 for an arrow that points up, -1 for one that points down.</param>
internal sealed class PowerGateLooks(Color color, int direction)
{
    /// <summary>
    /// The pane takes its size from the constants that also size the gate's collider, so what is
    /// seen is what triggers.
    /// </summary>
    private const float Width = PowerGate.Width;
    private const float Height = PowerGate.Height;

    public Mesh Frame { get; } = MeshBuilder.Make(mesh => mesh
        .Mirrored(side => side
            .Post(At(Width / 2, 0, 0), 0.075f, 0.06f, Height, new Paint(color.Darker(0.25f), color.Lighter(0.15f), 0.45f), 6)
            .Post(At(Width / 2, 0, 0), 0.14f, 0.1f, 0.14f, Color.White, 6)
            .Ball(At(Width / 2, Height + 0.04f, 0), 0.11f, new Paint(color.Lighter(0.5f), Color.White, 0.6f), 6)));

    /// <summary>The glass, and on it the arrow with a darker rim.</summary>
    public Mesh Pane { get; } = MeshBuilder.Make(mesh =>
    {
        const float Half = Width / 2;
        mesh.Face(new Paint(color.WithAlpha(0.78f), color.WithAlpha(0.34f)), new(-Half, 0, 0),
            new(-Half, Height, 0), new(Half, Height, 0), new(Half, 0, 0));
        mesh.Face(color.Lighter(0.45f), new(-Half, Height - 0.07f, 0), new(-Half, Height, 0),
            new(Half, Height, 0), new(Half, Height - 0.07f, 0));
        // The larger dark arrow goes in first and the white one over it, which leaves a rim of the
        // dark colour.
        Arrow(mesh, 1.24f, color.Darker(0.35f), direction);
        Arrow(mesh, 1, Color.White, direction);
    });

    public Mesh Light { get; } = MeshBuilder.Make(mesh => mesh.Disc(
        At(0, SceneObjectShapes.DecalLift, 0).Scaled(0.85f, 1, 1.2f), 12, (0, color.WithAlpha(0.55f)), (1, color.WithAlpha(0))));

    /// <summary>
    /// The track looks for a part called Light, the name under which PowerGate adds that mesh. Only
    /// z is stretched, to 1.35 and back.
    /// </summary>
    public AnimatorController Motion { get; } = new(new AnimatorState("Glow", new Clip(1, loops: true,
        [new("Light", Channel.Scale, [new(0, Vector3.One), new(0.5f, new(1, 1, 1.35f)), new(1, Vector3.One)])])));

    /// <summary>
    /// A direction of -1 flips the arrow through its y scale. The centre stays at 0.55 * 1.65,
    /// about 0.91 above the road, either way.
    /// </summary>
    private static void Arrow(MeshBuilder mesh, float size, Color color, int direction) =>
        mesh.Group(Origin.Scaled(size, size * direction, 1) with { Position = 0.55f * Height * Axes.Up }, arrow => arrow
            .Face(color, new(-0.38f, 0, 0), new(0, 0.42f, 0), new(0.38f, 0, 0))
            .Face(color, new(-0.16f, -0.36f, 0), new(-0.16f, 0, 0), new(0.16f, 0, 0), new(0.16f, -0.36f, 0)));
}
