/*
 * Defines a night level of marble, gold and crystal for World. Citadel carries the shared wall,
 * roof and window paints, used by the towers, the castle, the orrery's hoops, the observatory and
 * the road lantern. Beacon, Planet, Orrery and Observatory build a still mesh first and, where
 * needed, chain light, turning or bobbing on to the finished Prop. Those effects take their own
 * positions, outside the mesh, so a change of shape has to be matched in them.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Paint;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Golden roofs and crystal gardens above a sea of night cloud.</summary>
internal sealed class StarCitadel : World
{
    private static readonly Paint Marble = Gradient(0x8478D8, 0xF4EEFF);
    private static readonly Paint Starlight = Gradient(0xFFD25C, 0xFFFAD8).Glowing();
    private static readonly Paint Amethyst = Gradient(0x8A34E0, 0xFFA0F0).Glowing(0.6f);
    private static readonly Paint Sapphire = Gradient(0x2E4AE0, 0x8CD8FF).Glowing(0.6f);
    /// <summary>
    /// Reads Marble while the class is being set up, so it must stay below that field.
    /// </summary>
    private static readonly Architecture Citadel =
        new(Marble, Furniture.Gold.Glowing(0.35f), Gradient(0x38B4FF, 0xB4F4FF).Glowing());

    private protected override uint Horizon => 0x664AC8;

    private protected override Atmosphere Air => new()
    {
        Zenith = Color.Hex(0x0E0C3E),
        SunLight = new(0.46f, 0.42f, 0.32f),
        SkyLight = new(0.6f, 0.62f, 0.76f),
        GroundLight = new(0.48f, 0.42f, 0.68f),
        RimLight = new(0.16f, 0.22f, 0.38f),
        SeaDeep = Color.Hex(0x281C80),
        SeaShallow = Color.Hex(0x5840C0),
        SeaCrest = Color.Hex(0xC48CFF).WithAlpha(0.3f),
        SeaScale = 34,
    };

    /// <summary>
    /// These sparkles shrink to nothing, as the second size is 0. Speed is left at the layer's
    /// default.
    /// </summary>
    private protected override ParticleLayer Flurry => new(ParticleShapes.Sparkle)
    {
        Rate = 18,
        Drift = new(0, 0.3f, 0),
        Size = (0.22f, 0),
        Color = (Color.Hex(0xFFF6D0), Color.Hex(0xC8A8FF)),
        Spin = 70,
    };

    private protected override void DrawSkyline(SkylineBuilder sky) => sky
        .Stars(170)
        .Aurora(6.5f, 0xE062E0, 0x4A8CFF)
        .Orb(-10, 5, 3.4f, Gradient(0x7A8CFF, 0xF0F4FF))
        .Orb(13, 5.5f, 1, Gradient(0xFF7EC8, 0xFFE0C8))
        .Spires(0x201868, 6, 11)
        .Hills(0x9474E8, -1.6f, 8);

    /// <summary>
    /// IsDark ignores the course, so the dark bands run straight across all of them: sides 0 and 1
    /// give 0 and are dark, 2 to 5 give 1 or 2 and are light, and 6 and 7 are dark again.
    /// </summary>
    private protected override RoadStyle MakeRoad() => new(Paving.Diamonds(2, 8), 0xCEC8F0, 0xBEB8EA, 0xD6D0F4)
    {
        Joints = 0x968CD4,
        Kerb = (Furniture.Gold.Glowing(0.3f), Gradient(0x3428A0, 0x5A4AD8)),
        Masonry = Gradient(0x342890, 0xB4A8EC),
        Inlay = 0x7A62E0,
        StarPoints = 5,
        IsDark = (_, side) => side / 2 % 3 == 0,
        Swirl = -1,
        Flag = 0xE04AC8,
        Ornaments =
        [
            Beacon(0.42f), Furniture.Potted(Minerals.Crystals(Amethyst, 1), 0.9f, Marble),
            Furniture.Lantern(Marble, Citadel.Roof),
        ],
    };

    private protected override Scenery MakeScenery()
    {
        // Made once and held in a local, so that the plain cloud and the one resized to 1.5 come
        // from the same Prop.
        Prop cloud = Minerals.Cloud(Gradient(0x8468DC, 0xE8D4FF).Glowing(0.6f));
        return new(new Terrain(
            foam: 0xB49CF8, shallows: 0x9C80EE, ground: Gradient(0x2A86D0, 0x52D0E0), sides: 8,
            new(0, 0.3f), new(0.45f, 0.52f, Gradient(0x8A6CE4, 0x40349E)), new(0.84f, 0.98f, Gradient(0x40349E, 0x7060D0)),
            new(0.9f, 1.04f, Furniture.Gold.Glowing(0.4f)), new(1, 1, Marble)))
        {
            // Beacon(1) is the full size of the road's Beacon(0.42). Its group scales only the
            // mesh, so the method multiplies the light's place and reach by size as well: at 0.42
            // the light sits at 2.95 * 0.42, about 1.24 high, level with the star.
            Heights = (3.6f, 6.6f),
            Tall =
            [
                new(mesh => Citadel.Tower(mesh, Origin, 0.6f, 2.4f)), Beacon(1), Minerals.Crystals(Amethyst, 2.8f),
                Plants.Tree(Gradient(0x8A44E0, 0xFFB4F0).Glowing(0.4f)),
            ],
            Small = [Minerals.Crystals(Sapphire, 1.1f), Minerals.Crystals(Amethyst, 0.9f), Plants.Bush(Sapphire)],
            Afloat = [cloud, cloud.Resized(1.5f)],
            Aloft = [Planet(Amethyst), Planet(Sapphire)],
            Landmarks = [Orrery(), Observatory(), new(mesh => Citadel.Tower(mesh, Origin, 1.1f, 4.6f))],
            Backdrop = Citadel.Castle().Shining(new(0, 1, -3.2f), 2.2f, 0x58C8FF),
        };
    }

    /// <summary>A star on an obelisk.</summary>
    private static Prop Beacon(float size) => new Prop(mesh => mesh.Group(Origin.Scaled(size), beacon => beacon
        .Faceted(Origin, Marble, 4, Points(0.7f, 0, 0.6f, 0.35f, 0.38f, 0.4f, 0.24f, 2.2f, 0, 2.6f))
        .Slab(At(0, 2.95f, 0), 0.14f, Starlight, Star(5, 0.55f, 0.26f))))
        .Shining(new Vector3(0, 2.95f, -0.2f) * size, 1.25f * size, 0xFFD25C);

    /// <summary>
    /// The ring's inner edge, about 1.45 - 0.22 = 1.23, clears the ball's radius of 0.9, so a gap
    /// shows between them. Scaling y by 0.2 flattens the ring into a band.
    /// </summary>
    private static Prop Planet(Paint paint) => new Prop(mesh => mesh
        .Ball(Origin, 0.9f, paint, 10)
        .Ring(Origin.Scaled(1, 0.2f, 1).Turned(-18, 0, 18), 1.45f, 0.22f, Starlight, 14))
        .Bobbing(0.5f);

    /// <summary>A little sun on a plinth, which golden hoops and their planets circle.</summary>
    private static Prop Orrery() => new Prop(mesh => mesh
        .Faceted(Origin, Marble, 8, Points(1.5f, 0, 1.4f, 0.5f, 0.6f, 0.7f, 0.25f, 2.8f))
        .Ball(At(0, 3.4f, 0), 0.8f, Starlight, 9))
        .Shining(new(0, 3.4f, -0.6f), 2.2f, 0xFFC050)
        .Turning(At(0, 3.4f, 0).Turned(90, 0, 0), 10, hoops => hoops
            .Ring(Origin.Turned(65, 0, 0), 2.1f, 0.09f, Citadel.Roof, 16, 3)
            .Ring(Origin.Turned(125, 0, 0), 1.5f, 0.08f, Citadel.Roof, 14, 3)
            .Ball(At(2.1f, 0, 0), 0.38f, Amethyst, 6)
            .Ball(At(-1.5f, 0, 0), 0.3f, Sapphire, 6));

    /// <summary>
    /// The lowest wall is straight, and its flat sides lie 1.7 * cos 22.5°, or about 1.57, from the
    /// axis, so arches at -1.58 stand just proud of all eight. The telescope starts inside the
    /// dome, 0.6 above its base, and its length of 2.8 carries it out past the radius of 1.65. It
    /// widens from 0.25 to 0.48 on the way, so the broad end points at the sky.
    /// </summary>
    private static Prop Observatory() => new(mesh => mesh
        .Faceted(Origin, Marble, 8, Points(1.7f, 0, 1.7f, 2.3f, 1.95f, 2.5f, 1.95f, 2.7f, 0, 2.7f))
        .Dome(At(0, 2.7f, 0), 1.65f, Sapphire.Glowing(0.3f), 10, faceted: true)
        .Post(At(0, 3.3f, 0).Along(new(-1, 0.8f, -0.4f)), 0.25f, 0.48f, 2.8f, Citadel.Roof)
        .Around(8, side => Architecture.Arch(side, At(0, 0.7f, -1.58f).Scaled(0.65f), Citadel.Window)));
}
