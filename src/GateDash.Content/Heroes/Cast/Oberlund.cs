/*
 * Builds a hero with a wide cap who shoots spores from the top of his head. Draw makes the face,
 * beard and stalk, and builds the cap in a group of its own, with a second Skin to carry its
 * spots. Arm returns a missile drawn by Spores. Move swells the figure and then squashes it at
 * 0.42, the same time it passes as its second argument.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A bearded old toadstool with a sprout on his cap, who puffs out spores.</summary>
internal sealed class Oberlund : HeroDesign
{
    private static readonly Paint Stalk = Paint.Gradient(0xE8B880, 0xFAD9A8).Glowing(0.15f);
    private static readonly Paint Beard = Paint.Gradient(0xFFFFFF, 0xDDE4F5).Glowing(0.45f);

    protected override void Draw(Figure figure)
    {
        (figure.HeadHeight, figure.Hip, figure.Shoulder) = (0.62f, new(0.085f, 0.15f, 0), new(0.15f, 0.38f, 0));
        figure.Skull(Stalk, 0.225f, 0.22f, 0.21f)
            .Eyes(figure, 0xA8521F, x: 26, y: 1, size: 16)
            .Brows(Beard, frown: -5, y: 24, width: 8)
            .Cheeks(x: 50, y: -14);

        // A round nose over a white beard.
        figure.Head.Ball(At(0, -0.05f, 0.215f), 0.048f, 0xFF9A7A, 6)
            .Petal(At(0, -0.09f, 0.185f).Turned(168, 0, 0), 0.085f, 0.26f, Beard, 0.05f)
            .Mirrored(side =>
                side.Petal(At(0.02f, -0.08f, 0.19f).Turned(0, 0, -128).Turned(0, 20, 0), 0.055f, 0.19f, Beard, 0.04f));

        // The cap, tipped back so that the face shows from above.
        figure.Crest.Group(At(0, 0.15f, -0.06f).Turned(-19, 0, 0), cap =>
        {
            // This Skin belongs to the cap's own group, so the spots tilt with the cap. The dome
            // and its underside take their scale from its Radii, and one change here resizes them
            // all.
            var dome = new Skin(cap, default, new(0.36f, 0.27f, 0.34f));
            // Both shapes are unit-sized and then scaled. The underside ends on radius 1 at height
            // 0, exactly the dome's edge, and has the same 16 sides, so the rim closes without
            // gaps.
            cap.Dome(Origin with { Scale = dome.Radii }, 1, Paint.Gradient(0xC41F4F, 0xFF6A33), 16)
                .Spun(Origin with { Scale = dome.Radii }, Paint.Gradient(0xD9A87A, 0xFFE4C0), 16,
                    0.4f, -0.08f, 0.92f, -0.14f, 1, 0);
            cap.Group(At(0.1f, 0.24f, 0.04f).Turned(14, 0, -22), sprout => sprout
                .Spun(Origin, Stalk, 5, 0.032f, 0, 0.024f, 0.09f)
                .Spun(Origin, Gold, 8, 0, 0.08f, 0.085f, 0.075f, 0.06f, 0.13f, 0, 0.155f));
            // The spots are 30 degrees apart, alternate between heights 18 and 48, and cycle
            // through three sizes. For i = 5 that gives angle 160, height 48 and a size of 9 by
            // 9.5.
            for (int i = 0; i < 12; i++)
                dome.Spot(30 * i + 10, i % 2 == 0 ? 18 : 48, 6 + i % 3 * 1.5f, 6.5f + i % 3 * 1.5f, Lit(0xFFE89A, 0xFFE89A));
        });

        // A stalk with a frill.
        figure.Body.Spun(Origin, Stalk, 10, 0, 0.1f, 0.15f, 0.13f, 0.185f, 0.23f, 0.13f, 0.45f)
            .Spun(Origin, Paint.Gradient(0x2E9E45, 0x6BD14A), 10, 0.15f, 0.31f, 0.205f, 0.31f, 0.13f, 0.45f);
        figure.Arms(Stalk, Stalk, 0.038f);
        figure.Legs(Stalk, Wood);
        figure.Muzzle(Joints.Head, 0, 0.4f, 0.05f);
    }

    protected override Armament Arm() => new Missile(0xD65AF5, Spores) { Spin = new(150, 260, 0), Gravity = -1 };

    // Swells up, sneezes, and shakes the rest out of his cap.
    protected override AttackMove Move() => new(1.05f, 0.42f, new(Arms: new(15, 20)),
        (0.3f, new(Squash: -0.18f, Head: new(-18, 0, 0), Arms: new(20, 75))),
        (0.42f, new(Squash: 0.24f, Body: new(14, 0, 0), Head: new(24, 0, 0), Arms: new(-40, 40), Mood: Mood.EyesShut)),
        (0.6f, new(Head: new(4, 18, 12), Arms: new(10, 35))),
        (0.76f, new(Head: new(0, -18, -12), Arms: new(10, 35))));

    /// <summary>
    /// The three puffs are centred 0.08 out, beyond the main ball's radius of 0.07, so they bulge
    /// from it and reach 0.128. That uneven outline is what makes the missile's spin visible.
    /// </summary>
    private static void Spores(MeshBuilder mesh) => mesh
        .Ball(Origin, 0.07f, Lit(0xB83DE8, 0xF5B0FF), 6)
        .Around(3, puff => puff.Ball(At(0, 0.02f, 0.08f), 0.048f, Lit(0xE86FD6, 0xFFE0FA), 5));
}
