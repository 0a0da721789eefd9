namespace GateDash.Game;

// The player's weapon, and the energies that it shoots at hero gates.
public sealed partial class GameManager
{
    /// <summary>The template of the energies in <see cref="EnergyStore"/>.</summary>
    [Wired] public SceneObject EnergyForShoot = null!;

    public SceneObject InstantiateNewEnergy() => Stage.Spawn(EnergyForShoot);

    /// <summary>Shows an energy, with its trail, one frame from now.</summary>
    public void EnableShootEnergy(SceneObject energy) => StartRoutine(ActivateEnergy(energy));

    /// <summary>Hides the weapon models of all other heroes, and refills the energy pool in this hero's looks.</summary>
    public void SwitchWeapons(string heroName)
    {
        foreach (SceneObject weapon in Stage.FindTagged(Tags.Weapon))
        {
            if (weapon.Name != heroName)
                weapon.Active = false;
        }
        EnergyStore.Initialize(heroName);
    }

    private static IEnumerable<Wait> ActivateEnergy(SceneObject energy)
    {
        yield return Wait.OneFrame;
        energy.Active = true;
        energy.Get<Trail>().Enabled = true;
    }
}
