/*
 * Draws large sprites around an origin in their middle, from outlines or directly from vertices.
 * Rays is built on first use and then kept, whereas Podium and Spotlit build a new sprite on each
 * call. Flourishes.AddRays scales the kept Rays to the reach it is given.
 */
namespace GateDash.Content;

/// <summary>The large, soft things that stand behind a screen's subject.</summary>
public static class Backdrops
{
    private const int Columns = 8, Rows = 14;
    private const int RayCount = 12;

    /// <summary>White sunbeams that fade out 100 from the middle.</summary>
    public static Sprite Rays => field ??= SpriteBuilder.Make(sprite =>
    {
        Vector2[] ends = Outlines.Circle(default, 100, 2 * RayCount);
        int middle = sprite.Vertex(default, Color.White.WithAlpha(0.34f));
        // Taking the points in pairs leaves the wedge between one pair and the next empty, so 24
        // points give 12 beams with equal gaps.
        foreach (Vector2[] pair in ends.Chunk(2))
            sprite.Triangle(middle, Clear(pair[0]), Clear(pair[1]));

        int Clear(Vector2 point) => sprite.Vertex(new Vector3(point, 0), Color.White.WithAlpha(0));
    });

    /// <summary>A round stage whose top is centred on the origin.</summary>
    public static Sprite Podium(Tone tone) => SpriteBuilder.Make(sprite =>
    {
        const float Radius = 136, Tilt = 0.24f, Height = 26;
        Vector2[] top = Outlines.Circle(default, Radius, 48).Stretched(1, Tilt);
        Vector2[] front = Outlines.Arc(default, Radius, 180, 360, 24).Stretched(1, Tilt).Moved(0, -Height);
        // The back half of the top and the lowered front half form one silhouette, 26 taller than
        // the top alone. The top then covers all of it but the front wall.
        sprite
            .Inked(new Paint(tone.Dark, tone.Mid), [.. Outlines.Arc(default, Radius, 0, 180, 24).Stretched(1, Tilt), .. front], 4)
            .Fill(tone.Light, top)
            .Fill(new Paint(Tone.Snow.Light, Tone.Snow.Mid), top.Stretched(0.88f, 0.8f).Moved(0, 1))
            .Fill(Tone.Ink.WithAlpha(0.16f), top.Stretched(0.56f, 0.5f));
    });

    /// <summary>Fills the column in a single layer: light around a spot at that height, dark toward the corners.</summary>
    public static Sprite Spotlit(Tone tone, float spotHeight) => SpriteBuilder.Make(sprite =>
    {
        Vector2 middle = new Vector2(Canvas.Width, Canvas.Height) / 2;
        for (int row = 0; row <= Rows; row++)
        {
            for (int column = 0; column <= Columns; column++)
            {
                var point = new Vector2(Canvas.Width * column / Columns, Canvas.Height * row / Rows) - middle;
                float away = ((point - new Vector2(0, spotHeight)) / new Vector2(250, 310)).Length();
                // Distance is measured in an ellipse of 250 by 310 around the spot. The share of
                // dark has an input of 0 at distance 0.6 and of 1 at distance 2.
                Color color = tone.Light.Mix(tone.Mid, Blend.Smooth(away)).Mix(tone.Dark, Blend.Smooth((away - 0.6f) / 1.4f));
                int corner = sprite.Vertex(new Vector3(point, 0), color);
                // The first row and column have no neighbours below or to the left, so they only
                // supply corners.
                if (row == 0 || column == 0)
                    continue;
                // Vertices are numbered row by row, 9 to a row, so the one straight below is 9
                // back. Another vertex added inside the loops would break this.
                int below = corner - Columns - 1;
                sprite.Triangle(corner, below, below - 1);
                sprite.Triangle(corner, below - 1, corner - 1);
            }
        }
    });
}
