/*
 * Takes a finished level to the next one through the rewarded or the interstitial button, and
 * checks diamonds, log and screens on the way. Finish ends the level, a click asks for an advert,
 * and Close ends the advert and brings up the overlay that leads to the next level. If no advert
 * can be shown, the overlay comes without it. The expected log lines are shared constants, which
 * the table rows join in the order of the events.
 */
using static GateDash.Content.AdvertStep;
using static GateDash.Tests.AdvertGame;

namespace GateDash.Tests;

public class AdvertShowingTests
{
    private const string Asked = "Ask Rewarded _____________", NoneReady = "No Rewarded _____________";
    private const string NotOpened = " ad failed to open full screen content with error : The advert could not be opened.";
    /// <summary>
    /// The bonus adds four times the level's diamonds, and it is expected only where a rewarded
    /// advert has opened and been closed.
    /// </summary>
    private const int WithBonus = StoredDiamonds + 4 * LevelDiamonds;

    private static readonly string[] InterstitialLines =
    [
        "Interstitial ad full screen content opened.",
        "Interstitial ad recorded an impression.",
        "Interstitial ad paid 0 USD.",
        "Interstitial ad full screen content closed.",
    ];

    /// <summary>
    /// The order matters, since the test of the three seconds reads the payment line by index 2 and
    /// the reward line by index 3.
    /// </summary>
    private static readonly string[] RewardedLines =
    [
        "Rewarded ad full screen content opened.",
        "Rewarded ad recorded an impression.",
        "Rewarded ad paid 0 USD.",
        "Rewarded ad rewarded the user. Type: Bonus, amount: 1.",
        "Rewarded ad full screen content closed.",
    ];

    /// <summary>The button, whether adverts are disabled, what fails, the diamonds afterwards and the log.</summary>
    public static TheoryData<string, bool, AdvertStep[], int, string[]> WaysOn => new()
    {
        { Interstitial, false, [], StoredDiamonds, InterstitialLines },
        { Interstitial, false, [LoadInterstitial], StoredDiamonds, [] },
        { Interstitial, false, [OpenInterstitial], StoredDiamonds, ["Interstitial" + NotOpened] },
        { Interstitial, true, [], StoredDiamonds, [] },
        { Rewarded, false, [], WithBonus, [Asked, .. RewardedLines] },
        { Rewarded, true, [], WithBonus, [Asked, .. RewardedLines] },
        { Rewarded, false, [OpenRewarded], StoredDiamonds, [Asked, "Rewarded" + NotOpened] },
        { Rewarded, false, [LoadRewarded], StoredDiamonds, [Asked, NoneReady, .. InterstitialLines] },
        { Rewarded, true, [LoadRewarded], StoredDiamonds, [Asked, NoneReady, .. InterstitialLines] },
        { Rewarded, false, [LoadRewarded, OpenInterstitial], StoredDiamonds, [Asked, NoneReady, "Interstitial" + NotOpened] },
        { Rewarded, false, [LoadRewarded, LoadInterstitial], StoredDiamonds, [Asked, NoneReady] },
    };

    /// <summary>
    /// The rows show that disabling adverts stops the interstitial button's advert but not the
    /// rewarded one. Without a loaded rewarded advert, an interstitial takes its place, even when
    /// adverts are disabled, and pays no bonus.
    /// </summary>
    [Theory]
    [MemberData(nameof(WaysOn))]
    public void EveryRequestEndsInTheNextLevel(string button, bool disabled, AdvertStep[] failing, int diamonds, string[] log)
    {
        AdvertGame game = new AdvertGame(failing).Finish();
        if (disabled)
            AdsManager.Instance.DisableAds();

        game.App.Click(button);
        // An advert that failed to load or to open leaves no Close button to click, and the
        // overlay must then be up already.
        if (game.AdvertIsUp)
            game.App.Click(Close);
        Assert.True(game.OverlayIsUp);
        // Retries of the failing loads write their own lines in between.
        Assert.Equal(log, game.Info.Concat(game.Errors).Where(line => !line.ToUpperInvariant().Contains("LOAD")));

        game.App.ReachLevel();
        Assert.Equal((2, diamonds, false), (Data.ShowLevel, game.Diamonds, game.AdvertIsUp));
    }

    [Fact]
    public void ARewardedAdvertOffersItsCloseButtonOnlyAfterThreeSecondsAndTheReward()
    {
        AdvertGame game = new AdvertGame().Finish(Outcome.Lost);
        game.App.Click(Rewarded);
        // The two runs end at 2.9 and 3.1 seconds, one on each side of the moment at which the
        // button appears.
        game.App.Run(2.9f);
        Assert.Null(game.App.FindButton(Close));
        Assert.Equal(RewardedLines[2], game.Info[^1]);

        game.App.Run(0.2f);
        Assert.NotNull(game.App.FindButton(Close));
        // The reward is logged here while the diamonds are still unchanged, because the bonus is
        // paid when the advert closes.
        Assert.Equal((RewardedLines[3], StoredDiamonds), (game.Info[^1], game.Diamonds));
    }

    [Theory]
    [InlineData(Rewarded, null, WithBonus)]
    [InlineData(Interstitial, null, StoredDiamonds)]
    [InlineData(Interstitial, OpenInterstitial, StoredDiamonds)]
    [InlineData(Interstitial, LoadInterstitial, StoredDiamonds)]
    public void FurtherClicksAreSwallowedByTheAdvertAndTheOverlay(string first, AdvertStep? failing, int diamonds)
    {
        AdvertGame game = new AdvertGame(failing is { } step ? [step] : []).Finish();
        game.App.Run(seconds: 1);
        // Read once before the first click, so that later clicks can aim at the same spot whatever
        // covers the button by then.
        Vector3 rewardedButton = game.App.FindButton(Rewarded)!.Position;
        game.QueueClick(game.App.FindButton(first)!.Position);

        // Clicks follow each other without a frame between them, from the first until the scene has gone.
        for (int clicks = 0; game.App.Stage.SceneIndex == SceneIndex.Game; clicks++)
        {
            Assert.True(clicks < 300, "The level was never left.");
            // Clicks 7, 15, 23 and so on go to Close if it is there, and the others to the place
            // of the rewarded button. Without the clicks on Close an open advert would hold the
            // level for good.
            game.QueueClick(clicks % 8 == 7 && game.App.FindButton(Close) is { } close ? close.Position : rewardedButton);
            game.App.Step();
            game.App.Step();
        }

        // A click that got through to the rewarded button would log another request. One is
        // expected if that button came first, and none after the interstitial button.
        Assert.Equal(first == Rewarded ? 1 : 0, game.Info.Count(line => line == Asked));
        Assert.Equal((diamonds, false), (game.Diamonds, game.AdvertIsUp));
    }

    [Fact]
    public void AnAdvertThatALateRetryReplacesWhileItIsOpenStillClosesAndPays()
    {
        AdvertGame game = new AdvertGame().Finish();
        game.App.Click(Rewarded);
        // Loads a new advert while the old one is on the screen. The old one must keep its
        // handlers, or closing it would neither pay the bonus nor bring up the overlay.
        AdsManager.Instance.LoadRewardedAd();
        game.App.Click(Close);
        Assert.Equal((WithBonus, true), (game.Diamonds, game.OverlayIsUp));
    }
}
