/*
 * Describes a level of basalt and lava to World, which turns it into a road, a landscape, an
 * atmosphere and a stream of sparks. The shared paints at the top tie these together, and Works
 * lends its walls to the chimneys and the backdrop. Several props serve twice: Stack is a road
 * ornament, a tall piece and part of Forge, while Volcano is both a shrunken tall piece and the
 * heart of the backdrop. Positions for smoke and light are given apart from the meshes, so they
 * have to be moved along with them.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Paint;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Columns of basalt in a sea of lava, with chimneys, cogs and a smoking volcano.</summary>
internal sealed class LavaForge : World
{
    private static readonly Paint Basalt = Gradient(0x3E2848, 0x9478A0);
    private static readonly Paint Crust = Gradient(0xD0401A, 0x5E3450);
    private static readonly Paint Iron = Gradient(0x3C3860, 0x8C8CB8);
    private static readonly Paint Brass = Gradient(0xB8621E, 0xFFC04E);
    private static readonly Paint Molten = Gradient(0xFF5A14, 0xFFD23C).Glowing();
    /// <summary>
    /// Has to follow Iron and Molten, since static fields are set in the order they are written.
    /// </summary>
    private static readonly Architecture Works = new(Gradient(0x6A3044, 0xC46A66), Iron, Molten);

    private protected override uint Horizon => 0xD8482A;

    /// <summary>
    /// World copies this and sets the sun's direction, the fog distances, the sea level and the
    /// skyline itself, so values for those would be lost here.
    /// </summary>
    private protected override Atmosphere Air => new()
    {
        Zenith = Color.Hex(0x3C1030),
        SunLight = new(0.5f, 0.44f, 0.36f),
        SkyLight = new(0.6f, 0.62f, 0.72f),
        GroundLight = new(0.78f, 0.48f, 0.4f),
        RimLight = new(0.4f, 0.15f, 0.04f),
        SeaDeep = Color.Hex(0xE8380C),
        SeaShallow = Color.Hex(0xFF8E16),
        SeaCrest = Color.Hex(0xFFE45C).WithAlpha(0.9f),
        SeaScale = 19,
    };

    private protected override ParticleLayer Flurry => new(ParticleShapes.Chip)
    {
        Rate = 24,
        Drift = new(0.3f, 1.1f, 0),
        Speed = (0.1f, 0.5f),
        Size = (0.15f, 0.03f),
        Color = (Color.Hex(0xFFE070), Color.Hex(0xFF5A14)),
        Spin = 160,
    };

    private protected override void DrawSkyline(SkylineBuilder sky) => sky
        .Orb(-15, 5.2f, 2.6f, Gradient(0xFF7A2A, 0xFFC860))
        .Aurora(8, 0xC8402A, 0x5A1830)
        .Peaks(0x72203A, 7, 10, cap: 0xFF7A24)
        .Peaks(0x561A34, 1.8f, 6.5f);

    /// <summary>
    /// IsDark fills course 0 and leaves course 2 light. Course 1 alternates in pairs, as 1 / 2 is
    /// 0: sides 0 and 1 are dark, 2 and 3 light, 4 and 5 dark again.
    /// </summary>
    private protected override RoadStyle MakeRoad() => new(Paving.Squares(3, 6), 0xC4B8BE, 0xB8ACB6, 0xCBBFC2)
    {
        Joints = 0x947A88,
        Kerb = (Iron, Gradient(0xC8741E, 0xF5AE3C)),
        Masonry = new(Color.Hex(0xC8401A), Color.Hex(0x40344E)),
        Inlay = 0xE8862A,
        StarPoints = 9,
        IsDark = (course, side) => course == 0 || (course != 2 && (course / 2 + side / 2) % 2 == 0),
        Flag = 0xFFB42E,
        Ornaments = [Furniture.Brazier(Iron), Anvil().Resized(0.24f), Stack().Resized(0.45f)],
    };

    private protected override Scenery MakeScenery() => new(new Terrain(
        foam: 0xFFEC7A, shallows: 0xFFC42E, ground: Gradient(0x5E466C, 0x8E7090), sides: 7,
        new(0, 1.1f), new(0.2f, 1.02f, Gradient(0xFF7A1A, 0x8A2428).Glowing(0.8f)), new(0.58f, 1, Gradient(0x9A2C30, 0x4C3058)),
        new(0.6f, 0.92f, Molten), new(0.94f, 0.98f, Gradient(0x64304A, 0x544068)), new(1, 0.92f, 0x9478A0)))
    {
        Heights = (2.6f, 7),
        Tall =
        [
            Columns(), Minerals.Crystals(Gradient(0xE02A1E, 0xFFB43C).Glowing(0.7f), 2.4f), Stack(),
            Volcano().Resized(0.27f),
        ],
        Small = [Minerals.Rocks(Basalt), Minerals.Crystals(Molten.Glowing(0.7f), 0.9f), Crucible()],
        Afloat = [Minerals.Floe(Crust), Minerals.Floe(Crust), Minerals.Rocks(Crust, 2)],
        Landmarks = [Forge(), Cog(), Anvil()],
        Backdrop = new Prop(mesh => mesh.Add(Volcano().Mesh, At(0, 0, 1.4f)).Mirrored(half =>
        {
            // This callback draws one half and Mirrored adds the other. The tower's inner edge, at
            // 3.8 - 0.95 = 2.85, overlaps the wall's end at 3.4, so no gap opens between them.
            Works.Tower(half, At(3.8f, 0, -3), 0.95f, 3.2f);
            // Boxes are placed by their middles, so this wall runs from x 0 to 3.4 and from the
            // ground to 2.2. Starting at 0 is what joins it to its mirror image.
            half.Box(At(1.7f, 1.1f, -3.4f), new(3.4f, 2.2f, 1), Works.Wall);
            // The gate lies on the wall's front face, at -3.4 - 1 / 2 = -3.9.
            Architecture.Arch(half, At(1.3f, 0, -3.9f).Scaled(1.1f), Molten);
        })).Smoking(new(0, 6.4f, 1.4f), 2.2f, 0x4A2638).Shining(new(0, 6.2f, -0.2f), 3.2f, 0xFF8A2A),
    };

    private static Prop Columns() => new(mesh =>
    {
        // Three posts stand 120 degrees apart and step down in height: 2.6, 1.8, then 1. A fourth
        // would be only 0.2 high.
        for (int i = 0; i < 3; i++)
            mesh.Post(At(Chance.Bearing(120 * i) * 0.48f), 0.5f, 0.46f, 2.6f - 0.8f * i, Basalt, 6, faceted: true);
    });

    /// <summary>A banded chimney with fire in its mouth.</summary>
    private static Prop Stack() => new(mesh => mesh
        .Faceted(Origin, Works.Wall, 6, Points(0.7f, 0, 0.45f, 0.8f, 0.36f, 2.7f))
        .Faceted(Origin, Brass, 6, Points(0.36f, 2.6f, 0.52f, 2.75f, 0.52f, 3, 0.3f, 3))
        .Cone(Origin, 0.34f, 2.98f, 3.7f, Molten, 5));

    /// <summary>
    /// The molten cone starts at 0.56 with a radius of 0.42, below and wider than the rim's inner
    /// edge of 0.4 at 0.6, so its base stays out of sight.
    /// </summary>
    private static Prop Crucible() => new(mesh => mesh
        .Faceted(Origin, Iron, 6, Points(0.34f, 0, 0.52f, 0.6f, 0.4f, 0.6f))
        .Cone(Origin, 0.42f, 0.56f, 0.64f, Molten));

    /// <summary>A crater that brims over, down three of its faces.</summary>
    private static Prop Volcano() => new(mesh => mesh
        .Faceted(Origin, Gradient(0x382844, 0x7A3C48), 6, Points(5, 0, 2.7f, 3, 1.6f, 6, 1.25f, 5.9f))
        .Cone(Origin, 1.35f, 5.9f, 6.3f, Molten)
        .Around(3, side => side
            .Face(Molten, new(-0.55f, 6.05f, -1.42f), new(0.55f, 6.05f, -1.42f), new(0.45f, 3, -2.42f), new(-0.15f, 3, -2.42f))
            .Face(Molten with { Top = Molten.Bottom }, new(-0.15f, 3, -2.42f), new(0.45f, 3, -2.42f), new(-0.2f, 0.4f, -4.14f))));

    private static Prop Forge() => new Prop(mesh =>
    {
        // House and chimney share one mesh. The chimney is scaled by 1.6, which puts its flame's
        // tip at 3.7 * 1.6 = 5.92, and the smoke starts just below that, at 5.8. Change the scale
        // and the smoke's height has to follow.
        Works.House(mesh, At(-0.5f, 0, 0));
        mesh.Add(Stack().Mesh, At(1.4f, 0, 0.3f).Scaled(1.6f));
    }).Smoking(new(1.4f, 5.8f, 0.3f), 1.2f, 0x4A2638);

    /// <summary>
    /// The wheel is laid out flat, because Around spaces its copies about the upright axis, and the
    /// group then tips it up by 90 degrees. Its teeth reach 1.95 + 0.55 / 2 = 2.225 from the hub,
    /// which at height 2.7 leaves about 0.48 above the ground.
    /// </summary>
    private static Prop Cog() => new Prop(mesh => mesh
        .Slab(At(0, 0, 0.5f), 0.6f, Iron, Points(-1.4f, 0, -0.35f, 3.1f, 0.35f, 3.1f, 1.4f, 0)))
        .Turning(At(0, 2.7f, -0.1f), 12, cog => cog.Group(Origin.Turned(90, 0, 0), flat => flat
            .Ring(Origin, 1.55f, 0.34f, Brass.At(0.7f), 12)
            .Ball(Origin, 0.5f, Molten, 6)
            .Around(3, spoke => spoke.Box(At(0, 0, 0.8f), new(0.34f, 0.26f, 1.4f), Brass.At(0.4f)))
            .Around(10, tooth => tooth.Box(At(0, 0, 1.95f), new(0.5f, 0.4f, 0.55f), Brass.At(0.8f)))));

    /// <summary>A giant's anvil, with a hot bar on it.</summary>
    private static Prop Anvil() => new(mesh => mesh
        .Slab(Origin, 1.5f, Iron, Points(
            -1.4f, 0, -1.3f, 0.5f, -0.6f, 0.9f, -0.6f, 1.6f, -1.7f, 2, -1.7f, 2.8f,
            2.4f, 2.8f, 1.5f, 2, 0.6f, 1.6f, 0.6f, 0.9f, 1.3f, 0.5f, 1.4f, 0))
        .Box(At(-0.1f, 3, 0).Turned(0, 15, 0), new(1.8f, 0.4f, 0.7f), Molten));
}
