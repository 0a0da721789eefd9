/*
 * Maps the tag of a touched object to its effect on the run. Pickups raise a counter and are
 * switched off, squad changes and obstacles are handed to the GameManager, and a shoot area starts
 * the ShootEnergy routine, which leaving the area stops. Other tags are ignored.
 */
namespace GateDash.Game;

// What the things on the road do when a fighter touches them.
public sealed partial class Fighter : IContactListener
{
    private Routine? shootRoutine;

    public void OnContactBegin(Collider other)
    {
        GameManager game = GameManager.instance;
        SceneObject touched = other.Owner;
        switch (touched.Tag)
        {
            case Tags.Dimond:
                SceneObject diamond = touched.Parent ?? throw new SceneDataException(touched, "is a diamond without a parent");
                game.StartCrystalParticle(touched.Position);
                game.DimondCount++;
                game.currentLevelDimondCount++;
                diamond.Active = false;
                break;
            case Tags.Energy:
                game.StartCrystalParticle(touched.Position);
                game.EnergyCount++;
                touched.Active = false;
                break;
            case Tags.EnergyAmount:
                game.StartCrystalParticle(touched.Position);
                UIController.instance.energyAmount++;
                touched.Active = false;
                break;
            case Tags.UpgradeHeros:
                // Untagged before the squad changes, so that the next hero to touch the same
                // object matches no case and the upgrade is applied only once.
                touched.Tag = SceneObject.Untagged;
                game.StartParticleOfHeros();
                game.UpgradeHeros();
                break;
            case Tags.DownGradeHeros:
                touched.Tag = SceneObject.Untagged;
                game.StartParticleOfHeros();
                game.DowngradeHeros();
                break;
            case Tags.Obstacle:
                game.HitToObstacle();
                break;
            case Tags.ShootArea when Owner.Tag == Tags.Player:
                // Keeps one routine shooting at a time, as two would spend energy at twice the
                // rate.
                shootRoutine?.Stop();
                shootRoutine = StartRoutine(ShootEnergy(touched));
                break;
        }
    }

    public void OnContactEnd(Collider other)
    {
        // Ends further shots only; energies already in flight still arrive and count.
        if (other.Owner.Tag == Tags.ShootArea && Owner.Tag == Tags.Player)
            shootRoutine?.Stop();
    }
}
