namespace GateDash.Game;

/// <summary>Makes the button on its object ask for an advert, after which the next level loads.</summary>
public sealed class ToShowAD : Component
{
    /// <summary>Whether to ask for a rewarded advert instead of an interstitial. Read once, at the start.</summary>
    public bool Rewarded;

    protected override void OnStart() =>
        Owner.Get<Button>().Clicked += Rewarded
            ? () => AdsManager.Instance.ShowRandomRewardedAD()
            : () => AdsManager.Instance.ShowRandomAD();
}
