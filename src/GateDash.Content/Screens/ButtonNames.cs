namespace GateDash.Content;

/// <summary>The names of the buttons' objects, by which bots and tests find them.</summary>
public static class ButtonNames
{
    public const string Rewarded = "RewardedButton";
    public const string Interstitial = "InterstitialButton";
    public const string Close = "CloseButton";
}
