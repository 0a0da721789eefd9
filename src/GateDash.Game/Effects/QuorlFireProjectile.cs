/*
 * Shoot spawns a bomb, turns it to its goal and hands it to a jump tween, whose callback spawns
 * the impact effect there when the flight ends.
 */
namespace GateDash.Game;

/// <summary>A launcher that lobs a bomb onto a point, and leaves the bomb's impact effect there.</summary>
public sealed class QuorlFireProjectile : Component
{
    public const float FlightSeconds = 0.7f;

    private const float ArcHeight = 0.5f;
    private const float LandingHeight = 0.5f;
    private const float ImpactHeight = 0.3f;
    /// <summary>
    /// Must exceed FlightSeconds: the tween of a destroyed bomb ends without its callback, so no
    /// impact would appear.
    /// </summary>
    private const float BombSeconds = 2.2f;
    private const float ImpactSeconds = 1.5f;

    /// <summary>Bomb templates. A shot always takes the first.</summary>
    public readonly List<SceneObject> projectiles = [];

    public int currentProjectile;
    public float speed = 500;

    public void Shoot(Vector3 endPos)
    {
        SceneObject bomb = Stage.Spawn(Entry(projectiles, 0, nameof(projectiles)), Owner.Position, Quaternion.Identity);
        // The jump changes only the position, so this heading lasts through the flight.
        bomb.LookAt(endPos);
        Tweens.Jump(bomb, endPos + LandingHeight * Axes.Up, ArcHeight, FlightSeconds, then: () =>
        {
            SceneObject impact = bomb.Get<QuorlProjectileScript>().impactParticle;
            Stage.Destroy(Stage.Spawn(impact, endPos + ImpactHeight * Axes.Up, Quaternion.Identity), ImpactSeconds);
        });
        Stage.Destroy(bomb, BombSeconds);
    }

    /// <summary>
    /// Wraps round: with three templates the index goes 0, 1, 2 and back to 0.
    /// </summary>
    public void nextEffect() => currentProjectile = currentProjectile < projectiles.Count - 1 ? currentProjectile + 1 : 0;

    public void previousEffect() => currentProjectile = currentProjectile > 0 ? currentProjectile - 1 : projectiles.Count - 1;

    public void AdjustSpeed(float newSpeed) => speed = newSpeed;
}
