namespace GateDash.Content;

/// <summary>The energy that the player's hero shoots at a gate.</summary>
public static class EnergyShot
{
    private static readonly Paint Lightning = Paint.Gradient(0xFFB800, 0xFFF56B).Glowing(0.85f);

    private static readonly Material Streak = Material.Glass with { Color = Color.Hex(0xFFC800), Additive = 0.1f };

    // Shots are seen from behind, so both looks are broad across their flight.
    private static readonly Mesh Bolt = MeshBuilder.Make(mesh =>
    {
        Vector2[] outline = Outlines.Points(
            0.11f, 0.27f, -0.16f, -0.04f, -0.03f, -0.04f, -0.11f, -0.27f, 0.16f, 0.06f, 0.03f, 0.06f);
        mesh.Slab(Place.Origin.Turned(15, 0, 0), 0.09f, Lightning, outline);
        mesh.Slab(Place.Origin.Turned(15, 0, 0).Scaled(1.35f, 1.25f, 1), 0.03f, ((Paint)0xFF7A00).Glowing(), outline);
    });

    private static readonly Mesh Dart = MeshBuilder.Make(mesh => mesh
        .Post(Place.Origin.Along(Axes.Forward), 0.14f, 0, 0.3f, Lightning, 4, faceted: true)
        .Rod(new(0, 0, -0.35f), Vector3.Zero, 0.02f, 0.05f, Lightning, 4));

    /// <summary>The inactive template, with a look for each selectable hero at the depth where the pool seeks them.</summary>
    public static SceneObject Template()
    {
        var energy = new SceneObject("Energy") { Active = false };
        energy.Add(new Trail { Enabled = false, Width = 0.3f, Material = Streak });
        SceneObject looks = energy.AddChild("Shot").AddChild("Pivot").AddChild("Model").AddChild("Looks");
        foreach (HeroType type in HeroFactory.Selectable)
            looks.AddMesh(type.ToString(), type == HeroType.Vintra ? Dart : Bolt);
        return energy;
    }
}
