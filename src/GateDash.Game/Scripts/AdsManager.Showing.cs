/*
 * Shows a loaded advert, or goes straight on to the next level when none can be shown. The
 * rewarded button tries its own advert, then the interstitial, then NextLevel. Follow is called
 * for each advert as it loads, and ties both its closing and a failure to open to NextLevel, so
 * the show methods need not wait for the outcome.
 */
using static System.FormattableString;

namespace GateDash.Game;

// Showing adverts. Whatever becomes of a request, it ends in the next level.
public sealed partial class AdsManager
{
    public const int BonusFactor = 4;

    /// <summary>What an interstitial button asks for.</summary>
    public void ShowRandomAD()
    {
        if (adsDisabled)
            NextLevel();
        else
            ShowInterstitialAd();
    }

    public void ShowInterstitialAd()
    {
        // Also false for null, which the field holds from the start of a load until it succeeds.
        if (_interstitialAd is { CanShow: true })
            _interstitialAd.Show();
        else
            NextLevel();
    }

    /// <summary>What a rewarded button asks for. With no rewarded advert ready, it tries the interstitial.</summary>
    public void ShowRandomRewardedAD()
    {
        Log.Info("Ask Rewarded _____________");
        if (_rewardedAd is { CanShow: true })
        {
            ShowRewardedAd();
            return;
        }
        Log.Info("No Rewarded _____________");
        ShowInterstitialAd();
    }

    public void ShowRewardedAd()
    {
        if (_rewardedAd is { CanShow: true })
            _rewardedAd.Show(LogReward);
        else
            NextLevel();
    }

    public void InterstitialEvent(IInterstitialAdvert ad) => Follow(ad, "Interstitial ad", onClosed: NextLevel);

    private static void RegisterEventHandlers(IRewardedAdvert ad) => Follow(ad, "Rewarded ad", onClosed: () =>
    {
        // Comes on top of what DimondCount already holds: a level count of 10 adds 40.
        GameManager.instance.DimondCount += BonusFactor * GameManager.instance.currentLevelDimondCount;
        NextLevel();
    });

    private static void Follow(IFullScreenAdvert ad, string subject, Action onClosed)
    {
        // Subscribed first, so that in the usual order of event handlers the close is logged
        // before onClosed moves on.
        LogEvents(ad, subject);
        ad.FullScreenClosed += onClosed;
        ad.FailedToOpen += error =>
        {
            Log.Error($"{subject} failed to open full screen content with error : {error}");
            NextLevel();
        };
    }

    private static void LogReward(AdvertReward reward) =>
        Log.Info(Invariant($"Rewarded ad rewarded the user. Type: {reward.Type}, amount: {reward.Amount}."));

    private static void NextLevel() => UIController.instance.PrepareToLoadNextLevel();
}
