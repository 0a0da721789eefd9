/*
 * Builds the title from two words, an emblem and streaks, under a parent that the caller supplies.
 * Both pictures are drawn on first use and then kept, so later calls share one sprite. Each word
 * is a stack of labels added from back to front, because a later label covers an earlier one.
 */
using static GateDash.Content.Outlines;

namespace GateDash.Content;

/// <summary>The game's name and its emblem.</summary>
public static class Logo
{
    /// <summary>A stone gate with a bolt in its glowing pane, about 100 across.</summary>
    public static Sprite Emblem => field ??= SpriteBuilder.Make(sprite =>
    {
        var crown = new Vector2(0, 4);
        sprite.Inked(new Paint(Tone.Pink.Mid, Tone.Purple.Dark), [.. Arc(crown, 32, 0, 180, 12), .. Points(-32, -42, 32, -42)]);

        // The pillars, the arch, and its golden keystone.
        foreach (float x in (float[])[-39.5f, 39.5f])
            sprite.Inked(Tone.Snow.Face, Plates.Box(x, -13, 17, 32, 3)).Inked(Tone.Gold.Face, Plates.Box(x, -38, 24, 13, 4));
        // Four stones of 35 degrees, such as 39 to 74, leave 74 to 106 open for the keystone. The
        // inner arc runs backwards, so that the outline closes as a piece of a ring without
        // crossing itself.
        foreach (float from in (float[])[2, 39, 106, 143])
            sprite.Inked(Tone.Snow.Face, [.. Arc(crown, 48, from, from + 35, 4), .. Arc(crown, 31, from + 34, from + 1, 4)]);
        sprite.Inked(Tone.Gold.Face, Points(-13, 58, 13, 58, 8, 32, -8, 32).Softened(4));

        sprite.Add(Icons.Bolt, Place.At(-1, -6, 0).Scaled(1.25f));
    });

    private static Sprite Streaks => field ??= SpriteBuilder.Make(sprite =>
    {
        foreach ((float y, float from, float to) in new[] { (30f, -236f, -186f), (0, -258, -196), (-30, -232, -200) })
            sprite.Inked(Tone.Snow.Face, Contours.Band(11, new(from, y), new(to, y)), 4);
    });

    public static void Add(SceneObject parent)
    {
        parent.Tilted(5);
        AddWord(parent.AddPopping(0, -52, 56), "GATE", 80, Tone.Blue.Dark);
        parent.AddPopping(0.2f, 165, 72).AddImage("Emblem", Emblem, scale: 1.1f);

        SceneObject dash = parent.AddPopping(0.1f, 22, -52);
        dash.AddImage("Streaks", Streaks);
        AddWord(dash, "DASH", 104, Tone.Orange.Dark).Gilded();
    }

    /// <summary>Stacks copies of a word into a thick block, and gives the one in front.</summary>
    private static Label AddWord(SceneObject parent, string word, float size, Color side)
    {
        const int Layers = 4;
        const float LayerDrop = 3;
        // All the ink goes down before any side colour, or a nearer layer's edge would cover the
        // sides below it. The copies sit at -9, -6, -3 and 0, and the last one borders the front
        // word, whose own outline is cleared.
        for (int layer = Layers - 1; layer >= 0; layer--)
            parent.AddLabel("Edge", word, size, 0, -LayerDrop * layer).Silhouetted(Tone.Ink);
        for (int layer = Layers - 1; layer > 0; layer--)
            parent.AddLabel("Side", word, size, 0, -LayerDrop * layer).Silhouetted(side).Outline = default;
        Label front = parent.AddLabel("Word", word, size);
        front.Outline = default;
        return front;
    }
}
