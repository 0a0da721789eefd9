/*
 * Defines a hero who throws what he holds: Draw builds the body, Arm the missile and Move the
 * timed poses. The Flask method is handed both to the Ammo part and to the Missile, so the flask
 * in the hand and the one in flight share one shape. In Move, 0.42 is both the second number and
 * the first key with Spent at 1, so these two belong together. Spent then stays at 1 up to the
 * last key.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A wild-haired alchemist with a tank on his back, who lobs flasks.</summary>
internal sealed class Pellinor : HeroDesign
{
    private static readonly Paint Flesh = Paint.Gradient(0xF7B088, 0xFFD0A8).Glowing(0.15f);
    private static readonly Paint Hair = Paint.Gradient(0xC9D4F0, 0xFFFFFF).Glowing(0.25f);
    private static readonly Paint Coat = Paint.Gradient(0xA81E78, 0xE83FA0);
    /// <summary>
    /// Colours both the tank on the back and the liquid in the flask, so a change here keeps them
    /// matched.
    /// </summary>
    private static readonly Paint Brew = Lit(0x2ECC3A, 0xB8FF4D);

    protected override void Draw(Figure figure)
    {
        figure.Skull(Flesh, 0.255f).Eyes(figure, 0x38B84A, y: 5).Brows(Hair, frown: -6, y: 27, width: 8)
            .Grin(figure, -31, 13, 15);

        // Nose, moustache, goggles, and hair that has seen an explosion.
        figure.Head.Ball(At(0, -0.04f, 0.245f), 0.045f, 0xFF8F7A, 6)
            .Dome(At(0, 0.01f, -0.03f).Turned(-72, 0, 0).Scaled(1.04f, 0.95f, 1), 0.25f, Hair)
            .Ring(At(0, 0.135f, -0.005f).Turned(-16, 0, 0).Scaled(1.05f, 1.4f, 1), 0.195f, 0.02f, Leather, 10, 3)
            .Mirrored(side => side
                .Petal(At(0, -0.09f, 0.235f).Turned(0, 0, -86).Turned(0, 22, 0), 0.036f, 0.17f, Hair, 0.03f)
                .Spun(At(0.075f, 0.17f, 0.13f).Turned(38, 14, 0), Gold, 8, 0.07f, 0, 0.07f, 0.055f, 0.05f, 0.06f)
                .Spun(At(0.075f, 0.17f, 0.13f).Turned(38, 14, 0), Lit(0x3FC8FF, 0xD0F8FF), 8, 0.052f, 0.058f, 0, 0.075f));
        // The vectors are pairs of angles here, not positions: X tips the tuft over from upright
        // and Y turns it round the head. Twelve numbers make six pairs, and mirroring makes twelve
        // spikes. With Y between 95 and 150 they go to the sides and back, which leaves the face
        // clear.
        foreach (Vector2 tuft in Outlines.Points(48, 100, 78, 95, 108, 105, 22, 150, 60, 145, 98, 150))
            figure.Crest.Mirrored(side =>
                side.Group(Origin.Turned(tuft.X, tuft.Y, 0), hair => hair.Spike(At(0, 0.19f, 0), 0.115f, 0.19f, Hair)));

        // Spun takes pairs of radius and height. The belt has to stay just outside the coat: at
        // height 0.27 the coat has narrowed from 0.2 to about 0.184, and the belt is 0.19 there.
        // Slimming or widening the coat means moving the belt and buckle too.
        figure.Body.Spun(Origin, Coat, 10, 0, 0.15f, 0.2f, 0.14f, 0.175f, 0.34f, 0.11f, 0.54f)
            .Spun(Origin, Leather, 10, 0.19f, 0.27f, 0.183f, 0.32f)
            .Box(At(0, 0.295f, 0.178f), new(0.075f, 0.07f, 0.03f), Gold)
            .Ball(At(0, 0.34f, -0.23f).Scaled(1, 1.15f, 0.9f), 0.12f, Brew, 8)
            .Post(At(0, 0.45f, -0.24f), 0.06f, 0.045f, 0.05f, Gold, 6);
        figure.Arms(Coat, 0xFFD83D);
        figure.Legs(Ink, Leather);
        figure.Ammo.Group(At(0.02f, 0.06f, 0.07f), Flask);
        figure.Muzzle(Joints.RightHand, 0, 0.08f);
    }

    protected override Armament Arm() => new Missile(0x5FE82E, Flask) { Spin = new(620, 0, 120), Gravity = -2 };

    // Shakes the flask, tosses it and ducks.
    protected override AttackMove Move() => new(1.2f, 0.42f, new(Right: new(55, 25), Left: new(10, 20)),
        (0.08f, new(Right: new(90, 35, -25), Head: new(0, 20, 0))),
        (0.16f, new(Right: new(50, 30, 25), Head: new(0, 20, 0))),
        (0.31f, new(Body: new(-14, 35, 0), Right: new(-50, 65), Left: new(60, 10), Step: 20)),
        (0.42f, new(Body: new(16, -28, 0), Right: new(110, 12), Left: new(-30, 20), Step: -20, Spent: 1)),
        (0.7f, new(Squash: 0.12f, Body: new(12, 0, 0), Arms: new(120, 25), Mood: Mood.EyesShut, Spent: 1)),
        (0.95f, new(Squash: 0.1f, Body: new(10, 0, 0), Arms: new(110, 25), Spent: 1)));

    /// <summary>
    /// Built round the origin, so it turns about the middle of the bulb when it spins. The parts
    /// overlap to leave no gaps: the neck starts at 0.065, within the bulb's radius of 0.085, and
    /// the stopper starts at 0.13, below the neck's rim at 0.14.
    /// </summary>
    private static void Flask(MeshBuilder mesh) => mesh
        .Ball(Origin, 0.085f, Brew, 8)
        .Spun(Origin, 0xD6F6FF, 6, 0.04f, 0.065f, 0.028f, 0.1f, 0.042f, 0.14f)
        .Spun(Origin, Wood, 6, 0.03f, 0.13f, 0.034f, 0.175f, 0, 0.18f);
}
