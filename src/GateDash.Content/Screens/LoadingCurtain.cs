namespace GateDash.Content;

/// <summary>The backdrop and the word that the next-level overlay and the loading scene share, so that no cut shows.</summary>
public static class LoadingCurtain
{
    /// <summary>The height of the backdrop's brightest spot.</summary>
    public const float SpotHeight = -40;

    private const string Word = "LOADING";
    private const float WordSize = 34;

    public static Sprite Backdrop { get; } = Backdrops.Spotlit(Tone.Blue with { Dark = Color.Hex(0x2B2FA8) }, SpotHeight);

    public static (Image Cover, Label Text) Add(SceneObject parent)
    {
        Image cover = parent.AddCover("LoadingCurtain", Backdrop);

        // Set from the left, so that the word stands still while its dots come and go.
        Label text = cover.Owner.AddLabel("LoadingText", Word, WordSize, -WordSize * Lettering.Measure(Word + ".") / 2, -335);
        text.Alignment = Alignment.Left;
        return (cover, text);
    }
}
