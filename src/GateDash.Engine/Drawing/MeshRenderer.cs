namespace GateDash.Engine;

/// <summary>Draws one or more meshes at its object, each with a material.</summary>
public sealed class MeshRenderer : Component
{
    public List<(Mesh Mesh, Material Material)> Layers { get; } = [];

    public static MeshRenderer Of(Mesh mesh, Material? material = null) =>
        new() { Layers = { (mesh, material ?? Material.Solid) } };

    /// <summary>Gives this renderer its own copy of one of its materials, in another colour.</summary>
    public void SetColor(int layer, Color color)
    {
        (Mesh mesh, Material material) = Entry(Layers, layer, "its materials");
        Layers[layer] = (mesh, material with { Color = color });
    }
}
