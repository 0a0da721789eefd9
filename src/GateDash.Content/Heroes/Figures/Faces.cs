namespace GateDash.Content;

/// <summary>Eyes, brows, mouths and cheeks, painted on a skin over any markings of its first layer.</summary>
internal static class Faces
{
    private static readonly Paint Ink = Palette.Ink.Glowing(0.7f);
    private static readonly Paint White = Paint.Gradient(0xFFFFFF, 0xE4E8F8).Glowing(0.75f);
    private static readonly Paint Throat = Paint.Gradient(0x7A1A3D, 0x4A1028).Glowing(0.6f);
    private static readonly Paint Tongue = Paint.Gradient(0xFF5F7A, 0xFF8094).Glowing(0.6f);

    /// <summary>A pair of eyes, open and shut.</summary>
    /// <param name="size">Half an eye's height.</param>
    public static Skin Eyes(
        this Skin skin, Figure figure, uint iris, float x = 25, float y = 4, float size = 16.5f, float slim = 0.82f,
        Paint? lashes = null)
    {
        float width = size * slim;
        float gaze = x - 0.16f * width;
        Color color = Color.Hex(iris);
        foreach (float side in (float[])[-1, 1])
        {
            // Not a mirrored pair, since both glints lie on the side of the sun.
            (skin with { Mesh = figure.Eyes, Center = skin.Center * new Vector3(side, 1, 1) })
                .Spot(side * x, y + 0.04f * size, 1.09f * width, 1.09f * size, Ink, 2)
                .Spot(side * x, y, width, size, White, 3)
                .Spot(side * gaze, y, 0.74f * width, 0.78f * size, new Paint(color.Lighter(0.15f), color.Darker(0.55f), 0.7f), 4)
                .Spot(side * gaze, y + 0.04f * size, 0.44f * width, 0.5f * size, Ink, 5)
                .Spot(side * gaze + 0.26f * width, y + 0.34f * size, 0.26f * width, 0.24f * size, White.Glowing(), 6);
        }
        (skin with { Mesh = figure.Lids }).Pair(lid => lid.Stroke(lashes ?? Ink, 0.3f * size, 3,
            [.. Outlines.Arc(new(x, y + 0.3f * size), width, 195, 345, 4).SelectMany(point => (float[])[point.X, point.Y])]));
        return skin;
    }

    /// <param name="frown">How much lower the inner ends are than the outer; negative for a worried look.</param>
    public static Skin Brows(this Skin skin, Paint paint, float frown, float y = 27, float x = 25, float width = 5) =>
        skin.Pair(side => side.Stroke(paint, width, 4, x - 13, y - frown / 2 - 1, x, y + 1.5f, x + 13, y + frown / 2 - 1));

    /// <summary>A closed mouth of that half width, its corners that much higher than its middle.</summary>
    public static Skin Smile(this Skin skin, float y, float width, float curve = 6, float line = 2.8f) =>
        skin.Stroke(Ink, line, 3,
            [.. Enumerable.Range(-3, 7).SelectMany(step => (float[])[width * step / 3, y + curve * step * step / 9])]);

    /// <summary>An open, laughing mouth that hangs down from y, and the pout that replaces it when the hero is hurt.</summary>
    public static Skin Grin(this Skin skin, Figure figure, float y, float width, float depth)
    {
        IEnumerable<Vector2> bowl = Outlines.Arc(new(0, 0.5f), 1, 180, 360, 8).Append(new(0, 0.38f));
        (skin with { Mesh = figure.Grin })
            .Patch(0, y - depth / 2, Throat, 2, [.. bowl.Select(point => point * new Vector2(width, depth))])
            .Spot(0, y - 0.72f * depth, 0.52f * width, 0.24f * depth, Tongue, 3);
        (skin with { Mesh = figure.Pout }).Smile(y - 0.3f * depth, 0.9f * width, curve: -5, line: 3.4f);
        return skin;
    }

    public static Skin Cheeks(this Skin skin, uint color = 0xFF8C96, float x = 44, float y = -17) =>
        skin.Pair(side => side.Spot(x, y, 9, 6, color, 2));
}
