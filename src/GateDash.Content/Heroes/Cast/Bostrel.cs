/*
 * Builds a hero who fires a beam from two points on the head. Draw shapes the figure part by part,
 * using loops over small lists of points for the repeated marks on belly and cloak. Arm describes
 * the beam, and Move derives its later stances from a single base stance. The three overrides do
 * not call one another, but the pair of muzzles set in Draw has to stay in line with the lenses
 * drawn there.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>An owl astronomer in a starry cloak, who stares through two brass lenses.</summary>
internal sealed class Bostrel : HeroDesign
{
    private static readonly Paint Feathers = Paint.Gradient(0x7A4A30, 0xB57A48);
    private static readonly Paint Night = Paint.Gradient(0x2A35A8, 0x4659E0);

    protected override void Draw(Figure figure)
    {
        figure.HeadHeight = 0.7f;
        figure.Skull(Feathers, 0.3f, 0.235f)
            .Pair(side => side.Spot(24, -3, 32, 33, Cream))
            .Eyes(figure, 0xFF9A1F, x: 25, y: 2, size: 19, slim: 0.8f);

        // Lenses, beak, ear tufts and a tasselled cap.
        figure.Head.Mirrored(side => side.Ring(At(0.128f, 0.008f, 0.228f).Turned(90, 21, 0), 0.1f, 0.019f, Gold, 12, 3))
            .Spike(At(0, -0.055f, 0.22f).Turned(125, 0, 0), 0.048f, 0.12f, Paint.Gradient(0xFFB224, 0xF2700F), 6)
            .Spun(At(0, 0.19f, -0.02f), Night, 10, 0.14f, 0, 0.125f, 0.1f)
            .Box(At(0, 0.3f, -0.02f).Turned(0, 45, 0).Turned(4, 0, 7), new(0.29f, 0.025f, 0.29f), Night)
            .Slab(At(0, 0.318f, -0.02f).Turned(94, 0, 0).Turned(0, 0, 7), 0.012f, Gold, Outlines.Star(5, 0.08f, 0.035f))
            .Spike(At(-0.19f, 0.18f, 0), 0.028f, 0.11f, Gold);
        figure.Crest.Mirrored(side => side
            .Petal(At(0.15f, 0.12f, 0.1f).Turned(0, 0, -48), 0.055f, 0.26f, Paint.Gradient(0x7A4A30, 0x4A2A22), 0.04f));

        Skin belly = figure.Torso(Feathers, 0.21f).Spot(0, -5, 40, 34, Cream);
        // Each point is the middle of a V-shaped feather mark. For (0, -12) the stroke runs from
        // (-9, -8) down to (0, -15) and up to (9, -8).
        foreach (Vector2 at in Outlines.Points(-17, 8, 17, 8, 0, -12))
            belly.Stroke(0xC98E55, 4, 3, at.X - 9, at.Y + 4, at.X, at.Y - 3, at.X + 9, at.Y + 4);
        figure.Shoulder = new(0.15f, 0.45f, 0);
        figure.Arm.Petal(Origin.Turned(0, 65, 0).Turned(0, 0, -148), 0.1f, 0.29f, Feathers, 0.04f);
        figure.Legs(0xF29A1F, 0xFFB224, thickness: 0.03f);

        figure.Cape.Group(At(0, 0, -0.035f).Turned(16, 0, 0), cloak =>
        {
            cloak.Slab(Origin, 0.03f, Night,
                Outlines.Points(-0.16f, 0, 0.16f, 0, 0.28f, -0.34f, 0.11f, -0.31f, 0, -0.39f, -0.11f, -0.31f, -0.28f, -0.34f));
            // The stars are centred 0.01 behind the cloak's middle plane. They reach back to -0.02
            // where the cloak ends at -0.015, so they stand out from its rear face by 0.005.
            foreach (Vector2 at in Outlines.Points(-0.12f, -0.21f, 0.02f, -0.11f, 0.11f, -0.23f))
                cloak.Slab(At(at.X, at.Y, -0.01f), 0.02f, Lit(0xFFD21F, 0xFFF58A), Outlines.Star(4, 0.06f, 0.02f));
        });
        // The two muzzles sit at x 0.125 and -0.125, close to the lens centres at 0.128 either
        // side. Move the lenses and these together.
        figure.Muzzle(Joints.Head, 0.125f, 0.2f, 0.3f);
        figure.Muzzle(Joints.Head, -0.125f, 0.2f, 0.3f);
    }

    protected override Armament Arm() => new Beam(0x9A2EFF, width: 0.15f, crackle: 0, pulses: 3);

    // Wings spread, cocking its head one way and the other.
    protected override AttackMove Move()
    {
        var stare = new Stance(Body: new(10, 0, 0), Head: new(0, 0, 17), Arms: new(0, 75));
        var flap = stare with { Hop = 0.07f, Head = default, Arms = new(0, 25) };
        // The stances are spaced evenly: 1.24 is four steps of 0.31. The third negates only the
        // head, turning its roll of 17 into -17, while body and arms stay as in the first.
        return new(1.24f, 0, stare, (0.31f, flap), (0.62f, stare with { Head = -stare.Head }), (0.93f, flap));
    }
}
