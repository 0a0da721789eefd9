/*
 * Builds an eight-limbed hero who throws a spiny ball. Draw spreads the limbs over arms, legs,
 * body and tail, and uses Tentacle for those that reach the floor. Urchin draws both the ball held
 * in the hand and the missile in Arm. Move twists the whole figure one way and lets go as it
 * swings back, at 0.4.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>An octopus in a sailor's cap, who hurls sea urchins.</summary>
internal sealed class Merrow : HeroDesign
{
    private static readonly Paint Flesh = Paint.Gradient(0xF2478F, 0xFF80B5);
    /// <summary>
    /// This paint is also used for the legs and the other tentacles. The Arms named in Move's
    /// stances is an argument of the stance and has nothing to do with it.
    /// </summary>
    private static readonly Paint Arms = Paint.Gradient(0xF2478F, 0xFFA8CC);

    protected override void Draw(Figure figure)
    {
        (figure.HeadHeight, figure.Shoulder) = (0.58f, new(0.2f, 0.38f, 0.03f));
        figure.Skull(Flesh, 0.295f, 0.31f, 0.28f)
            .Eyes(figure, 0x14B8C4, y: -6, size: 14, slim: 0.95f)
            .Brows(0xA81E66, frown: -4, y: 15, width: 3.5f)
            .Grin(figure, -25, 11, 11)
            .Cheeks(0xFFB8C9, 46, -23)
            .Pair(side => side.Spot(62, 28, 9, 8, 0xFFC4DE).Spot(112, 10, 12, 11, 0xFFC4DE).Spot(156, 25, 9, 9, 0xFFC4DE))
            .Spot(180, -6, 13, 12, 0xFFC4DE);
        figure.Crest.Group(At(0.05f, 0.275f, 0).Turned(-6, 0, -14), cap => cap
            .Spun(Origin, 0x2447B8, 10, 0.135f, -0.02f, 0.135f, 0.045f)
            .Spun(Origin, Cream, 10, 0.13f, 0.04f, 0.185f, 0.085f, 0.13f, 0.125f, 0, 0.135f)
            .Ball(At(0, 0.155f, 0), 0.04f, 0xFF3D3D, 6));

        // Two tentacles are arms, and two legs; of the rest, a pair leads and a pair trails.
        figure.Body.Egg(new(0, 0.27f, 0), new(0.19f, 0.14f, 0.18f), 0xF2478F);
        figure.Arm.Tube(Arms, 6,
            new(-0.04f, 0, 0, 0.06f), new(0.05f, -0.11f, 0.02f, 0.052f), new(0.14f, -0.15f, 0.04f, 0.04f),
            new(0.2f, -0.13f, 0.05f, 0.03f), new(0.22f, -0.09f, 0.05f, 0));
        (figure.Hip, figure.TailRoot) = (new(0.04f, 0.22f, 0), new(0, 0.22f, 0));
        Tentacle(figure.Leg, Origin.Turned(0, 85, 0));
        // Hip is read here, so it has to be set before this line. On each side the tentacles point
        // 24, 85 and 150 degrees away from the front, which spreads them around the body.
        figure.Body.Mirrored(side => Tentacle(side, At(figure.Hip).Turned(0, 24, 0)));
        figure.Tail.Mirrored(side => Tentacle(side, Origin.Turned(0, 150, 0)));
        // Spent is 1 in the stances from 0.4 onwards, the time Move passes as its second argument,
        // and is left unset while the urchin is still held.
        figure.Ammo.Group(At(0.05f, 0.11f, 0.08f), Urchin);
        figure.Muzzle(Joints.RightHand, 0.05f, 0.1f);
    }

    protected override Armament Arm() =>
        new Missile(0x9A4DFF, Urchin) { Spin = new(300, 500, 0), Debris = ParticleShapes.Sparkle };

    // Winds itself up and lets go in a full spin.
    protected override AttackMove Move() => new(1.2f, 0.4f, new(Arms: new(15, 20)),
        (0.25f, new(Whole: new(0, 70, 0), Squash: 0.18f, Arms: new(-20, 45))),
        (0.4f, new(Whole: new(0, -50, 0), Hop: 0.14f, Squash: -0.12f, Straddle: 30, Arms: new(30, 70), Spent: 1)),
        (0.62f, new(Whole: new(0, 20, 0), Squash: 0.14f, Arms: new(10, 10), Spent: 1)),
        (0.88f, new(Whole: new(0, -8, 0), Squash: -0.05f, Arms: new(10, 45), Spent: 1)));

    /// <summary>
    /// The lowest bend is 0.165 below the root with a radius of 0.054, so the limb reaches down
    /// about 0.219. Hip and TailRoot are both 0.22 high, which lets it just touch the floor.
    /// Lengthen it and the roots must rise.
    /// </summary>
    private static void Tentacle(MeshBuilder mesh, Place place) => mesh.Group(place, limb => limb.Tube(Arms, 6,
        new(0, 0.02f, 0.06f, 0.07f), new(0, -0.11f, 0.13f, 0.066f), new(0, -0.165f, 0.21f, 0.054f), new(0, -0.13f, 0.28f, 0.042f),
        new(0, -0.07f, 0.29f, 0.028f), new(0, -0.045f, 0.27f, 0)));

    private static void Urchin(MeshBuilder mesh)
    {
        mesh.Ball(Origin, 0.068f, 0x4A1F9E, 6);
        // Three rings of five spines make fifteen, tilted up, level and down. Turning each ring by
        // twice its tilt gives it its own starting angle. The spines start at the centre, so only
        // 0.072 of their 0.14 length shows outside the ball.
        foreach (float tilt in (float[])[35, 90, 145])
            mesh.Around(5, spine => spine.Spike(Origin.Turned(tilt, 2 * tilt, 0), 0.042f, 0.14f, Lit(0x4A1F9E, 0xD08CFF), 3));
    }
}
