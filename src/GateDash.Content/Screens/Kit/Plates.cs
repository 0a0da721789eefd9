namespace GateDash.Content;

/// <summary>The toy look of the screens: inked shapes, glossy plates and sunken wells.</summary>
public static class Plates
{
    public const float InkWidth = 3;

    private static readonly Paint Gloss = new(Color.White.WithAlpha(0.08f), Color.White.WithAlpha(0.45f));

    /// <summary>Draws a border around an outline and nothing inside it, so that no dark shows through in a fade.</summary>
    public static SpriteBuilder Border(this SpriteBuilder sprite, Vector2[] outline, float width, Color inside, Color outside)
    {
        (Vector2[] inner, Vector2[] outer) = (Outlines.Clockwise(outline), outline.Grown(width));
        int[] ring = [.. inner.Select(point => sprite.Vertex(new Vector3(point, 0), inside))];
        int[] rim = [.. outer.Select(point => sprite.Vertex(new Vector3(point, 0), outside))];
        for (int i = 0; i < ring.Length; i++)
        {
            int next = (i + 1) % ring.Length;
            sprite.Triangle(ring[i], rim[i], rim[next]);
            sprite.Triangle(ring[i], rim[next], ring[next]);
        }
        return sprite;
    }

    public static SpriteBuilder Inked(this SpriteBuilder sprite, Paint paint, Vector2[] outline, float width = InkWidth) =>
        sprite.Border(outline, width, Tone.Ink, Tone.Ink).Fill(paint, outline);

    public static SpriteBuilder Shine(this SpriteBuilder sprite, Vector2[] outline, float strength = 0.75f) =>
        sprite.Fill(Color.White.WithAlpha(strength), outline);

    /// <summary>A thick, glossy slab whose side shows as a lip below its face.</summary>
    public static SpriteBuilder Plate(this SpriteBuilder sprite, Tone tone, float width, float height, float radius, float lip)
    {
        float inset = MathF.Min(height / 14, 6);
        float glossHeight = (height - lip) * 0.44f;
        return sprite
            .Inked(tone.Dark, Box(0, 0, width, height, radius))
            .Fill(tone.Face, Box(0, lip / 2, width, height - lip, radius))
            .Fill(Gloss, Box(0, (height - glossHeight) / 2 - inset, width - 3 * inset, glossHeight, radius - inset));
    }

    /// <summary>A dark hollow with a bright rim, in which a number or a bar stands out against any sky.</summary>
    public static SpriteBuilder Well(this SpriteBuilder sprite, float width, float height) => sprite
        .Inked(Tone.Snow.Face, Box(0, 0, width, height, height / 2), 2.5f)
        .Fill(new Paint(Tone.Night.Light, Tone.Ink), Box(0, 0, width - 6, height - 6, height / 2));

    /// <summary>A round medal with a rim of one colour around a field of another.</summary>
    public static SpriteBuilder Medal(this SpriteBuilder sprite, Tone rim, Tone field, float radius, float rimWidth)
    {
        int sides = Math.Clamp((int)radius, 20, 40);
        return sprite
            .Inked(rim.Face, Outlines.Circle(default, radius, sides), 2.5f)
            .Fill(new Paint(field.Light, field.Mid), Outlines.Circle(default, radius - rimWidth, sides));
    }

    /// <summary>A rounded box with no more corners than its size needs.</summary>
    public static Vector2[] Box(float x, float y, float width, float height, float radius)
    {
        // Just short of a half circle, so that no two corners fall together.
        radius = MathF.Min(radius, 0.495f * MathF.Min(width, height));
        return Outlines.RoundedBox(new Vector2(x, y), new Vector2(width, height), radius, Math.Clamp((int)(radius / 3), 2, 8));
    }
}
