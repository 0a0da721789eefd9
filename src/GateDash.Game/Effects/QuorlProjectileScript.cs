namespace GateDash.Game;

/// <summary>Gives a thrown bomb its looks and its launch effect, and holds its impact effect for the launcher.</summary>
public sealed class QuorlProjectileScript : Component
{
    private const float MuzzleSeconds = 1.5f;

    [Wired] public SceneObject impactParticle = null!;

    /// <summary>The template of the bomb's looks; from the start on, the copy.</summary>
    [Wired] public SceneObject projectileParticle = null!;

    /// <summary>The template of the launch effect, if there is one; from the start on, the copy.</summary>
    public SceneObject? muzzleParticle;

    protected override void OnStart()
    {
        projectileParticle = Stage.Spawn(projectileParticle, Owner.Position, Owner.Rotation);
        projectileParticle.SetParent(Owner);
        if (muzzleParticle is null)
            return;
        muzzleParticle = Stage.Spawn(muzzleParticle, Owner.Position, Owner.Rotation);
        Stage.Destroy(muzzleParticle, MuzzleSeconds);
    }
}
