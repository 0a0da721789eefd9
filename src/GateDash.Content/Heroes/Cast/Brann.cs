/*
 * Builds a hero whose head is a cylinder and whose weapon is the flame that burns on top of it.
 * Draw lays the face on a barrel-shaped Skin that matches the wax, then adds the rim, drips and
 * holder. Flame is drawn twice, enlarged on the crest and turned on its side as the missile in
 * Arm. Move times its forward whip to the moment given as its second argument, 0.36.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A hot-headed candle in a brass holder, who flicks flames off his wick.</summary>
internal sealed class Brann : HeroDesign
{
    private static readonly Paint Wax = Paint.Gradient(0xFFD9A0, 0xFFF0CC).Glowing(0.3f);
    private static readonly Paint Drips = Paint.Gradient(0xFFF8E8, 0xFFFFFF).Glowing(0.45f);

    protected override void Draw(Figure figure)
    {
        (figure.HeadHeight, figure.Hip, figure.Shoulder) = (0.6f, new(0.09f, 0.16f, 0), new(0.18f, 0.39f, 0));
        figure.Head.Spun(Origin, Wax, 16, 0, -0.22f, 0.17f, -0.22f, 0.2f, -0.17f, 0.2f, -0.17f, 0.2f, 0.17f);
        // The Skin's radius of 0.2 is that of the wax cylinder above, and IsBarrel makes the face
        // follow a straight wall, not a ball. If the wax changes width, change this too, or the
        // features sink in or float.
        new Skin(figure.Head, default, new(0.2f), IsBarrel: true)
            .Eyes(figure, 0xFF6A14, x: 25, y: 0, size: 17.5f)
            .Brows(0xB8451F, frown: 11, y: 23, width: 6)
            .Grin(figure, -24, 17, 18)
            .Cheeks(0xFFA070, 47, -22);

        // The molten rim, running down in drips.
        figure.Head.Spun(Origin, Drips, 12, 0.2f, 0.14f, 0.228f, 0.18f, 0.195f, 0.22f, 0, 0.19f)
            .Spun(Origin, Ink, 4, 0.016f, 0.18f, 0.014f, 0.27f);
        // X is the angle round the head in degrees and Y how far the drip runs. The pair (105,
        // 0.24) ends at height 0.18 - 0.24 = -0.06. The angles go from 66 to 290, which leaves the
        // front clear for the face.
        foreach (Vector2 drip in Outlines.Points(66, 0.15f, 105, 0.24f, 150, 0.12f, 190, 0.27f, 235, 0.14f, 290, 0.2f))
            figure.Head.Group(Origin.Turned(0, drip.X, 0), wax =>
                wax.Rod(new(0, 0.17f, 0.19f), new(0, 0.18f - drip.Y, 0.195f), 0.034f, 0.032f, Drips, 5));
        figure.Crest.Group(At(0, 0.33f, 0).Scaled(1.25f), Flame);

        // The holder, with its handle at the back.
        figure.Body.Spun(Origin, Paint.Gradient(0xD62E3D, 0xFF5A4A), 12, 0.19f, 0.2f, 0.165f, 0.42f)
            .Spun(Origin, Gold, 12, 0, 0.13f, 0.17f, 0.14f, 0.28f, 0.22f, 0.26f, 0.24f, 0.17f, 0.21f)
            .Ring(At(0, 0.29f, -0.28f).Turned(0, 0, 90), 0.075f, 0.022f, Gold, 8);
        figure.Arms(Wax, Drips, 0.038f);
        figure.Legs(Ink, Gold, thickness: 0.03f);
        figure.Muzzle(Joints.Head, 0, 0.5f);
    }

    protected override Armament Arm() =>
        new Missile(0xFF6A0F, flame => flame.Group(Origin.Turned(-90, 0, 0), Flame)) { Spin = new(0, 0, 600), Gravity = -4 };

    // Rears back and whips his head forward.
    protected override AttackMove Move() => new(0.9f, 0.36f, new(Arms: new(45, 20), Straddle: 8),
        (0.24f, new(Squash: -0.12f, Body: new(-16, 0, 0), Head: new(-14, 0, 0), Arms: new(30, 80))),
        (0.36f, new(Squash: 0.1f, Body: new(22, 0, 0), Head: new(20, 0, 0), Arms: new(-55, 30), Mood: Mood.EyesShut)),
        (0.58f, new(Hop: 0.07f, Body: new(-5, 0, 0), Arms: new(50, 30))));

    /// <summary>
    /// The fourth number of a tube point is its radius, and it is 0 at both ends so that the flame
    /// closes to a point. It rises along y, so Arm turns it by -90 to make the tip trail behind.
    /// </summary>
    private static void Flame(MeshBuilder mesh) => mesh
        .Tube(Lit(0xFFFF5A, 0xFF480A).Glowing(), 8,
            new(0, -0.08f, 0, 0), new(0, -0.05f, 0, 0.07f), new(0, 0.01f, 0, 0.092f),
            new(0.01f, 0.09f, 0, 0.058f), new(-0.025f, 0.2f, 0, 0))
        .Mirrored(side => side.Spike(At(0.05f, 0.01f, 0).Turned(0, 0, -20), 0.042f, 0.13f, Lit(0xFFB014, 0xFF520F).Glowing()));
}
