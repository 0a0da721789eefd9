namespace GateDash.Game;

/// <summary>Has adverts loaded at the start of each level, so that they are ready at its end.</summary>
public sealed class AdsRequester : Component
{
    protected override void OnStart() => Needed(AdsManager.Instance).Initialize();
}
