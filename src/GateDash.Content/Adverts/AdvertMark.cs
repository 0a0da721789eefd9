namespace GateDash.Content;

/// <summary>The tag that tells an advert from the game.</summary>
internal static class AdvertMark
{
    private static readonly Sprite Tag = SpriteBuilder.Make(sprite => sprite.Inked(Tone.Gold.Face, Plates.Box(0, 0, 58, 36, 10)));

    public static void AddAdvertMark(this SceneObject parent, float x, float y, float scale) =>
        parent.AddImage("AdvertMark", Tag, x, y, scale).Owner.AddLabel("Text", "AD", 20).Silhouetted(Tone.Ink).Outline = default;
}
