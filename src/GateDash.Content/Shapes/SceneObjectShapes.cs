namespace GateDash.Content;

/// <summary>Short ways to put shapes into a scene.</summary>
public static class SceneObjectShapes
{
    /// <summary>How far above a floor a decal lies.</summary>
    public const float DecalLift = 0.01f;

    public static readonly Color Shade = Color.Hex(0x141438);

    private static readonly Mesh ShadowBlob = MeshBuilder.Make(mesh =>
        mesh.Disc(Place.Origin, 10, (0, Shade.WithAlpha(0.36f)), (0.55f, Shade.WithAlpha(0.28f)), (1, Shade.WithAlpha(0))));

    public static SceneObject MoveTo(this SceneObject item, Place place)
    {
        (item.LocalPosition, item.LocalRotation, item.LocalScale) = (place.Position, place.Rotation, place.Scale);
        return item;
    }

    /// <summary>Makes a child that shows a mesh.</summary>
    public static SceneObject AddMesh(
        this SceneObject parent, string name, Mesh mesh, Place? place = null, Material? material = null)
    {
        SceneObject child = new SceneObject(name).MoveTo(place ?? Place.Origin);
        child.Add(MeshRenderer.Of(mesh, material));
        return parent.AddChild(child);
    }

    /// <summary>Makes a child that is a soft shadow on the floor under the parent's origin.</summary>
    public static SceneObject AddShadow(this SceneObject parent, float radius) =>
        parent.AddMesh("Shadow", ShadowBlob, Place.At(0, DecalLift, 0).Scaled(radius), Material.Decal);
}
