/*
 * Builds free-standing props from chained mesh pieces, stacked by height from the ground up. Each
 * factory hands a drawing callback to Prop, which runs it at once, and some then add a halo or a
 * bobbing motion to the finished prop. Potted and Resized take another prop's mesh alone, so its
 * halo, smoke and motion stay behind.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Paint;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Lamps, flags and vessels that several worlds have, each in its own colours.</summary>
internal static class Furniture
{
    /// <summary>
    /// Architecture paints its pennants in this gold and its doors in the timber below, so a change
    /// of shade shows on buildings too.
    /// </summary>
    public static readonly Paint Gold = Gradient(0xE8961E, 0xFFE070);
    public static readonly Paint Timber = Gradient(0x7A4A2C, 0xB97D48);
    public static readonly Paint Lamplight = Gradient(0xFFB43C, 0xFFF2A8).Glowing();

    /// <summary>A swallow-tailed flag that flies away from the road.</summary>
    public static Prop Banner(uint cloth) => new(mesh => mesh
        .Post(Origin, 0.26f, 0.16f, 0.25f, Gold, 6, faceted: true)
        .Post(Origin, 0.06f, 0.045f, 2.5f, 0xFFF4E0, 5)
        .Ball(At(0, 2.56f, 0), 0.12f, Gold, 5)
        .Slab(At(0.03f, 1.7f, 0), 0.04f, new Paint(Color.Hex(cloth).Darker(0.15f), Color.Hex(cloth).Lighter(0.15f), Glow: 0.85f),
            Points(0, 0, 0, 0.7f, 1.1f, 0.62f, 0.78f, 0.35f, 1.1f, 0.08f)));

    /// <summary>
    /// The glass spans heights 0.98 to 1.3, so the halo sits at the middle, 1.14, and a little
    /// toward the runner. The roof starts at 1.28 to overlap the rim of the glass.
    /// </summary>
    public static Prop Lantern(Paint post, Paint roof) => new Prop(mesh => mesh
        .Faceted(Origin, post, 4, Points(0.24f, 0, 0.08f, 0.22f, 0.06f, 0.9f, 0.18f, 0.98f))
        .Faceted(Origin, Lamplight, 4, Points(0.16f, 0.98f, 0.23f, 1.3f))
        .Cone(Origin, 0.34f, 1.28f, 1.55f, roof, 4))
        .Shining(new(0, 1.14f, -0.2f), 0.55f, 0xFFC050);

    /// <summary>A bowl of fire on a foot.</summary>
    public static Prop Brazier(Paint metal) => new Prop(mesh => mesh
        .Faceted(Origin, metal, 6, Points(0.3f, 0, 0.12f, 0.35f, 0.4f, 0.7f, 0, 0.62f))
        .Faceted(Origin, Gradient(0xFF5A14, 0xFFE45C).Glowing(), 5, Points(0.2f, 0.62f, 0.27f, 0.82f, 0, 1.35f)))
        .Shining(new(0, 0.95f, -0.25f), 0.7f, 0xFF8A2A);

    /// <summary>Another prop, made to fit into a tub.</summary>
    public static Prop Potted(Prop plant, float scale, Paint tub) => new(mesh => mesh
        .Faceted(Origin, tub, 6, Points(0.28f, 0, 0.42f, 0.34f, 0, 0.3f))
        .Add(plant.Mesh, At(0, 0.3f, 0).Scaled(scale)));

    /// <summary>Another prop at another size, without its moving parts.</summary>
    public static Prop Resized(this Prop prop, float scale) => new(mesh => mesh.Add(prop.Mesh, Origin.Scaled(scale)));

    /// <summary>
    /// The hull and the almost flat cone that decks it share a radius of 1.3 and the same squeeze
    /// along z, so their edges meet.
    /// </summary>
    public static Prop Sailboat(uint hull, uint sail) => new Prop(mesh => mesh
        .Faceted(Origin.Scaled(1, 1, 0.42f), hull, 6, Points(0.95f, 0, 1.3f, 0.45f))
        .Cone(Origin.Scaled(1, 1, 0.42f), 1.3f, 0.45f, 0.46f, 0xF0C98A)
        .Post(Origin, 0.05f, 0.04f, 2.6f, Timber, 4)
        .Slab(Origin, 0.04f, Gradient(0xF0EEF8, 0xFFFFFF).Glowing(0.5f), Points(0.08f, 0.65f, 0.08f, 2.55f, 1.2f, 0.7f))
        .Slab(Origin, 0.04f, ((Paint)sail).Glowing(0.5f), Points(-0.08f, 0.65f, -0.08f, 2.2f, -0.95f, 0.65f)))
        .Bobbing(0.08f);

    /// <summary>A hot-air balloon, in gores of two colours.</summary>
    public static Prop Balloon(Paint first, Paint second) => new Prop(mesh =>
    {
        // An even number, or two gores of one colour would touch where the last meets the first.
        const int Gores = 10;
        Vector2[] profile = Points(0.3f, 0.8f, 1.05f, 1.7f, 1.3f, 2.4f, 1.1f, 3.1f, 0.6f, 3.5f, 0, 3.6f);
        for (int gore = 0; gore < Gores; gore++)
        {
            Paint paint = gore % 2 == 0 ? first : second;
            // Pairing each point with the next turns six points into five bands. The last point
            // has radius 0, so the top band narrows to triangles.
            foreach ((Vector2 low, Vector2 high) in profile.Zip(profile[1..]))
                mesh.Face(paint, Seam(low, gore), Seam(low, gore + 1), Seam(high, gore + 1), Seam(high, gore));
        }
        // The struts run from 0.325 to 0.875, which laps over both the basket's rim at 0.36 and
        // the balloon's mouth at 0.8.
        mesh.Post(Origin, 0.24f, 0.32f, 0.36f, Timber, 4, faceted: true)
            .Mirrored(half => half.Box(At(0.2f, 0.6f, 0), new(0.04f, 0.55f, 0.04f), Timber));

        static Vector3 Seam(Vector2 point, int gore) => Chance.Bearing(360f * gore / Gores) * point.X + Axes.Up * point.Y;
    }).Bobbing(0.5f);
}
