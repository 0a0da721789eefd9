/*
 * Describes a canyon world by overriding the members of World for air, sea, blowing chips,
 * skyline, road and landscape. The private methods each return a Prop; most are a single still
 * mesh, while the wind pump and the temple hand a second drawing to Turning for the part that
 * moves. Cacti, urns and hoodoos serve in several lists, some of them resized, so a change to one
 * shows on the road, on the islands or in the sea alike. The four static paints keep rock, plants
 * and trimmings in step.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Paint;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Banded mesas over a green river, with cacti, stone arches and a temple of the sun.</summary>
internal sealed class DesertCanyon : World
{
    private static readonly Paint Cactus = Gradient(0x17845A, 0x6ED45A);
    private static readonly Paint RedRock = Gradient(0xC24A32, 0xFFA262);
    private static readonly Paint Sandstone = Gradient(0xE09A58, 0xFFE2A4);
    private static readonly Paint Turquoise = Gradient(0x12949E, 0x38D0C4);

    private protected override uint Horizon => 0xFFD0AC;

    private protected override Atmosphere Air => new()
    {
        Zenith = Color.Hex(0xF2808E),
        GroundLight = new(0.56f, 0.44f, 0.56f),
        RimLight = new(0.26f, 0.18f, 0.12f),
        SeaDeep = Color.Hex(0x10AAB0),
        SeaShallow = Color.Hex(0x36CCBE),
        SeaCrest = Color.Hex(0xFFF4DC).WithAlpha(0.4f),
        SeaScale = 32,
    };

    private protected override ParticleLayer Flurry => new(ParticleShapes.Chip)
    {
        Rate = 14,
        Drift = new(2.4f, 0.1f, 0),
        Size = (0.09f, 0.05f),
        Color = (Color.Hex(0xFFF0C8), Color.Hex(0xFFE0A0).WithAlpha(0.2f)),
        Spin = 300,
    };

    /// <summary>
    /// Two rows of mesas stand before the sun, whose disc reaches down to 5.4 - 3.2 = 2.2 degrees,
    /// so the taller ones, up to 4.6, can cut into it. The hills peak at -1.6 and stay below the
    /// horizon.
    /// </summary>
    private protected override void DrawSkyline(SkylineBuilder sky) => sky
        .Orb(-6, 5.4f, 3.2f, Gradient(0xFFE9A8, 0xFFFFF0))
        .Clouds(Gradient(0xFFB8A4, 0xFFE8D4), spacing: 30)
        .Mesas(0xE8949A, 4.6f, 13)
        .Mesas(0xE67E6A, 2, 9)
        .Hills(0xF5A468, -1.6f, 14);

    /// <summary>
    /// Sides are paired, which gives 18 wedges, alternately light and dark. Another width must also
    /// divide the 36 sides into an even number of wedges, or two of one shade meet where the circle
    /// closes.
    /// </summary>
    private protected override RoadStyle MakeRoad() => new(Paving.Diamonds(3, 10), 0xF8E0B4, 0xF2D3A0, 0xF9E6C2)
    {
        Joints = 0xDDAE78,
        Kerb = (Turquoise, Gradient(0xD98A44, 0xF5B468)),
        Masonry = Gradient(0xB4583C, 0xF5C080),
        Inlay = 0x2EB8B4,
        StarPoints = 12,
        IsDark = (_, side) => side / 2 % 2 == 1,
        Flag = 0x8A4AD8,
        Ornaments = [Furniture.Potted(Saguaro(), 0.36f, RedRock), Urn(), Furniture.Brazier(Sandstone)],
    };

    /// <summary>
    /// A stratum's paint colours the band below its height, so the pale stripe fills 0.46 to 0.56.
    /// Bands stretch with the island: that stripe is 0.34 thick on ground 3.4 high and 0.86 on
    /// ground 8.6 high.
    /// </summary>
    private protected override Scenery MakeScenery() => new(new Terrain(
        foam: 0xFFF6E0, shallows: 0xA8F0C8, ground: Gradient(0xF5B468, 0xFFD890), sides: 8,
        new(0, 1.26f), new(0.2f, 1.02f, Gradient(0xF5C078, 0xE0844A)), new(0.46f, 0.96f, Gradient(0xB0403A, 0xDA603A)),
        new(0.56f, 0.98f, 0xFFD09A), new(0.82f, 0.88f, Gradient(0xE87840, 0xC24A36)), new(0.88f, 1, 0xE8884A),
        new(1, 0.97f, Gradient(0xF09450, 0xFFB870))))
    {
        Heights = (3.4f, 8.6f),
        Tall = [Saguaro(), Saguaro(), Saguaro(), Hoodoo()],
        Small = [BarrelCactus(), BarrelCactus(), Minerals.Rocks(RedRock), Urn()],
        Afloat = [Hoodoo().Resized(1.5f), Minerals.Rocks(RedRock, 1.8f), Oasis()],
        Aloft = [Furniture.Balloon(0x22B8B8, 0xFFF0C8)],
        Landmarks = [StoneArch(), WindPump(), Hoodoo().Resized(2.3f)],
        Backdrop = Temple(),
    };

    /// <summary>
    /// Each arm is two rods that share an elbow, at (0.7, 1.1, 0) and (-0.66, 1.5, 0), and starts
    /// on the axis, hidden in the stem. They are gathered in one mesh before it is added with the
    /// paint as a whole.
    /// </summary>
    private static Prop Saguaro() => new(mesh => mesh.Add(MeshBuilder.Make(cactus => cactus
        .Rod(new(0, 0.1f, 0), new(0, 2.5f, 0), 0.3f, 0.3f, Cactus)
        .Rod(new(0, 1, 0), new(0.7f, 1.1f, 0), 0.18f, 0.19f, Cactus, 3)
        .Rod(new(0.7f, 1.1f, 0), new(0.74f, 1.9f, 0), 0.2f, 0.19f, Cactus, 4)
        .Rod(new(0, 1.4f, 0), new(-0.66f, 1.5f, 0), 0.17f, 0.18f, Cactus, 3)
        .Rod(new(-0.66f, 1.5f, 0), new(-0.7f, 2.15f, 0), 0.19f, 0.18f, Cactus, 4)), Origin, Cactus));

    /// <summary>
    /// The ball reaches from -0.1, a little into the ground, to 0.66, so the flower that starts at
    /// 0.62 is rooted in it.
    /// </summary>
    private static Prop BarrelCactus() => new(mesh => mesh
        .Ball(At(0, 0.28f, 0), 0.38f, Cactus, 5, faceted: true)
        .Faceted(Origin, 0xFF6AA0, 5, Points(0.04f, 0.62f, 0.18f, 0.8f, 0, 0.72f)));

    /// <summary>A worn pillar that balances a capstone.</summary>
    private static Prop Hoodoo() => new(mesh => mesh
        .Faceted(Origin, RedRock, 6, Points(0.75f, 0, 0.42f, 0.9f, 0.55f, 1.4f, 0.26f, 2.3f))
        .Faceted(At(0, 2.2f, 0).Turned(0, 20, 7), Sandstone, 6, Points(0, 0, 0.75f, 0.2f, 0.6f, 0.6f, 0, 0.7f)));

    /// <summary>
    /// The three bands share their rims, (0.37, 0.32) and (0.34, 0.5), and must be changed in pairs
    /// to stay closed. The last profile drops from the lip at 0.84 to 0.6 on the axis, which makes
    /// the mouth hollow.
    /// </summary>
    private static Prop Urn() => new(mesh => mesh
        .Lathe(Origin, RedRock, 6, faceted: false, Points(0.18f, 0, 0.37f, 0.32f))
        .Lathe(Origin, Turquoise, 6, faceted: false, Points(0.37f, 0.32f, 0.34f, 0.5f))
        .Faceted(Origin, RedRock, 6, Points(0.34f, 0.5f, 0.15f, 0.7f, 0.24f, 0.84f, 0, 0.6f)));

    /// <summary>
    /// Flattened to a quarter, the sandbank is at most 0.375 high, so a palm planted at 0.2 has its
    /// foot buried in it.
    /// </summary>
    private static Prop Oasis() => new(mesh => mesh
        .Dome(Origin.Scaled(1, 0.25f, 1), 1.5f, Sandstone, 7, faceted: true)
        .Add(Plants.Palm(Cactus).Mesh, At(-0.3f, 0.2f, 0)));

    private static Prop StoneArch() => new(mesh =>
    {
        Vector2[] spine = Points(-2.1f, 0, -2.05f, 1.7f, -1.55f, 3.3f, -0.3f, 4.2f, 1.2f, 3.8f, 1.95f, 2.2f, 2.1f, 0);
        mesh.Add(MeshBuilder.Make(arch =>
        {
            // Pairs each point with the next. Zip stops at the shorter list, so seven points give
            // six blocks.
            foreach ((Vector2 from, Vector2 to) in spine.Zip(spine[1..]))
            {
                (float length, float girth) = (Vector2.Distance(from, to), 0.95f - 0.06f * (from.Y + to.Y));
                // The block's own upward axis is laid along the segment, so heights in the profile
                // are distances along it. Pointed ends reach 0.5 beyond both points, so that
                // neighbours run into each other at the bends and the feet go below ground. Blocks
                // thin out with height: the first has a radius of 0.95 - 0.06 * 1.7 = 0.85, the
                // topmost 0.47.
                arch.Faceted(At(new Vector3(from, 0)).Along(new Vector3(to - from, 0)), RedRock, 5,
                    Points(0, -0.5f, girth, -0.05f, girth, length + 0.05f, 0, length + 0.5f));
            }
        }), Origin, RedRock);
    });

    /// <summary>
    /// The braces follow the slant of the legs, which at height 1.5 are 0.8 - 0.68 * 1.5 / 4.4 =
    /// 0.57 from the middle and at 2.9 are 0.35; new leg ends need new braces. The wheel turns at
    /// -0.5, just clear of the head, whose front is at -0.45. Its blades are laid flat, because
    /// Around copies about the upright axis, and then tipped up as a group.
    /// </summary>
    private static Prop WindPump() => new Prop(mesh => mesh
        .Around(4, leg => leg
            .Rod(new(0.8f, 0, 0.8f), new(0.12f, 4.4f, 0.12f), 0.09f, 0.07f, Furniture.Timber, 4)
            .Box(At(0, 1.5f, 0.57f), new(1.2f, 0.12f, 0.08f), Furniture.Timber)
            .Box(At(0, 2.9f, 0.35f), new(0.8f, 0.12f, 0.08f), Furniture.Timber))
        .Box(At(0, 4.4f, 0), new(0.36f, 0.36f, 0.9f), Furniture.Timber)
        .Post(At(1.5f, 0, -0.4f), 0.6f, 0.6f, 1.1f, Turquoise, faceted: true))
        .Turning(At(0, 4.4f, -0.5f), 4, wheel => wheel.Group(Origin.Turned(90, 0, 0), flat => flat.Around(10, blade => blade
            .Slab(Origin.Turned(90, 0, 0), 0.04f, 0xFFF6E4, Points(0, 0, -0.27f, 1.35f, 0.27f, 1.35f)))));

    /// <summary>A stepped pyramid between obelisks, under a turning sun.</summary>
    private static Prop Temple() => new Prop(mesh =>
    {
        for (int step = 0; step < 4; step++)
        {
            // The radii are 5.4, 4.3, 3.2 and 2.1. A step is 0.9 of stone and 0.2 of trim,
            // together the 1.1 by which the next one is raised, so no gap opens between them.
            float radius = 5.4f - 1.1f * step;
            Paint trim = step % 2 == 0 ? Turquoise : Sandstone;
            mesh.Post(At(0, 1.1f * step, 0), radius, radius - 0.3f, 0.9f, Sandstone, 4, faceted: true)
                .Post(At(0, 1.1f * step + 0.9f, 0), radius - 0.2f, radius - 0.2f, 0.2f, trim, 4, faceted: true);
        }
        // The ramp is a triangle drawn sideways and turned to the front. Its head at 4.4 matches
        // the top of the fourth step, 4 * 1.1, where the altar stands, so a change in the number
        // or height of steps must be carried over to both.
        mesh.Slab(Origin.Turned(0, 90, 0), 1.5f, RedRock, Points(4.8f, 0, 1.4f, 4.4f, 0, 0))
            .Post(At(0, 4.4f, 0), 0.8f, 0.3f, 0.9f, Turquoise, 4, faceted: true)
            .Mirrored(half => half
                .Faceted(At(4.9f, 0, -3), Sandstone, 4, Points(0.7f, 0, 0.45f, 3.8f))
                .Cone(At(4.9f, 0, -3), 0.5f, 3.8f, 4.6f, Furniture.Gold, 4));
    }).Turning(At(0, 6.2f, 0), 24, sun => sun
        .Slab(Origin, 0.2f, ((Paint)0xFF9A24).Glowing(0.6f), Star(10, 1.6f, 1.05f))
        .Slab(Origin, 0.4f, ((Paint)0xFFE45C).Glowing(0.8f), Circle(default, 0.85f, 14)));
}
