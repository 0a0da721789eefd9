namespace GateDash.Game;

/// <summary>Spins an obstacle about its own up axis.</summary>
public sealed class ObstacleRotate : Component, IFrameStep
{
    public const float DegreesPerSecond = 50;

    public void OnFrame() => Owner.LocalRotation *= Rotations.Euler(0, DegreesPerSecond * FrameTime, 0);
}
