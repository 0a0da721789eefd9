/*
 * Tests the game's own adverts, first directly through the advert service and then by clicking
 * through the running game. The service reports back on a later step and not inside the call, so
 * the tests step the game before they look at results. The later tests use AdvertGame to finish
 * levels and click on posters and the banner.
 */
using static GateDash.Tests.AdvertGame;

namespace GateDash.Tests;

public class HouseAdvertsTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AShownOrDestroyedAdvertFailsToOpenAndNothingIsRaisedInsideTheCall(bool shown)
    {
        var game = new Harness();
        IInterstitialAdvert? advert = null;
        game.Stage.Services.Adverts.LoadInterstitial("unit", new AdvertRequest(), (loaded, _) => advert = loaded);
        // The callback has not run yet; it delivers the advert during the step below.
        Assert.Null(advert);
        game.Step();

        List<string> events = [];
        advert!.FullScreenOpened += () => events.Add("opened");
        advert.FailedToOpen += _ => events.Add("failed");
        if (shown)
            advert.Show();
        else
            advert.Destroy();
        Assert.False(advert.CanShow);
        // This show comes too late in both cases. After an earlier Show the next step raises
        // opened and then failed; after Destroy it raises failed alone.
        advert.Show();
        Assert.Empty(events);

        game.Step();
        Assert.Equal(shown ? ["opened", "failed"] : ["failed"], events);
    }

    [Fact]
    public void TheBannerTakesItsOwnClicksAndAnOpenAdvertThoseOfTheBanner()
    {
        var game = new AdvertGame();
        game.App.Click("Banner");
        Assert.Equal("Banner view was clicked.", game.Info[^1]);
        Assert.True(UIController.instance._tapToStartPanel.Active);

        game.Finish().App.Click(Interstitial);
        // The banner is loaded while the interstitial is open, so being newer must not put it on
        // top for clicks.
        AdsManager.Instance.LoadBannerAd();
        game.App.Run(0.1f);
        game.App.Click("Banner");
        Assert.Equal("Interstitial ad was clicked.", game.Info[^1]);
    }

    [Fact]
    public void EveryPosterComesUpInTurnAndLeavesNothingBehind()
    {
        var game = new AdvertGame();
        HashSet<Sprite> posters = [];
        // Collects the size of each loading scene. Eight equal counts leave one entry, whereas an
        // object left behind by each advert would add a new one every time.
        HashSet<int> objectCounts = [];
        for (int level = 0; level < 8; level++)
        {
            game.Finish().App.Click(Interstitial);
            posters.Add(game.App.FindButton("Advert")!.Get<Image>().Sprite!);
            game.App.Click(Close);
            game.App.RunUntil(() => game.App.Stage.SceneIndex == SceneIndex.Loading, "the loading scene");
            objectCounts.Add(game.App.Stage.Roots.Sum(root => root.Tree().Count()));
            game.App.ReachLevel();
        }
        Assert.Equal(8, posters.Count);
        Assert.Single(objectCounts);
    }
}
