/*
 * Defines a hero with raised eyes and a two-handed throw. Draw shapes the figure part by part, and
 * the Bubble method supplies the mesh for both the Ammo part and the Missile that Arm returns.
 * Move only hands on the public Heave property, which Tolvek also returns as its own move, so a
 * change to those poses alters two heroes. Within Heave, 0.42 is both the second number and the
 * key where Spent first becomes 1.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A wide-mouthed frog with a lily on his head, who flings bubbles.</summary>
internal sealed class Quibbet : HeroDesign
{
    private static readonly Paint Green = Paint.Gradient(0x35B52B, 0x7FE53D);
    private static readonly Paint Pale = Paint.Gradient(0xEEF59A, 0xFBFFC4).Glowing(0.15f);

    /// <summary>A squat and a two-handed heave out of a jump.</summary>
    public static AttackMove Heave => new(1.15f, 0.42f, new(Straddle: 10, Arms: new(40, 15)),
        (0.26f, new(Squash: 0.24f, Body: new(-14, 18, 0), Straddle: 24, Arms: new(-45, 50))),
        (0.42f, new(Hop: 0.26f, Squash: -0.12f, Body: new(14, -10, 0), Kick: -30, Arms: new(115, 15), Spent: 1)),
        (0.64f, new(Squash: 0.18f, Body: new(16, 0, 0), Straddle: 22, Arms: new(30, 40), Spent: 1)),
        (0.88f, new(Straddle: 10, Head: new(-8, 0, 0), Arms: new(10, 25), Spent: 1)));

    protected override void Draw(Figure figure)
    {
        figure.HeadHeight = 0.65f;
        // Paired marks go through Pair, but the spot at 180 is on the centre line at the back, so
        // it is added once outside; inside Pair it would be laid twice on the same place.
        figure.Skull(Green, 0.32f, 0.2f, 0.25f)
            .Spot(0, -42, 50, 30, Pale)
            .Grin(figure, -2, 30, 30)
            .Cheeks(x: 47, y: 2)
            .Pair(side => side.Spot(6, 19, 1.8f, 2.4f, Ink).Spot(150, 20, 11, 13, 0x22913A).Spot(122, -4, 7, 9, 0x22913A))
            .Spot(180, -10, 9, 11, 0x22913A);

        // The eyes sit on bumps, with a lily between them.
        var bump = new Skin(figure.Head, new(0.155f, 0.19f, 0.07f), new(0.118f));
        // The bump is a Skin made by hand rather than returned by a mesh call. The eggs reuse its
        // centre and radii, so the surface that the eyes are laid on and the visible bump cannot
        // drift apart.
        figure.Head.Mirrored(side => side.Egg(bump.Center, bump.Radii, Green, 10));
        // The angles are measured on the bump, not the skull, so x and y stay small. The size of
        // 39 looks large beside other heroes' eyes because the bump's radius is only 0.118.
        bump.Eyes(figure, 0xF5A81F, x: 6, y: 6, size: 39, slim: 0.92f);
        figure.Crest.Group(At(0, 0.19f, -0.1f).Turned(-28, 0, 0), lily => lily
            .Spun(Origin, 0x139A62, 10, 0, -0.02f, 0.17f, 0.005f, 0, 0.02f)
            .Around(5, petal =>
                petal.Petal(Origin.Turned(42, 0, 0), 0.05f, 0.18f, Paint.Gradient(0xFFE0F0, 0xFF5FB0).Glowing(0.3f)))
            .Spike(Origin, 0.04f, 0.11f, Gold));

        figure.Hip = new(0.12f, 0.18f, 0);
        figure.Torso(Green, 0.2f).Spot(0, -5, 40, 33, Pale);
        // Turned by 90, each spike lies on its side with its tip inwards. It starts at 0.1 and is
        // 0.12 long, so the two tips cross the middle by 0.02 and close the knot.
        figure.Body.Mirrored(tie =>
            tie.Spike(At(0.1f, 0.42f, 0.185f).Turned(0, 0, 90).Scaled(1, 1, 0.5f), 0.05f, 0.12f, 0xFF3D6E, 4));
        figure.Shoulder = new(0.17f, 0.42f, 0);
        figure.Arms(Green, 0xFFA62B, 0.038f);
        figure.Legs(Green, 0xFFA62B, 0.095f);
        figure.Ammo.Group(At(0.04f, 0.07f, 0.1f), Bubble);
        figure.Muzzle(Joints.RightHand);
    }

    protected override Armament Arm() =>
        new Missile(0x3FC4FF, Bubble) { Spin = new(0, 200, 90), Debris = ParticleShapes.Halo, Gravity = -3 };

    /// <summary>
    /// Heave has no stored value: each read builds a new AttackMove.
    /// </summary>
    protected override AttackMove Move() => Heave;

    /// <summary>
    /// The two highlights are 180 degrees apart, so as the bubble turns in flight one comes round
    /// as the other goes. Giving Lit the same colour twice keeps them flat white.
    /// </summary>
    private static void Bubble(MeshBuilder mesh) => mesh
        .Egg(default, new(0.11f), Paint.Gradient(0xD08CFF, 0x6FE8FF).Glowing(0.6f), 10)
        .Spot(25, 35, 15, 10, Lit(0xFFFFFF, 0xFFFFFF))
        .Spot(205, 35, 15, 10, Lit(0xFFFFFF, 0xFFFFFF));
}
