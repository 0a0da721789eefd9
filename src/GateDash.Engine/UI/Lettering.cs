/*
 * Builds a fixed table of glyphs as lists of points, and measures text against it. Line and Arc
 * make the points of a stroke; several of them spread into one array form one continuous stroke,
 * while separate arguments to Letter are separate strokes. The table is made once, at type
 * initialisation, and Indices is built from it. IndexOf then finds a glyph's place, and Measure
 * adds up the widths.
 */
namespace GateDash.Engine;

/// <summary>One letter: the centre lines of its strokes, from x = 0 to its width and from the baseline to y = 1.</summary>
public sealed record Glyph(char Character, float Width, Vector2[][] Strokes);

/// <summary>The game's own heavy, rounded capitals and digits, drawn with a round pen along lines and arcs.</summary>
public static class Lettering
{
    /// <summary>Half the width of the pen.</summary>
    public const float PenRadius = 0.15f;

    /// <summary>The height of a capital, pen included.</summary>
    public const float CapHeight = 1 + 2 * PenRadius;

    /// <summary>The distance between the centre lines of neighbouring letters.</summary>
    public const float Gap = 2 * PenRadius + 0.13f;

    /// <summary>The lowest that any centre line goes.</summary>
    public const float Descent = -0.14f;

    /// <summary>
    /// The question mark must stay last, because IndexOf falls back to the last place. Characters
    /// must be unique, or building Indices throws, and letters must be capitals, since IndexOf
    /// looks them up in upper case. Round letters pass both lines a little: O has its centre at 0.5
    /// and a radius of 0.51, so it spans -0.01 to 1.01.
    /// </summary>
    public static IReadOnlyList<Glyph> Glyphs { get; } =
    [
        Letter(' ', 0.1f),
        Letter('A', 0.8f, Line(0, 0, 0.35f, 1, 0.45f, 1, 0.8f, 0), Line(0.12f, 0.22f, 0.68f, 0.22f)),
        Letter('B', 0.64f, [.. Line(0, 0.52f), .. Arc(0.33f, 0.76f, 0.25f, 0.24f, -90, 90), .. Line(0, 1, 0, 0),
            .. Arc(0.37f, 0.26f, 0.27f, 0.26f, -90, 90), .. Line(0, 0.52f)]),
        Letter('C', 0.72f, Arc(0.44f, 0.5f, 0.44f, 0.51f, 50, 310)),
        Letter('D', 0.72f, [.. Line(0, 1, 0, 0), .. Arc(0.26f, 0.5f, 0.46f, 0.5f, -90, 90), .. Line(0, 1)]),
        Letter('E', 0.56f, Line(0.56f, 1, 0, 1, 0, 0, 0.56f, 0), Line(0, 0.5f, 0.46f, 0.5f)),
        Letter('F', 0.54f, Line(0.54f, 1, 0, 1, 0, 0), Line(0, 0.47f, 0.44f, 0.47f)),
        Letter('G', 0.8f, [.. Arc(0.44f, 0.5f, 0.44f, 0.51f, 55, 322), .. Line(0.8f, 0.44f, 0.5f, 0.44f)]),
        Letter('H', 0.68f, Line(0, 0, 0, 1), Line(0.68f, 0, 0.68f, 1), Line(0, 0.5f, 0.68f, 0.5f)),
        Letter('I', 0, Line(0, 0, 0, 1)),
        Letter('J', 0.54f, [.. Line(0.54f, 1), .. Arc(0.27f, 0.28f, 0.27f, 0.29f, 0, -175)]),
        Letter('K', 0.66f, Line(0, 0, 0, 1), Line(0.62f, 1, 0, 0.38f), Line(0.24f, 0.58f, 0.66f, 0)),
        Letter('L', 0.52f, Line(0, 1, 0, 0, 0.52f, 0)),
        Letter('M', 0.92f, Line(0, 0, 0.04f, 1, 0.46f, 0.3f, 0.88f, 1, 0.92f, 0)),
        Letter('N', 0.7f, Line(0, 0, 0, 1, 0.7f, 0, 0.7f, 1)),
        Letter('O', 0.86f, Arc(0.43f, 0.5f, 0.43f, 0.51f, 0, 360)),
        Letter('P', 0.63f, Bowl()),
        Letter('Q', 0.88f, Arc(0.43f, 0.5f, 0.43f, 0.51f, 0, 360), Line(0.56f, 0.28f, 0.88f, -0.04f)),
        Letter('R', 0.65f, Bowl(), Line(0.32f, 0.4f, 0.65f, 0)),
        Letter('S', 0.62f, [.. Arc(0.32f, 0.755f, 0.3f, 0.255f, 38, 255), .. Arc(0.3f, 0.245f, 0.32f, 0.255f, 75, -148)]),
        Letter('T', 0.7f, Line(0, 1, 0.7f, 1), Line(0.35f, 1, 0.35f, 0)),
        Letter('U', 0.7f, [.. Line(0, 1), .. Arc(0.35f, 0.35f, 0.35f, 0.36f, 180, 360), .. Line(0.7f, 1)]),
        Letter('V', 0.76f, Line(0, 1, 0.35f, 0, 0.41f, 0, 0.76f, 1)),
        Letter('W', 1.14f, Line(0, 1, 0.26f, 0, 0.57f, 0.78f, 0.88f, 0, 1.14f, 1)),
        Letter('X', 0.7f, Line(0, 0, 0.7f, 1), Line(0, 1, 0.7f, 0)),
        Letter('Y', 0.72f, Line(0, 1, 0.36f, 0.44f, 0.72f, 1), Line(0.36f, 0.44f, 0.36f, 0)),
        Letter('Z', 0.64f, Line(0.02f, 1, 0.62f, 1, 0, 0, 0.64f, 0)),
        Letter('0', 0.66f, [.. Arc(0.33f, 0.62f, 0.33f, 0.39f, 0, 180), .. Arc(0.33f, 0.38f, 0.33f, 0.39f, 180, 360),
            .. Line(0.66f, 0.62f)]),
        Letter('1', 0.3f, Line(0, 0.8f, 0.3f, 1, 0.3f, 0)),
        Letter('2', 0.62f, [.. Arc(0.3f, 0.72f, 0.3f, 0.29f, 160, -38), .. Line(0, 0, 0.62f, 0)]),
        Letter('3', 0.6f, Arc(0.27f, 0.77f, 0.29f, 0.24f, 145, -90), Arc(0.28f, 0.26f, 0.32f, 0.27f, 90, -150)),
        Letter('4', 0.72f, Line(0.56f, 0, 0.56f, 1, 0.5f, 1, 0, 0.26f, 0.72f, 0.26f)),
        Letter('5', 0.6f, [.. Line(0.55f, 1, 0.08f, 1), .. Arc(0.27f, 0.3f, 0.33f, 0.31f, 128, -145)]),
        Letter('6', 0.64f, Arc(0.32f, 0.3f, 0.32f, 0.31f, 0, 360), Arc(0.42f, 0.4f, 0.42f, 0.61f, 78, 190)),
        Letter('7', 0.6f, Line(0, 1, 0.6f, 1, 0.2f, 0)),
        Letter('8', 0.64f, Arc(0.32f, 0.77f, 0.27f, 0.24f, 0, 360), Arc(0.32f, 0.26f, 0.32f, 0.27f, 0, 360)),
        Letter('9', 0.64f, Arc(0.32f, 0.7f, 0.32f, 0.31f, 0, 360), Arc(0.22f, 0.6f, 0.42f, 0.61f, 258, 370)),
        Letter('.', 0, Line(0, 0, 0, 0.01f)),
        Letter(',', 0.06f, Line(0.06f, 0.04f, 0, Descent)),
        Letter('!', 0, Line(0, 1, 0, 0.44f), Line(0, 0, 0, 0.01f)),
        Letter('-', 0.36f, Line(0, 0.45f, 0.36f, 0.45f)),
        Letter('×', 0.52f, Line(0, 0.14f, 0.52f, 0.66f), Line(0, 0.66f, 0.52f, 0.14f)),
        Letter('?', 0.54f, [.. Arc(0.26f, 0.77f, 0.28f, 0.24f, 155, -75), .. Line(0.26f, 0.44f)], Line(0.26f, 0, 0.26f, 0.01f)),
    ];

    /// <summary>
    /// Must stand below Glyphs: static initialisers run in textual order, and above it this one
    /// would read null.
    /// </summary>
    private static readonly Dictionary<char, int> Indices =
        Glyphs.Index().ToDictionary(entry => entry.Item.Character, entry => entry.Index);

    /// <summary>The place of a character in <see cref="Glyphs"/>. One that we have not drawn shows as a question mark.</summary>
    public static int IndexOf(char character) => Indices.GetValueOrDefault(char.ToUpperInvariant(character), Glyphs.Count - 1);

    /// <summary>The width of a text whose capitals are 1 high.</summary>
    public static float Measure(string text)
    {
        // Each letter adds its width and a gap, so the start takes back the one gap too many and
        // adds a pen radius for either end. "II" gives -0.13 + 0.43 + 0.43 = 0.73, or about 0.56
        // after the division.
        float width = 2 * PenRadius - Gap;
        foreach (char character in text)
            width += Glyphs[IndexOf(character)].Width + Gap;
        // An empty text leaves -0.13, which is raised to 0.
        return MathF.Max(width, 0) / CapHeight;
    }

    private static Glyph Letter(char character, float width, params Vector2[][] strokes) => new(character, width, strokes);

    /// <summary>
    /// The stem and bowl that P and R share, in one stroke: up to (0, 1), across to (0.33, 1),
    /// clockwise to (0.33, 0.4) and back to the stem.
    /// </summary>
    private static Vector2[] Bowl() => [.. Line(0, 0, 0, 1), .. Arc(0.33f, 0.7f, 0.3f, 0.3f, 90, -90), .. Line(0, 0.4f)];

    /// <summary>
    /// Takes x and y in turn; the halving drops an odd last number. A single pair gives one point,
    /// which a spread joins to the end of an arc.
    /// </summary>
    private static Vector2[] Line(params float[] coordinates)
    {
        var points = new Vector2[coordinates.Length / 2];
        for (int i = 0; i < points.Length; i++)
            points[i] = new Vector2(coordinates[2 * i], coordinates[2 * i + 1]);
        return points;
    }

    /// <summary>
    /// Angles start at the right and grow counter-clockwise, y being up. A falling pair runs
    /// clockwise, as 90 to -90 does in Bowl.
    /// </summary>
    private static Vector2[] Arc(float x, float y, float radiusX, float radiusY, float fromDegrees, float toDegrees)
    {
        const float DegreesPerStep = 10;
        // Rounding down and adding 2 keeps each step under 10 degrees and gives at least two
        // points, so the division below never meets zero. A sweep of 180 gives 20 points, 19 steps
        // of about 9.5 degrees.
        var points = new Vector2[(int)(MathF.Abs(toDegrees - fromDegrees) / DegreesPerStep) + 2];
        for (int i = 0; i < points.Length; i++)
        {
            float degrees = float.Lerp(fromDegrees, toDegrees, i / (points.Length - 1f));
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
            points[i] = new Vector2(x + radiusX * cos, y + radiusY * sin);
        }
        return points;
    }
}
