/*
 * Defines one hero through three overrides of HeroDesign: Draw shapes the body, Arm gives the
 * weapon and Move the attack poses. Draw adds meshes to the named parts of the Figure it is
 * handed, using paints shared through static fields. The boomerang is modelled in RightItem, while
 * Arm builds the thrown weapon separately, so the two looks are tuned apart. In Move, the second
 * number and the key of the forward swing are both 0.28, so retime them together.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A frilled lizard with a curling tail and a boomerang.</summary>
internal sealed class Oskvel : HeroDesign
{
    private static readonly Paint Scales = Paint.Gradient(0x1494D6, 0x35CFE8);
    private static readonly Paint Frill = Paint.Gradient(0xFFD83D, 0xFF4A24).Glowing(0.2f);

    protected override void Draw(Figure figure)
    {
        figure.Skull(Scales, 0.235f, 0.215f, 0.23f).Eyes(figure, 0xFFB014, x: 30, y: 17, size: 17)
            .Brows(0x0F5A9E, frown: 9, y: 38, x: 30, width: 6);
        // Smile and Pair are chained to the egg, so the mouth and nostrils lie on the snout and
        // their angles are measured from its centre, not the skull's.
        figure.Head.Egg(new(0, -0.075f, 0.14f), new(0.19f, 0.11f, 0.18f), Scales, 12)
            .Smile(-12, 58, 16, 5)
            .Pair(side => side.Spot(12, 26, 3, 4.5f, Ink));

        // The frill fans out on either side, and spines run over the head.
        figure.Crest.Mirrored(side =>
        {
            foreach (float angle in (float[])[42, 78, 114])
            {
                // Each angle leans one kite-shaped blade away from upright, and Mirrored repeats
                // it across the head, so three angles give six blades.
                side.Slab(At(0.04f, -0.02f, -0.05f).Turned(0, 0, -angle), 0.02f, Frill,
                    Outlines.Points(0, 0, 0.098f, 0.29f, 0, 0.41f, -0.098f, 0.29f));
            }
        });
        // Each group is turned about the head's own origin before its spike is set 0.19 up, so the
        // four spikes lie on an arc, 34 degrees apart, from just in front of the crown to the
        // back.
        foreach (float angle in (float[])[8, -26, -60, -94])
            figure.Head.Group(Origin.Turned(angle, 0, 0), row => row.Spike(At(0, 0.19f, 0), 0.055f, 0.15f, Frill));

        figure.Torso(Scales, 0.16f).Spot(0, -4, 36, 33, 0xFFF0A8).Stroke(0xE8C45A, 3.5f, 3, -28, 6, 0, 2, 28, 6)
            .Stroke(0xE8C45A, 3.5f, 3, -28, -12, 0, -16, 28, -12);
        figure.Shoulder = new(0.12f, 0.43f, 0);
        figure.Arms(Scales, Scales, 0.038f);
        figure.Legs(Scales, Scales, 0.075f, 0.042f);
        (figure.TailRoot, figure.TailBend) = (new(0, 0.22f, -0.08f), new(0, -0.09f, -0.22f));
        // This tube runs on to z -0.25, which is 0.03 beyond TailBend, so the joint stays covered
        // when the tip swings. At the bend it has narrowed from 0.075 to about 0.056, the radius
        // with which TailTip begins; a change to either end needs the other.
        figure.Tail.Tube(0x1CA4DB, 6, new(0, 0, 0, 0.095f), new(0, -0.07f, -0.12f, 0.075f), new(0, -0.09f, -0.25f, 0.05f))
            .Spike(At(0, 0.02f, -0.11f).Turned(-35, 0, 0), 0.04f, 0.09f, Frill, 4)
            .Spike(At(0, -0.04f, -0.2f).Turned(-20, 0, 0), 0.034f, 0.08f, Frill, 4);
        // Points start again from zero because the tip has its own space, and the last radius of 0
        // closes it to a point.
        figure.TailTip.Tube(Paint.Gradient(0x1CA4DB, 0x6FF0E8), 6,
            new(0, 0, 0, 0.056f), new(0, 0.02f, -0.12f, 0.045f), new(0, 0.11f, -0.18f, 0.034f),
            new(0, 0.19f, -0.13f, 0.024f), new(0, 0.16f, -0.06f, 0));

        // Held edge on, since the throw rolls it level.
        Vector2[] blade = Outlines.Points(
            -0.03f, -0.04f, 0.04f, -0.04f, 0.13f, 0.13f, 0.12f, 0.19f, -0.05f, 0.33f, -0.09f, 0.28f, 0.03f, 0.15f);
        figure.RightItem.Slab(At(0.03f, -0.04f, 0).Turned(0, -62, 0).Scaled(1.15f), 0.035f,
            Paint.Gradient(0xFF7A1F, 0xFFE03D).Glowing(0.4f), blade);
    }

    protected override Armament Arm() => new Boomerang(0xFF7A14);

    // A side-arm throw and a wait with the hand out.
    protected override AttackMove Move() => new(1, 0.28f, new(Step: 12, Right: new(35, 35), Left: new(20, 20)),
        (0.17f, new(Body: new(-6, 55, 0), Head: new(0, -45, 0), Step: 30, Right: new(-35, 70), Left: new(65, 10))),
        (0.28f, new(Lunge: 0.1f, Body: new(16, -35, 0), Head: new(-10, 30, 0), Step: -30,
            Right: new(90, 20, 40), Left: new(-40, 35))),
        (0.55f, new(Head: new(-6, 0, 10), Right: new(50, 30), Left: new(0, 30))),
        (0.86f, new(Hop: 0.08f, Right: new(80, 55), Left: new(0, 40))));
}
