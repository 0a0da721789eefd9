/*
 * Defines a straw-stuffed hero: Draw shapes him, Arm gives the missile and Move the timed poses.
 * Two helpers carry the repeated shapes. Wisp makes the single tuft used for hair, collar and
 * fingers, and Pumpkin makes the mesh used both in the hand and in flight. In Move, 0.5 is both
 * the second number and the first key with Spent at 1, so retime them together.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A stitched scarecrow in a straw hat, who bowls pumpkins.</summary>
internal sealed class Skarrow : HeroDesign
{
    private static readonly Paint Straw = Paint.Gradient(0xEDAE24, 0xFFE26B);
    private static readonly Paint Shirt = Paint.Gradient(0xC42B2B, 0xF2503D);
    private static readonly Paint Denim = Paint.Gradient(0x2A56B0, 0x4A86E0);

    protected override void Draw(Figure figure)
    {
        // The chain ends in the Skin of the head, which is kept so that the loop below can go on
        // drawing on the same surface.
        Skin sack = figure.Skull(Paint.Gradient(0xD9A868, 0xF5D49A), 0.255f, 0.23f)
            .Eyes(figure, 0x9A5AE8, y: 2)
            .Smile(-33, 32, 13)
            .Cheeks(0xF2784A, 48, -12)
            .Patch(0, -14, 0xF2601A, 2, Outlines.Points(-7, -5, 7, -5, 0, 8))
            .Patch(160, -10, 0x5AB04A, 1, Outlines.Points(-12, -10, 11, -12, 12, 11, -10, 12));
        // Each point is the middle of one stitch across the mouth. Scaling X instead of adding to
        // it makes the stitches lean outwards on both sides with one formula: (22, -27) runs from
        // about (20.2, -22.5) to (23.8, -31.5), and (-22, -27) mirrors it.
        foreach (Vector2 at in Outlines.Points(-22, -27, -8, -32, 8, -32, 22, -27))
            sack.Stroke(Ink, 3, 4, at.X * 0.92f, at.Y + 4.5f, at.X * 1.08f, at.Y - 4.5f);

        // The hat, with straw poking out below it.
        figure.Crest.Group(At(0, 0.15f, -0.03f).Turned(-17, 0, 7), hat => hat
            .Spun(Origin, Straw, 12, 0, 0, 0.36f, -0.02f, 0.36f, 0, 0.19f, 0.045f, 0.19f, 0.045f, 0.13f, 0.2f, 0, 0.26f)
            .Spun(Origin, Shirt, 12, 0.197f, 0.04f, 0.175f, 0.105f));
        // Four turns, mirrored, give eight wisps. They start at 72 degrees from the front, so none
        // covers the face, and the tilt of 140 is past level, so they hang down.
        foreach (float turn in (float[])[72, 100, 130, 163])
            figure.Head.Mirrored(side =>
                side.Group(Origin.Turned(0, turn, 0), hair => Wisp(hair, At(0, 0.1f, 0.21f).Turned(140, 0, 0))));

        figure.Torso(Shirt, 0.16f)
            .Pair(side => side.Stroke(Denim, 16, 1, 25, 0, 27, 20, 30, 40).Stroke(Denim, 16, 1, 160, 0, 155, 20, 150, 40));
        figure.Body.Spun(Origin, Denim, 10, 0, 0.13f, 0.13f, 0.17f, 0.172f, 0.28f, 0.165f, 0.36f)
            .Box(At(0.04f, 0.28f, 0.155f).Turned(0, 14, 12), new(0.075f, 0.07f, 0.025f), 0xFFC933)
            .Around(7, collar => Wisp(collar, At(0, 0.52f, 0.07f).Turned(112, 0, 0)));
        // Built by hand in place of the Arms call, as there is no solid hand. The sleeve ends at
        // 0.8 of the way to Figure.Hand and the straw starts at 0.7, so the roots of the fingers
        // are hidden in the cuff. Both are fractions of the same vector and follow it if it
        // changes.
        figure.Arm.Rod(default, 0.8f * Figure.Hand, 0.045f, 0.06f, Shirt).Group(At(0.7f * Figure.Hand).Along(Figure.Hand), cuff =>
            cuff.Around(4, finger => Wisp(finger, Origin.Turned(24, 0, 0))));
        figure.Legs(Wood, Leather, thickness: 0.028f);
        figure.Ammo.Group(At(0.04f, 0.05f, 0.09f), Pumpkin);
        figure.Muzzle(Joints.RightHand);
    }

    protected override Armament Arm() => new Missile(0xFF8614, Pumpkin) { Spin = new(400, 0, 0), Debris = ParticleShapes.Chip };

    // An underarm swing, after which he flops like the sack that he is.
    protected override AttackMove Move() => new(1.25f, 0.5f, new(Right: new(30, 20), Left: new(0, 55)),
        (0.34f, new(Body: new(28, 25, 0), Head: new(-22, -20, 0), Right: new(-95, 15), Left: new(30, 60), Step: 35)),
        (0.5f, new(Hop: 0.1f, Body: new(-16, -20, 0), Right: new(125, 15), Left: new(-30, 55), Step: -35, Spent: 1)),
        (0.75f, new(Body: new(5, 0, 20), Head: new(0, 0, 22), Arms: new(0, 58), Spent: 1)),
        (1, new(Body: new(5, 0, -14), Head: new(0, 0, -18), Arms: new(0, 58), Spent: 1)));

    /// <summary>
    /// The size is fixed here for hair, collar and fingers alike; callers choose only the place and
    /// lean.
    /// </summary>
    private static void Wisp(MeshBuilder mesh, Place place) => mesh.Spike(place, 0.042f, 0.16f, Straw, 4);

    /// <summary>
    /// Each lobe sits 0.045 out from the middle with a depth of 0.068, so it reaches 0.023 past the
    /// centre and the five close up without a hole. Push them out beyond 0.068 and the core opens.
    /// </summary>
    private static void Pumpkin(MeshBuilder mesh) => mesh
        .Around(5, lobe =>
            lobe.Egg(new(0, 0, 0.045f), new(0.065f, 0.085f, 0.068f), Paint.Gradient(0xE8560A, 0xFF9E24).Glowing(0.25f), 6))
        .Rod(new(0, 0.06f, 0), new(0.02f, 0.125f, 0), 0.022f, 0.016f, 0x3FA32E, 4);
}
