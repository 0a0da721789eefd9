/*
 * Puts a banner's loading, impression and clicks in the supplier's queue, so they take effect when
 * HouseAdverts.RaiseEvents runs and not inside the call that caused them.
 */
namespace GateDash.Content;

/// <summary>A banner, which shows another poster at each load. A click opens nothing: the run goes on behind it.</summary>
internal sealed class HouseBanner(HouseAdverts house, Vector2 size) : HouseAdvert, IBannerView
{
    private bool isDestroyed;

    public event Action? Loaded;
    public event Action<AdvertError?>? LoadFailed;

    public void Load(AdvertRequest request)
    {
        if (house.Fails(AdvertStep.LoadBanner))
        {
            Later(() => LoadFailed?.Invoke(HouseAdverts.NothingToShow));
            return;
        }

        Later(() =>
        {
            Poster = house.NextPoster();
            ReplaceView(house.BannerCanvas.AddChild(BannerStrip.Build(Poster, size, clicked: () => Later(RaiseClicked))));
            Loaded?.Invoke();
        });
        // Queued behind the load, so Loaded is raised before the impression.
        Later(RaiseImpression);
    }

    public override void Destroy()
    {
        isDestroyed = true;
        ReplaceView(null);
    }

    /// <summary>
    /// Tests the flag when the turn comes, so a load still waiting at Destroy builds no view.
    /// </summary>
    private void Later(Action raise) => house.Later(() =>
    {
        if (!isDestroyed)
            raise();
    });
}
