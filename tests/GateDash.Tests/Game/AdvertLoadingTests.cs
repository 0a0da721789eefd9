/*
 * Drives the shared AdsManager through an AdvertGame and checks which adverts are loaded, when,
 * and what is logged. A load named in game.Failing fails until it is taken out again. Steps keeps
 * the loads with their times, while Info and Errors hold the log lines. The tests clear these
 * records before the part they measure, because loading has already begun when the game is built.
 */
using static GateDash.Content.AdvertStep;

namespace GateDash.Tests;

public class AdvertLoadingTests
{
    [Fact]
    public void EachLevelLoadsOneOfEachKindAndTheBannerKeepsOneSetOfHandlers()
    {
        // The six steps are two rounds of three loads, but the log forgotten before the new level
        // shows one round. A second set of banner handlers would double the banner's lines.
        var game = new AdvertGame();
        AdsManager.Instance.Restart();
        game.App.Outside.Forget();
        game.App.ReachLevel().Run(1);

        Assert.Equal(
            [LoadRewarded, LoadBanner, LoadInterstitial, LoadRewarded, LoadBanner, LoadInterstitial],
            game.Steps.Select(taken => taken.Step));
        Assert.Equal(
            [
                "Initialize Ads Manager  -> Load videos",
                "Loading the rewarded ad.",
                "Rewarded ad loaded with response : ",
                "Banner view loaded an ad with response : ",
                "Banner view recorded an impression.",
                "Banner view paid 0 USD.",
            ],
            game.Info.Select(line => line.Split("house poster of ")[0]));
    }

    [Theory]
    [InlineData(LoadRewarded, "Rewarded ad failed to load an ad with error : No advert is available.")]
    [InlineData(LoadBanner, "Banner view failed to load an ad with error : No advert is available.")]
    [InlineData(LoadInterstitial, null)]
    public void RetriesBackOffToAMinuteAndStartOverAfterASuccess(AdvertStep load, string? errorLine)
    {
        // Counted from the first load, failures come at 0, 2, 6, 14, 30, 62 and 126 seconds, and
        // the extra second lets the seventh happen. The eighth load succeeds 64 seconds later, and
        // the remaining time shows that no load follows a success.
        var game = new AdvertGame(load);
        game.App.Run(2 + 4 + 8 + 16 + 32 + 64 + 1);
        game.Failing.Clear();
        game.App.Run(64 + 100);
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], DelaysOf(game, load));
        Assert.Equal(errorLine is null ? [] : Enumerable.Repeat(errorLine, 7), game.Errors);

        game.Steps.Clear();
        game.Failing.Add(load);
        AdsManager.Instance.Initialize();
        // Three seconds hold the failed load and its first retry after 2 seconds, but not the next
        // one, 4 seconds later.
        game.App.Run(3);
        Assert.Equal([2], DelaysOf(game, load));
    }

    [Fact]
    public void ScheduledRetriesOutliveTheSceneAndTheDisablingOfAdverts()
    {
        var game = new AdvertGame(LoadBanner, LoadInterstitial);
        game.Failing.Clear();
        game.Steps.Clear();
        AdsManager.Instance.DisableAds();
        AdsManager.Instance.Restart();
        game.App.ReachLevel().Step();

        // The two retries, and then the new level, which asks for a rewarded advert only.
        Assert.Equal([LoadBanner, LoadInterstitial, LoadRewarded], game.Steps.Select(taken => taken.Step));
        Assert.NotNull(game.Banner);
    }

    [Fact]
    public void ADestroyedBannerGoesAtOnceAndRaisesNothingMore()
    {
        var game = new AdvertGame();
        AdsManager.Instance.LoadBannerAd();
        // This second load would fail, but the banner is destroyed before a frame runs, so no
        // error is logged. Five seconds would be enough for a first retry.
        game.Failing.Add(LoadBanner);
        AdsManager.Instance.LoadBannerAd();
        game.App.Outside.Forget();

        AdsManager.Instance.DisableAds();
        Assert.Null(game.Banner);
        game.App.Run(5);
        Assert.Null(game.Banner);
        Assert.Empty(game.Info.Concat(game.Errors));
    }

    private static int[] DelaysOf(AdvertGame game, AdvertStep load)
    {
        // Pairs each time with the one after it, so eight loads give seven delays. Rounding takes
        // out the fractions that whole frames add.
        double[] times = [.. game.Steps.Where(taken => taken.Step == load).Select(taken => taken.Time)];
        return [.. times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round(later - earlier))];
    }
}
