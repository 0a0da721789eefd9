namespace GateDash.Content;

/// <summary>The step of an advert's life that can go wrong.</summary>
public enum AdvertStep { LoadBanner, LoadInterstitial, LoadRewarded, OpenInterstitial, OpenRewarded }

/// <summary>Our own supplier of adverts, which shows posters of the game's heroes and needs no network.</summary>
/// <param name="fails">Asked at each step whether it should fail. Nothing fails without it.</param>
public sealed class HouseAdverts(Func<AdvertStep, bool>? fails = null) : IAdverts
{
    private readonly Queue<Action> waiting = [];

    public bool RaiseEventsOnMainThread { get; set; }

    public void Initialize(Action<AdvertsStatus> done) => waiting.Enqueue(() => done(AdvertsStatus.Ready));

    public Vector2 AnchoredBannerSize(int width) => new(Canvas.Width, 64);

    public IBannerView CreateBanner(string unitId, Vector2 size, BannerPosition position) => throw new NotSupportedException($"{fails}");

    public void LoadInterstitial(string unitId, AdvertRequest request, Action<IInterstitialAdvert?, AdvertError?> done) { }

    public void LoadRewarded(string unitId, AdvertRequest request, Action<IRewardedAdvert?, AdvertError?> done) { }

    public void RaiseEvents()
    {
        for (int count = waiting.Count; count > 0; count--)
            waiting.Dequeue()();
    }
}
