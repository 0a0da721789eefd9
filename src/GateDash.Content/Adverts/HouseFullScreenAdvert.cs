namespace GateDash.Content;

/// <summary>An interstitial or a rewarded advert. They differ only in what comes before the close button.</summary>
internal sealed class HouseFullScreenAdvert : HouseAdvert, IInterstitialAdvert, IRewardedAdvert
{
    private const int RewardSeconds = 3;

    private static readonly AdvertReward Reward = new("Bonus", 1);
    private static readonly AdvertError UsedUp = new("The advert has been shown or destroyed.");
    private static readonly AdvertError NotOpened = new("The advert could not be opened.");

    private readonly HouseAdverts house;

    public HouseFullScreenAdvert(HouseAdverts house, Poster poster) => (this.house, Poster) = (house, poster);

    public event Action<AdvertError?>? FailedToOpen;

    public bool CanShow { get; private set; } = true;

    public void Show() => Open(AdvertStep.OpenInterstitial)?.OfferClose(Close);

    public void Show(Action<AdvertReward> rewarded)
    {
        PosterPage? page = Open(AdvertStep.OpenRewarded);
        page?.CountDown(RewardSeconds, then: () => house.Later(() =>
        {
            rewarded(Reward);
            page.OfferClose(Close);
        }));
    }

    /// <summary>An open advert stays until the player closes it, since the game waits for that.</summary>
    public override void Destroy() => CanShow = false;

    private PosterPage? Open(AdvertStep step)
    {
        AdvertError? error = !CanShow ? UsedUp : house.Fails(step) ? NotOpened : null;
        CanShow = false;
        if (error is not null)
        {
            house.Later(() => FailedToOpen?.Invoke(error));
            return null;
        }

        var page = new PosterPage(Poster!, clicked: () => house.Later(RaiseClicked));
        ReplaceView(house.FullScreenCanvas.AddChild(page.Root));
        house.Later(RaiseOpened);
        house.Later(RaiseImpression);
        return page;
    }

    // The page goes in the same breath as the game hears of it, so that no click can fall in between.
    private void Close() => house.Later(() =>
    {
        ReplaceView(null);
        RaiseClosed();
    });
}
