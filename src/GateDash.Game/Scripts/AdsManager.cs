/*
 * Starts the adverts service, and holds at most one banner view, one interstitial and one rewarded
 * advert for the show methods. OnStart starts the service and then loads the Loading scene;
 * Initialize is what requests the adverts. Each load answers through a callback: success resets
 * that kind's failure count, while failure raises it and has Retry call the same load again after
 * a growing delay. An interstitial or rewarded field stays null until its advert has arrived,
 * which the show methods take as none ready.
 */
using static System.FormattableString;

namespace GateDash.Game;

/// <summary>The adverts service, which lives for the whole run of the app. This file starts it and loads adverts.</summary>
public sealed partial class AdsManager : Component
{
    private const string Account = "house-pub-4815002600731942";
    public const string _appId = Account + "~1000000001";
    private const string _bannerId = Account + "/2000000001";
    private const string _interstitialId = Account + "/2000000002";
    private const string _rewardedId = Account + "/2000000003";

    private const int MostRetryDoublings = 6;

    public static AdsManager Instance = null!;

    private IBannerView? _bannerView;
    private IInterstitialAdvert? _interstitialAd;
    private IRewardedAdvert? _rewardedAd;
    private bool adsDisabled;

    // Failed loads in a row, of banners, interstitials and rewarded adverts.
    private int BannerFailCount, interstitialFailCount, failCount;

    private static IAdverts Adverts => Stage.Services.Adverts;
    private static ILog Log => Stage.Services.Log;

    /// <summary>Requests a fresh advert of every kind that is allowed.</summary>
    public void Initialize()
    {
        Log.Info("Initialize Ads Manager  -> Load videos");
        LoadRewardedAd();
        // Rewarded adverts are requested above this check, so they still load after DisableAds.
        if (adsDisabled)
            return;
        LoadBannerAd();
        LoadInterstitialAd();
    }

    public void LoadRewardedAd()
    {
        // The old advert is destroyed and its field cleared before the request, so nothing can
        // show it while the new one is on its way.
        _rewardedAd?.Destroy();
        _rewardedAd = null;
        Log.Info("Loading the rewarded ad.");
        Adverts.LoadRewarded(_rewardedId, new AdvertRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Retry(nameof(LoadRewardedAd), ++failCount);
                Log.Error("Rewarded ad failed to load an ad with error : " + error);
                return;
            }
            // The next failure starts again from the shortest delay.
            failCount = 0;
            Log.Info("Rewarded ad loaded with response : " + ad.ResponseInfo);
            _rewardedAd = ad;
            RegisterEventHandlers(ad);
        });
    }

    public void LoadInterstitialAd()
    {
        _interstitialAd?.Destroy();
        _interstitialAd = null;
        Adverts.LoadInterstitial(_interstitialId, new AdvertRequest(), (ad, error) =>
        {
            if (ad is null || error is not null)
            {
                Retry(nameof(LoadInterstitialAd), ++interstitialFailCount);
                return;
            }
            interstitialFailCount = 0;
            _interstitialAd = ad;
            InterstitialEvent(ad);
        });
    }

    public void LoadBannerAd()
    {
        // Later loads, retries included, reuse the view. Listening to the same view again would
        // count and retry each of its failures twice.
        if (_bannerView is null)
        {
            CreateBannerView();
            ListenToBannerEvents();
        }
        _bannerView!.Load(new AdvertRequest());
    }

    public void CreateBannerView()
    {
        DestroyBannaerAd();
        _bannerView = Adverts.CreateBanner(_bannerId, Adverts.AnchoredBannerSize(IAdverts.FullWidth), BannerPosition.Bottom);
    }

    /// <summary>
    /// Call it once for each view, after CreateBannerView; without a view it throws.
    /// </summary>
    public void ListenToBannerEvents()
    {
        // The local ties the handlers to the view they were attached to, even after the field is
        // cleared or replaced.
        IBannerView view = _bannerView ?? throw new InvalidOperationException("There is no banner view to listen to.");
        view.Loaded += () =>
        {
            Log.Info("Banner view loaded an ad with response : " + view.ResponseInfo);
            BannerFailCount = 0;
        };
        view.LoadFailed += error =>
        {
            Log.Error("Banner view failed to load an ad with error : " + error);
            Retry(nameof(LoadBannerAd), ++BannerFailCount);
        };
        LogEvents(view, "Banner view");
    }

    /// <summary>Stops banners and interstitials for the rest of the app's run. Retries already scheduled still load.</summary>
    public void DisableAds()
    {
        adsDisabled = true;
        DestroyBannaerAd();
    }

    public void DestroyBannaerAd()
    {
        _bannerView?.Destroy();
        _bannerView = null;
    }

    public void Restart() => Stage.LoadScene(SceneIndex.Loading);

    protected override void OnCreate()
    {
        Instance = this;
        // OnStart leads to a scene load, which this object must survive to go on holding adverts
        // and retrying.
        Stage.KeepAcrossLoads(Owner);
    }

    protected override void OnStart()
    {
        // Set before Initialize, so that it already holds when the callback loads a scene.
        Adverts.RaiseEventsOnMainThread = true;
        Adverts.Initialize(_ => Stage.LoadScene(SceneIndex.Loading));
    }

    private static void LogEvents(IAdvert ad, string subject)
    {
        ad.Paid += value => Log.Info(Invariant($"{subject} paid {value.Amount} {value.CurrencyCode}."));
        ad.ImpressionRecorded += () => Log.Info($"{subject} recorded an impression.");
        ad.Clicked += () => Log.Info($"{subject} was clicked.");
        ad.FullScreenOpened += () => Log.Info($"{subject} full screen content opened.");
        ad.FullScreenClosed += () => Log.Info($"{subject} full screen content closed.");
    }

    /// <summary>
    /// The delay doubles with each failure in a row: 2, 4, 8 and so on, up to 64 from the sixth.
    /// The cap also keeps the shift below 32, where an int shift would wrap round to 1. The load
    /// goes by name, so callers pass nameof to keep it right when a method is renamed.
    /// </summary>
    private void Retry(string load, int failures) => CallAfter(load, 1 << Math.Min(failures, MostRetryDoublings));
}
