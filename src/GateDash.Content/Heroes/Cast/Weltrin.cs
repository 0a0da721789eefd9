/*
 * Draws, arms and animates one hero. HeroDesign calls Draw, Arm and Move on first use and keeps
 * their results, so heroes built from this design share them. Draw fills the mesh builders of the
 * figure it is given, with body heights counted from the floor and head heights from the head's
 * middle.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A walking lighthouse, whose lamp is its hat.</summary>
internal sealed class Weltrin : HeroDesign
{
    private static readonly Paint Red = Paint.Gradient(0xDB2433, 0xFF4C4C);
    private static readonly Paint Navy = Paint.Gradient(0x22306E, 0x3A50A8);

    protected override void Draw(Figure figure)
    {
        // The striped tower, with a door, on a stone footing.
        (figure.Hip, figure.Shoulder, figure.HeadHeight) = (new(0.11f, 0.14f, 0), new(0.22f, 0.43f, 0), 0.64f);
        figure.Body.Spun(Origin, Paint.Gradient(0x6C7694, 0x9AA5C2), 14, 0, 0.12f, 0.265f, 0.12f, 0.265f, 0.18f, 0.24f, 0.19f)
            .Spun(Origin, Red, 14, 0.245f, 0.18f, 0.235f, 0.28f)
            .Spun(Origin, Cream, 14, 0.235f, 0.28f, 0.227f, 0.37f)
            .Spun(Origin, Red, 14, 0.227f, 0.37f, 0.222f, 0.45f)
            .Ring(At(0, 0.455f, 0), 0.21f, 0.03f, Red, 14)
            .Slab(At(0, 0.26f, 0.235f), 0.04f, Navy,
                [.. Outlines.Arc(default, 0.058f, 0, 180, 5), new(-0.058f, -0.08f), new(0.058f, -0.08f)]);
        figure.Arms(Navy, Cream, 0.05f);
        // Legs reads Hip.Y to reach the floor, so the hip must be set before this call.
        figure.Legs(Navy, Paint.Gradient(0xF5A80F, 0xFFD83D), 0.085f);

        // The wall's radius of 0.21 matches the barrel skin below; change both together, or the
        // face floats or sinks.
        figure.Head.Spun(Origin, Cream, 16, 0, -0.19f, 0.21f, -0.19f, 0.21f, -0.19f, 0.21f, 0.14f);
        new Skin(figure.Head, default, new(0.21f), IsBarrel: true)
            .Eyes(figure, 0x2F8CFF, x: 23, y: 0, size: 16.5f)
            .Brows(Navy, frown: -3, y: 24, x: 23, width: 6.5f)
            .Grin(figure, -21, 14, 16)
            .Cheeks(y: -21)
            .Spot(180, 0, 20, 20, Navy)
            .Spot(180, 0, 14, 14, Lit(0x6FD0FF, 0xDDF6FF), 3);

        // Gallery, lamp and roof.
        figure.Head.Spun(Origin, Navy, 14, 0.2f, 0.13f, 0.26f, 0.16f, 0.26f, 0.19f, 0.26f, 0.19f, 0, 0.19f)
            .Spun(Origin, Lit(0xFFC824, 0xFFFCC8), 10, 0.13f, 0.19f, 0.15f, 0.27f, 0.13f, 0.35f)
            .Around(6, bar => bar.Spun(At(0.15f, 0, 0), Navy, 4, 0.014f, 0.19f, 0.014f, 0.36f))
            .Spun(Origin, Red, 12, 0, 0.35f, 0.2f, 0.35f, 0.2f, 0.35f, 0.12f, 0.44f, 0, 0.5f)
            .Ball(At(0, 0.515f, 0), 0.035f, Gold, 6);
        // Muzzles count from the neck, 0.2 below the head's middle, so 0.47 is 0.27 on the head:
        // the lamp's widest ring, whose radius of 0.15 lies just behind 0.16.
        figure.Muzzle(Joints.Head, 0, 0.47f, 0.16f);
    }

    protected override Armament Arm() => new Beam(0xFFC400, width: 0.34f, crackle: 0, pulses: 0.5f);

    // Bows its lamp toward the target, straining with its arms back.
    protected override AttackMove Move()
    {
        var bowed = new Stance(Body: new(7, 0, 0), Head: new(9, -9, 0), Straddle: 12, Arms: new(-35, 30));
        // With a release at 0, no key comes before it, so WindUp is 0 and a still shows the bowed
        // stance.
        return new(1.47f, 0, bowed, (0.73f, bowed with { Squash = 0.07f, Head = new(12, 9, 0), Arms = new(-50, 55) }));
    }
}
