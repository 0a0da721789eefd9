/*
 * Builds a hero who fires a ball from a gun held in the right hand. Draw assembles the figure,
 * hands the hat to DrawHat and places the muzzle at the mouth of the barrel. Arm gives the missile
 * the same felt paint as the hat. Move aims, fires and recoils, with its second argument, 0.4,
 * matching the last aiming stance.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A parrot pirate with an eye patch and a hand cannon.</summary>
internal sealed class Dravin : HeroDesign
{
    private static readonly Paint Scarlet = Paint.Gradient(0xDB1F2E, 0xFF4A3D);
    private static readonly Paint Blue = Paint.Gradient(0x24A8F5, 0x1F5AE0);
    private static readonly Paint Felt = Paint.Gradient(0x241F45, 0x453D75);

    protected override void Draw(Figure figure)
    {
        // The eyes are set 30 to either side, and the dark spot at -30 covers one of them, so the
        // patch must move with the eyes. The first ink stroke is its strap, which passes over the
        // patch on its way from the side of the head to the brow.
        figure.Skull(Scarlet, 0.255f)
            .Pair(side => side.Spot(32, 0, 23, 27, Cream))
            .Eyes(figure, 0x24A8F5, x: 30)
            .Spot(-30, 4, 16.5f, 17, Ink, 7)
            .Stroke(Ink, 5, 3, -110, -10, -90, -10, -68, -8, -48, -2, -30, 6, -14, 20, 0, 32)
            .Stroke(Ink, 6, 4, 16, 20, 30, 26, 45, 27);

        // The hooked beak, and a captain's hat with a plume.
        figure.Head
            .Tube(Paint.Gradient(0xFFD83D, 0xFF9E14), 8,
                new(0, 0, 0.19f, 0.075f), new(0, -0.01f, 0.29f, 0.072f),
                new(0, -0.07f, 0.345f, 0.046f), new(0, -0.16f, 0.335f, 0))
            .Ball(At(0, -0.115f, 0.225f), 0.055f, 0xD9780F, 6)
            .Group(At(0, 0.16f, -0.01f).Turned(-10, 0, -6), DrawHat);
        figure.Crest.Petal(At(0.1f, 0.24f, -0.06f).Turned(-25, 0, -32), 0.06f, 0.26f, Paint.Gradient(0x2ED67A, 0xB8FF5A));

        figure.Torso(Scarlet).Spot(0, 5, 32, 32, 0xFFD83D);
        figure.Body.Spun(Origin, Felt, 10, 0.16f, 0.235f, 0.18f, 0.29f)
            .Box(At(0, 0.265f, 0.165f), new(0.07f, 0.065f, 0.03f), Gold);
        figure.Arm.Petal(At(0, 0.02f, 0).Turned(0, 65, 0).Turned(0, 0, -148), 0.085f, 0.28f, Blue, 0.045f);
        figure.Legs(0xF29A1F, 0xFFB224, thickness: 0.03f);
        figure.Tail.Petal(Origin.Turned(-88, 0, 0), 0.06f, 0.38f, Blue)
            .Mirrored(side => side.Petal(Origin.Turned(-92, -26, 0), 0.055f, 0.3f, Paint.Gradient(0xFF4A3D, 0xFFD83D)));

        // Barrel and bore share one place, so they stay aligned. The dark lining starts at the
        // gold lip and sinks from 0.294 to 0.28, which makes the mouth look hollow.
        figure.RightItem.Spun(At(0.02f, 0.06f, -0.08f).Turned(80, 0, 0), Gold, 8,
            0, -0.03f, 0.07f, 0.01f, 0.058f, 0.22f, 0.09f, 0.29f, 0.062f, 0.295f)
            .Spun(At(0.02f, 0.06f, -0.08f).Turned(80, 0, 0), Ink, 8, 0.064f, 0.294f, 0, 0.28f);
        // This follows from the barrel's place. Tilted by 80 degrees, its 0.295 length adds about
        // 0.05 to y and 0.29 to z, which puts the lip near (0.02, 0.11, 0.21); the muzzle is 0.03
        // in front of that.
        figure.Muzzle(Joints.RightHand, 0.02f, 0.11f, 0.24f);
    }

    protected override Armament Arm() => new Missile(0xFFB53D, ball => ball.Ball(Origin, 0.085f, Felt, 8)) { Gravity = -1 };

    // Takes aim, and is thrown back by the recoil.
    protected override AttackMove Move()
    {
        var aiming = new Stance(
            Body: new(4, -22, 0), Head: new(0, 20, -8), Step: -20, Right: new(85, 15, -15), Left: new(-15, 45));
        // The stance at 0.4 is a copy of aiming with a slight squash, so the gun stays on target
        // until the shot. The recoil starts only after it, at 0.52; any earlier and the barrel
        // would swing away first.
        return new(1.2f, 0.4f, new(Right: new(40, 20), Left: new(0, 20)),
            (0.25f, aiming),
            (0.4f, aiming with { Squash = 0.06f }),
            (0.52f, new(Lunge: -0.16f, Hop: 0.13f, Whole: new(-20, 0, 0), Kick: 35,
                Mood: Mood.EyesShut, Right: new(110, 30, -55), Left: new(0, 85))),
            (0.78f, new(Lunge: -0.18f, Squash: 0.12f, Right: new(50, 25), Left: new(0, 50))));
    }

    private static void DrawHat(MeshBuilder hat)
    {
        Vector2[] brim = Outlines.Points(-0.35f, 0.02f, -0.2f, 0.1f, -0.13f, 0.2f, 0, 0.24f,
            0.13f, 0.2f, 0.2f, 0.1f, 0.35f, 0.02f, 0.2f, -0.02f, -0.2f, -0.02f);
        // The brim outline is used twice. The gold copy is 7 per cent wider and 11 per cent
        // taller, so it shows as an edging, but it is thinner, 0.035 against 0.06, so the felt
        // still covers it front and back.
        hat.Dome(At(0, -0.02f, -0.02f), 0.215f, Felt).Ring(At(0, -0.015f, -0.02f), 0.215f, 0.024f, Gold, 10, 3)
            .Slab(At(0, 0, 0.15f).Turned(-14, 0, 0), 0.06f, Felt, brim)
            .Slab(At(0, 0, 0.15f).Turned(-14, 0, 0).Scaled(1.07f, 1.11f, 1), 0.035f, Gold, brim)
            .Slab(At(0, 0.115f, 0.158f).Turned(-14, 0, 0), 0.02f, Cream, Outlines.Star(4, 0.075f, 0.028f));
    }
}
