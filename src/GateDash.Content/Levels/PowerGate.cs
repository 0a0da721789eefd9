using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A glowing pane across one side of the road, which changes the squad's strength.</summary>
public abstract record PowerGate(float At, float X) : LayoutItem(At, X)
{
    public const float Width = 1.4f;

    private const float Height = 1.65f;

    protected void Build(SceneObject level, BezierPath path, string tag, Looks looks)
    {
        SceneObject gate = level.AddChild(new SceneObject(tag) { Tag = tag }.MoveTo(path.PlaceAt(At, X)));
        gate.Add(new BoxCollider { Center = Height / 2 * Axes.Up, Size = new Vector3(Width, Height, 0.2f) });
        gate.AddMesh("Frame", looks.Frame);
        gate.AddMesh("Pane", looks.Pane, material: Material.Glass with { Additive = 0.1f });
        gate.AddMesh("Light", looks.Light, material: Material.Decal);
        gate.Add(new Animator { Controller = looks.Motion });
    }

    /// <param name="direction">1 for an arrow that points up, -1 for one that points down.</param>
    protected sealed class Looks(Color color, int direction)
    {
        public Mesh Frame { get; } = MeshBuilder.Make(mesh => mesh
            .Mirrored(side => side
                .Post(Place.At(Width / 2, 0, 0), 0.075f, 0.06f, Height, new Paint(color.Darker(0.25f), color.Lighter(0.15f), 0.45f), 6)
                .Post(Place.At(Width / 2, 0, 0), 0.14f, 0.1f, 0.14f, Color.White, 6)
                .Ball(Place.At(Width / 2, Height + 0.04f, 0), 0.11f, new Paint(color.Lighter(0.5f), Color.White, 0.6f), 6)));

        /// <summary>The glass, and on it the arrow with a darker rim.</summary>
        public Mesh Pane { get; } = MeshBuilder.Make(mesh =>
        {
            const float Half = Width / 2;
            mesh.Face(new Paint(color.WithAlpha(0.78f), color.WithAlpha(0.34f)), new(-Half, 0, 0), new(-Half, Height, 0), new(Half, Height, 0), new(Half, 0, 0));
            mesh.Face(color.Lighter(0.45f), new(-Half, Height - 0.07f, 0), new(-Half, Height, 0), new(Half, Height, 0), new(Half, Height - 0.07f, 0));
            Arrow(mesh, 1.24f, color.Darker(0.35f), direction);
            Arrow(mesh, 1, Color.White, direction);
        });

        public Mesh Light { get; } = MeshBuilder.Make(mesh => mesh.Disc(
            Place.At(0, SceneObjectShapes.DecalLift, 0).Scaled(0.85f, 1, 1.2f), 12, (0, color.WithAlpha(0.55f)), (1, color.WithAlpha(0))));

        public AnimatorController Motion { get; } = new(new AnimatorState("Glow", new Clip(1, loops: true,
            [new("Light", Channel.Scale, [new(0, Vector3.One), new(0.5f, new(1, 1, 1.35f)), new(1, Vector3.One)])])));

        private static void Arrow(MeshBuilder mesh, float size, Color color, int direction) =>
            mesh.Group(Origin.Scaled(size, size * direction, 1) with { Position = 0.55f * Height * Axes.Up }, arrow => arrow
                .Face(color, new(-0.38f, 0, 0), new(0, 0.42f, 0), new(0.38f, 0, 0))
                .Face(color, new(-0.16f, -0.36f, 0), new(-0.16f, 0, 0), new(0.16f, 0, 0), new(0.16f, -0.36f, 0)));
    }
}

/// <summary>The green gate, which makes the squad stronger.</summary>
public sealed record UpgradeGate(float At, float X) : PowerGate(At, X)
{
    private static readonly Looks Green = new(Color.Hex(0x14D64A), direction: 1);

    public override void Build(SceneObject level, BezierPath path) => Build(level, path, Tags.UpgradeHeros, Green);
}

/// <summary>The red gate, which makes the squad weaker.</summary>
public sealed record DowngradeGate(float At, float X) : PowerGate(At, X)
{
    private static readonly Looks Red = new(Color.Hex(0xFF2A3C), direction: -1);

    public override void Build(SceneObject level, BezierPath path) => Build(level, path, Tags.DownGradeHeros, Red);
}
