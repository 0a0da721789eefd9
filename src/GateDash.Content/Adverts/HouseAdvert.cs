namespace GateDash.Content;

/// <summary>What our banners and full-screen adverts share: a poster, its view on the screen, and their events.</summary>
internal abstract class HouseAdvert : IAdvert
{
    private static readonly PaidValue Earnings = new(0, "USD");

    private SceneObject? view;

    public event Action<PaidValue>? Paid;
    public event Action? ImpressionRecorded;
    public event Action? Clicked;
    public event Action? FullScreenOpened;
    public event Action? FullScreenClosed;

    public string? ResponseInfo => Poster is null ? null : $"house poster of {Poster.Hero}";

    protected Poster? Poster { get; set; }

    public abstract void Destroy();

    /// <summary>Takes the advert's view off the screen at once, and keeps track of the next, if any.</summary>
    protected void ReplaceView(SceneObject? next)
    {
        if (view is not null)
        {
            view.Active = false;
            Stage.Current.Destroy(view);
        }
        view = next;
    }

    protected void RaiseImpression()
    {
        ImpressionRecorded?.Invoke();
        Paid?.Invoke(Earnings);
    }

    protected void RaiseClicked() => Clicked?.Invoke();

    protected void RaiseOpened() => FullScreenOpened?.Invoke();

    protected void RaiseClosed() => FullScreenClosed?.Invoke();
}
