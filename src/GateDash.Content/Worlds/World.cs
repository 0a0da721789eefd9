namespace GateDash.Content;

/// <summary>The look of a level: its air, road, arena and scenery.</summary>
public sealed class World
{
    private static readonly World Plain = new();

    /// <summary>The colour of the horizon, as "#RRGGBB".</summary>
    public string Fog => "#CDEBFF";

    public Atmosphere Atmosphere => Atmosphere.Plain;

    public static World Of(WorldKind kind) => Plain;

    /// <summary>Everything around a path that is only looks, outside the stage.</summary>
    public SceneObject Build(BezierPath path)
    {
        var root = new SceneObject("World");
        Mesh slab = MeshBuilder.Make(mesh => mesh.Box(Place.At(0, -0.5f, 0), new(2 * Course.HalfWidth, 1, 1.3f), 0xF5E6C0));
        for (float distance = 0; distance < path.Length; distance++)
            root.AddMesh("Road", slab, path.PlaceAt(distance));
        root.AddMesh("Arena", MeshBuilder.Make(mesh =>
            mesh.Post(Place.At(Course.ArenaCenter - Axes.Up), Course.ArenaRadius, Course.ArenaRadius, 1, 0xF5E6C0, 32)));
        return root;
    }
}
