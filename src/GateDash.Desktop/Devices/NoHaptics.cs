namespace GateDash.Desktop;

/// <summary>A desktop has nothing to pulse.</summary>
internal sealed class NoHaptics : IHaptics
{
    public void PulseMedium() { }
}
