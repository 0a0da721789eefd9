using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>The golden cage of a hero gate, its number, and the paint of its shoot area.</summary>
internal static class CageLooks
{
    private const float Radius = 0.56f;
    private const float BarHeight = 1.25f;

    private static readonly Paint Gold = Paint.Gradient(0xE88A10, 0xFFD94A).Glowing(0.25f);
    private static readonly Paint Violet = Paint.Gradient(0x5B2BC4, 0x9A63FF).Glowing(0.25f);

    private static readonly Mesh Cage = MeshBuilder.Make(mesh => mesh
        .Ring(At(0, 0.05f, 0), Radius, 0.08f, Gold, 12)
        .Ring(At(0, BarHeight, 0), Radius, 0.06f, Gold, 12)
        .Dome(At(0, BarHeight, 0).Scaled(1, 0.55f, 1), Radius, Violet, 12)
        // Six bars, with the gap between two of them toward the runner, so that the captive's face shows.
        .Around(6, bar => bar.Lathe(At(Radius, 0, 0), Gold, 5, faceted: false, new(0.03f, 0), new(0.03f, BarHeight)))
        // The plate that carries the number.
        .Post(At(0, 2.05f, 0.06f).Turned(-90, 0, 0), 0.56f, 0.53f, 0.08f, Gold, 18)
        .Post(At(0, 2.05f, 0).Turned(-90, 0, 0), 0.47f, 0.46f, 0.05f, Violet.Glowing(0.6f), 18));

    private static readonly Mesh FloorGlow = MeshBuilder.Make(mesh => mesh.Disc(Origin, 12,
        (0, Color.Hex(0xFFF2B0).WithAlpha(0.7f)), (Radius, Color.Hex(0xFFC83A).WithAlpha(0.6f)),
        (1.5f * Radius, Color.Hex(0xFFC83A).WithAlpha(0))));

    /// <summary>Puts the cage under an object that faces along the road, and gives the label for its number.</summary>
    public static Label Dress(SceneObject upright)
    {
        upright.AddMesh("Cage", Cage);
        upright.AddMesh("Glow", FloorGlow, At(0, SceneObjectShapes.DecalLift, 0), Material.Decal);
        upright.AddMesh("Bolt", PickupLooks.Bolt, At(0.45f, 2.42f, -0.14f).Turned(0, 0, -12).Scaled(0.95f));
        return upright.AddChild("Number", new Vector3(0, 2.07f, -0.1f))
            .Add(new Label { Size = 0.6f, MaxWidth = 0.75f, Shade = Color.Hex(0xFFE27A), Outline = Color.Hex(0x2A1266) });
    }

    /// <summary>A violet lane with a golden edge, and chevrons that point at the gate.</summary>
    public static Mesh AreaPaint(float width, float length) => MeshBuilder.Make(mesh =>
    {
        const float Edge = 0.07f;
        Color gold = Color.Hex(0xFFD630);
        (float x, float z) = (width / 2, length / 2);
        Patch(mesh, Color.Hex(0x7B3FF2).WithAlpha(0.72f), -x, -z, x, z);
        mesh.Around(2, edges =>
        {
            Patch(edges, gold, x - Edge, -z, x, z);
            Patch(edges, gold, -x, z - Edge, x, z);
        });
        for (float at = 0.45f - z; at < z - 0.8f; at += 1)
        {
            float start = at;
            mesh.Mirrored(half => half.Face(gold.Lighter(0.35f),
                new(0, 0, start + 0.36f), new(0, 0, start + 0.66f), new(0.38f, 0, start + 0.3f), new(0.38f, 0, start)));
        }
    });

    private static void Patch(MeshBuilder mesh, Color color, float left, float near, float right, float far) =>
        mesh.Face(color, new(left, 0, near), new(left, 0, far), new(right, 0, far), new(right, 0, near));
}
