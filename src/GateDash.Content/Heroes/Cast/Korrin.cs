/*
 * Builds a hero who fires beams from a lantern in either hand, with most of the detail on the
 * back. Draw calls DrawHead for the face and ears, then adds the body, tail, scarf and lanterns.
 * Tail and scarf are both made of a root piece and a tip piece that meet at a bend point, so their
 * numbers depend on one another. Lantern draws the item for both hands, and Move swings between a
 * braced stance and its mirror image.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A fox scout with a long scarf and twin lanterns. The player sees him from behind for the whole game.</summary>
internal sealed class Korrin : HeroDesign
{
    private static readonly Paint Fur = Paint.Gradient(0xF2640F, 0xFF9226);
    private static readonly Paint Socks = Paint.Gradient(0x45263A, 0x63364A);
    private static readonly Paint Scarf = Paint.Gradient(0x0BAFC4, 0x2CE0DE);

    protected override void Draw(Figure figure)
    {
        DrawHead(figure);
        figure.Torso(Paint.Gradient(0x234C9E, 0x3673D6)).Spot(0, 5, 34, 34, Cream);
        figure.Body.Ring(At(0, 0.5f, 0).Scaled(1, 1.1f, 1), 0.15f, 0.055f, Scarf);
        figure.Arms(Fur, Socks);
        figure.Legs(Fur, Socks);

        // The brush curls up to the right, so that its whole length shows from behind. Its tip is ragged and white.
        (figure.TailRoot, figure.TailBend) = (new(0, 0.2f, -0.11f), new(0.08f, 0.03f, -0.19f));
        // The third point is the same as TailBend, where the tip takes over, and the last point
        // runs on past it with radius 0 so that the end is buried in the tip's fur.
        figure.Tail.Tube(Paint.Gradient(0xD9500A, 0xF2640F), 8,
            new(0, 0, 0, 0.04f), new(0.025f, -0.02f, -0.1f, 0.075f),
            new(0.08f, 0.03f, -0.19f, 0.1f), new(0.11f, 0.08f, -0.22f, 0));
        // The white tip begins at height 0.2, where the fur ends. Each tuft is a triangle pointing
        // down over the fur, and its base corners at x 0.046 and z 0.111 span 45 degrees, so eight
        // of them close the ring without gaps.
        figure.TailTip.Group(Origin.Turned(-12, 0, -28), tip => tip
            .Spun(Origin, Fur, 8, 0, -0.08f, 0.095f, -0.03f, 0.128f, 0.08f, 0.115f, 0.2f)
            .Spun(Origin, Cream, 8, 0.12f, 0.2f, 0.078f, 0.29f, 0, 0.41f)
            .Around(8, tuft => tuft.Face(Cream, new(-0.046f, 0.2f, 0.111f), new(0, 0.115f, 0.122f), new(0.046f, 0.2f, 0.111f))));

        // The scarf streams out to the left, clear of the tail, and ends in a golden swallowtail.
        (figure.CapeRoot, figure.CapeBend) = (new(-0.05f, 0.48f, -0.18f), new(-0.17f, -0.1f, -0.03f));
        // The first petal hangs at 120 degrees and is 0.25 long. CapeBend lies in the same
        // direction about 0.2 out, so the petal reaches past the bend and covers the joint.
        figure.Cape.Ball(Origin, 0.062f, Scarf, 6)
            .Petal(Origin.Turned(0, 0, 120).Turned(12, 0, 0), 0.07f, 0.25f, Scarf, 0.035f)
            .Petal(Origin.Turned(0, 0, 165).Turned(18, 0, 0), 0.062f, 0.24f, Scarf, 0.035f);
        // The gold piece starts on the edge where the scarf piece ends, 0.075 either side at 0.13.
        // Its middle point, at 0.175 between corners at 0.22, cuts the notch.
        figure.CapeTip.Group(Origin.Turned(0, 0, 106), end => end
            .Slab(Origin, 0.035f, Scarf, Outlines.Points(-0.05f, -0.03f, 0.05f, -0.03f, 0.075f, 0.13f, -0.075f, 0.13f))
            .Slab(Origin, 0.035f, Gold, Outlines.Points(-0.075f, 0.13f, 0.075f, 0.13f, 0.09f, 0.22f, 0, 0.175f, -0.09f, 0.22f)));

        Lantern(figure.LeftItem);
        Lantern(figure.RightItem);
        figure.Muzzle(Joints.RightHand, 0, -0.13f, 0.05f);
        figure.Muzzle(Joints.LeftHand, 0, -0.13f, 0.05f);
    }

    protected override Armament Arm() => new Beam(0xFF7E0A, width: 0.19f, crackle: 0.015f, pulses: 1.2f);

    // Braced, pumping one lantern forward and then the other.
    protected override AttackMove Move()
    {
        var braced = new Stance(
            Step: 20, Straddle: 10, Body: new(6, -12, 0), Head: new(0, 10, 0), Left: new(70, 14), Right: new(102, 6));
        // Head is negated and the arms are swapped, but Body is written out so that the forward
        // lean of 6 stays while the twist goes from -12 to 12. The change falls at 0.52, halfway
        // through 1.04.
        return new(1.04f, 0, braced,
            (0.52f, braced with { Body = new(6, 12, 0), Head = -braced.Head, Left = braced.Right, Right = braced.Left }));
    }

    private static void DrawHead(Figure figure)
    {
        figure.Skull(Fur)
            .Pair(side => side.Spot(29, -30, 40, 26, Cream))
            .Eyes(figure, 0x1FBF8A, y: 7, size: 17)
            .Brows(0x8A2E0E, frown: 2, y: 31)
            .Grin(figure, -27, 13, 14);

        // Muzzle, nose, and tufts on the brow and the cheeks.
        figure.Head.Egg(new(0, -0.06f, 0.22f), new(0.075f, 0.048f, 0.075f), Cream);
        figure.Head.Egg(new(0, -0.035f, 0.29f), new(0.034f, 0.025f, 0.024f), Ink, 6);
        figure.Head.Spike(At(0, 0.2f, 0.08f).Turned(30, 0, 22), 0.06f, 0.13f, Fur).Mirrored(side => side
            .Spike(At(0.22f, -0.05f, 0.02f).Turned(0, 0, -92), 0.075f, 0.15f, Cream)
            .Spike(At(0.19f, -0.11f, 0.02f).Turned(0, 0, -116), 0.06f, 0.14f, Cream));
        // The ear's shell narrows to 0.072 at height 0.2, and the dark spike starts there with the
        // same radius, so the two read as one cone. The scale of 0.55 flattens the whole ear from
        // front to back.
        figure.Crest.Mirrored(side => side.Group(At(0.14f, 0.14f, -0.01f).Turned(0, 0, -20).Scaled(1, 1, 0.55f), ear => ear
            .Spun(Origin, Fur, 8, 0.115f, 0, 0.11f, 0.1f, 0.072f, 0.2f)
            .Spike(At(0, 0.2f, 0), 0.072f, 0.12f, Socks, 8)
            .Spike(At(0, 0.04f, 0.075f).Turned(-3, 0, 0), 0.075f, 0.2f, Cream, 6)));
    }

    /// <summary>
    /// The lit glass runs from -0.2 to -0.085, and the cap and base each overlap it by 0.005 so
    /// that no gap shows. Draw sets the muzzles at -0.13, within the glass.
    /// </summary>
    private static void Lantern(MeshBuilder mesh) => mesh
        .Spun(At(0, -0.2f, 0), Lit(0xFFB81F, 0xFFFBB0), 6, 0.05f, 0, 0.074f, 0.055f, 0.056f, 0.115f)
        .Spun(At(0, -0.09f, 0), Paint.Gradient(0xB8341F, 0xE8582E), 6, 0, 0, 0.08f, 0, 0.02f, 0.055f)
        .Spun(At(0, -0.225f, 0), 0xB8341F, 6, 0, 0, 0.066f, 0, 0.05f, 0.03f);
}
