/*
 * Supplies the colours, terrain and props from which World builds one snowy level. World asks for
 * Air, MakeRoad and MakeScenery when they are first needed and keeps the results, but reads Flurry
 * again at every Build. The private methods at the end return Props drawn by callbacks on a mesh
 * builder. MakeScenery sorts them into lists by role, and MakeRoad reuses the pine and the snowman
 * as roadside ornaments.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Paint;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Snowy pines and drifting ice on a cold blue sea, up to a palace of ice.</summary>
internal sealed class FrostPeaks : World
{
    private static readonly Paint Snow = Gradient(0xCFE2FA, 0xFFFFFF);
    private static readonly Paint Ice = Gradient(0x4A96EE, 0xD2F4FF).Glowing(0.25f);
    /// <summary>
    /// Static fields are set in the order they are written, so this has to stay below Snow, or it
    /// would be handed an unset Paint.
    /// </summary>
    private static readonly Architecture Lodge = new(Gradient(0x8A3A2E, 0xD9603E), Snow, Furniture.Lamplight);

    /// <summary>
    /// World also seeds the landscape with this number, so a new shade can move the scenery as well
    /// as tint the fog and skyline.
    /// </summary>
    private protected override uint Horizon => 0xD2EAFF;

    private protected override Atmosphere Air => new()
    {
        Zenith = Color.Hex(0x5A8EEA),
        SunLight = new(0.46f, 0.4f, 0.28f),
        SkyLight = new(0.62f, 0.68f, 0.8f),
        GroundLight = new(0.46f, 0.52f, 0.72f),
        SeaDeep = Color.Hex(0x1A5CC0),
        SeaShallow = Color.Hex(0x2A80DA),
        SeaCrest = Color.Hex(0xC8ECFF).WithAlpha(0.35f),
        SeaScale = 30,
    };

    private protected override ParticleLayer Flurry => new(ParticleShapes.Dot)
    {
        Rate = 26,
        Drift = new(0.4f, -1, 0),
        Speed = (0, 0.3f),
        Size = (0.11f, 0.07f),
        Color = (Color.White, Color.White.WithAlpha(0.4f)),
        Additive = 0,
    };

    private protected override void DrawSkyline(SkylineBuilder sky) => sky
        .Aurora(7, 0x8CFFD8, 0xC49CFF)
        .Peaks(0x8FA8EC, 8, 11, cap: 0xFFFFFF)
        .Peaks(0x6C96E2, 3.4f, 8, cap: 0xF4FAFF)
        .Hills(0xF4FAFF, -1.8f, 13);

    /// <summary>
    /// IsDark takes all of course 2. Elsewhere the integer division pairs the sides: 5 and 6 both
    /// give 3 % 3 = 0 and are dark, while 3 and 4 give 2 and stay light.
    /// </summary>
    private protected override RoadStyle MakeRoad() => new(Paving.Hexagons(3, 6), 0xCCD2EC, 0xC2C9E6, 0xD4D9F0)
    {
        Joints = 0x9CA6D4,
        Kerb = (Snow, Gradient(0xB8D2F5, 0xF0F8FF)),
        Masonry = Gradient(0x3E5AA8, 0xA4B4E4),
        Inlay = 0x6A82E8,
        IsDark = (course, side) => course == 2 || (side + 1) / 2 % 3 == 0,
        Flag = 0xFF8A2E,
        Ornaments = [Pine().Resized(0.42f), Furniture.Lantern(0x3A4478, Snow), Snowman().Resized(0.85f)],
    };

    private protected override Scenery MakeScenery() => new(new Terrain(
        foam: 0xFFFFFF, shallows: 0x62D0F5, ground: Gradient(0xE0EEFF, 0xFFFFFF), sides: 9,
        new(0, 1.1f), new(0.4f, 1, Gradient(0x3A86E0, 0x6EC0F5)), new(0.8f, 0.9f, Gradient(0x86D4FA, 0x5A9EE8)),
        new(0.85f, 1.05f, 0xA8C8F5), new(1, 0.96f, Snow)))
    {
        Heights = (2.6f, 6.4f),
        Tall = [Pine(), Pine(), Plants.Pine(Gradient(0x1A5A86, 0x2E8AA8), Snow), Minerals.Crystals(Ice, 2.8f)],
        Small = [Minerals.Rocks(Gradient(0x5A68A0, 0xDCE6FA)), Plants.Bush(Snow), Pine().Resized(0.4f)],
        Afloat = [Minerals.Floe(Snow), Minerals.Floe(Snow), Minerals.Rocks(Gradient(0x6EC0F5, 0xFFFFFF), 2.6f)],
        Landmarks =
        [
            new Prop(mesh => Lodge.House(mesh, Origin)).Smoking(Architecture.Chimney, 0.7f, 0xFFFFFF), Mountain(), Igloo(),
        ],
        Backdrop = new Architecture(Ice, Gradient(0x5A4AD8, 0xB49CFF), Furniture.Lamplight).Castle(),
    };

    private static Prop Pine() => Plants.Pine(Gradient(0x0F6458, 0x22946E), Snow);

    /// <summary>
    /// The nose and eyes start at z -0.22, inside the head's radius of 0.28, so their open ends are
    /// hidden and only the tips show.
    /// </summary>
    private static Prop Snowman() => new(mesh => mesh
        .Ball(At(0, 0.34f, 0), 0.42f, Snow, 7)
        .Ball(At(0, 0.94f, 0), 0.28f, Snow, 6)
        .Lathe(Origin, 0xFF8A2E, 6, faceted: false, Points(0.32f, 0.66f, 0.24f, 0.8f))
        .Faceted(Origin, 0x39365C, 6, Points(0.32f, 1.12f, 0.18f, 1.16f, 0.2f, 1.42f, 0, 1.42f))
        .Cone(At(0, 0.94f, -0.22f).Turned(-90, 0, 0), 0.06f, 0, 0.28f, 0xFF7A1E, 4)
        .Mirrored(half => half.Cone(At(0.1f, 1.02f, -0.22f).Turned(-90, 0, 0), 0.04f, 0, 0.05f, 0x221E3C, 4)));

    private static Prop Mountain() => new(mesh =>
    {
        foreach (Place place in (Place[])[At(0.4f, 0, 0.4f), At(-1.5f, 0, -0.7f).Turned(0, 25, 0).Scaled(0.6f)])
        {
            // At height 3.8 the rock is about 1.23 wide from its axis, so the snow's radius of 1.3
            // just covers it and hides the join.
            mesh.Faceted(place, Gradient(0x4A72D0, 0x9CBCF5), 6, Points(2.7f, 0, 1.9f, 2.2f, 1.15f, 4))
                .Cone(place, 1.3f, 3.8f, 6.4f, Snow.Glowing(0.5f));
        }
    });

    private static Prop Igloo() => new Prop(mesh =>
    {
        // The tunnel's arc runs past a half circle, from -20 to 200 degrees, so that both ends
        // reach the ground: 0.3 + 0.9 * sin(-20°) is about -0.01.
        mesh.Dome(Origin, 2, Gradient(0xA8CCF5, 0xFFFFFF), 12, faceted: true)
            .Slab(At(0, 0, -1.7f), 1.4f, Snow, Arc(new(0, 0.3f), 0.9f, -20, 200, 7))
            .Add(Furniture.Banner(0xFF8A2E).Mesh, At(0, 1.8f, 0).Scaled(0.7f));
        Architecture.Arch(mesh, At(0, 0, -2.4f).Scaled(1, 0.65f, 1), Furniture.Lamplight);
    }).Shining(new(0, 0.5f, -2.7f), 1.2f, 0xFFB43C);
}
