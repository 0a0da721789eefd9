using System.Runtime.CompilerServices;

namespace GateDash.Desktop;

/// <summary>A picture of all the letters in which each pixel holds its distance from the nearest stroke.</summary>
internal static class GlyphAtlas
{
    public const int Size = Columns * Cell;

    /// <summary>The distance that a full byte stands for, in the units of the lettering.</summary>
    public const float Reach = 0.4f;

    private const int Columns = 7;
    private const int Cell = 88;
    private const float PixelsPerUnit = 42;

    private static Vector2 Inset => new(0.45f, 0.58f);

    /// <summary>The texture coordinates of a point of a glyph.</summary>
    public static Vector2 Locate(int glyph, Vector2 point) => ToPixels(glyph, point) / Size;

    public static byte[] Bake()
    {
        var pixels = new byte[Size * Size];
        Array.Fill(pixels, byte.MaxValue);
        for (int glyph = 0; glyph < Lettering.Glyphs.Count; glyph++)
        {
            foreach (Vector2[] stroke in Lettering.Glyphs[glyph].Strokes)
            {
                for (int i = 1; i < stroke.Length; i++)
                    Stamp(pixels, ToPixels(glyph, stroke[i - 1]), ToPixels(glyph, stroke[i]));
            }
        }
        return pixels;
    }

    private static Vector2 ToPixels(int glyph, Vector2 point) =>
        new Vector2(glyph % Columns, glyph / Columns) * Cell + (point + Inset) * PixelsPerUnit;

    // This runs once, before the first frame, so it cannot wait to be found hot.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Stamp(byte[] pixels, Vector2 from, Vector2 to)
    {
        const float ReachInPixels = Reach * PixelsPerUnit;
        Vector2 low = Vector2.Min(from, to) - new Vector2(ReachInPixels);
        Vector2 high = Vector2.Max(from, to) + new Vector2(ReachInPixels);
        Vector2 span = to - from;
        float lengthSquared = MathF.Max(span.LengthSquared(), 1e-6f);
        for (int y = (int)low.Y; y <= high.Y; y++)
        {
            for (int x = (int)low.X; x <= high.X; x++)
            {
                Vector2 offset = new Vector2(x + 0.5f, y + 0.5f) - from;
                float distance = (offset - span * Math.Clamp(Vector2.Dot(offset, span) / lengthSquared, 0, 1)).Length();
                ref byte pixel = ref pixels[y * Size + x];
                pixel = (byte)MathF.Min(pixel, distance / ReachInPixels * byte.MaxValue + 0.5f);
            }
        }
    }
}
