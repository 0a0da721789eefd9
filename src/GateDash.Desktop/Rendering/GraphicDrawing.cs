/*
 * Turns sprites and labels into vertices and indices appended to a Batch. Positions are
 * transformed here by the caller's matrix and colours are premultiplied, so a batch can hold many
 * of them with no state of their own. AddLabel fits and aligns a text, then runs AddLetters over
 * it for the outline and again for the letters; each letter becomes one quad over its cell in
 * GlyphAtlas.
 */
namespace GateDash.Desktop;

/// <summary>Puts sprites and labels into a batch.</summary>
internal static class GraphicDrawing
{
    // In the units of the lettering, where a stem is 1 high.
    private const float OutlineWidth = 0.125f;
    private const float LipDrop = 0.045f;

    /// <summary>
    /// Corners run bottom left, top left, top right, bottom right, the order that AddLetters relies
    /// on when it picks sides by number.
    /// </summary>
    private static ReadOnlySpan<int> Quad => [0, 1, 2, 0, 2, 3];

    /// <param name="fill">The share that shows, from the left. Corners beyond it are pulled back onto the cut.</param>
    public static void AddSprite(
        this Batch batch, Sprite sprite, in Matrix4x4 matrix, Color tint, float additive = 0, float fill = 1)
    {
        if (fill <= 0)
            return;
        // With edges at -40 and 40, a fill of 0.25 cuts at -20.
        float cut = float.Lerp(sprite.Left, sprite.Right, fill);
        Span<Vertex> placed = batch.Add(sprite.Vertices.Length, sprite.Indices);
        for (int i = 0; i < placed.Length; i++)
        {
            (Vector3 position, Color color) = sprite.Vertices[i];
            position.X = MathF.Min(position.X, cut);
            placed[i] = new Vertex(Vector3.Transform(position, matrix), Vertex.PackBlended(color * tint, additive));
        }
    }

    public static void AddLabel(this Batch batch, Label label, in Matrix4x4 matrix, float opacity)
    {
        float width = Lettering.Measure(label.Text);
        // The width counts in cap heights, so a text 10 wide with a size of 40 and a maximum of
        // 300 shrinks to 30.
        float size = MathF.Min(label.Size, label.MaxWidth / width);
        float left = label.Alignment switch { Alignment.Left => 0, Alignment.Right => -width, _ => -width / 2 };
        // Applied from left to right: align in lettering units, scale the cap height to the size,
        // then place. The pen radius makes the ink, not the middle of the stroke, begin at the
        // left edge.
        Matrix4x4 pen = Matrix4x4.CreateTranslation(left * Lettering.CapHeight + Lettering.PenRadius, -0.5f, 0)
            * Matrix4x4.CreateScale(size / Lettering.CapHeight) * matrix;

        // All the outlines first, so that none cuts into its neighbour.
        Color outline = label.Outline.WithAlpha(label.Outline.A * label.Alpha * opacity);
        if (outline.A > 0)
            AddLetters(batch, label.Text, Matrix4x4.CreateTranslation(0, -LipDrop, 0) * pen,
                Lettering.PenRadius + OutlineWidth, outline, outline);
        Color top = label.Color.WithAlpha(label.Alpha * opacity);
        AddLetters(batch, label.Text, pen, Lettering.PenRadius, top * label.Shade, top);
    }

    private static void AddLetters(Batch batch, string text, in Matrix4x4 pen, float inkRadius, Color bottom, Color top)
    {
        const float Bleed = 0.08f;
        float margin = inkRadius + Bleed;
        float x = 0;
        foreach (char character in text)
        {
            int glyph = Lettering.IndexOf(character);
            float width = Lettering.Glyphs[glyph].Width;
            Span<Vertex> corners = batch.Add(4, Quad);
            for (int i = 0; i < corners.Length; i++)
            {
                bool isTop = i is 1 or 2;
                var point = new Vector2(i >= 2 ? width + margin : -margin, isTop ? 1 + margin : Lettering.Descent - margin);
                // The ink radius is divided by Reach to match the atlas, where a full byte means
                // that distance: a radius of 0.2 becomes 0.5.
                corners[i] = new Vertex(
                    Vector3.Transform(new Vector3(x + point.X, point.Y, 0), pen),
                    Vertex.PackBlended(isTop ? top : bottom),
                    new Vector4(GlyphAtlas.Locate(glyph, point), inkRadius / GlyphAtlas.Reach, 0));
            }
            // The margins are left out of the advance, so neighbouring quads may overlap.
            x += width + Lettering.Gap;
        }
    }
}
