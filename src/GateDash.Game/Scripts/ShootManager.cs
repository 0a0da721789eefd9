/*
 * Turns a hero type into one of three attack effects: beams, a bomb, or a spawned projectile that
 * a tween carries to the target. StartAttackEffect tests for them in that order and does nothing
 * for a type in no group. It indexes the fighter's lists without checking their lengths, which
 * HasEffectParts can test beforehand. StopAttackEffect ends only beams, and needs the same type
 * and lists that started them.
 */
using static GateDash.Game.LevelManager;

namespace GateDash.Game;

/// <summary>Plays each hero type's attack effect, with the parts that the fighter hands in. Effects deal no damage.</summary>
public sealed class ShootManager : Component
{
    public const float BeamHeight = 0.3f;
    public const float ProjectileHeight = 0.35f;

    public static ShootManager instance = null!;

    public static bool UsesBeams(AllHeros type) =>
        type is AllHeros.Drovask or AllHeros.Weltrin or AllHeros.Bostrel or AllHeros.Korrin;

    public static bool UsesBombs(AllHeros type) =>
        type is AllHeros.Pellinor or AllHeros.Skarrow or AllHeros.Quibbet or AllHeros.Tolvek
            or AllHeros.Dravin or AllHeros.Merrow or AllHeros.Tazzle;

    /// <summary>How long a hero type's projectile flies; none for a type that fires none.</summary>
    public static float? ProjectileSeconds(AllHeros type) => type switch
    {
        AllHeros.Vintra or AllHeros.Tuskar or AllHeros.Brann or AllHeros.Jorund => 0.45f,
        AllHeros.Lumaris or AllHeros.Amarel or AllHeros.Oberlund => 0.6f,
        _ => null,
    };

    public void StartAttackEffect(
        AllHeros me, Vector3 endPos, List<SceneObject> ShootingPoints, List<Zarn_Laser> Laser, List<SceneObject> Flash,
        List<QuorlFireProjectile> Bomb, List<SceneObject> Projectile)
    {
        if (UsesBeams(me))
        {
            StartLaser(endPos + BeamHeight * Axes.Up, Laser, Flash, ShootingPoints);
            // StartLaser uses the shooting points only as beam origins, so the flashes are moved
            // to them here.
            for (int i = 0; i < BeamCount(Laser); i++)
                Flash[i].Position = ShootingPoints[i].Position;
        }
        else if (UsesBombs(me))
        {
            Bomb[0].Shoot(endPos);
        }
        else if (ProjectileSeconds(me) is { } seconds)
        {
            const float ArrowOvershoot = -0.4f;
            // Next(2) gives 0 or 1, so Lumaris fires from either of its first two points, and
            // HasEffectParts asks for both.
            int hand = me == AllHeros.Lumaris ? Stage.Random.Next(2) : 0;
            ShootProjectile(Projectile[0], endPos, seconds, ShootingPoints[hand], me == AllHeros.Vintra ? ArrowOvershoot : 0);
        }
    }

    public void StopAttackEffect(AllHeros me, List<Zarn_Laser> Laser, List<SceneObject> Flash)
    {
        if (UsesBeams(me))
            StopLaser(Laser, Flash);
    }

    public void StartLaser(Vector3 endPos, List<Zarn_Laser> Laser, List<SceneObject> Flash, List<SceneObject> ShootingPoints)
    {
        for (int i = 0; i < BeamCount(Laser); i++)
        {
            Laser[i].StartLaser(ShootingPoints[i].Position, endPos);
            Flash[i].Active = true;
        }
    }

    public void StopLaser(List<Zarn_Laser> Laser, List<SceneObject> Flash)
    {
        for (int i = 0; i < BeamCount(Laser); i++)
        {
            Laser[i].StopLaser();
            Flash[i].Active = false;
        }
    }

    /// <param name="speed">The flight time, in seconds.</param>
    /// <param name="offsetFromTarget">How far short of the target the flight ends; negative to end beyond it.</param>
    public void ShootProjectile(
        SceneObject projectilePref, Vector3 endPos, float speed, SceneObject ShootingPoint, float offsetFromTarget)
    {
        Vector3 direction = Axes.Direction(endPos - ShootingPoint.Position);
        SceneObject projectile = Stage.Spawn(projectilePref, ShootingPoint.Position, Rotations.Look(direction));
        // The height is added after the direction is taken, so the projectile faces the unraised
        // end point. Subtracting a negative offset lengthens the flight: Vintra's -0.4 ends it 0.4
        // beyond the target.
        Tweens.Move(projectile, endPos + ProjectileHeight * Axes.Up - direction * offsetFromTarget, speed, Ease.Linear);
    }

    /// <summary>
    /// Mirrors the indexing in StartAttackEffect. Three lasers count as two beams and so need two
    /// flashes and two shooting points, while an empty laser list fails. A type in no effect group
    /// passes, because nothing is indexed for it.
    /// </summary>
    internal static bool HasEffectParts(Fighter fighter)
    {
        if (UsesBeams(fighter.myType))
        {
            int beams = BeamCount(fighter.Lasers);
            return beams > 0 && fighter.Flash.Count >= beams && fighter.ShootingPoints.Count >= beams;
        }
        if (UsesBombs(fighter.myType))
            return fighter.Bomb.Count > 0;
        int hands = fighter.myType == AllHeros.Lumaris ? 2 : 1;
        return ProjectileSeconds(fighter.myType) is null
            || (fighter.Projectile.Count > 0 && fighter.ShootingPoints.Count >= hands);
    }

    protected override void OnCreate() => instance = this;

    /// <summary>
    /// Starting, stopping and checking share this cap, so they cover the same indices; a third
    /// laser is left alone.
    /// </summary>
    private static int BeamCount(List<Zarn_Laser> beams) => Math.Min(beams.Count, 2);
}
