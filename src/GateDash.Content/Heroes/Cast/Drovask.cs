/*
 * Builds a hero with a tail in place of legs, who fires a beam from a coil in either hand. Draw
 * shapes the figure in pieces that must meet across separate parts: the hat's point sits on the
 * crest but its brim on the head, and the tail continues a tube begun in the body. Coil draws the
 * item for both hands. Move sways between one stance and its mirror image.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>An eel wizard who sways on his tail and crackles between two copper coils.</summary>
internal sealed class Drovask : HeroDesign
{
    private static readonly Paint Scales = Paint.Gradient(0x11949C, 0x35D0B8);
    private static readonly Paint Robe = Paint.Gradient(0x4A2AB0, 0x8552F0);
    private static readonly Paint Fins = Paint.Gradient(0x8CE83A, 0xF2FF66).Glowing(0.3f);

    protected override void Draw(Figure figure)
    {
        figure.HeadHeight = 0.69f;
        figure.Skull(Scales, 0.24f, 0.2f, 0.27f)
            .Spot(0, -42, 50, 24, 0xE4F7A8)
            .Eyes(figure, 0xFFD21F, x: 28, y: 9, size: 16)
            .Brows(0x0A4A5E, frown: 12, y: 28, x: 28, width: 6)
            .Smile(-22, 36, 9, 3.4f)
            .Pair(side => side.Patch(17, -24, Cream, 2, Outlines.Points(-4, 4, 4, 5, 0, -7)));
        figure.Head.Mirrored(side => side
            .Petal(At(0.19f, -0.02f, -0.03f).Turned(0, 15, -75), 0.05f, 0.17f, Fins)
            .Petal(At(0.19f, -0.05f, -0.03f).Turned(0, 15, -115), 0.04f, 0.14f, Fins));

        // The hat, with a crooked point.
        figure.Head.Group(At(0, 0.14f, -0.04f).Turned(-16, 0, 0), hat => hat
            .Spun(Origin, Robe, 12, 0, 0, 0.29f, -0.015f, 0.28f, 0.015f, 0.17f, 0.04f)
            .Spun(Origin, Gold, 12, 0.195f, 0.03f, 0.17f, 0.09f));
        // The crest does not share the tilted group that holds the brim and band, so the fit is by
        // number. The point starts at height 0.2 with radius 0.165, just under the band's upper
        // edge, which is near 0.23 with radius 0.17. Shift one and the other must follow.
        figure.Crest
            .Tube(Robe, 8,
                new(0, 0.2f, -0.06f, 0.165f), new(0, 0.32f, -0.1f, 0.095f),
                new(0.04f, 0.42f, -0.15f, 0.055f), new(0.16f, 0.43f, -0.19f, 0))
            .Slab(At(0.18f, 0.41f, -0.19f), 0.025f, Lit(0xFFD21F, 0xFFF58A), Outlines.Star(5, 0.06f, 0.028f));

        // A short robe, over a tail that curls along the floor.
        figure.Body.Spun(Origin, Robe, 10, 0, 0.24f, 0.19f, 0.24f, 0.16f, 0.4f, 0.1f, 0.55f)
            .Ring(At(0, 0.245f, 0), 0.18f, 0.022f, Gold, 10, 3)
            .Tube(Scales, 8,
                new(0, 0.3f, 0, 0.12f), new(-0.04f, 0.16f, 0.05f, 0.12f),
                new(0.02f, 0.1f, -0.03f, 0.1f), new(0.12f, 0.08f, -0.12f, 0.075f));
        // The root lies on the centre line of the body's tube, about six tenths of the way along
        // its last stretch. With a radius of 0.09 there, the tail overlaps the body and hides the
        // join.
        figure.TailRoot = new(0.08f, 0.085f, -0.09f);
        figure.Tail.Tube(Scales, 6,
            new(0, 0, 0, 0.09f), new(0.13f, -0.01f, -0.08f, 0.07f),
            new(0.23f, 0.04f, -0.13f, 0.05f), new(0.27f, 0.15f, -0.15f, 0))
            .Petal(At(0.24f, 0.07f, -0.14f).Turned(0, 0, -16), 0.08f, 0.2f, Fins);
        figure.Arms(Robe, Scales);

        Coil(figure.LeftItem);
        Coil(figure.RightItem);
        // The coil leans by 14 degrees, which carries its ball from (0, 0.18, 0) to about (0,
        // 0.175, 0.044). Both muzzles therefore lie inside the lit ball.
        figure.Muzzle(Joints.RightHand, 0, 0.2f, 0.05f);
        figure.Muzzle(Joints.LeftHand, 0, 0.2f, 0.05f);
    }

    protected override Armament Arm() => new Beam(0x1478FF, width: 0.14f, crackle: 0.11f, pulses: 2);

    // Coils held wide, writhing from side to side.
    protected override AttackMove Move()
    {
        var left = new Stance(
            Whole: new(0, 0, 7), Body: new(6, 0, -16), Head: new(0, 0, 12), Left: new(85, 35, 30), Right: new(60, 35, 30));
        // The second stance mirrors the first: Whole and Head are negated and the arms trade
        // places. Body is written out because only its roll may change sign; negating it all would
        // turn the forward lean of 6 into a backward one.
        return new(0.93f, 0, left,
            (0.46f, new(Whole: -left.Whole, Body: new(6, 0, 16), Head: -left.Head, Left: left.Right, Right: left.Left)));
    }

    private static void Coil(MeshBuilder mesh) => mesh.Group(Origin.Turned(14, 0, 0), coil => coil
        .Spun(Origin, Paint.Gradient(0xD1601F, 0xFFA85A), 6,
            0.02f, 0.03f, 0.062f, 0.06f, 0.02f, 0.085f, 0.054f, 0.11f, 0.015f, 0.14f)
        .Ball(At(0, 0.18f, 0), 0.052f, Lit(0x3FC8FF, 0xE0FBFF), 6));
}
