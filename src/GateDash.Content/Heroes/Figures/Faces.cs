namespace GateDash.Content;

/// <summary>Eyes, brows, mouths and cheeks, painted on a skin over any markings of its first layer.</summary>
internal static class Faces
{
    private static readonly Paint Ink = Palette.Ink.Glowing(0.7f);
    private static readonly Paint White = Paint.Gradient(0xFFFFFF, 0xE4E8F8).Glowing(0.75f);

    /// <summary>A pair of eyes, on the joint that blinks.</summary>
    /// <param name="size">Half an eye's height.</param>
    public static Skin Eyes(this Skin skin, Figure figure, uint iris, float x = 25, float y = 4, float size = 15.5f, float slim = 0.82f)
    {
        figure.EyeLine = skin.Center.Y + skin.Radii.Y * float.SinPi(y / 180);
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
        return skin;
    }

    /// <param name="frown">How much lower the inner ends are than the outer; negative for a worried look.</param>
    public static Skin Brows(this Skin skin, Paint paint, float frown, float y = 27, float x = 25, float width = 5) =>
        skin.Pair(side => side.Stroke(paint, width, 7, x - 13, y - frown / 2 - 1, x, y + 1.5f, x + 13, y + frown / 2 - 1));

    /// <summary>A closed mouth of that half width, its corners that much higher than its middle.</summary>
    public static Skin Smile(this Skin skin, float y, float width, float curve = 6, float line = 2.8f) => skin.Stroke(Ink, line, 3,
        [.. Enumerable.Range(-3, 7).SelectMany(step => (float[])[width * step / 3, y + curve * step * step / 9])]);

    /// <summary>An open, laughing mouth that hangs down from y.</summary>
    public static Skin Grin(this Skin skin, float y, float width, float depth)
    {
        Vector2[] bowl = Outlines.Arc(Vector2.Zero, 1, 180, 360, 8);
        return skin
            .Patch(0, y - depth / 2, ((Paint)0x5A1430).Glowing(0.6f), 2,
                [.. bowl.Select(point => new Vector2(point.X * width, (point.Y + 0.5f) * depth)), new(0, 0.38f * depth)])
            .Spot(0, y - 0.72f * depth, 0.52f * width, 0.24f * depth, ((Paint)0xFF6F85).Glowing(0.6f), 3);
    }

    public static Skin Cheeks(this Skin skin, uint color = 0xFF8C96, float x = 44, float y = -17) =>
        skin.Pair(side => side.Spot(x, y, 9, 6, color, 2));
}
