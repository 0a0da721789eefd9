/*
 * Draws the small pictures from outlines in coordinates around the origin, with y pointing up.
 * Each property builds its sprite on first use and then gives the same one again, so callers share
 * it. Shapes are laid down in order, later ones over earlier ones, which makes the order of the
 * calls part of the picture. The private sprites are parts drawn upright, which the public ones
 * tilt and place.
 */
using static GateDash.Content.Outlines;
using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>The screens' small pictures, each about 44 across.</summary>
public static class Icons
{
    /// <summary>
    /// Only six facets are filled: the left side of the point has none and shows the body's own
    /// colour.
    /// </summary>
    public static Sprite Gem => field ??= SpriteBuilder.Make(sprite => sprite
        .Inked(0x2CC8F5, Points(-12, 17, 12, 17, 22, 5, 0, -20, -22, 5).Softened(2, 2))
        // The crown's facets, then the point's.
        .Fill(0x9DF3FF, Points(-11.5f, 16.5f, -8, 5, -21, 5))
        .Fill(0xE4FDFF, Points(-11, 17, 0, 17, -8, 5))
        .Fill(0x8CEEFF, Points(0, 17, 8, 5, -8, 5))
        .Fill(0xC2F8FF, Points(0, 17, 11, 17, 8, 5))
        .Fill(Paint.Gradient(0x2CC8F5, 0x62E4FF), Points(-8, 5, 8, 5, 0, -19))
        .Fill(0x148FDB, Points(8, 5, 21, 5, 0, -19)));

    public static Sprite Bolt => field ??= SpriteBuilder.Make(sprite => sprite
        .Inked(Tone.Gold.Face, Points(-5, 22, 13, 22, 5, 6, 17, 6, -9, -25, -3, -4, -15, -4).Softened(2.2f, 2))
        .Shine(Points(-3, 19, 3, 19, -7, -1, -10.5f, -1), 0.6f));

    /// <summary>
    /// The right arc ends in the cleft, near (0, 13.7). The left one starts at 52 degrees instead
    /// of the mirrored 34, which would put a second corner only 0.1 away from that end.
    /// </summary>
    public static Sprite Heart => field ??= SpriteBuilder.Make(sprite => sprite
        .Inked(Tone.Pink.Face, [.. Arc(new(10, 7), 12, -38, 146, 8), .. Arc(new(-10, 7), 12, 52, 218, 8), new(0, -19)])
        .Shine(Contours.Band(4, Arc(new(-10, 7), 7, 95, 180, 3))));

    /// <summary>
    /// The sole covers the boot's lower edge, and the wing comes last to lie over the heel.
    /// </summary>
    public static Sprite WingedBoot => field ??= SpriteBuilder.Make(sprite => sprite
        .Inked(Tone.Red.Face, Points(-9, 17, 6, 17, 6, 2, 22, -3, 22, -14, -11, -14).Softened(5, 2))
        .Inked(0xFFFFFF, Plates.Box(5.5f, -14, 35, 5, 2), 2.5f)
        .Inked(Tone.Snow.Face, Points(-1, 0, -3, 11, -24, 20, -21, 10, -16, 8, -21, 5, -11, -3).Softened(2, 1), 2.5f));

    /// <summary>
    /// The smaller lantern is placed first, so that the full-sized one lies in front where they
    /// meet.
    /// </summary>
    public static Sprite Lanterns => field ??= SpriteBuilder.Make(sprite => sprite
        .Add(Lantern, At(-10, 2, 0).Turned(0, 0, -10).Scaled(0.9f))
        .Add(Lantern, At(9, -2, 0).Turned(0, 0, 8)));

    public static Sprite Bow => field ??= SpriteBuilder.Make(sprite => sprite.Add(UprightBow, Origin.Turned(0, 0, 40)));

    /// <summary>A clapperboard with a play sign: an advert comes first.</summary>
    public static Sprite Clapperboard => field ??= SpriteBuilder.Make(sprite => sprite
        .Add(Clapper, At(-1, 15.5f, 0).Turned(0, 0, 11))
        .Inked(Tone.Purple.Face, Points(-21, 7, 21, 7, 21, -22, -21, -22).Softened(5), 2.4f)
        .Fill(Color.White, Points(-6, 2.5f, 10, -7.5f, -6, -17.5f).Softened(3)));

    public static Sprite Forward => field ??= SpriteBuilder.Make(sprite => sprite
        .Inked(Tone.Snow.Face, Points(-17, 7, -1, 7, -1, 20, 20, 0, -1, -20, -1, -7, -17, -7).Softened(3.5f)));

    /// <summary>
    /// One closed outline: back along the outer arc from 325 to 68 degrees, around the arrowhead,
    /// and along the inner arc to 322. The radii 19 and 11 make the band 8 wide. The head's corners
    /// are blunted by pairs of close points, as nothing softens this outline.
    /// </summary>
    public static Sprite Again => field ??= SpriteBuilder.Make(sprite => sprite.Inked(
        Tone.Snow.Face,
        [
            .. Arc(default, 19, 325, 68, 18),
            .. Points(9, 24, 10.5f, 24, 22, 7, 21.5f, 6, 2.5f, 4.5f, 2, 5.5f),
            .. Arc(default, 11, 72, 322, 14),
        ],
        2.5f));

    public static Sprite Cross => field ??= SpriteBuilder.Make(sprite => sprite.Inked(
        Color.White,
        Points(0, 6, 9, 15, 15, 9, 6, 0, 15, -9, 9, -15, 0, -6, -9, -15, -15, -9, -6, 0, -15, 9, -9, 15).Softened(3),
        2.5f));

    public static Sprite Star => field ??= SpriteBuilder.Make(sprite => sprite
        .Inked(Tone.Gold.Face, Outlines.Star(5, 25, 13).Softened(4, 4), 2)
        .Shine(Outlines.Star(5, 14, 7.5f).Softened(2.5f).Moved(0, 1), 0.35f));

    /// <summary>
    /// The glow fades out at 18, so the star's points, at 22, stand clear of it.
    /// </summary>
    public static Sprite Sparkle => field ??= SpriteBuilder.Make(sprite => sprite
        .Radial(default, 10, (0, Color.White.WithAlpha(0.5f)), (18, Color.White.WithAlpha(0)))
        .Fill(Color.White, Outlines.Star(4, 22, 5.5f)));

    /// <summary>
    /// The bar is centred on its own origin, so the clapperboard can tilt it by 11 degrees and
    /// still bring its left end down to the board's top edge.
    /// </summary>
    private static Sprite Clapper => field ??= SpriteBuilder.Make(sprite =>
    {
        sprite.Inked(Color.White, Points(-21, 4, 21, 4, 21, -4, -21, -4).Softened(2), 2.4f);
        // Each stripe leans 4 to the right. The last runs from 9 to 19, still inside the bar's end
        // at 21.
        foreach (float x in (float[])[-17, -4, 9])
            sprite.Fill(Tone.Purple.Dark, Points(0, -4, 6, -4, 10, 4, 4, 4).Moved(x, 0));
    });

    /// <summary>
    /// The handle is a bare border, so its middle stays open. The roof comes after the glass to
    /// cover its top edge.
    /// </summary>
    private static Sprite Lantern => field ??= SpriteBuilder.Make(sprite => sprite
        .Border(Circle(new(0, 17), 2, 6), 2.5f, Tone.Ink, Tone.Ink)
        .Inked(Paint.Gradient(0xFFA51F, 0xFFF59A), Points(-6, 8, 6, 8, 9, -2, 6, -12, -6, -12, -9, -2), 2.5f)
        .Shine(Points(0, 5, 3.5f, -4, 0, -8, -3.5f, -4), 1)
        .Inked(Tone.Red.Face, Points(-3, 14, 3, 14, 8, 8, -8, 8), 2)
        .Inked(Tone.Red.Mid, Points(-6, -12, 6, -12, 6, -15, -6, -15), 2));

    /// <summary>
    /// The string goes first: its ends at a height of 20 disappear under the limb's tips, and the
    /// arrow covers the place where it is drawn back. The arrow points right, from -20 to 23, until
    /// Bow turns the whole by 40 degrees.
    /// </summary>
    private static Sprite UprightBow => field ??= SpriteBuilder.Make(sprite => sprite
        .Fill(Tone.Ink, Points(-6, 20, -14, 0, -6, -20, -4, -20, -11.5f, 0, -4, 20))
        .Inked(Tone.Orange.Face, Contours.Band(5, Arc(new(-15, 0), 23, -64, 64, 8)), 2.5f)
        .Inked(0xFFFFFF, Points(-20, 4, -12, 1, 13, 1, 13, -1, -12, -1, -20, -4), 2)
        .Inked(Tone.Green.Face, Points(13, 5, 23, 0, 13, -5), 2));
}
