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
        figure.Torso(Paint.Gradient(0x234C9E, 0x3673D6)).Spot(0, 5, 26, 32, Cream);
        figure.Body.Ring(At(0, 0.5f, 0).Scaled(1, 1.1f, 1), 0.15f, 0.055f, Scarf);
        figure.Arms(Fur, Socks);
        figure.Legs(Fur, Socks);

        // The brush, with a ragged white tip.
        (figure.TailRoot, figure.TailBend) = (new(0, 0.22f, -0.11f), new(0.02f, 0.04f, -0.2f));
        figure.Tail.Tube(Fur, 8, new(0, 0, 0, 0.04f), new(0.01f, 0, -0.1f, 0.09f), new(0.02f, 0.04f, -0.2f, 0.115f), new(0.02f, 0.08f, -0.27f, 0));
        figure.TailTip.Group(Origin.Turned(-52, -14, 0), tip => tip
            .Spun(Origin, Fur, 8, 0, -0.09f, 0.112f, -0.03f, 0.13f, 0.06f, 0.11f, 0.15f)
            .Spun(Origin, Cream, 8, 0.114f, 0.14f, 0.07f, 0.23f, 0, 0.33f)
            .Around(6, tuft => tuft.Spike(At(0, 0.16f, 0.075f).Turned(148, 0, 0).Scaled(1, 1, 0.6f), 0.058f, 0.11f, Cream, 4)));

        // The scarf's two ends stream out to the left, clear of the tail.
        (figure.CapeRoot, figure.CapeBend) = (new(-0.08f, 0.5f, -0.16f), new(-0.13f, -0.09f, -0.1f));
        figure.Cape.Ball(Origin, 0.06f, Scarf, 6)
            .Petal(Origin.Turned(0, 0, 138).Turned(48, 0, 0), 0.065f, 0.27f, Scarf)
            .Petal(Origin.Turned(0, 0, -150).Turned(52, 0, 0), 0.06f, 0.22f, Scarf);
        figure.CapeTip.Group(Origin.Turned(0, 0, 140).Turned(40, 0, 0), end => end
            .Slab(Origin, 0.025f, Scarf, Outlines.Points(-0.045f, -0.02f, 0.045f, -0.02f, 0.07f, 0.16f, -0.07f, 0.16f))
            .Slab(Origin, 0.028f, Gold, Outlines.Points(-0.07f, 0.16f, 0.07f, 0.16f, 0.08f, 0.25f, 0, 0.205f, -0.08f, 0.25f)));

        Lantern(figure.LeftItem);
        Lantern(figure.RightItem);
        figure.Muzzle(Joints.RightHand, 0, -0.13f, 0.05f);
        figure.Muzzle(Joints.LeftHand, 0, -0.13f, 0.05f);
    }

    protected override Armament Arm() => new Beam(0xFFA412, width: 0.15f, crackle: 0.015f, pulses: 1.2f);

    // Braced, pumping one lantern forward and then the other.
    protected override AttackMove Move()
    {
        var braced = new Stance { Step = 20, Straddle = 10, Body = new(6, -12, 0), Head = new(0, 10, 0), Left = new(70, 14), Right = new(102, 6) };
        return new(1.04f, 0, braced,
            (0.52f, braced with { Squash = 0.05f, Body = new(6, 12, 0), Head = new(0, -10, 0), Left = braced.Right, Right = braced.Left }));
    }

    private static void DrawHead(Figure figure)
    {
        figure.Skull(Fur)
            .Pair(side => side.Spot(33, -27, 38, 23, Cream))
            .Eyes(figure, 0x1FBF8A, y: 7)
            .Brows(0x8A2E0E, frown: 5, y: 30)
            .Grin(-27, 13, 14)
            .Stroke(0xC9480C, 11, 1, 180, 55, 180, 40, 180, 25, 180, 10, 180, -5)
            .Pair(side => side.Stroke(0xC9480C, 8, 1, 152, 42, 156, 28, 158, 14));

        // Muzzle, nose, forelock and cheek tufts.
        figure.Head.Egg(new(0, -0.06f, 0.22f), new(0.075f, 0.048f, 0.075f), Cream);
        figure.Head.Egg(new(0, -0.035f, 0.29f), new(0.034f, 0.025f, 0.024f), Ink, 6);
        figure.Head.Spike(At(0, 0.2f, 0.08f).Turned(30, 0, 12), 0.06f, 0.14f, Fur).Mirrored(side => side
            .Spike(At(0.22f, -0.05f, 0.02f).Turned(0, 0, -92), 0.075f, 0.15f, Cream)
            .Spike(At(0.19f, -0.11f, 0.02f).Turned(0, 0, -116), 0.06f, 0.14f, Cream));
        figure.Crest.Mirrored(side => side.Group(At(0.14f, 0.14f, -0.01f).Turned(0, 0, -20).Scaled(1, 1, 0.55f), ear => ear
            .Spun(Origin, Fur, 8, 0.115f, 0, 0.11f, 0.1f, 0.072f, 0.2f)
            .Spike(At(0, 0.2f, 0), 0.072f, 0.12f, Socks, 8)
            .Spike(At(0, 0.04f, 0.075f).Turned(-3, 0, 0), 0.075f, 0.2f, Cream, 6)));
    }

    private static void Lantern(MeshBuilder mesh) => mesh
        .Spun(At(0, -0.2f, 0), Lit(0xFFB81F, 0xFFFBB0), 6, 0.05f, 0, 0.074f, 0.055f, 0.056f, 0.115f)
        .Spun(At(0, -0.09f, 0), Paint.Gradient(0xB8341F, 0xE8582E), 6, 0, 0, 0.08f, 0, 0.02f, 0.055f)
        .Spun(At(0, -0.225f, 0), 0xB8341F, 6, 0, 0, 0.066f, 0, 0.05f, 0.03f);
}
