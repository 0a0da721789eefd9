namespace GateDash.Game;

/// <summary>The stretch of road from which the player's hero shoots energy at a hero gate.</summary>
public sealed class ShootArea : Component
{
    [Wired] public SceneObject Gate = null!;
}
