/*
 * Defines a hero who shoots from a bow. Draw shapes the body and puts the bow in LeftItem, Arm
 * returns a Missile built from the Arrow mesh, and Move gives the poses for drawing and loosing.
 * Arrow is used only by the missile, so no Ammo is set and no key uses Spent. The shot leaves from
 * the left hand, which holds the bow.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A hare archer in forest green, with a quiver on her back.</summary>
internal sealed class Vintra : HeroDesign
{
    private static readonly Paint Fur = Paint.Gradient(0xF5E2CE, 0xFFFAF0).Glowing(0.3f);
    private static readonly Paint Forest = Paint.Gradient(0x148A45, 0x35C45A);

    protected override void Draw(Figure figure)
    {
        figure.HeadHeight = 0.69f;
        figure.Skull(Fur, 0.255f, 0.22f, 0.225f)
            .Eyes(figure, 0xD63D8F, x: 27, y: 3, size: 16.5f)
            .Brows(0x9A7A6A, frown: 4, y: 26, x: 27, width: 4)
            .Spot(0, -13, 6, 4.2f, 0xFF6F8F, 3)
            .Grin(figure, -22, 11, 14)
            .Patch(0, -26, Cream.Glowing(), 4, Outlines.Points(-4.5f, 3, 4.5f, 3, 4, -3.5f, -4, -3.5f))
            .Cheeks(x: 48);

        // A headband, and long ears of which one flops.
        figure.Head.Ring(At(0, 0.11f, -0.02f).Turned(-14, 0, 0).Scaled(1.1f, 1.5f, 1), 0.198f, 0.021f, Forest, 12, 3);
        Ear(figure.Crest, At(-0.09f, 0.14f, -0.02f).Turned(0, 0, 10), 0.36f);
        // The shorter ear is the one that flops. Leaning 14 degrees, it ends near (0.16, 0.43),
        // and the petal below starts at (0.14, 0.41), just inside that tip, and bends outwards and
        // down. A change to this ear's place, lean or length means moving that petal too.
        Ear(figure.Crest, At(0.09f, 0.14f, -0.02f).Turned(0, 0, -14), 0.3f);
        figure.Crest.Petal(At(0.14f, 0.41f, -0.02f).Turned(20, 0, -112), 0.058f, 0.18f, Fur, 0.04f);

        // The belt keeps about 0.005 outside the coat: at height 0.26 the coat is about 0.163 and
        // the belt 0.168. Reshape the coat and the belt and buckle have to follow.
        figure.Body.Spun(Origin, Forest, 10, 0, 0.17f, 0.18f, 0.16f, 0.15f, 0.34f, 0.1f, 0.53f)
            .Spun(Origin, Leather, 10, 0.168f, 0.26f, 0.16f, 0.31f)
            .Box(At(0, 0.285f, 0.158f), new(0.06f, 0.06f, 0.025f), Gold)
            .Group(At(0.02f, 0.36f, -0.19f).Turned(-8, 0, -42), quiver => quiver
                .Post(At(0, -0.13f, 0), 0.05f, 0.062f, 0.28f, Wood, 6)
                .Around(3, flight => flight.Spike(At(0, 0.28f, 0.04f).Turned(190, 0, 0), 0.035f, 0.16f, 0xFF3D5A, 4)));
        figure.TailRoot = new(0, 0.2f, -0.15f);
        figure.Tail.Ball(At(0, 0, -0.04f), 0.07f, Fur, 7);
        figure.Arms(Forest, Fur, 0.04f);
        figure.Legs(Fur, Fur, 0.075f, 0.045f);

        // The string is a thin upright rod at z -0.088, running from -0.26 to 0.26, the same
        // heights as the bow's tips at z -0.09. Changing the tips means changing the string.
        figure.LeftItem.Group(Origin.Turned(0, -35, 0), bow => bow
            .Tube(Gold, 5,
                new(0, -0.26f, -0.09f, 0.012f), new(0, -0.15f, 0.01f, 0.022f), new(0, 0, 0.05f, 0.028f),
                new(0, 0.15f, 0.01f, 0.022f), new(0, 0.26f, -0.09f, 0.012f))
            .Spun(At(0, 0, -0.088f), Cream, 3, 0.007f, -0.26f, 0.007f, 0.26f));
        // The bow is in the left hand, so the muzzle is there too, unlike the right hand of the
        // heroes who throw.
        figure.Muzzle(Joints.LeftHand);
    }

    /// <summary>
    /// The spin is about z alone, the arrow's length, so it rolls without tumbling.
    /// </summary>
    protected override Armament Arm() =>
        new Missile(0x14CC66, Arrow) { Spin = new(0, 0, 700), Debris = ParticleShapes.Chip, Gravity = 2, ShareToTarget = 0.88f };

    // Side on: draws, holds and looses.
    protected override AttackMove Move()
    {
        var nocked = new Stance(Body: new(0, 35, 0), Head: new(0, -32, 0), Step: 18, Left: new(85, 5), Right: new(85, -45));
        var drawn = new Stance(
            Squash: 0.06f, Body: new(-10, 52, 0), Head: new(6, -48, 0), Step: 18, Left: new(92, 22), Right: new(20, 40));
        // The drawn stance is keyed twice, at 0.3 and 0.45, to hold the aim still between them.
        // The second number, 0.48, has no key of its own: it falls just after the hold ends, while
        // the pose is already moving to the release at 0.53. Keep it between those two if the
        // timing changes.
        return new(1.05f, 0.48f, nocked,
            (0.3f, drawn),
            (0.45f, drawn),
            (0.53f, drawn with { Squash = -0.06f, Lunge = -0.05f, Body = new(6, 40, 0), Right = new(-45, 70) }),
            (0.8f, nocked with { Right = new(-20, 85) }));
    }

    /// <summary>
    /// The pink inner ear starts 0.06 up and is 0.1 shorter, so it always stops 0.04 below the tip:
    /// a length of 0.36 gives 0.26, ending at 0.32. The length has to be above 0.1 or nothing is
    /// left for it.
    /// </summary>
    private static void Ear(MeshBuilder mesh, Place place, float length) => mesh.Group(place, ear => ear
        .Petal(Origin, 0.072f, length, Fur, 0.045f)
        .Petal(At(0, 0.06f, 0.028f), 0.042f, length - 0.1f, 0xFF9EB5));

    /// <summary>
    /// Modelled upright, then turned to lie along z and moved back by 0.3. The shaft runs from z
    /// -0.3 to 0 and the head from -0.02 to 0.09, so the origin is near the front of the arrow and
    /// most of its length trails behind.
    /// </summary>
    private static void Arrow(MeshBuilder mesh) => mesh.Group(At(0, 0, -0.3f).Turned(90, 0, 0), arrow => arrow
        .Spun(Origin, Wood, 4, 0.014f, 0, 0.014f, 0.3f)
        .Post(At(0, 0.28f, 0), 0.045f, 0, 0.11f, Lit(0x2EE88A, 0xE0FFE8), 4)
        .Post(Origin, 0.05f, 0, 0.12f, 0xFF3D5A, 3));
}
