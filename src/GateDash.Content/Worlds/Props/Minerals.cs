using static GateDash.Content.Outlines;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Rocks, crystals and clouds.</summary>
internal static class Minerals
{
    /// <summary>A boulder and its little brother.</summary>
    public static Prop Rocks(Paint stone, float size = 1) => new(mesh =>
    {
        Vector2[] boulder = Points(0.52f, 0, 0.56f, 0.3f, 0.3f, 0.66f, 0, 0.72f);
        mesh.Faceted(Origin.Scaled(size, size, 0.8f * size), stone, 5, boulder)
            .Faceted(At(0.55f * size, 0, -0.25f * size).Turned(0, 40, 0).Scaled(0.5f * size), stone, 4, boulder);
    });

    /// <summary>One tall shard, and three that lean away from it.</summary>
    public static Prop Crystals(Paint paint, float height) => new(mesh =>
    {
        Vector2[] shard = Points(0.1f, 0, 0.17f, 0.72f, 0, 1);
        mesh.Faceted(Origin.Scaled(height), paint, 5, shard)
            .Around(3, side => side
                .Faceted(At(0.1f * height, 0, 0).Turned(0, 0, -27).Scaled(0.58f * height), paint, 4, shard));
    });

    /// <summary>A heap of puffs with a flat underside.</summary>
    public static Prop Cloud(Paint paint) => new(mesh => mesh
        .Dome(Origin, 1.25f, paint, 8)
        .Dome(At(1.3f, 0, 0.2f), 0.85f, paint, 7)
        .Dome(At(-1.2f, 0, -0.25f), 0.75f, paint, 7));

    /// <summary>A low, flat raft of ice or crust.</summary>
    public static Prop Floe(Paint paint) => new(mesh => mesh
        .Faceted(Origin.Scaled(1, 1, 0.75f), paint, 6, Points(1.3f, 0, 1.2f, 0.3f, 0, 0.3f))
        .Faceted(At(1.3f, 0, 1), paint, 5, Points(0.55f, 0, 0.5f, 0.2f, 0, 0.2f)));
}
