using static GateDash.Content.Outlines;

namespace GateDash.Content;

/// <summary>The game's name and its emblem.</summary>
public static class Logo
{
    /// <summary>A golden gate with a glowing pane and a bolt dashing through it, about 100 across.</summary>
    public static Sprite Emblem => field ??= SpriteBuilder.Make(sprite =>
    {
        var crown = new Vector2(0, 8);
        sprite
            .Inked(Tone.Orange.Face, [.. Arc(crown, 42, 0, 180, 20), .. Points(-42, -40, 42, -40)])
            .Inked(new Paint(Color.Hex(0xD6FFF0), Tone.Teal.Mid), [.. Arc(crown, 27, 0, 180, 16), .. Points(-27, -40, 27, -40)], 2.5f)
            .Shine(Contours.Band(3.5f, Arc(crown, 36, 112, 165, 6)), 0.7f);
        foreach (float x in (float[])[-36, 36])
            sprite.Inked(Tone.Gold.Face, Plates.Box(x, -38, 22, 13, 4));
        sprite.Inked(Tone.Gold.Face, Points(-10, 53, 10, 53, 7, 34, -7, 34).Softened(3)).Add(Icons.Bolt, Place.At(0, -7, 0).Scaled(1.3f));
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
        parent.AddPopping(0.2f, 156, 70).AddImage("Emblem", Emblem, scale: 1.1f);

        SceneObject dash = parent.AddPopping(0.1f, 22, -52);
        dash.AddImage("Streaks", Streaks);
        AddWord(dash, "DASH", 104, Tone.Orange.Dark).Gilded();
    }

    /// <summary>Stacks copies of a word into a thick block, and gives the one in front.</summary>
    private static Label AddWord(SceneObject parent, string word, float size, Color side)
    {
        const int Layers = 4;
        const float LayerDrop = 3;
        for (int layer = Layers - 1; layer >= 0; layer--)
            parent.AddLabel("Edge", word, size, 0, -LayerDrop * layer).Silhouetted(Tone.Ink);
        for (int layer = Layers - 1; layer > 0; layer--)
            parent.AddLabel("Side", word, size, 0, -LayerDrop * layer).Silhouetted(side).Outline = default;
        Label front = parent.AddLabel("Word", word, size);
        front.Outline = default;
        return front;
    }
}
