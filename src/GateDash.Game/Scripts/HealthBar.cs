namespace GateDash.Game;

/// <summary>Keeps a fighter's health bar square to the camera, however the fighter turns.</summary>
public sealed class HealthBar : Component, IAfterFrameStep
{
    private Camera cam = null!;

    public void OnAfterFrame() => Owner.LookAt(Owner.Position + cam.Owner.Forward);

    protected override void OnStart() => cam = Camera.Main(this);
}
