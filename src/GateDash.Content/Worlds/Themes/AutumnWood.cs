/*
 * Describes a world of autumn woods by overriding the members of World for air, sea, drifting
 * chips, skyline, road and landscape. MakeRoad and MakeScenery combine ready-made plants and
 * furniture with the private methods at the end, each of which wraps a drawing callback in a Prop.
 * The static paints and Hamlet, set once, tie the colours of road, woods and houses together.
 * Props are drawn with their foot at height 0 and their doors and windows towards negative z.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Paint;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Red and golden woods in a low sun, with pumpkins, a farm and a great old tree.</summary>
internal sealed class AutumnWood : World
{
    private static readonly Architecture Hamlet =
        new(Gradient(0xD9B48A, 0xFFF2D8), Gradient(0x1F6A78, 0x3FA5A8), Furniture.Lamplight);
    private static readonly Paint Red = Gradient(0xB01E38, 0xFF6236);
    private static readonly Paint Orange = Gradient(0xE0501A, 0xFFAE2E);
    private static readonly Paint Yellow = Gradient(0xE8901A, 0xFFE44E);

    private protected override uint Horizon => 0xFFD68E;

    private protected override Atmosphere Air => new()
    {
        Zenith = Color.Hex(0xF08250),
        SunLight = new(0.56f, 0.46f, 0.3f),
        SkyLight = new(0.62f, 0.63f, 0.7f),
        RimLight = new(0.32f, 0.22f, 0.1f),
        SeaDeep = Color.Hex(0x14849A),
        SeaShallow = Color.Hex(0x26A5AA),
        SeaCrest = Color.Hex(0xFFE8A8).WithAlpha(0.5f),
    };

    private protected override ParticleLayer Flurry => new(ParticleShapes.Chip)
    {
        Rate = 18,
        Drift = new(-0.8f, -0.8f, 0),
        Speed = (0.1f, 0.5f),
        Size = (0.24f, 0.18f),
        Color = (Color.Hex(0xFF9A24), Color.Hex(0xD9381E).WithAlpha(0.4f)),
        Spin = 220,
        Additive = 0,
    };

    /// <summary>
    /// Runs from far to near, since each call paints over the ones before. A row's tops lie between
    /// 72% and 100% of the way from -6 degrees to its height, so the last hills reach only -2.5 to
    /// -1.2 and stay below the horizon. The rows draw on one random sequence, so changing a row
    /// also moves those after it.
    /// </summary>
    private protected override void DrawSkyline(SkylineBuilder sky) => sky
        .Orb(8, 4.4f, 2.8f, Gradient(0xFFF0A0, 0xFFFFE8))
        .Clouds(Gradient(0xFFC488, 0xFFF0D0), spacing: 24)
        .Hills(0xF0A070, 3.6f, 17)
        .Hills(0xEA8A52, 1, 11)
        .Hills(0xDE6E3C, -1.2f, 4.6f);

    /// <summary>
    /// Integer division groups the 36 sides by threes: sides 0 to 2 are light, 3 to 5 dark, and so
    /// on. That makes 12 wedges, an even number, so light and dark still alternate where the circle
    /// closes.
    /// </summary>
    private protected override RoadStyle MakeRoad() => new(Paving.Chevrons(2, 8), 0xE6D2B8, 0xDEC6AA, 0xEAD9C2)
    {
        Joints = 0xB89878,
        Kerb = (Gradient(0x6E4028, 0xA86A3C), Gradient(0x7A4A2C, 0xBE7E48)),
        Masonry = Gradient(0x5E5468, 0xC4A488),
        Inlay = 0xF0922E,
        StarPoints = 8,
        IsDark = (_, side) => side / 3 % 2 == 1,
        Swirl = 1,
        Flag = 0x1F9AA0,
        Ornaments =
        [
            Furniture.Lantern(Furniture.Timber, Hamlet.Roof), Pumpkin(),
            Furniture.Potted(Plants.Bush(Red), 0.65f, Furniture.Timber),
        ],
    };

    /// <summary>
    /// The strata must rise from 0 to 1, because the level top is joined to the last ring at height
    /// 1. The turf juts out at 1.04; with the widest outline and wander it reaches 1.04 * 1.07 =
    /// 1.11, within Terrain.Bulge.
    /// </summary>
    private protected override Scenery MakeScenery() => new(new Terrain(
        foam: 0xFFF4D8, shallows: 0x6ED0B8, ground: Gradient(0xC4B830, 0xF5D24A), sides: 9,
        new(0, 1.08f), new(0.36f, 1, Gradient(0x54466A, 0x86708A)), new(0.42f, 0.9f, 0xA8969C),
        new(0.84f, 0.92f, Gradient(0x96707A, 0x7A5048)), new(0.87f, 1.04f, 0x7A7028),
        new(1, 0.97f, Gradient(0x9A9628, 0xC4B830))))
    {
        Tall =
        [
            Plants.Tree(Red), Plants.Tree(Orange), Plants.Tree(Orange), Plants.Tree(Yellow), Plants.Poplar(Yellow),
            Plants.Poplar(Red), Plants.Pine(Yellow), Plants.Pine(Gradient(0x2A7A4E, 0x6EB456)),
        ],
        Small =
        [
            Pumpkin(), Plants.Bush(Red), Plants.Bush(Orange),
            new(mesh => mesh.Mushroom(Origin.Scaled(0.8f), Gradient(0x9A5228, 0xD98E48), 6)),
        ],
        Afloat = [Minerals.Rocks(Gradient(0x54466A, 0xB8A8B0), 1.6f), FallenLeaf(0xFFAE2E), FallenLeaf(0xF0502E)],
        Landmarks = [Farm(), new(mesh => Hamlet.Tower(mesh, Origin, 1.2f, 4.2f)), Plants.Tree(Red).Resized(2)],
        Backdrop = GreatTree(),
    };

    /// <summary>
    /// The profile ends on the axis at 0.5, below the shoulder at 0.58, which leaves a dent for the
    /// stem. The stem is tilted about the foot, not its own base, so it also starts some 0.07 off
    /// the middle.
    /// </summary>
    private static Prop Pumpkin() => new(mesh => mesh
        .Faceted(Origin, Gradient(0xD9500F, 0xFFA028), 8, Points(0.28f, 0, 0.47f, 0.2f, 0.45f, 0.42f, 0.24f, 0.58f, 0, 0.5f))
        .Faceted(Origin.Turned(0, 0, 8), 0x4E8A2E, 4, Points(0.08f, 0.5f, 0.06f, 0.76f, 0, 0.76f)));

    private static Prop FallenLeaf(uint color) => new(mesh => mesh.Slab(At(0, 0.03f, 0).Turned(90, 0, 0), 0.06f, color,
        Points(0, 0.9f, 0.25f, 0.3f, 0.75f, 0.4f, 0.45f, -0.35f, 0, -0.55f, -0.45f, -0.35f, -0.75f, 0.4f, -0.25f, 0.3f)));

    /// <summary>A cottage, with its prize pumpkin and a haystack.</summary>
    private static Prop Farm() => new Prop(mesh => Hamlet.House(mesh, Origin)
        .Add(Pumpkin().Mesh, At(-1.7f, 0, -1.4f).Scaled(1.7f))
        .Faceted(At(1.9f, 0, -1.1f), Furniture.Gold, 7, Points(0.7f, 0, 0.66f, 0.6f, 0.36f, 1.1f, 0, 1.35f)))
        .Smoking(Architecture.Chimney, 0.7f, 0xFFF4E0);

    /// <summary>A tree with a door and lit windows in its trunk, between two cottages.</summary>
    private static Prop GreatTree() => new(mesh =>
    {
        // The trunk's profile stops at radius 2.3 without closing. The big crown ball, 3 * 0.85
        // high from its centre, comes down to about 4.25 and so into that open end at height 5.
        mesh.Faceted(Origin, Gradient(0x5E3626, 0xA8683A), 8, Points(2.7f, 0, 1.7f, 0.9f, 1.4f, 3, 2.3f, 5))
            .Ball(At(0, 6.8f, 0.5f).Scaled(1.2f, 0.85f, 1), 3, Orange, 9, faceted: true)
            .Ball(At(-3.4f, 5.4f, -0.4f), 2.1f, Red, 7, faceted: true)
            .Ball(At(3.4f, 5.5f, -0.3f), 2.2f, Yellow, 7, faceted: true)
            .Ball(At(-1, 5.2f, -2), 1.4f, Yellow, 6, faceted: true)
            .Ball(At(1.4f, 5.1f, -2), 1.3f, Red, 6, faceted: true)
            .Box(At(0, 0.8f, -1.8f), new(1.5f, 1.6f, 1.4f), Furniture.Timber)
            .Slab(At(0, 1.55f, -1.8f), 1.7f, Hamlet.Roof, Points(-1.1f, 0, 0, 0.8f, 1.1f, 0))
            .Mirrored(half => Hamlet.House(half, At(4.2f, 0, -1.4f).Turned(0, 20, 0).Scaled(0.85f)));
        // The door lies on the front of the porch box: -1.8 less half its depth of 1.4 is -2.5.
        // Move both together.
        Architecture.Arch(mesh, At(0, 0, -2.5f).Scaled(0.95f), Hamlet.Window);
        // At this height the trunk has narrowed to a radius of about 1.47, so -1.45 puts the
        // window at the bark.
        Architecture.Arch(mesh, At(0, 2.5f, -1.45f).Scaled(0.55f), Hamlet.Window);
    });
}
