namespace GateDash.Content;

/// <summary>The backdrop and the word that the next-level overlay and the loading scene share, so that no cut shows.</summary>
public static class LoadingCurtain
{
    /// <summary>The height of the backdrop's brightest spot.</summary>
    public const float SpotHeight = -70;

    /// <summary>Between the result panels' buttons and the banner, so that the word fades in over neither.</summary>
    private const float WordHeight = -388;

    private const string Word = "LOADING";
    private const float WordSize = 30;

    public static Sprite Backdrop { get; } = Backdrops.Spotlit(Tone.Blue with { Dark = Color.Hex(0x2B2FA8) }, SpotHeight);

    public static (Image Cover, Label Text) Add(SceneObject parent)
    {
        Image cover = parent.AddCover("LoadingCurtain", Backdrop);

        // Set from the left, so that the word stands still while its dots come and go.
        float left = -WordSize * Lettering.Measure(Word + ".") / 2;
        Label text = cover.Owner.AddLabel("LoadingText", Word, WordSize, left, WordHeight);
        text.Alignment = Alignment.Left;
        return (cover, text);
    }
}
