/*
 * Defines a hero whose arms are flippers and whose missile is a long spike. Draw shapes the body,
 * Arm gives the missile and Move the poses, and the Icicle method makes the mesh for both Ammo and
 * the Missile. That mesh points along z, which is why Draw tilts it in the hand while Arm can use
 * it as it is. In Move, 0.52 is both the second number and the first key with Spent at 1.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A barrel-chested walrus in a bobble hat, who throws icicles like spears.</summary>
internal sealed class Tuskar : HeroDesign
{
    private static readonly Paint Hide = Paint.Gradient(0x9A5F4A, 0xC98C6B);
    private static readonly Paint Wool = Paint.Gradient(0x1F7AE0, 0x4DB8FF);

    protected override void Draw(Figure figure)
    {
        figure.HeadHeight = 0.71f;
        figure.Skull(Hide, 0.27f, 0.225f).Eyes(figure, 0x2E6ED6, x: 26, y: 10, size: 13)
            .Brows(Cream, frown: 6, y: 26, x: 26, width: 7);

        // Whiskery cheeks, nose and tusks.
        figure.Head.Mirrored(side =>
        {
            // The whisker spots are chained to the cheek, so their angles start from the cheek's
            // centre and they move with it.
            side.Egg(new(0.075f, -0.075f, 0.205f), new(0.105f, 0.075f, 0.08f), Paint.Gradient(0xF0CCA8, 0xFFE8CC))
                .Spot(15, 8, 4, 4.5f, Leather).Spot(42, 12, 4, 4.5f, Leather).Spot(30, -14, 4, 4.5f, Leather);
            // The fourth number of each point is the radius, which falls to 0 at the tip. The
            // first point lies inside the cheek, so the open root of the tusk is hidden; keep it
            // there if the cheek moves.
            side.Tube(Cream.Glowing(0.5f), 6,
                new(0.085f, -0.11f, 0.23f, 0.036f), new(0.095f, -0.23f, 0.265f, 0.03f), new(0.085f, -0.35f, 0.26f, 0));
        });
        figure.Head.Egg(new(0, -0.015f, 0.265f), new(0.048f, 0.032f, 0.03f), Ink, 6);
        figure.Head.Group(At(0, 0.135f, -0.035f).Turned(-18, 0, 0), hat => hat
            .Dome(Origin.Scaled(1, 0.9f, 0.95f), 0.21f, Wool)
            .Ring(Origin.Scaled(1, 1.2f, 0.93f), 0.205f, 0.038f, Cream));
        // The bobble is on Crest while the hat is on Head, so it is not carried by the hat's
        // group. Moving or tilting the hat means placing this again by hand.
        figure.Crest.Ball(At(0, 0.355f, -0.11f), 0.065f, Cream, 6);

        // A striped jumper.
        (figure.Hip, figure.Shoulder) = (new(0.12f, 0.13f, 0), new(0.21f, 0.43f, 0));
        // Each band starts at the radius and height where the one below ends, so the stripes meet
        // without a step. The lowest wool band instead starts at 0.19, a little under the top of
        // the hide at 0.2, to cover that edge.
        figure.Body.Spun(Origin, Hide, 12, 0, 0.06f, 0.19f, 0.1f, 0.25f, 0.2f)
            .Spun(Origin, Wool, 12, 0.255f, 0.19f, 0.265f, 0.28f)
            .Spun(Origin, Cream, 12, 0.265f, 0.28f, 0.255f, 0.35f)
            .Spun(Origin, Wool, 12, 0.255f, 0.35f, 0.22f, 0.46f, 0.14f, 0.56f);
        // One petal serves as arm and hand together, so Arms is not called.
        figure.Arm.Petal(At(0, 0.02f, 0).Turned(0, 60, 0).Turned(0, 0, -146), 0.08f, 0.28f, Hide, 0.05f);
        figure.Legs(Hide, Hide, 0.095f);
        figure.TailRoot = new(0, 0.13f, -0.17f);
        figure.Tail.Mirrored(side => side.Petal(Origin.Turned(-92, -22, 0), 0.07f, 0.24f, Hide, 0.04f));
        figure.Ammo.Group(At(0.04f, 0.06f, 0.07f).Turned(-55, 0, 0), Icicle);
        figure.Muzzle(Joints.RightHand);
    }

    /// <summary>
    /// The spin is about z alone, the icicle's long axis, so it twists in flight and its tip keeps
    /// pointing ahead.
    /// </summary>
    protected override Armament Arm() => new Missile(0x38B0FF, Icicle) { Spin = new(0, 0, 500), Debris = ParticleShapes.Chip };

    // Leans far back, and puts his whole belly into it.
    protected override AttackMove Move() => new(1, 0.52f, new(Right: new(30, 30), Left: new(10, 15)),
        (0.38f, new(Whole: new(-12, 0, 6), Body: new(-8, 40, 0), Head: new(10, -30, 0),
            Right: new(-30, 95, 40), Left: new(75, 10))),
        (0.52f, new(Lunge: 0.12f, Whole: new(16, 0, 0), Body: new(8, -28, 0),
            Right: new(100, 15, 55), Left: new(-35, 30), Spent: 1)),
        (0.72f, new(Lunge: 0.08f, Squash: 0.14f, Arms: new(20, 35), Spent: 1)));

    /// <summary>
    /// The profile is drawn upright and turned 90 degrees to lie along z, with the blunt end at
    /// -0.14 and the tip at 0.26. Its widest ring is at -0.06, behind the origin, which gives the
    /// long taper in front.
    /// </summary>
    private static void Icicle(MeshBuilder mesh) => mesh.Lathe(
        Origin.Turned(90, 0, 0), Paint.Gradient(0x3DB0FF, 0xE8FCFF).Glowing(0.55f), 5, faceted: true,
        new(0, -0.14f), new(0.058f, -0.06f), new(0, 0.26f));
}
