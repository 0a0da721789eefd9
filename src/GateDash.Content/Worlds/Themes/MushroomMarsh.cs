/*
 * Sets out a dusky marsh for World, with nearly all of its props grown from one mushroom shape.
 * Giant, Bell and Cluster stretch, tilt and pair that shape, and take the cap's paint as an
 * argument so that a few glowing colours give many variants. House adds a stem with a door and
 * windows. Unlike the other helpers it draws into a mesh it is given, which lets the backdrop join
 * three houses into one Prop.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Paint;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Giant glowing toadstools at dusk, with lily pads and fireflies.</summary>
internal sealed class MushroomMarsh : World
{
    private static readonly Paint Magenta = Gradient(0xB8249A, 0xFF74C4).Glowing(0.45f);
    private static readonly Paint Teal = Gradient(0x1490B8, 0x5CF5DC).Glowing(0.45f);
    private static readonly Paint Amber = Gradient(0xF0602A, 0xFFC04E).Glowing(0.45f);
    private static readonly Paint Violet = Gradient(0x5A34D0, 0xB48CFF).Glowing(0.45f);
    private static readonly Paint Moss = Gradient(0x1E8A6A, 0x6EDC7E);

    private protected override uint Horizon => 0xCE9CEC;

    private protected override Atmosphere Air => new()
    {
        Zenith = Color.Hex(0x4E36B0),
        SunLight = new(0.46f, 0.4f, 0.3f),
        SkyLight = new(0.62f, 0.63f, 0.78f),
        GroundLight = new(0.46f, 0.46f, 0.64f),
        RimLight = new(0.28f, 0.16f, 0.32f),
        SeaDeep = Color.Hex(0x2C3C96),
        SeaShallow = Color.Hex(0x2E62AC),
        SeaCrest = Color.Hex(0x8CF0E0).WithAlpha(0.35f),
        SeaScale = 22,
    };

    /// <summary>
    /// With no Additive given, the layer keeps its default. Weather turns the Rate into a Burst of
    /// 8 and sets the lifetime and spread itself.
    /// </summary>
    private protected override ParticleLayer Flurry => new(ParticleShapes.Glow)
    {
        Rate = 8,
        Drift = new(0, 0.15f, 0),
        Speed = (0.2f, 0.6f),
        Size = (0.36f, 0.15f),
        Color = (Color.Hex(0xF0FF9C), Color.Hex(0xB4FF6E).WithAlpha(0.4f)),
    };

    private protected override void DrawSkyline(SkylineBuilder sky) => sky
        .Stars(80)
        .Orb(9, 5, 2.6f, Gradient(0xFFD8F0, 0xFFFCF0))
        .Hills(0xAA7EDE, 1.6f, 16)
        .Toadstools(0x9468D4, 5.4f, 12)
        .Toadstools(0x7C56C4, 1.8f, 9);

    /// <summary>
    /// IsDark makes a chequer two sides wide. In course 0 sides 0 and 1 are dark; in course 1 the
    /// added 2 shifts that to sides 2 and 3; course 2 adds 4 and matches course 0 again.
    /// </summary>
    private protected override RoadStyle MakeRoad() => new(Paving.Cobbles(3, 5), 0xE2E2C4, 0xD6DAB8, 0xE6E2CC)
    {
        Joints = 0x98B890,
        Kerb = (Moss, Gradient(0x1A6E66, 0x44B074)),
        Masonry = Gradient(0x342C6E, 0x9484BC),
        Inlay = 0xA070E0,
        StarPoints = 7,
        IsDark = (course, side) => (2 * course + side) % 4 < 2,
        Flag = 0xFFB43C,
        Ornaments =
        [
            Cluster(Amber).Shining(new(0, 0.7f, -0.3f), 0.8f, 0xFFA040), Cluster(Teal), Furniture.Lantern(0x3A2C5C, Magenta),
        ],
    };

    private protected override Scenery MakeScenery() => new(new Terrain(
        foam: 0x9CF0E0, shallows: 0x38B4B8, ground: Gradient(0x36B07A, 0x7EE084), sides: 9,
        new(0, 1.2f), new(0.3f, 0.94f, Gradient(0x363070, 0x5C489C)), new(0.76f, 0.9f, Gradient(0x5C489C, 0x7456AC)),
        new(0.82f, 1.05f, 0x175E5E), new(1, 0.94f, Gradient(0x1E8A6A, 0x36B07A))))
    {
        Heights = (2, 5),
        Tall = [Giant(Magenta, 3.4f), Giant(Teal, 2.8f), Giant(Amber, 2.6f), Bell(Violet), Bell(Teal)],
        Small = [Cluster(Teal), Cluster(Amber), Cluster(Magenta), Reeds()],
        Afloat = [LilyPads(), LilyPads(), Reeds().Resized(1.7f), Giant(Violet, 3.2f)],
        Landmarks =
        [
            new(mesh => House(mesh, Origin, Magenta)), new(mesh => House(mesh, Origin.Scaled(0.85f, 1.15f, 0.85f), Amber)),
            Bell(Teal).Resized(1.7f),
        ],
        Backdrop = new(mesh =>
        {
            // All three draw into the same mesh, so the group stands or moves as one. The smaller
            // houses sit further forward, at negative z, where doors face.
            House(mesh, At(0, 0, 1).Scaled(1.55f), Magenta);
            House(mesh, At(-4.3f, 0, -1.6f).Scaled(0.8f), Teal);
            House(mesh, At(4.2f, 0, -1.8f).Scaled(0.85f), Amber);
        }),
    };

    /// <summary>
    /// Height stretches only the y axis. Width stays at 2.5, so a taller one is also more slender.
    /// </summary>
    private static Prop Giant(Paint cap, float height) =>
        new(mesh => mesh.Mushroom(Origin.Turned(0, 0, 5).Scaled(2.5f, height, 2.5f), cap, 8, spots: 4));

    private static Prop Bell(Paint cap) => new(mesh => mesh
        .Mushroom(Origin.Turned(0, 0, -5).Scaled(1.4f, 4.2f, 1.4f), cap, 7)
        .Mushroom(At(-0.4f, 0, -0.2f).Turned(0, 0, 14).Scaled(0.9f, 2.2f, 0.9f), cap, 6));

    /// <summary>
    /// The caps ask for a glow of 0.8 here, against the 0.45 given to the colour fields.
    /// </summary>
    private static Prop Cluster(Paint cap) => new(mesh => mesh
        .Mushroom(At(0.08f, 0, 0.08f).Scaled(0.7f, 0.95f, 0.7f), cap.Glowing(0.8f), 7)
        .Mushroom(At(-0.2f, 0, -0.22f).Turned(-12, 0, 14).Scaled(0.45f), cap.Glowing(0.8f), 5));

    /// <summary>
    /// The seed head spans 1.1 to 1.45 on a stalk of 1.75, which leaves 0.3 of bare tip above it.
    /// </summary>
    private static Prop Reeds() => new(mesh => mesh
        .Around(4, blade => blade.Cone(At(0.15f, 0, 0).Turned(0, 0, -16), 0.11f, 0, 1.1f, Moss, 3))
        .Cone(Origin, 0.05f, 0, 1.75f, Moss, 3)
        .Rod(new(0, 1.1f, 0), new(0, 1.45f, 0), 0.09f, 0.09f, 0xB4683C, 4));

    private static Prop LilyPads() => new(mesh =>
    {
        (Color middle, Color rim) = (Color.Hex(0x7EDC78), Color.Hex(0x2E9E68));
        // Both pads lie at height 0.03, so they must not overlap. Their middles are about 1.66
        // apart and their radii add up to 1.65, which leaves a sliver between them; a larger pad
        // needs a larger offset.
        mesh.Disc(At(0, 0.03f, 0), 9, (0, middle), (1.1f, rim)).Disc(At(1.4f, 0.03f, 0.9f), 7, (0, middle), (0.55f, rim))
            .Around(6, petal => petal
                .Cone(At(0.08f, 0.05f, 0).Turned(0, 0, -42), 0.17f, 0, 0.62f, Gradient(0xFF7EC8, 0xFFF0FA).Glowing(0.7f), 3));
    });

    /// <summary>A toadstool with a stem that is stout enough to live in.</summary>
    private static void House(MeshBuilder mesh, Place place, Paint cap) => mesh.Group(place, house =>
    {
        // Inside the group all places are relative to the house, so a caller's scale or shift
        // carries the cap, stem, door and windows together.
        house.Mushroom(Origin.Scaled(4.4f, 5, 4.4f), cap, 14, spots: 12)
            .Faceted(Origin, Gradient(0xC8ACCC, 0xFFF3DC), 8, Points(1.4f, 0, 1.4f, 1.4f, 1.05f, 3.2f));
        // The stem is straight up to 1.4, and its flat sides lie 1.4 * cos 22.5°, or about 1.29,
        // from the axis. At -1.3 the door is just in front of one.
        Architecture.Arch(house, At(0, 0, -1.3f).Scaled(0.85f), Furniture.Timber);
        // One window goes on each of the stem's eight sides. At height 1.6 the stem has begun to
        // narrow, to a flat side about 1.257 out, so these sit at -1.26 and lean back 10 degrees
        // with the wall.
        house.Around(8, side => Architecture.Arch(side, At(0, 1.6f, -1.26f).Turned(10, 0, 0).Scaled(0.42f), Furniture.Lamplight));
    });
}
