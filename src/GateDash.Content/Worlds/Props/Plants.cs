/*
 * Draws plants out of simple low-sided solids, whose parts overlap so that open ends stay hidden.
 * Most methods wrap their drawing in a new Prop, while Mushroom draws into a mesh that the caller
 * is already building and returns it for chaining. Leaf, petal and cap colours come from the
 * caller.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Paint;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>What grows in more than one world.</summary>
internal static class Plants
{
    private static readonly Paint Bark = Gradient(0x6B3F2A, 0xA9703F);

    /// <summary>A trunk under three clumps of leaves.</summary>
    public static Prop Tree(Paint leaves) => new(mesh => mesh
        .Faceted(Origin, Bark, 5, Points(0.3f, 0, 0.16f, 1.5f))
        .Ball(At(0, 2.2f, 0).Scaled(1, 0.92f, 1), 1.1f, leaves, 7, faceted: true)
        .Ball(At(0.75f, 1.6f, -0.3f), 0.68f, leaves, 5, faceted: true)
        .Ball(At(-0.72f, 1.7f, -0.2f), 0.62f, leaves, 5, faceted: true));

    /// <summary>
    /// The crown closes to a point at 0.55, below the trunk's open top at 0.8, and so hides it.
    /// </summary>
    public static Prop Poplar(Paint leaves) => new(mesh => mesh
        .Faceted(Origin, Bark, 4, Points(0.2f, 0, 0.14f, 0.8f))
        .Faceted(Origin, leaves, 6, Points(0, 0.55f, 0.62f, 0.95f, 0.78f, 1.8f, 0.52f, 2.9f, 0, 3.8f)));

    /// <summary>Three tiers of needles, with snow on each if it is given a colour.</summary>
    public static Prop Pine(Paint needles, Paint? snow = null) => new(mesh =>
    {
        mesh.Faceted(Origin, Bark, 4, Points(0.22f, 0, 0.18f, 0.7f));
        for (int tier = 0; tier < 3; tier++)
        {
            float width = 1 - 0.22f * tier;
            // Tiers start at 0.55, 1.4 and 2.25, each below the tip of the one beneath. A
            // six-sided cone repeats every 60 degrees, so a turn of 30 sets corners above flat
            // sides.
            Place place = At(0, 0.55f + 0.85f * tier, 0).Turned(0, 30 * tier, 0).Scaled(width, 1 - 0.08f * tier, width);
            // With snow, the needles stop at 0.42 as an open skirt of radius 0.9. The cap starts
            // lower and wider, at 0.4 and 0.96, to cover that opening.
            if (snow is { } cap)
                mesh.Faceted(place, needles, 6, Points(1.2f, 0, 0.9f, 0.42f)).Cone(place, 0.96f, 0.4f, 1.7f, cap);
            else
                mesh.Cone(place, 1.2f, 0, 1.7f, needles);
        }
    });

    /// <summary>A leaning trunk, with coconuts under drooping fronds.</summary>
    public static Prop Palm(Paint leaves) => new(mesh =>
    {
        Paint trunk = Gradient(0xA9703F, 0xE0B070);
        // Leaning 16 degrees, the lower trunk ends near (0.45, 1.59), so the upper one starts just
        // inside it at (0.43, 1.5). That one ends near (0.54, 3.1), where the crown is placed.
        mesh.Faceted(Origin.Turned(0, 0, -16), trunk, 5, Points(0.26f, 0, 0.18f, 1.65f))
            .Faceted(At(0.43f, 1.5f, 0).Turned(0, 0, -4), trunk, 5, Points(0.21f, 0, 0.13f, 1.6f))
            .Ball(At(0.5f, 2.85f, -0.16f), 0.22f, 0x7A4A2A, 4);
        mesh.Group(At(0.54f, 3.05f, 0), crown => crown.Around(7, frond => frond.Mirrored(half =>
        {
            // Root, crest, tip and side corner. The first three have x = 0, so the mirrored halves
            // join along them.
            Vector3[] blade = [new(0, 0, 0), new(0, 0.42f, 0.8f), new(0, -0.4f, 1.6f), new(0.4f, 0.14f, 0.8f)];
            half.Face(leaves, blade[0], blade[1], blade[3]).Face(leaves, blade[1], blade[2], blade[3]);
            // The same two triangles with their corners in reverse order, which gives the frond an
            // underside.
            half.Face(leaves.Bottom, blade[3], blade[1], blade[0]).Face(leaves.Bottom, blade[3], blade[2], blade[1]);
        })));
    });

    public static Prop Bush(Paint leaves) => new(mesh => mesh
        .Dome(Origin.Scaled(1, 1.3f, 1), 0.55f, leaves, 6, faceted: true)
        .Dome(At(0.5f, 0, -0.15f).Scaled(1, 1.2f, 1), 0.36f, leaves, 5, faceted: true));

    /// <summary>Three large blooms in a tuft, tipped toward the runner.</summary>
    public static Prop Flowers(uint petals, uint heart) => new(mesh =>
    {
        mesh.Dome(Origin, 0.4f, Gradient(0x23913F, 0x58C940), 6, faceted: true);
        foreach (Vector3 at in (Vector3[])[new(0, 0.58f, 0.08f), new(-0.28f, 0.4f, -0.2f), new(0.28f, 0.36f, -0.22f)])
        {
            // The side blooms lean outward by 70 * 0.28 = 19.6 degrees, and the middle one, at x =
            // 0, not at all.
            Place place = At(at).Turned(-35, 0, -70 * at.X);
            mesh.Disc(place, 6, (0, Color.Hex(petals).Lighter(0.4f)), (0.24f, Color.Hex(petals)))
                .Cone(place, 0.09f, 0, 0.07f, heart, 4);
        }
    });

    /// <summary>A spotted cap on a stem, 1 high and 0.6 in radius.</summary>
    public static MeshBuilder Mushroom(this MeshBuilder mesh, Place place, Paint cap, int sides, int spots = 0)
    {
        Paint stem = Gradient(0xB9A0C8, 0xFFF3DC).Glowing(0.4f);
        mesh.Lathe(place, stem, sides / 2 + 1, faceted: false, Points(0.19f, 0, 0.11f, 0.66f))
            .Lathe(place, cap, sides, faceted: false, Points(0, 0.66f, 0.6f, 0.62f, 0.48f, 0.85f, 0.24f, 0.97f, 0, 1));

        Vector3[] corners = [.. Enumerable.Range(0, 6).Select(corner => 0.09f * Chance.Bearing(60 * corner))];
        Mesh spot = new MeshBuilder().Face(((Paint)0xFFFAF0).Glowing(0.8f), corners).Build();
        for (int i = 0; i < spots; i++)
        {
            // Spots alternate between two slopes of the cap, each tilted to match its slope and
            // set slightly proud of it. The lower slope falls 0.23 over 0.12, which is about 62
            // degrees.
            Place onCap = i % 2 == 0 ? At(0, 0.75f, 0.54f).Turned(62, 0, 0) : At(0, 0.92f, 0.355f).Turned(27, 0, 0);
            // The order matters: lay the spot on the cap, swing it around the stem, then move it
            // with the mushroom.
            mesh.Add(spot, onCap.Matrix * Origin.Turned(0, 360f * i / spots, 0).Matrix * place.Matrix, paint: null);
        }
        return mesh;
    }
}
