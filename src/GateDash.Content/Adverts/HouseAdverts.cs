namespace GateDash.Content;

/// <summary>The step of an advert's life that can go wrong.</summary>
public enum AdvertStep { LoadBanner, LoadInterstitial, LoadRewarded, OpenInterstitial, OpenRewarded }

/// <summary>Our own supplier of adverts, which shows posters of the game's heroes and needs no network.</summary>
/// <param name="fails">Asked at each step whether it should fail. Nothing fails without it.</param>
public sealed class HouseAdverts(Func<AdvertStep, bool>? fails = null) : IAdverts
{
    private const int BannerOrder = 10, FullScreenOrder = 20;

    internal static readonly AdvertError NothingToShow = new("No advert is available.");

    private readonly Queue<Action> waiting = [];
    private int postersUsed;

    /// <summary>Makes no difference here: every event comes from <see cref="RaiseEvents"/>.</summary>
    public bool RaiseEventsOnMainThread { get; set; }

    // The stage keeps these for good, so adverts come and go under them instead of bringing canvases of their own.
    internal SceneObject BannerCanvas => field ??= KeptCanvas("Banners", BannerOrder);
    internal SceneObject FullScreenCanvas => field ??= KeptCanvas("FullScreenAdverts", FullScreenOrder);

    public void Initialize(Action<bool> done) => Later(() => done(true));

    public Vector2 AnchoredBannerSize(int width) => new(width == IAdverts.FullWidth ? Canvas.Width : width, BannerStrip.Height);

    public IBannerView CreateBanner(string unitId, Vector2 size, BannerPosition position) => new HouseBanner(this, size);

    public void LoadInterstitial(string unitId, AdvertRequest request, Action<IInterstitialAdvert?, AdvertError?> done) =>
        Load(AdvertStep.LoadInterstitial, done);

    public void LoadRewarded(string unitId, AdvertRequest request, Action<IRewardedAdvert?, AdvertError?> done) =>
        Load(AdvertStep.LoadRewarded, done);

    public void RaiseEvents()
    {
        for (int count = waiting.Count; count > 0; count--)
            waiting.Dequeue()();
    }

    internal void Later(Action raise) => waiting.Enqueue(raise);

    internal bool Fails(AdvertStep step) => fails?.Invoke(step) ?? false;

    internal Poster NextPoster() => Poster.All[postersUsed++ % Poster.All.Count];

    private void Load(AdvertStep step, Action<HouseFullScreenAdvert?, AdvertError?> done)
    {
        HouseFullScreenAdvert? advert = Fails(step) ? null : new HouseFullScreenAdvert(this, NextPoster());
        Later(() => done(advert, advert is null ? NothingToShow : null));
    }

    private static SceneObject KeptCanvas(string name, int order)
    {
        SceneObject root = Stage.Current.Add(new SceneObject(name));
        root.Add(new Canvas { Order = order });
        Stage.Current.KeepAcrossLoads(root);
        return root;
    }
}
