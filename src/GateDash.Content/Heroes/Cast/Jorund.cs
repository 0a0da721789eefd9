/*
 * Builds a stone figure from faceted balls and gives it a rock to throw. Draw uses one set of
 * radii for the head and the face laid over it, then adds moss, fists and feet. Stone draws both
 * the rock in the hand and the missile in Arm. Move lifts that rock and throws it, and its timing
 * has to agree with the Spent values in its stances.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A mossy boulder with huge fists and a flower on top, who hurls stones.</summary>
internal sealed class Jorund : HeroDesign
{
    private static readonly Paint Rock = Paint.Gradient(0x7F88A8, 0xBCC4D9);
    private static readonly Paint Moss = Paint.Gradient(0x3D9E2E, 0x8FD93D);

    protected override void Draw(Figure figure)
    {
        (figure.HeadHeight, figure.Hip, figure.Shoulder) = (0.63f, new(0.13f, 0.16f, 0), new(0.25f, 0.43f, 0));
        var radii = new Vector3(0.305f, 0.27f, 0.27f);
        // The ball has radius 1, so Scale alone gives its size. At 1.03 times the radii the rock
        // is slightly larger than the Skin that carries the face, 0.314 against 0.305 across. Both
        // use the same vector, so a resize keeps them together.
        figure.Head.Ball(Origin with { Scale = 1.03f * radii }, 1, Rock, 9, faceted: true);
        // The last stroke zigzags between 168 and 192, either side of 180, so this glowing mark is
        // on the back of the head.
        new Skin(figure.Head, default, radii)
            .Eyes(figure, 0x2ED6A8, x: 22, y: 2, size: 12.5f, slim: 0.85f)
            .Smile(-25, 22, 5, 3.6f)
            .Pair(side => side.Patch(13, -19.5f, Cream, 4, Outlines.Points(-3.5f, -3, 3.5f, -2, 0.5f, 5)))
            .Stroke(Lit(0x3DF0C4, 0x3DF0C4), 5, 3, 168, 8, 186, 2, 174, -10, 192, -18, 182, -30);

        // Heavy brows, and a cap of moss with a daisy in it.
        figure.Head.Mirrored(side => side.Box(At(0.115f, 0.088f, 0.245f).Turned(0, 20, 10), new(0.17f, 0.05f, 0.07f), 0x5A6180));
        figure.Head.Egg(new(0, 0.2f, 0), new(0.22f, 0.12f, 0.22f), Moss);
        figure.Head.Egg(new(-0.17f, 0.15f, -0.04f), new(0.14f, 0.08f, 0.14f), Moss);
        figure.Head.Egg(new(0.1f, 0.14f, -0.14f), new(0.16f, 0.09f, 0.16f), Moss);
        figure.Head.Egg(new(0.15f, 0.185f, 0.07f), new(0.11f, 0.06f, 0.11f), Moss);
        figure.Crest.Rod(new(0.04f, 0.28f, 0), new(0.08f, 0.43f, 0.02f), 0.014f, 0.012f, 0x2E8A2E, 4)
            .Group(At(0.08f, 0.44f, 0.03f).Turned(-35, 0, 0), daisy => daisy
                .Slab(Origin, 0.016f, Paint.Gradient(0xFF8FC4, 0xFFD0E8).Glowing(0.4f), Outlines.Star(7, 0.095f, 0.055f))
                .Ball(Origin, 0.036f, Gold, 6));

        figure.Body.Ball(At(0, 0.3f, 0).Scaled(1.15f, 0.9f, 1), 0.21f, Rock, 7, faceted: true);
        figure.Arm.Ball(At(0.02f, -0.01f, 0), 0.095f, Rock, 5, faceted: true)
            .Dome(At(0.03f, 0.025f, 0).Turned(0, 0, -25).Scaled(1, 0.8f, 1), 0.095f, Moss, 6)
            .Ball(At(Figure.Hand).Turned(20, 0, 20), 0.115f, Rock, 6, faceted: true);
        // The profile starts 0.16 below the hip, and the hip is 0.16 high, so the soles rest at
        // height 0. Change the two together.
        figure.Leg.Lathe(At(0, -0.16f, 0.02f), Rock, 6, faceted: true,
            new(0, 0), new(0.11f, 0), new(0.095f, 0.1f), new(0.05f, 0.18f));
        // Spent follows this held stone through Move. It starts at 1, falls to 0.4 during the
        // scoop at 0.2, is left unset for the heave, and returns to 1 at 0.68, which is also the
        // second argument of the move.
        figure.Ammo.Group(At(0.02f, 0.09f, 0.13f), Stone);
        figure.Muzzle(Joints.RightHand, 0, 0.1f);
    }

    protected override Armament Arm() =>
        new Missile(0xA8733D, Stone) { Spin = new(500, 0, 250), Debris = ParticleShapes.Chip, Gravity = 9 };

    // Scoops a stone off the floor, heaves it up, and stamps as it goes.
    protected override AttackMove Move() => new(1.15f, 0.68f, new(Arms: new(15, 12), Spent: 1),
        (0.2f, new(Squash: 0.12f, Body: new(26, -15, -12), Right: new(45, 5), Left: new(-20, 25), Spent: 0.4f)),
        (0.54f, new(Whole: new(-8, 0, -10), Body: new(-12, 32, 10), Step: 35, Right: new(-35, 105), Left: new(50, 20))),
        (0.68f, new(Lunge: 0.08f, Squash: 0.14f, Body: new(20, -28, 0), Right: new(100, 10), Left: new(-35, 25), Spent: 1)));

    /// <summary>
    /// The uneven scale and the tilt keep the five-sided ball from looking regular, which also
    /// makes its tumbling in flight easier to see.
    /// </summary>
    private static void Stone(MeshBuilder mesh) =>
        mesh.Ball(Origin.Turned(25, 0, 30).Scaled(1, 0.85f, 1.15f), 0.095f, Paint.Gradient(0x94704F, 0xD9B88F), 5, faceted: true);
}
