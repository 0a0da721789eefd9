/*
 * Defines a hero who fights with a held blade instead of a missile, so Draw sets neither Ammo nor
 * a Muzzle. Draw shapes the body and puts the shield in LeftItem and the sword in RightItem, and
 * Arm returns the matching Sword. Move builds its keys from two named stances, varied by with
 * expressions, which copy and leave the original as it was. There, 0.38 is both the second number
 * and the key of the first Swipe.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A badger knight with a plumed helmet, a shield and a broad sword.</summary>
internal sealed class Valdric : HeroDesign
{
    private static readonly Paint Stripe = Paint.Gradient(0x2A2640, 0x3D3858);
    private static readonly Paint Royal = Paint.Gradient(0x1F45C4, 0x3D7AF5);

    protected override void Draw(Figure figure)
    {
        // The stripe and the eye are both centred at 28, so each eye sits within a dark stripe;
        // shift them together. Lashes and brows are cream so that they show up against it.
        figure.Skull(Paint.Gradient(0xD4D4E4, 0xFFFFFF).Glowing(0.2f), 0.265f, 0.23f)
            .Pair(side =>
                side.Patch(28, 5, Stripe, 1, Outlines.Points(-17, -24, -5, -26, 12, -16, 20, 2, 22, 34, 4, 38, -14, 34, -18, 6)))
            .Eyes(figure, 0xE89A1F, x: 28, y: 3, size: 14, lashes: Cream)
            .Brows(Cream, frown: 12, y: 20, x: 28)
            .Smile(-34, 15, 5);
        figure.Head.Egg(new(0, -0.06f, 0.22f), new(0.072f, 0.055f, 0.11f), Cream);
        // The snout ends at z 0.33, and the nose reaches from about 0.3 to 0.35, so it caps the
        // tip. Lengthening the snout would bury it.
        figure.Head.Egg(new(0, -0.045f, 0.325f), new(0.04f, 0.028f, 0.026f), Ink, 6);

        // An open helmet, with a wing on either side and a plume on top.
        figure.Head.Group(At(0, 0.03f, -0.02f).Turned(-34, 0, 0).Scaled(1.06f, 0.92f, 0.98f), helmet => helmet
                .Dome(Origin, 0.268f, Steel, 12)
                .Spun(Origin, Gold, 12, 0.26f, -0.015f, 0.285f, 0.005f, 0.265f, 0.04f))
            .Mirrored(side => side.Petal(At(0.23f, 0.1f, -0.02f).Turned(-15, 0, -28), 0.055f, 0.24f, Gold));
        figure.Crest.Tube(Paint.Gradient(0xE01F33, 0xFF6A4A), 6,
            new(0, 0.24f, 0, 0.025f), new(0, 0.36f, -0.03f, 0.062f), new(0, 0.38f, -0.16f, 0.075f),
            new(0, 0.28f, -0.29f, 0.05f), new(0, 0.14f, -0.34f, 0));

        figure.Torso(Steel, 0.195f).Spot(0, -6, 28, 33, Royal).Patch(0, 0, Gold, 3, Outlines.Star(4, 17, 7));
        figure.Shoulder = new(0.175f, 0.44f, 0);
        figure.Arms(Stripe, Steel);
        figure.Arm.Dome(At(0.015f, -0.02f, 0).Turned(0, 0, -30), 0.085f, Gold, 7);
        figure.Legs(Stripe, Steel, 0.075f);
        figure.Cape.Slab(At(0, 0, -0.02f).Turned(14, 0, 0), 0.025f, Royal,
            Outlines.Points(-0.12f, 0, 0.12f, 0, 0.21f, -0.33f, 0, -0.37f, -0.21f, -0.33f));

        Vector2[] shield = Outlines.Points(-0.115f, 0.12f, 0, 0.145f, 0.115f, 0.12f, 0.105f, -0.04f, 0, -0.16f, -0.105f, -0.04f);
        // One outline is used twice: at full size in gold, then at 0.78 in blue, which leaves a
        // gold rim about 0.025 wide at the sides. Scaling thins the blue slab as well, from 0.03
        // to about 0.023, so without the shift of 0.012 it would be lost inside the gold.
        figure.LeftItem.Group(At(-0.03f, 0.02f, 0.065f).Turned(0, -28, 0), held => held
            .Slab(Origin, 0.03f, Gold, shield)
            .Slab(At(0, 0, 0.012f).Scaled(0.78f), 0.03f, Royal, shield));
        // The blade is turned on a lathe and then squashed to 0.4 in depth, which makes a round
        // profile into a flat blade. It widens from 0.045 to 0.06 before closing to a point at
        // 0.52, and its open lower end at 0.08 is tucked into the guard.
        figure.RightItem.Group(Origin.Turned(28, 0, -16), sword => sword
            .Box(At(0, 0.065f, 0), new(0.18f, 0.04f, 0.05f), Gold)
            .Lathe(Origin.Scaled(1, 1, 0.4f), Steel.Glowing(0.4f), 6, faceted: true,
                new(0.045f, 0.08f), new(0.06f, 0.42f), new(0, 0.52f)));
    }

    protected override Armament Arm() => new Sword(0x1F8CFF);

    // Sword raised, and a lunging sweep.
    protected override AttackMove Move()
    {
        var raised = new Stance(
            Lunge: -0.06f, Body: new(-8, 32, 0), Head: new(0, -25, 0), Right: new(15, 62, -25), Left: new(70, 0));
        // The base for the last three keys; a change here carries into the hit and the
        // follow-through, except for Body, which the later two replace.
        var struck = new Stance(Lunge: 0.1f, Squash: 0.08f, Step: -30, Body: new(16, -40, 0),
            Head: new(-8, 30, 0), Right: new(85, 0, 65), Left: new(-30, 35));
        // The last two keys hold the same pose 0.01 apart and differ only in Swipe, so it drops
        // from 1.12 to its default almost at once instead of fading over the recovery. Keep that
        // gap tiny. Between 0.38 and 0.5 the body turns on from -40 to -55, carrying the sweep
        // past the hit.
        return new(0.85f, 0.38f, new(Step: 15, Right: new(40, 25), Left: new(55, 5)),
            (0.24f, raised),
            (0.3f, raised with { Hop = 0.06f }),
            (0.38f, struck with { Swipe = 1 }),
            (0.5f, struck with { Body = new(18, -55, 0), Swipe = 1.12f }),
            (0.51f, struck with { Body = new(18, -55, 0) }));
    }
}
