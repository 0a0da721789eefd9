namespace GateDash.Content;

/// <summary>A poster as a slim card at the foot of the column. It is up during the run, so it is cheap and keeps still.</summary>
internal static class BannerStrip
{
    public const float Height = 64;

    private const float MedalX = -222;
    private const float MedalRadius = 29, MedalRim = 3;

    public static Sprite Draw(Tone ground, Tone trim) => SpriteBuilder.Make(sprite =>
    {
        // A shade deeper than the poster, so that it does not draw the eye from the road.
        sprite.Plate(new Tone(ground.Mid, ground.Dark, ground.Dark.Darker(0.35f)), Canvas.Width - 16, Height - 14, 16, lip: 5);
        foreach ((float x, float y, float size) in new[] { (150f, 5f, 15f), (174, -7, 8), (182, 13, 6) })
            sprite.Shine(Outlines.Star(4, size, size / 3).Moved(x, y), 0.85f);

        Tone pale = trim with { Light = Color.White, Mid = trim.Light };
        sprite.Add(SpriteBuilder.Make(medal => medal.Medal(Tone.Snow, pale, MedalRadius, MedalRim)), Place.At(MedalX, 2, 0));
    });

    public static SceneObject Build(Poster poster, Vector2 size, Action clicked)
    {
        var strip = new SceneObject("Banner") { LocalPosition = new Vector3(0, (size.Y - Canvas.Height) / 2, 0) };
        strip.Add(new Button { Size = size }).Clicked += clicked;

        SceneObject card = strip.AddImage("Card", poster.Strip, scale: size.X / Canvas.Width).Owner;
        card.AddImage("Hero", Portraits.Bust(poster.Hero), MedalX, 2, MedalRadius - MedalRim);
        card.AddLabel("Name", "MEET " + poster.Name + "!", 18, -180, 12).Gilded().Alignment = Alignment.Left;
        card.AddLabel("Slogan", poster.Slogan, 13, -180, -10).Alignment = Alignment.Left;
        card.AddAdvertMark(229, 2, 0.72f);
        return strip;
    }
}
