namespace GateDash.Content;

/// <summary>A glowing pane across one side of the road, which changes the squad's strength.</summary>
public abstract record PowerGate(float At, float X) : LayoutItem(At, X)
{
    public const float Width = 1.4f;
    public const float Height = 1.65f;

    private protected void Build(SceneObject level, BezierPath path, string tag, PowerGateLooks looks)
    {
        SceneObject gate = level.AddChild(new SceneObject(tag) { Tag = tag }.MoveTo(path.PlaceAt(At, X)));
        gate.Add(new BoxCollider { Center = Height / 2 * Axes.Up, Size = new Vector3(Width, Height, 0.2f) });
        gate.AddMesh("Frame", looks.Frame);
        gate.AddMesh("Pane", looks.Pane, material: Material.Glass with { Additive = 0.1f });
        gate.AddMesh("Light", looks.Light, material: Material.Decal);
        gate.Add(new Animator { Controller = looks.Motion });
    }
}

/// <summary>The green gate, which makes the squad stronger.</summary>
public sealed record UpgradeGate(float At, float X) : PowerGate(At, X)
{
    private static readonly PowerGateLooks Green = new(Color.Hex(0x14D64A), direction: 1);

    public override void Build(SceneObject level, BezierPath path) => Build(level, path, Tags.UpgradeHeros, Green);
}

/// <summary>The red gate, which makes the squad weaker.</summary>
public sealed record DowngradeGate(float At, float X) : PowerGate(At, X)
{
    private static readonly PowerGateLooks Red = new(Color.Hex(0xFF2A3C), direction: -1);

    public override void Build(SceneObject level, BezierPath path) => Build(level, path, Tags.DownGradeHeros, Red);
}
