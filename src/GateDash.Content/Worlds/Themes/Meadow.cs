/*
 * Gives World the parts of a bright, grassy level: sea and sky colours, drifting petals, a brick
 * road and the props of a village. Village holds the walls, roofs and windows that the house,
 * tower, windmill and flower pots share, so one change there recolours them together. The castle
 * takes a copy of it with a blue roof. Sheep and Windmill are the only props shaped here, and the
 * others come from the common plant, mineral, furniture and architecture helpers.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Paint;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A blue morning over grassy islands, with sheep, windmills and a castle.</summary>
internal sealed class Meadow : World
{
    /// <summary>
    /// The backdrop's "with" makes a changed copy, so the castle's blue roof leaves the red one
    /// here as it is.
    /// </summary>
    private static readonly Architecture Village = new(Gradient(0xE8CFA8, 0xFFFAEC), Gradient(0xD9482F, 0xFF8552), 0x3C6FC4);
    private static readonly Paint Stone = Gradient(0x76809F, 0xD5D9E6);
    private static readonly Paint Green = Gradient(0x1E9447, 0x9BE83F);

    private protected override uint Horizon => 0xB4E6FF;

    /// <summary>
    /// Only three colours are set. The lights and the sea's crest and scale keep the defaults of
    /// Atmosphere.
    /// </summary>
    private protected override Atmosphere Air => new()
    {
        Zenith = Color.Hex(0x2C8CF4),
        SeaDeep = Color.Hex(0x1789E8),
        SeaShallow = Color.Hex(0x2FAEF5),
    };

    /// <summary>
    /// Weather casts Rate to int for its Burst, so a fraction would be dropped there. It also sets
    /// Life, Spread, FadeIn and SizeJitter over whatever this layer holds.
    /// </summary>
    private protected override ParticleLayer Flurry => new(ParticleShapes.Chip)
    {
        Rate = 14,
        Drift = new(0.7f, -0.5f, 0),
        Speed = (0.1f, 0.4f),
        Size = (0.17f, 0.12f),
        Color = (Color.Hex(0xFFE3F0), Color.White.WithAlpha(0.2f)),
        Spin = 200,
        Additive = 0,
    };

    private protected override void DrawSkyline(SkylineBuilder sky) => sky
        .Orb(-11, 5, 1.8f, Gradient(0xFFF8D0, 0xFFFFF4))
        .Clouds(Gradient(0xD4ECFF, 0xFFFFFF))
        .Peaks(0x7FB0F0, 5, 11, cap: 0xF4FAFF)
        .Hills(0x62C4B4, 1.4f, 13)
        .Hills(0x6ED08A, -1, 10);

    private protected override RoadStyle MakeRoad() => new(Paving.Bricks(3, 8), 0xF3DFB2, 0xEED6A4, 0xF5E4BC)
    {
        Joints = 0xD2B27E,
        Kerb = (Gradient(0x3DA83E, 0x7FD648), Gradient(0x35993C, 0x6CC840)),
        Masonry = Gradient(0x8F8CA8, 0xF0DDB8),
        Inlay = 0x52AEF0,
        Flag = 0x2F7DF0,
        Ornaments =
        [
            Furniture.Potted(Plants.Flowers(0xFFFFFF, 0xFFC21E), 1, Village.Roof),
            Furniture.Potted(Plants.Poplar(Green), 0.32f, Village.Wall),
            Furniture.Potted(Plants.Flowers(0xB47CFF, 0xFFE45C), 1, Village.Roof),
        ],
    };

    private protected override Scenery MakeScenery() => new(new Terrain(
        foam: 0xF2FCFF, shallows: 0x72E4F2, ground: Gradient(0x62C93A, 0x9BE650), sides: 10,
        new(0, 1.14f), new(0.07f, 0.98f, 0xF7E0A0), new(0.45f, 0.9f, Gradient(0x96603F, 0xC98A50)),
        new(0.84f, 0.93f, Gradient(0xD79C5C, 0xA66A3E)), new(0.87f, 1.04f, 0x2F8F38),
        new(1, 0.98f, Gradient(0x38A238, 0x62C93A))))
    {
        Tall =
        [
            Plants.Tree(Green), Plants.Tree(Gradient(0x3DAA35, 0xC8F04A)), Plants.Tree(Gradient(0xF06FA8, 0xFFD6E8)),
            Plants.Poplar(Green),
        ],
        Small = [Plants.Bush(Green), Plants.Flowers(0xFFFFFF, 0xFFC21E), Plants.Flowers(0xFFD23C, 0xE8741E), Sheep(), Sheep()],
        Afloat = [Minerals.Rocks(Stone, 1.5f), Minerals.Rocks(Stone), Furniture.Sailboat(0xE8603A, 0xFFC93C)],
        Aloft = [Furniture.Balloon(0xFF7A3C, 0xFFF0C8), Furniture.Balloon(0x8A62F0, 0xFFD84A)],
        Landmarks =
        [
            Windmill(), new Prop(mesh => Village.House(mesh, Origin)).Smoking(Architecture.Chimney, 0.7f, 0xFFFFFF),
            new(mesh => Village.Tower(mesh, Origin, 1.15f, 3.8f)),
        ],
        Backdrop = (Village with { Roof = Gradient(0x2A5FD8, 0x58A8FF) }).Castle(),
    };

    /// <summary>
    /// The head is drawn outside Mirrored, so there is one, towards +X, while the legs are doubled.
    /// Each leg is 0.24 high about a middle of 0.12 and so stands exactly on the ground.
    /// </summary>
    private static Prop Sheep() => new(mesh => mesh
        .Ball(At(0, 0.46f, 0).Scaled(1.25f, 0.9f, 1), 0.36f, Gradient(0xD8D4E8, 0xFFFFFF), 6)
        .Ball(At(0.45f, 0.56f, -0.1f), 0.18f, 0x4A4058, 4)
        .Mirrored(half => half.Box(At(0.2f, 0.12f, 0), new(0.1f, 0.24f, 0.3f), 0x4A4058)));

    private static Prop Windmill() => new Prop(mesh =>
    {
        // The roof starts at 3.8, a little below the wall's top at 3.9, so no gap shows. Its eaves
        // reach 1.25, which keeps them behind the sails at z -1.45.
        mesh.Faceted(Origin, Village.Wall, 8, Points(1.45f, 0, 0.95f, 3.9f))
            .Faceted(Origin, Village.Roof, 8, Points(0, 3.8f, 1.25f, 3.8f, 0.9f, 4.7f, 0, 5.4f))
            .Rod(new(0, 4.1f, 0), new(0, 4.1f, -1.5f), 0.2f, 0.2f, Furniture.Timber);
        // A flat side of an octagon lies nearer the axis than its corners: 1.45 * cos 22.5° is
        // about 1.34, hence the door's z. The 7 degree turn follows the slope of the wall.
        Architecture.Arch(mesh, At(0, 0, -1.34f).Turned(7, 0, 0).Scaled(0.75f), Furniture.Timber);
        // Higher up the wall has narrowed to about 1.21, whose flat side is 1.115 out, so -1.12
        // sets the window just in front. A change to the wall's profile moves both openings.
        Architecture.Arch(mesh, At(0, 1.9f, -1.12f).Turned(7, 0, 0).Scaled(0.42f), Village.Window);
    }).Turning(At(0, 4.1f, -1.45f), 9, sails => sails.Group(Origin.Turned(90, 0, 0), cross => cross.Around(4, sail => sail
        .Box(At(0, 0, 1.3f), new(0.12f, 0.12f, 2.6f), Furniture.Timber)
        .Box(At(0.4f, 0, 1.6f), new(0.7f, 0.05f, 1.9f), ((Paint)0xFFF8E8).Glowing(0.7f)))));
}
