using static GateDash.Content.Outlines;

namespace GateDash.Content;

/// <summary>The arched ribbon that carries a screen's headline.</summary>
public static class Ribbons
{
    private const float BendRadius = 900;
    private const float HalfWidth = 196, HalfHeight = 46;
    private const float TitleSize = 52;

    /// <summary>Extra room between letters, each of which has an outline of its own.</summary>
    private const float Tracking = 3;

    public static Sprite Make(Tone tone) => SpriteBuilder.Make(sprite =>
    {
        foreach (float side in (float[])[-1, 1])
        {
            // A forked tail, and the fold that joins it to the front.
            Vector2[] tail = Points(150, 20, 249, 20, 227, -22, 249, -64, 150, -64).Softened(5);
            sprite.Inked(new Paint(tone.Dark, tone.Mid), Bent(tail.Stretched(side, 1)), 4);
            sprite.Inked(tone.Dark.Darker(0.35f), Bent(Points(152, -44, 192, -44, 152, -62).Stretched(side, 1)), 2);
        }
        sprite.Border(Strip(-HalfHeight, HalfHeight), 4, Tone.Ink, Tone.Ink);
        Lay(sprite, -HalfHeight, HalfHeight, tone.Mid, tone.Light);
        Lay(sprite, -HalfHeight, 8 - HalfHeight, tone.Dark, tone.Dark);
        Lay(sprite, HalfHeight - 10, HalfHeight - 6, Color.White.WithAlpha(0.45f), Color.White.WithAlpha(0.45f));
    });

    /// <summary>Hangs up a ribbon and sets a title along its arch, letter by letter.</summary>
    public static void AddRibbon(this SceneObject parent, Sprite ribbon, string title)
    {
        parent.AddImage("Ribbon", ribbon);
        float width = Lettering.Measure(title);
        float size = MathF.Min(TitleSize, 1.6f * HalfWidth / width);
        for (int i = 0; i < title.Length; i++)
        {
            string letter = title[i..(i + 1)];
            float x = size * (Lettering.Measure(title[..(i + 1)]) - Lettering.Measure(letter) / 2 - width / 2);
            x += Tracking * (i - (title.Length - 1) / 2f);
            Vector2 at = Bent(new Vector2(x, 3));
            parent.AddLabel("Letter", letter, size, at.X, at.Y).Owner.Tilted(-float.RadiansToDegrees(x / BendRadius));
        }
    }

    /// <summary>Colours a strip along the arch, which a plain fill's upright gradient would not follow.</summary>
    private static void Lay(SpriteBuilder sprite, float bottom, float top, Color below, Color above)
    {
        foreach ((int i, (Vector2 low, Vector2 high)) in Edge(bottom).Zip(Edge(top)).Index())
        {
            (int foot, int head) = (sprite.Vertex(new Vector3(low, 0), below), sprite.Vertex(new Vector3(high, 0), above));
            if (i == 0)
                continue;
            sprite.Triangle(foot - 2, head - 2, head);
            sprite.Triangle(foot - 2, head, foot);
        }
    }

    private static Vector2[] Strip(float bottom, float top) => [.. Edge(top), .. Enumerable.Reverse(Edge(bottom))];

    private static Vector2[] Edge(float y) => Bent([.. Enumerable.Range(-7, 15).Select(i => new Vector2(HalfWidth * i / 7, y))]);

    private static Vector2[] Bent(Vector2[] outline) => Array.ConvertAll(outline, Bent);

    private static Vector2 Bent(Vector2 point)
    {
        (float sin, float cos) = MathF.SinCos(point.X / BendRadius);
        return new Vector2(sin, cos) * (BendRadius + point.Y) - new Vector2(0, BendRadius);
    }
}
