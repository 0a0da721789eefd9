using static GateDash.Content.Outlines;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A way of building, from which a world raises its cottages, towers and castles.</summary>
internal sealed record Architecture(Paint Wall, Paint Roof, Paint Window)
{
    private static readonly Vector2[] Opening = Points(-0.5f, 0, -0.5f, 1, -0.3f, 1.35f, 0, 1.48f, 0.3f, 1.35f, 0.5f, 1, 0.5f, 0);

    /// <summary>Where the smoke leaves a house.</summary>
    public static Vector3 Chimney => new(0.75f, 3.3f, 0.3f);

    /// <summary>An arched door or window, 1 wide, on a wall that faces the runner.</summary>
    public static void Arch(MeshBuilder mesh, Place place, Paint paint) =>
        mesh.Group(place, arch => arch.Face(paint, [.. Opening.Select(point => new Vector3(point, -0.04f))]));

    /// <summary>A gabled house with a chimney, some 3 wide.</summary>
    public MeshBuilder House(MeshBuilder mesh, Place place) => mesh.Group(place, house =>
    {
        house.Slab(Origin, 2.4f, Wall, Points(-1.15f, 0, -1.25f, 1.6f, 0, 2.7f, 1.25f, 1.6f, 1.15f, 0))
            .Slab(Origin, 2.8f, Roof, Points(-1.55f, 1.3f, -1.7f, 1.55f, 0, 3.1f, 1.7f, 1.55f, 1.55f, 1.3f, 0, 2.68f))
            .Box(At(Chimney - 0.55f * Axes.Up), new(0.4f, 1.1f, 0.4f), Wall);
        Arch(house, At(-0.4f, 0, -1.2f).Scaled(0.7f), Furniture.Timber);
        Arch(house, At(0.55f, 0.55f, -1.2f).Scaled(0.45f), Window);
        Arch(house, At(0, 1.5f, -1.2f).Scaled(0.45f), Window);
        house.Mirrored(half => Arch(half, At(1.21f, 0.5f, 0).Turned(0, -90, 0).Scaled(0.5f), Window));
    });

    /// <summary>A round tower whose wall is that high, under a pointed roof and a pennant.</summary>
    public void Tower(MeshBuilder mesh, Place place, float radius, float height) => mesh.Group(place, tower =>
    {
        float tip = height + 2.3f * radius;
        tower.Faceted(Origin, Wall, 8, Points(1.08f * radius, 0, radius, height - 0.5f * radius, 1.2f * radius, height))
            .Faceted(Origin, Roof, 8, Points(0, height, 1.42f * radius, height, 0.6f * radius, height + radius, 0, tip))
            .Slab(At(0, tip - 0.15f, 0), 0.04f, Furniture.Gold,
                Points(-0.03f, 0, -0.03f, 0.75f, 0.7f, 0.55f, 0.03f, 0.36f, 0.03f, 0));
        tower.Around(4, side => Arch(side, At(0, height - 1.4f * radius, -0.96f * radius).Scaled(0.45f * radius), Window));
    });

    /// <summary>A gate in a battlemented wall, with a keep and six towers behind it.</summary>
    public Prop Castle() => new(mesh =>
    {
        mesh.Box(At(0, 1.2f, -0.6f), new(8.4f, 2.4f, 4), Wall).Box(At(0, 2.2f, 0.6f), new(4.4f, 4.4f, 2.6f), Wall);
        Tower(mesh, At(0, 0, 0.4f), 1.35f, 6.2f);
        Arch(mesh, At(0, 0, -2.6f).Scaled(1.45f), Roof);
        Arch(mesh, At(0, 0, -2.66f).Scaled(1.15f), Window);
        mesh.Mirrored(half =>
        {
            Tower(half, At(4.3f, 0, -2.2f), 0.95f, 3.2f);
            Tower(half, At(1.6f, 0, -2.6f), 0.6f, 2.8f);
            Tower(half, At(2.8f, 0, 0.8f), 0.85f, 5);
            foreach (float x in (float[])[0.4f, 2.55f, 3.15f])
                half.Box(At(x, 2.55f, -2.44f), new(0.38f, 0.36f, 0.3f), Wall.Top);
            Arch(half, At(2.8f, 0.9f, -2.6f).Scaled(0.5f), Window);
        });
    });
}
