using static GateDash.Content.Outlines;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Rocks, crystals and clouds.</summary>
internal static class Minerals
{
    /// <summary>A faceted point, open below, from one height to another.</summary>
    public static MeshBuilder Cone(this MeshBuilder mesh, Place place, float radius, float from, float to, Paint paint, int sides = 6) =>
        mesh.Lathe(place, paint, sides, faceted: true, new(radius, from), new(0, to));

    /// <summary>A boulder and its little brother.</summary>
    public static Prop Rocks(Paint stone, float size = 1) => new(mesh =>
    {
        Vector2[] boulder = Points(0.52f, 0, 0.56f, 0.3f, 0.3f, 0.66f, 0, 0.72f);
        mesh.Lathe(Origin.Scaled(size, size, 0.8f * size), stone, 5, faceted: true, boulder)
            .Lathe(At(0.55f * size, 0, -0.25f * size).Turned(0, 40, 0).Scaled(0.5f * size), stone, 4, faceted: true, boulder);
    });

    /// <summary>One tall shard, and three that lean away from it.</summary>
    public static Prop Crystals(Paint paint, float height) => new(mesh =>
    {
        Vector2[] shard = Points(0.1f, 0, 0.17f, 0.72f, 0, 1);
        mesh.Lathe(Origin.Scaled(height), paint, 5, faceted: true, shard)
            .Around(3, side => side.Lathe(At(0.1f * height, 0, 0).Turned(0, 0, -27).Scaled(0.58f * height), paint, 4, faceted: true, shard));
    });

    /// <summary>A heap of puffs with a flat underside.</summary>
    public static Prop Cloud(Paint paint) => new(mesh => mesh
        .Dome(Origin, 1.25f, paint, 8)
        .Dome(At(1.3f, 0, 0.2f), 0.85f, paint, 7)
        .Dome(At(-1.2f, 0, -0.25f), 0.75f, paint, 7));

    /// <summary>A low, flat raft of ice or crust.</summary>
    public static Prop Floe(Paint paint) => new(mesh => mesh
        .Lathe(Origin.Scaled(1, 1, 0.75f), paint, 6, faceted: true, Points(1.3f, 0, 1.2f, 0.3f, 0, 0.3f))
        .Lathe(At(1.3f, 0, 1), paint, 5, faceted: true, Points(0.55f, 0, 0.5f, 0.2f, 0, 0.2f)));
}
