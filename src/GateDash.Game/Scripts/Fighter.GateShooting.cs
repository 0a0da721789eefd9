/*
 * Spends energy on a gate until its hero is free. ShootEnergy launches energies from the pool, and
 * each arrival returns one to the pool and lowers the number in the gate's name. The arrival that
 * brings the number to zero frees the hero into the squad; earlier ones only make the hero pulse.
 */
namespace GateDash.Game;

// Shooting energy at a hero gate until its hero is free.
public sealed partial class Fighter
{
    /// <summary>The scale at which a gate's hero comes to rest after a pulse.</summary>
    public const float RestingScale = 1.2f;

    public const float ShotSeconds = 0.16f;

    private const float ShotSpeed = 15;
    private const float ShotHeight = 0.5f;
    private const float PulseScale = 1.4f;
    private const float PulseSeconds = 0.08f;

    private IEnumerable<Wait> ShootEnergy(SceneObject target)
    {
        GameManager game = GameManager.instance;
        HeroGate gate = target.Get<ShootArea>().Gate.Get<HeroGate>();
        // A limit for this entry alone, since the name falls only on arrival. With 5 on the gate
        // and 3 energies in hand, three shots leave and the gate ends at 2.
        int shootNumForShootLimit = gate.Owner.NameAsNumber();
        while (shootNumForShootLimit > 0 && game.energyCount > 0)
        {
            shootNumForShootLimit--;
            game.EnergyCount--;
            SceneObject newEnergy = EnergyStore.GetEnergy(Owner.Position + Owner.Forward + ShotHeight * Axes.Up);
            newEnergy.LookAt(gate.Owner.Position);
            float seconds = Vector3.Distance(Owner.Position, gate.Owner.Position) / ShotSpeed;
            Tweens.Move(newEnergy, gate.Owner.Position + ShotHeight * Axes.Up, seconds, Ease.Linear,
                then: () => Arrive(newEnergy, gate));
            yield return Wait.Seconds(ShotSeconds);
        }
    }

    private static void Arrive(SceneObject energy, HeroGate gate)
    {
        EnergyStore.StoreEnergy(energy);

        // The gate's own number is the only counter, since energies of an earlier entry may still be in flight.
        int needed = gate.Owner.NameAsNumber();
        if (needed <= 0)
            return;
        gate.text.Text = gate.Owner.Name = (needed - 1).ToText();
        if (needed > 1)
            Pulse(gate.Hero);
        else
            Free(gate);
    }

    private static void Pulse(SceneObject hero)
    {
        // A pulse takes 0.16 seconds up and down, as long as the gap between shots, so the last
        // one may still be running.
        Tweens.Kill(hero);
        Tweens.Scale(hero, new Vector3(PulseScale), PulseSeconds,
            then: () => Tweens.Scale(hero, new Vector3(RestingScale), PulseSeconds));
    }

    private static void Free(HeroGate gate)
    {
        GameManager game = GameManager.instance;
        Fighter freed = gate.Hero.Get<Fighter>();
        freed.Enabled = true;
        freed.ChangeState(FighterState.Move);
        // Moved out before the gate is switched off, because the hero is a child of the gate and
        // would vanish with it.
        gate.Hero.SetParent(game.CollectedHerosStorage);
        game.CollectedHeros.Add(gate.Hero);
        gate.Owner.Active = false;
        game.BeHappy();
    }
}
