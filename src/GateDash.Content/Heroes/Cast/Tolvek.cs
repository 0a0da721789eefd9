/*
 * Defines a heavy hero who throws a keg with both arms. Draw shapes the body, headgear and slung
 * pick, and the Keg method gives the mesh for both the Ammo part and the Missile from Arm. The
 * attack poses are not kept here: Move returns Quibbet.Heave, so the timing is shared with that
 * hero.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A stout mole miner with a lamp on his helmet, who heaves powder kegs.</summary>
internal sealed class Tolvek : HeroDesign
{
    private static readonly Paint Fur = Paint.Gradient(0x4F4470, 0x75689E);
    private static readonly Paint Pink = Paint.Gradient(0xFF8FA3, 0xFFBCC4);
    private static readonly Paint Helmet = Paint.Gradient(0xFFAE0F, 0xFFE03D);

    protected override void Draw(Figure figure)
    {
        figure.HeadHeight = 0.68f;
        // The teeth are one patch, mirrored by Pair. Its centre is at 4.2 and its half width is
        // 3.2, so it covers 1 to 7.4 on its side and leaves a gap of 2 between the teeth. A half
        // width above 4.2 would make them overlap.
        figure.Skull(Fur, 0.28f, 0.23f)
            .Spot(0, -22, 42, 28, 0xD9C4D9)
            .Eyes(figure, 0x7A4A2A, x: 26, y: 5, size: 12.5f, slim: 0.85f)
            .Smile(-33, 20, 7)
            .Pair(side => side.Patch(4.2f, -38, Cream.Glowing(), 4, Outlines.Points(-3.2f, 5, 3.2f, 5, 3.2f, -6, -3.2f, -6)));
        figure.Head.Egg(new(0, -0.05f, 0.265f), new(0.07f, 0.052f, 0.06f), Paint.Gradient(0xF2486E, 0xFF8FA8));

        // The helmet, with its ridge and lamp.
        figure.Head.Group(At(0, 0.1f, -0.02f).Turned(-13, 0, 0), helmet => helmet
            .Spun(Origin, Helmet, 14, 0, 0, 0.31f, -0.005f, 0.3f, 0.02f, 0.26f, 0.035f, 0.23f, 0.13f, 0.13f, 0.205f, 0, 0.225f)
            .Spun(At(0, 0.12f, 0.19f).Turned(92, 0, 0), Steel, 8, 0.055f, 0, 0.082f, 0.08f, 0.064f, 0.085f)
            .Spun(At(0, 0.12f, 0.19f).Turned(92, 0, 0), Lit(0xFFF3A0, 0xFFFFFF), 8, 0.066f, 0.083f, 0, 0.105f));

        (figure.Hip, figure.Shoulder) = (new(0.11f, 0.16f, 0), new(0.19f, 0.42f, 0));
        figure.Torso(Paint.Gradient(0xE8500F, 0xFF7E24), 0.22f)
            .Pair(side => side.Stroke(Cream, 12, 1, 24, -30, 24, -10, 25, 10, 27, 30));
        figure.Arms(Fur, Pink, 0.058f);
        figure.Legs(Fur, Leather, 0.08f);

        // A pick, slung across the back.
        figure.Body.Group(At(0, 0.34f, -0.24f).Turned(0, 0, 38), pick => pick
            .Rod(new(0, -0.2f, 0), new(0, 0.26f, 0), 0.024f, 0.024f, Wood, 5)
            .Tube(0xC4D0EA, 5,
                new(-0.19f, 0.15f, 0, 0), new(-0.09f, 0.22f, 0, 0.033f), new(0.09f, 0.22f, 0, 0.033f), new(0.19f, 0.15f, 0, 0)));
        // The keg is modelled round its own middle, from -0.1 to 0.1, so this offset alone decides
        // how it sits in the hand.
        figure.Ammo.Group(At(0.04f, 0.07f, 0.11f), Keg);
        figure.Muzzle(Joints.RightHand);
    }

    protected override Armament Arm() => new Missile(0xFF5A1F, Keg) { Spin = new(480, 0, 200), Debris = ParticleShapes.Chip };

    /// <summary>
    /// To change only this hero's throw, return a separate AttackMove here; editing Heave changes
    /// Quibbet too.
    /// </summary>
    protected override AttackMove Move() => Quibbet.Heave;

    /// <summary>
    /// The pairs are radius and height, starting and ending at radius 0 so that both lids are
    /// closed. The hoops follow the bulge from just outside: at height -0.07 the keg is about 0.077
    /// wide and the hoop 0.081, and at -0.04 they are about 0.083 and 0.088. A fatter keg would
    /// hide them. The spark's centre is 0.04 above the lid.
    /// </summary>
    private static void Keg(MeshBuilder mesh) => mesh
        .Spun(Origin, Paint.Gradient(0xB8281F, 0xE8502E), 8, 0, -0.1f, 0.07f, -0.1f, 0.092f, 0, 0.07f, 0.1f, 0.07f, 0.1f, 0, 0.1f)
        .Spun(Origin, Steel, 8, 0.081f, -0.07f, 0.088f, -0.04f)
        .Spun(Origin, Steel, 8, 0.088f, 0.04f, 0.081f, 0.07f)
        .Slab(At(0, 0.14f, 0), 0.025f, Lit(0xFFB81F, 0xFFFBB0), Outlines.Star(4, 0.05f, 0.02f));
}
