/*
 * Describes a lagoon world by overriding the members of World for air, sea, sparkles, skyline,
 * road and landscape. Corals, sponges and the clam are made by private methods that return a Prop,
 * and are used again at other sizes: the clam is an ornament at 0.15 and the heart of the backdrop
 * at 1.5. A change to its shape must therefore look right both small and large. The static paints
 * are passed in, so one shape serves in several colours.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Paint;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A boardwalk over a turquoise lagoon, past palms, corals and a wreck, to a giant pearl.</summary>
internal sealed class CoralShore : World
{
    private static readonly Paint Fronds = Gradient(0x129A55, 0x86E845);
    private static readonly Paint Pink = Gradient(0xF0467E, 0xFFB0A8);
    private static readonly Paint Orange = Gradient(0xF5662A, 0xFFCB5C);
    private static readonly Paint Violet = Gradient(0x7A45D8, 0xDCA0FF);

    private protected override uint Horizon => 0xA2F5EA;

    private protected override Atmosphere Air => new()
    {
        Zenith = Color.Hex(0x12AEE8),
        GroundLight = new(0.54f, 0.58f, 0.62f),
        SeaDeep = Color.Hex(0x06AECB),
        SeaShallow = Color.Hex(0x22D8D2),
        SeaCrest = Color.White.WithAlpha(0.5f),
        SeaScale = 20,
    };

    private protected override ParticleLayer Flurry => new(ParticleShapes.Sparkle)
    {
        Rate = 9,
        Drift = new(0, 0.25f, 0),
        Size = (0.2f, 0),
        Spin = 60,
    };

    /// <summary>
    /// The hills come last to cover the feet of the peaks: their tops lie between about -1.5 and
    /// 0.2 degrees, those of the peaks between 1.1 and 3.8.
    /// </summary>
    private protected override void DrawSkyline(SkylineBuilder sky) => sky
        .Orb(12, 4.4f, 2.1f, Gradient(0xFFF6C0, 0xFFFFFF))
        .Clouds(Gradient(0xC4F6F6, 0xFFFFFF), spacing: 15)
        .Peaks(0x52C2D2, 3.8f, 17)
        .Hills(0x38C4AE, 0.2f, 12);

    /// <summary>
    /// Only the course counts for the dark slabs, so the arena shows rings instead of rays: course
    /// 0 is light, 1 dark, 2 light.
    /// </summary>
    private protected override RoadStyle MakeRoad() => new(Paving.Squares(1, 14), 0xF7D6A2, 0xF0CA92, 0xF9DDB0)
    {
        Joints = 0xC2925E,
        Kerb = (Gradient(0xC8D8DC, 0xFFFFFF), Gradient(0x1878C0, 0x2E9EE6)),
        Masonry = Gradient(0x5E6A62, 0xC8965C),
        Inlay = 0x25BFC4,
        StarPoints = 5,
        IsDark = (course, _) => course % 2 == 1,
        Flag = 0xFF8A3C,
        Ornaments = [Coral(Orange).Resized(0.4f), Clam().Resized(0.15f), Sponges(Violet).Resized(0.8f)],
    };

    /// <summary>
    /// From 1.34 at the waterline to 1.02 at a tenth of the height, the first band is a flat beach.
    /// That radius may exceed Terrain.Bulge, which counts only above the beach. Higher up the cliff
    /// is undercut to 0.86 and juts out again to 1.02.
    /// </summary>
    private protected override Scenery MakeScenery() => new(new Terrain(
        foam: 0xFFFFFF, shallows: 0xB4FFE0, ground: Gradient(0xF7DC96, 0xFFF2C2), sides: 10,
        new(0, 1.34f), new(0.1f, 1.02f, Gradient(0xF2D48C, 0xFFEDB8)), new(0.42f, 0.86f, Gradient(0xD9776E, 0xF09A80)),
        new(0.84f, 1.02f, Gradient(0xE8897A, 0xFFC29A)), new(1, 0.96f, Gradient(0xF0C880, 0xFAE2A0))))
    {
        Heights = (1.8f, 5.2f),
        Tall = [Plants.Palm(Fronds), Plants.Palm(Fronds), Plants.Palm(Gradient(0x3DB03A, 0xC4F04A)), Coral(Pink)],
        Small = [Sponges(Violet), Sponges(Orange), Starfish(), Parasol(), Plants.Bush(Fronds)],
        Afloat = [Coral(Pink), Coral(Orange), Coral(Violet), Sponges(Pink).Resized(1.8f), Furniture.Sailboat(0x2E6FD8, 0xFF7A8A)],
        Landmarks = [Wreck(), Hut(), Coral(Violet).Resized(2.2f)],
        Backdrop = new(mesh => mesh.Add(Clam().Mesh, Origin.Scaled(1.5f)).Mirrored(half => half
            .Add(Coral(Violet).Mesh, At(5.4f, 0, 0.5f).Scaled(1.6f)).Add(Sponges(Orange).Mesh, At(4.2f, 0, -2.6f).Scaled(2)))),
    };

    /// <summary>
    /// Branches start inside the stem, so their open joints do not show, and the bent one is two
    /// rods that share the point (0.8, 1.2, 0.1); move both ends together. The rods form a mesh of
    /// their own, which is then added with the paint as one piece, so a new branch belongs inside
    /// it.
    /// </summary>
    private static Prop Coral(Paint paint) => new(mesh => mesh.Add(MeshBuilder.Make(coral => coral
        .Rod(new(0, 0.15f, 0), new(0.05f, 2.3f, 0), 0.26f, 0.18f, paint, 4)
        .Rod(new(0, 0.6f, 0), new(0.8f, 1.2f, 0.1f), 0.18f, 0.17f, paint, 4)
        .Rod(new(0.8f, 1.2f, 0.1f), new(0.9f, 1.95f, 0.1f), 0.17f, 0.15f, paint, 4)
        .Rod(new(0, 0.9f, 0), new(-0.8f, 1.7f, -0.2f), 0.18f, 0.16f, paint, 4)
        .Rod(new(0, 1.6f, 0), new(-0.4f, 2.3f, 0.3f), 0.14f, 0.13f, paint, 4)
        .Dome(Origin, 0.5f, paint, 5)), Origin, paint));

    private static Prop Sponges(Paint paint) => new(mesh =>
    {
        for (int i = 0; i < 3; i++)
        {
            // The stretch applies before the lean, so it runs along the tube: the three are 1.1,
            // 0.85 and 0.6 long. Each stands 0.2 off the middle and leans outwards. The profile
            // turns back from the rim at 1 to 0.55 on the axis, which hollows the tube.
            Place place = At(0.2f, 0, 0).Turned(0, 0, -12).Scaled(1, 1.1f - 0.25f * i, 1);
            mesh.Group(Origin.Turned(0, 120 * i, 0), tube => tube
                .Faceted(place, paint, 5, Points(0.13f, 0, 0.24f, 1, 0, 0.55f)));
        }
    });

    private static Prop Starfish() =>
        new(mesh => mesh.Slab(At(0, 0.06f, 0).Turned(90, 0, 0), 0.12f, 0xFF6A4A, Star(5, 0.5f, 0.22f)));

    /// <summary>
    /// The blue ring and the white cone meet at radius 0.5 and height 1.27, and both must change
    /// together or the canopy splits.
    /// </summary>
    private static Prop Parasol() => new(mesh => mesh
        .Post(Origin, 0.04f, 0.04f, 1.2f, 0xFFFFFF, 4)
        .Faceted(Origin, 0x2E9EE6, 8, Points(0.8f, 1.05f, 0.5f, 1.27f))
        .Cone(Origin, 0.5f, 1.27f, 1.45f, 0xFFFFFF, 8));

    /// <summary>An open scallop, whose ribs fan out behind its pearl.</summary>
    private static Prop Clam() => new(mesh =>
    {
        // Seven ribs at steps of 22 degrees fan out to 66 degrees on either side of upright.
        for (int rib = -3; rib <= 3; rib++)
        {
            // The remainder of a negative odd rib is -1, not 1, so the test compares with 0 to
            // keep the two shades alternating on both sides.
            Paint paint = rib % 2 == 0 ? Gradient(0xF0608E, 0xFFD0D0) : Gradient(0xF07EA8, 0xFFEAE0);
            Vector2[] profile = Points(0.1f, 0, 0.68f, 2.7f, 0.45f, 3.2f, 0, 3.4f);
            // Read from the end: a rib is tilted by 12 degrees, then fanned out, and only then
            // flattened to half its depth, so that the whole fan is flattened in one direction.
            Place place = At(0, 0.4f, 1).Scaled(1, 1, 0.5f).Turned(0, 0, 22 * rib).Turned(12, 0, 0);
            mesh.Lathe(place, paint, 4, faceted: false, profile);
        }
        // The lower shell dips to 0.4 in its middle, and the pearl rests there: 1.35 - 0.95 = 0.4.
        mesh.Faceted(At(0, 0, -0.3f).Scaled(1, 1, 0.75f), Pink, 9, Points(1.5f, 0, 2.5f, 0.7f, 0, 0.4f))
            .Ball(At(0, 1.35f, -0.4f), 0.95f, Gradient(0xC8D0FF, 0xFFFFFF).Glowing(0.5f), 9);
    });

    /// <summary>A beached ship, heeling over, with a torn sail.</summary>
    private static Prop Wreck() => new(mesh => mesh.Group(At(0, -0.45f, 0).Turned(-10, 0, 9), ship => ship
        .Slab(Origin, 1.7f, Gradient(0x7A4A2C, 0xD08A48),
            Points(-2, 0, -2.5f, 2.1f, -1.2f, 2.1f, -1.1f, 1.4f, 1.6f, 1.4f, 2.8f, 2, 1.7f, 0))
        .Box(At(-0.1f, 1.2f, 0), new(4.5f, 0.18f, 1.8f), Furniture.Gold)
        .Post(At(0.2f, 1.4f, 0), 0.13f, 0.08f, 4, Furniture.Timber, 5)
        .Box(At(0.2f, 4.5f, -0.1f), new(2.8f, 0.12f, 0.12f), Furniture.Timber)
        .Slab(At(0.2f, 0, -0.2f), 0.05f, Gradient(0xF0DDB8, 0xFFFFFF).Glowing(0.75f),
            Points(-1.3f, 4.45f, 1.3f, 4.45f, 1.4f, 2.4f, 0.8f, 2.9f, 0.4f, 2.2f, -0.1f, 3.1f, -0.6f, 2.6f, -1.35f, 3.2f))
        .Slab(At(0.2f, 4.85f, 0), 0.04f, 0x39365C, Points(0, 0, 0, 0.55f, 1, 0.3f))
        .Mirrored(half => Architecture.Arch(half, At(0.65f, 0.55f, -0.85f).Scaled(0.34f), 0x2A1C2C))));

    /// <summary>A thatched hut on stilts.</summary>
    private static Prop Hut() => new(mesh =>
    {
        Paint thatch = Gradient(0xD9962E, 0xFFE27A);
        // Each tier overlaps the next. The legs end at 1.3 within the floor from 1.2 to 1.4, the
        // walls end at 2.9 under eaves that hang to 2.7, and the upper cone, 1.2 wide at 3.6,
        // covers the lower one, which has shrunk to 0.84 there.
        mesh.Around(4, leg => leg.Post(At(0.9f, 0, 0.9f), 0.12f, 0.12f, 1.3f, Furniture.Timber, 4))
            .Post(At(0, 1.2f, 0), 1.8f, 1.8f, 0.2f, Furniture.Timber, 8, faceted: true)
            .Post(At(0, 1.4f, 0), 1.25f, 1.25f, 1.5f, Gradient(0x1EA8B8, 0x6EE0DC), 8, faceted: true)
            .Cone(Origin, 2.1f, 2.7f, 4.2f, thatch, 8).Cone(Origin, 1.2f, 3.6f, 4.9f, thatch, 8);
        // The flat sides of an eight-sided wall of radius 1.25 are 1.25 * cos 22.5° = 1.155 from
        // the axis, so the door stands just in front of one, on the floor at 1.4.
        Architecture.Arch(mesh, At(0, 1.4f, -1.16f).Scaled(0.7f), 0x3A2A3C);
    });
}
