/*
 * Defines a hero who throws a ball from one hand while the other keeps its own. Draw shapes the
 * figure, Arm gives the missile and Move the poses, with the Ball method providing the mesh for
 * both Ammo and the Missile. In Move, 0.28 is both the second number and the first key with Spent
 * at 1. Spent stays at 1 up to 0.64 and is left at its default from 0.78, so it ends before the
 * move does.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A jester in motley and bells, who throws his juggling balls.</summary>
internal sealed class Tazzle : HeroDesign
{
    private static readonly Paint Violet = Paint.Gradient(0x6A24D1, 0x9E52FF);
    private static readonly Paint Pink = 0xFF3D7A;
    private static readonly Paint Yellow = Paint.Gradient(0xFFB014, 0xFFE03D);

    protected override void Draw(Figure figure)
    {
        figure.HeadHeight = 0.74f;
        figure.Skull(Paint.Gradient(0xFFDCCB, 0xFFF3E8).Glowing(0.25f), 0.25f, 0.225f)
            .Eyes(figure, 0x9E52FF, x: 26, y: 3)
            .Brows(0x6A24D1, frown: -4, y: 26, width: 4)
            .Grin(figure, -24, 21, 20)
            .Cheeks(x: 50);
        figure.Head.Ball(At(0, -0.045f, 0.245f), 0.042f, 0xFF2E45, 6)
            .Dome(At(0, 0.02f, -0.03f).Turned(-36, 0, 0).Scaled(1.05f, 0.95f, 1), 0.255f, Violet, 12);

        // The cap's three horns, each with a bell.
        foreach ((float turn, Paint paint) in new[] { (82, Yellow), (-82, Violet), (180, Pink) })
        {
            // One horn is drawn pointing forwards and the whole group is turned, so the three
            // share a shape and differ only in turn and paint. The bell's centre is about 0.03
            // from the tube's last point and its radius is 0.045, so it swallows the tip; move
            // them together.
            figure.Crest.Group(Origin.Turned(0, turn, 0), horn => horn
                .Tube(paint, 6,
                    new(0, 0.15f, 0.05f, 0.125f), new(0, 0.3f, 0.15f, 0.085f),
                    new(0, 0.34f, 0.27f, 0.05f), new(0, 0.25f, 0.35f, 0.012f))
                .Ball(At(0, 0.22f, 0.355f), 0.045f, Gold, 6));
        }

        // The same diamond is laid twice, at 0 for the chest and at 180 for the back, so a change
        // of outline has to be made in both.
        figure.Torso(Violet, 0.155f).Patch(0, -8, Yellow, 2, Outlines.Points(0, 30, 30, 0, 0, -30, -30, 0))
            .Patch(180, -8, Yellow, 2, Outlines.Points(0, 30, 30, 0, 0, -30, -30, 0));
        // A slab stands upright by default, so it is turned 90 degrees to lie flat round the neck
        // as a ruff.
        figure.Body.Slab(At(0, 0.5f, 0).Turned(90, 0, 0), 0.04f, Cream, Outlines.Star(9, 0.23f, 0.15f));
        figure.Arms(Yellow, Cream, 0.04f);
        figure.Legs(Yellow, Pink, 0.062f, 0.036f);
        figure.Leg.Spike(At(0.008f, -0.17f, 0.09f).Turned(48, 0, 0), 0.035f, 0.12f, Pink);
        // This ball belongs to the left hand and is neither made by Ball nor part of Ammo, so the
        // throw's Spent value is not about it.
        figure.LeftItem.Ball(At(-0.02f, 0.09f, 0.05f), 0.07f, 0x2EC4E8, 7);
        figure.Ammo.Group(At(0.02f, 0.1f, 0.05f), Ball);
        figure.Muzzle(Joints.RightHand, 0, 0.1f);
    }

    protected override Armament Arm() =>
        new Missile(0xFF3D9E, Ball) { Spin = new(700, 0, 300), Debris = ParticleShapes.Chip, Gravity = 3 };

    // A flick, then juggling from foot to foot.
    protected override AttackMove Move() => new(1.2f, 0.28f, new(Left: new(75, 25), Right: new(35, 25)),
        (0.16f, new(Body: new(-12, 30, 0), Step: 40, Left: new(60, 40), Right: new(-45, 60))),
        (0.28f, new(Hop: 0.12f, Body: new(12, -25, 0), Step: -45, Left: new(-20, 60), Right: new(115, 15), Spent: 1)),
        (0.5f, new(Whole: new(0, 0, 12), Straddle: 20, Head: new(-10, 0, 10), Left: new(100, 30), Right: new(30, 30), Spent: 1)),
        (0.64f, new(Hop: 0.12f, Arms: new(65, 30), Spent: 1)),
        (0.78f, new(Whole: new(0, 0, -12), Straddle: 20, Head: new(-10, 0, -10), Left: new(30, 30), Right: new(100, 30))),
        (0.98f, new(Hop: 0.12f, Arms: new(65, 30))));

    /// <summary>
    /// Two half balls meet at the origin, the second turned upside down, to make one ball in two
    /// colours. Their radii have to stay equal or a step shows at the seam, and the differing
    /// halves make the spin visible.
    /// </summary>
    private static void Ball(MeshBuilder mesh) =>
        mesh.Dome(Origin, 0.08f, Lit(0xFF2E6E, 0xFF5A8F), 8).Dome(Origin.Turned(180, 0, 0), 0.08f, Lit(0xFFE03D, 0xFFC414), 8);
}
