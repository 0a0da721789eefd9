namespace GateDash.Game;

// Two pools of ready-made particle effects, each first in, first out.
public sealed partial class GameManager
{
    private const string CrystalParticleKind = "CrystalParticle";
    private const string HeroUpgradeParticleKind = "HeroUpgradeParticle";
    private const int ParticleCopies = 50;
    private const float ParticleSeconds = 1;

    /// <summary>The pickup pool. The scene gives its first effect, of which the rest are copies.</summary>
    public readonly List<ParticleEmitter> CrystalCollectParticle = [];

    /// <summary>The pool for gates, filled in the same way.</summary>
    public readonly List<ParticleEmitter> HeroUpgradePartile = [];

    private ParticleEmitter crystalTemplate = null!;
    private ParticleEmitter upgradeTemplate = null!;

    public void InitializeParticles()
    {
        crystalTemplate = Entry(CrystalCollectParticle, 0, nameof(CrystalCollectParticle));
        upgradeTemplate = Entry(HeroUpgradePartile, 0, nameof(HeroUpgradePartile));
        for (int i = 0; i < ParticleCopies; i++)
        {
            CrystalCollectParticle.Add(CopyOf(crystalTemplate));
            HeroUpgradePartile.Add(CopyOf(upgradeTemplate));
        }
    }

    /// <summary>Plays a pooled effect at a world position, following <paramref name="hero"/> if there is one.</summary>
    public void StartParticle(Vector3 pos, string type, SceneObject? hero)
    {
        (List<ParticleEmitter> pool, ParticleEmitter template) =
            type == CrystalParticleKind ? (CrystalCollectParticle, crystalTemplate) : (HeroUpgradePartile, upgradeTemplate);
        if (pool.Count == 0)
            pool.Add(CopyOf(template));
        ParticleEmitter particle = pool[0];
        pool.RemoveAt(0);

        StartRoutine(StoreParticle(particle, pool));
        particle.Owner.Active = true;
        particle.Play();
        // Parent before position: under a last parent that has shrunk to nothing, no position could be set.
        particle.Owner.SetParent(hero);
        particle.Owner.Position = pos;
    }

    public void StartCrystalParticle(Vector3 pos) => StartParticle(pos, CrystalParticleKind, null);

    private static IEnumerable<Wait> StoreParticle(ParticleEmitter particle, List<ParticleEmitter> list)
    {
        yield return Wait.Seconds(ParticleSeconds);
        particle.Owner.Active = false;
        list.Add(particle);
    }

    private static ParticleEmitter CopyOf(ParticleEmitter template) => Stage.Spawn(template.Owner).Get<ParticleEmitter>();
}
