namespace GateDash.Game;

/// <summary>Shows a projectile's muzzle flash, and removes the projectile when its time is up. A tween does the moving.</summary>
public sealed class ProjectileMover : Component
{
    private const float LifeSeconds = 5;

    public float speed = 15;

    /// <summary>The template of the impact effect of <see cref="DestoyMePLZ"/>.</summary>
    public SceneObject? hit;

    public SceneObject? flash;

    /// <summary>Objects that outlive the projectile's impact, such as a trail.</summary>
    public readonly List<SceneObject?> Detached = [];

    /// <summary>Shows the impact at a point, and removes the projectile at the end of this frame.</summary>
    public void DestoyMePLZ(Vector3 pointOfBoom)
    {
        speed = 0;
        PlayOnce(hit ?? throw new SceneDataException(this, $"has no {nameof(hit)}"), pointOfBoom, Quaternion.Identity);
        foreach (SceneObject? item in Detached)
            item?.SetParent(null);
        Stage.Destroy(Owner);
    }

    protected override void OnStart()
    {
        if (flash is not null)
            PlayOnce(flash, Owner.Position, Rotations.Look(Owner.Forward));
        Stage.Destroy(Owner, LifeSeconds);
    }

    private static void PlayOnce(SceneObject template, Vector3 position, Quaternion rotation)
    {
        SceneObject effect = Stage.Spawn(template, position, rotation);
        ParticleEmitter particles = effect.Find<ParticleEmitter>() ?? effect.Child(0).Get<ParticleEmitter>();
        Stage.Destroy(effect, particles.Duration);
    }
}
