/*
 * Builds a hovering hero who throws an orb from either hand. Draw shapes the figure and hangs the
 * wings, using Lobe for the upper and lower part. Orb draws the lights in both hands as well as
 * the missile in Arm. Move keeps both arms in the same pose throughout, and its second argument,
 * 0.26, is the time of the forward sweep.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A hovering moon moth, with an orb of light in either hand.</summary>
internal sealed class Lumaris : HeroDesign
{
    private static readonly Paint Down = Paint.Gradient(0xB59AF2, 0xE4D6FF).Glowing(0.15f);
    private static readonly Paint Dusk = Paint.Gradient(0x4A35A8, 0x7A5AE0);
    /// <summary>
    /// This is a paint, used by Lobe. The wing meshes go on figure.Wing, which is a different thing
    /// with the same name.
    /// </summary>
    private static readonly Paint Wing = Paint.Gradient(0x2ED6C4, 0xB0FFE0).Glowing(0.4f);

    protected override void Draw(Figure figure)
    {
        (figure.Hover, figure.HeadHeight) = (0.05f, 0.68f);
        figure.Skull(Down, 0.255f, 0.22f, 0.225f)
            .Eyes(figure, 0x5A3DE8, x: 28, y: 1, size: 19, slim: 0.85f)
            .Smile(-29, 9, 4)
            .Cheeks(0xFF9ED6, 48, -23)
            .Patch(0, 36, Lit(0xFFD21F, 0xFFF58A), 1, Outlines.Star(4, 11, 4));
        figure.Crest.Mirrored(side => side
            .Rod(new(0.06f, 0.18f, 0.04f), new(0.11f, 0.29f, 0.06f), 0.012f, 0.012f, Dusk, 4)
            .Petal(At(0.1f, 0.26f, 0.06f).Turned(0, 0, -44), 0.055f, 0.22f, Paint.Gradient(0xFFB83D, 0xFFF3A0).Glowing(0.4f)));

        // A slim body in a fluffy ruff.
        figure.Torso(Dusk, 0.135f);
        // The six balls stand 0.11 from the axis, so neighbours are 0.11 apart. With a radius of
        // 0.075 they overlap and read as one ruff.
        figure.Body.Around(6, ruff => ruff.Ball(At(0, 0.47f, 0.11f), 0.075f, Cream, 5));
        figure.Shoulder = new(0.11f, 0.42f, 0);
        figure.Arms(Dusk, Down, 0.032f);
        figure.Hip = new(0.06f, 0.2f, 0);
        figure.Leg.Rod(default, new(0, -0.14f, -0.02f), 0.04f, 0.024f, Dusk);

        figure.CapeRoot = new(0, 0.42f, -0.17f);
        figure.Wing.Group(Origin.Turned(0, 8, 0), wing =>
        {
            Lobe(wing, Origin.Turned(0, 0, -60), 0.16f, 0.265f);
            Lobe(wing, Origin.Turned(0, 0, -124), 0.11f, 0.2f);
        });
        // The held orb is scaled to 0.75, giving a radius of about 0.064, while the missile uses
        // the full 0.085. The muzzles repeat the offset used here, so shots start at the orb's
        // centre.
        figure.LeftItem.Group(At(0, 0.09f, 0.07f).Scaled(0.75f), Orb);
        figure.RightItem.Group(At(0, 0.09f, 0.07f).Scaled(0.75f), Orb);
        figure.Muzzle(Joints.RightHand, 0, 0.09f, 0.07f);
        figure.Muzzle(Joints.LeftHand, 0, 0.09f, 0.07f);
    }

    protected override Armament Arm() => new Missile(0x0FD1C4, Orb) { Debris = ParticleShapes.Sparkle, Gravity = -1 };

    // Both hands sweep forward, since either may be the one that fires.
    protected override AttackMove Move() => new(0.95f, 0.26f, new(Hop: 0.04f, Arms: new(20, 45)),
        (0.14f, new(Hop: 0.14f, Whole: new(-12, 0, 0), Kick: 25, Arms: new(-25, 75))),
        (0.26f, new(Hop: 0.1f, Lunge: 0.08f, Whole: new(14, 0, 0), Kick: -30, Arms: new(95, 5))),
        (0.55f, new(Hop: 0.16f, Kick: -10, Arms: new(60, 40))));

    // One lobe of a wing, with an eye spot that shows on both sides.
    private static void Lobe(MeshBuilder mesh, Place place, float width, float length) => mesh.Group(place, lobe =>
    {
        // The unit circle is stretched to the lobe's half width and half length and centred one
        // length out, so its inner end touches the root. A length of 0.265 spans 0 to 0.53.
        lobe.Slab(At(0, length, 0).Scaled(width, length, 1), 0.014f, Wing, Outlines.Circle(default, 1, 12));
        // At 0.022 thick against 0.014, the spot stands 0.004 clear of the wing on both faces.
        // With equal thickness the two surfaces would coincide and flicker.
        lobe.Slab(At(0, 1.4f * length, 0), 0.022f, Lit(0xFF5AB8, 0xFF9ED6), Outlines.Circle(default, 0.5f * width, 8));
    });

    private static void Orb(MeshBuilder mesh) => mesh.Ball(Origin, 0.085f, Lit(0x3DF0E0, 0xFFFFFF), 7);
}
