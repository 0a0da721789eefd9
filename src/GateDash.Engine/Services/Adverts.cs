namespace GateDash.Engine;

/// <summary>A supplier of adverts. No callback or event is raised inside the call that causes it.</summary>
public interface IAdverts
{
    /// <summary>Asks for a banner as wide as the screen.</summary>
    const int FullWidth = -1;

    bool RaiseEventsOnMainThread { get; set; }

    /// <summary>Starts the supplier, and then says whether it is ready.</summary>
    void Initialize(Action<bool> done);

    /// <summary>The size of a banner of that width that sits at the screen's edge.</summary>
    Vector2 AnchoredBannerSize(int width);

    IBannerView CreateBanner(string unitId, Vector2 size, BannerPosition position);

    void LoadInterstitial(string unitId, AdvertRequest request, Action<IInterstitialAdvert?, AdvertError?> done);

    void LoadRewarded(string unitId, AdvertRequest request, Action<IRewardedAdvert?, AdvertError?> done);

    /// <summary>Raises the callbacks and events that are waiting. The stage calls it once a frame, before clicks.</summary>
    void RaiseEvents();
}

/// <summary>What every kind of advert has.</summary>
public interface IAdvert
{
    event Action<PaidValue>? Paid;
    event Action? ImpressionRecorded;
    event Action? Clicked;
    event Action? FullScreenOpened;
    event Action? FullScreenClosed;

    /// <summary>The supplier's description of what was loaded.</summary>
    string? ResponseInfo { get; }

    void Destroy();
}

/// <summary>A strip that shows over every scene, from when an advert is loaded into it until it is destroyed.</summary>
public interface IBannerView : IAdvert
{
    event Action? Loaded;
    event Action<AdvertError?>? LoadFailed;

    void Load(AdvertRequest request);
}

/// <summary>An advert that covers the game. Showing it ends in either its closing or its failure to open.</summary>
public interface IFullScreenAdvert : IAdvert
{
    event Action<AdvertError?>? FailedToOpen;

    bool CanShow { get; }
}

/// <summary>A full-screen advert between levels.</summary>
public interface IInterstitialAdvert : IFullScreenAdvert
{
    void Show();
}

/// <summary>A full-screen advert that rewards the player for watching it.</summary>
public interface IRewardedAdvert : IFullScreenAdvert
{
    void Show(Action<AdvertReward> rewarded);
}

/// <summary>Where on the screen a banner sits.</summary>
public enum BannerPosition { Bottom }

/// <summary>A request for one advert. It has no settings.</summary>
public sealed class AdvertRequest;

/// <summary>Why an advert did not load or open.</summary>
public sealed record AdvertError(string Message)
{
    public override string ToString() => Message;
}

/// <summary>What an advert earned, in millionths of the currency.</summary>
public readonly record struct PaidValue(long Amount, string CurrencyCode);

/// <summary>What the supplier says the player has earned.</summary>
public readonly record struct AdvertReward(string Type, double Amount);
