/*
 * Builds the model, weapon and attack animation of one hero through three overrides of HeroDesign.
 * Draw fills the Figure it is handed with joint positions, meshes and the point that shots leave
 * from; Arm returns a missile, and Move a list of timed stances. Stinger links them, since it
 * draws both the dart held in Draw and the missile in Arm. The static paints are shared by the
 * meshes and are not changed after they are set.
 */
using static GateDash.Content.Palette;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A plump bee with a little crown, who fires stingers.</summary>
internal sealed class Amarel : HeroDesign
{
    private static readonly Paint Honey = Paint.Gradient(0xFFAE0A, 0xFFE033).Glowing(0.1f);
    private static readonly Paint Dark = Paint.Gradient(0x33203A, 0x54344A);

    /// <summary>
    /// The body's bands are pairs of radius and height, and each band ends on the pair where its
    /// neighbour starts. The pair 0.175 at 0.08, for example, closes a honey band and opens the
    /// dark one above it. Change such a pair in both calls, or a step opens between the colours.
    /// </summary>
    protected override void Draw(Figure figure)
    {
        (figure.Hover, figure.HeadHeight) = (0.07f, 0.68f);
        // The dark stripe runs past 180 to 190, and Pair mirrors it, so the two halves overlap
        // across the back of the head.
        figure.Skull(Honey, 0.255f, 0.225f, 0.23f)
            .Eyes(figure, 0x9A4A14, x: 26, y: 1, size: 17)
            .Brows(Dark, frown: 8, y: 25, width: 4)
            .Grin(figure, -23, 13, 14)
            .Cheeks(0xFF7A45, 47, -20)
            .Pair(side => side.Stroke(Dark, 15, 1, 95, -12, 110, -12, 128, -12, 146, -12, 164, -12, 180, -12, 190, -12));

        // A dark cap of fuzz, and the crown.
        figure.Head.Spun(At(0, 0.01f, -0.01f).Turned(-22, 0, 0).Scaled(1.08f, 0.95f, 1), Dark, 12,
            0.228f, 0.09f, 0.185f, 0.17f, 0.1f, 0.228f, 0, 0.245f)
            .Group(At(0, 0.225f, 0), crown => crown
                .Spun(Origin, Gold, 8, 0.065f, 0, 0.075f, 0.05f, 0, 0.04f)
                .Around(5, point => point.Spike(At(0, 0.04f, 0.06f).Turned(14, 0, 0), 0.028f, 0.07f, Gold, 3)));
        figure.Crest.Mirrored(side => side
            .Tube(Dark, 4, new(0.11f, 0.18f, 0.03f, 0.014f), new(0.15f, 0.3f, 0.04f, 0.012f), new(0.22f, 0.34f, 0.08f, 0.012f))
            .Ball(At(0.23f, 0.34f, 0.085f), 0.042f, Honey, 6));

        // The striped body sticks out behind, and ends in the sting.
        figure.Body.Group(At(0, 0.32f, -0.04f).Turned(42, 0, 0), body => body
            .Spun(Origin, Dark, 10, 0.175f, 0.08f, 0.12f, 0.17f, 0, 0.21f)
            .Spun(Origin, Honey, 10, 0.195f, -0.01f, 0.175f, 0.08f)
            .Spun(Origin, Dark, 10, 0.185f, -0.09f, 0.195f, -0.01f)
            .Spun(Origin, Honey, 10, 0.14f, -0.17f, 0.185f, -0.09f)
            .Spun(Origin, Dark, 10, 0, -0.25f, 0.08f, -0.225f, 0.14f, -0.17f)
            .Spike(At(0, -0.23f, 0).Turned(180, 0, 0), 0.04f, 0.13f, Cream));
        figure.Arms(Dark, Cream, 0.03f);
        figure.Hip = new(0.08f, 0.2f, 0.04f);
        figure.Leg.Rod(default, new(0, -0.13f, 0.01f), 0.028f, 0.042f, Dark);

        Paint gauze = Paint.Gradient(0x8FD8FF, 0xF2FCFF).Glowing(0.55f);
        figure.CapeRoot = new(0, 0.46f, -0.18f);
        figure.Wing.Petal(Origin.Turned(0, 0, -64).Turned(0, 10, 0), 0.115f, 0.44f, gauze, 0.015f)
            .Petal(Origin.Turned(0, 0, -100).Turned(0, 10, 0), 0.075f, 0.32f, gauze, 0.015f);
        // This is the mesh the missile uses. Move sets Spent to 1 from the stance at 0.24 onwards,
        // the same time it passes as its second argument, so retime the two together.
        figure.Ammo.Group(At(0, 0.03f, 0.08f).Turned(-30, 0, 0), Stinger);
        figure.Muzzle(Joints.RightHand);
    }

    protected override Armament Arm() => new Missile(0xFFAE00, Stinger) { Spin = new(0, 0, 900) };

    // A fencer's lunge, then a dart to either side.
    protected override AttackMove Move() => new(1.05f, 0.24f, new(Hop: 0.06f, Right: new(45, 20, 20), Left: new(0, 45)),
        (0.13f, new(Hop: 0.14f, Lunge: -0.12f, Body: new(-10, 35, 0), Right: new(-25, 40, 30), Left: new(50, 30))),
        (0.24f, new(Hop: 0.06f, Lunge: 0.18f, Whole: new(18, -25, 0), Kick: -35,
            Right: new(105, 15, 20), Left: new(-40, 60), Spent: 1)),
        (0.52f, new(Hop: 0.18f, Sidestep: 0.13f, Whole: new(0, 0, 14), Arms: new(10, 40), Spent: 1)),
        (0.8f, new(Hop: 0.14f, Sidestep: -0.13f, Whole: new(0, 0, -14), Arms: new(10, 40), Spent: 1)));

    /// <summary>
    /// Two spikes share a base at the origin and point opposite ways along z: the lit one reaches
    /// 0.24 forward, the dark one 0.07 back. The missile's spin is about z too, so the dart rolls
    /// on its own length without tumbling.
    /// </summary>
    private static void Stinger(MeshBuilder mesh) => mesh
        .Spike(Origin.Turned(90, 0, 0), 0.045f, 0.24f, Lit(0xFFAE0A, 0xFFFBD0), 6)
        .Spike(Origin.Turned(-90, 0, 0), 0.045f, 0.07f, Dark, 6);
}
