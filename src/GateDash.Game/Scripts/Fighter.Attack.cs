namespace GateDash.Game;

// Dealing hits. The effects are only for show: all damage goes through DoDamage.
public sealed partial class Fighter
{
    public const float RepeatedHitSeconds = 0.1f;
    public const float ThrowOutSeconds = 0.3f;

    private const float ThrowBackSeconds = 0.25f;
    private const float ThrowHeight = 0.35f;

    /// <summary>An enemy deals one more hit for each entry that is its target's type.</summary>
    public readonly List<LevelManager.AllHeros> VsHeros = [];

    public readonly List<SceneObject> ShootingPoints = [];
    public readonly List<Zarn_Laser> Lasers = [];
    public readonly List<SceneObject> Flash = [];
    public readonly List<QuorlFireProjectile> Bomb = [];
    public readonly List<SceneObject> Projectile = [];

    /// <summary>The weapon that <see cref="ThrowWeapon"/> throws.</summary>
    public SceneObject? weapon;

    public SceneObject? weaponParent;

    /// <summary>Marks the thrown weapon's resting pose, under the object that holds it.</summary>
    public SceneObject? initialPosWeapon;

    private Routine? routine;

    public void DoAttack()
    {
        if (foundAim is not { IsDestroyed: false })
            return;
        CheckEffectParts();
        Needed(ShootManager.instance)
            .StartAttackEffect(myType, foundAim.Position, ShootingPoints, Lasers, Flash, Bomb, Projectile);
    }

    public void DoDamage()
    {
        if (foundAim is null)
            return;
        foundFighter!.GetDamage(damage);
        if (!isEnemy)
            return;
        foreach (LevelManager.AllHeros type in VsHeros)
        {
            if (type == foundFighter.myType)
                foundFighter.GetDamage(damage);
        }
    }

    /// <summary>Starts the repeated hit afresh, so that a second call never doubles its rate.</summary>
    public void StartDamagePerSec()
    {
        routine?.Stop();
        routine = StartRoutine(DamagePerSecond());
    }

    /// <summary>Flies the weapon to where the aim is now, hits whatever is aimed at by then, and brings it back.</summary>
    public void ThrowWeapon()
    {
        if (foundAim is not { IsDestroyed: false })
            return;
        if (weapon is not { } thrown || initialPosWeapon is not { Parent: { } holder } rest)
            throw new SceneDataException(this, $"needs a {nameof(weapon)} and an {nameof(initialPosWeapon)} under its holder");

        thrown.Active = true;
        weaponParent = holder;
        thrown.SetParent(null);
        thrown.Rotation = Rotations.Look(foundAim.Position - Owner.Position) * Rotations.Euler(0, 0, 90);
        Tweens.Move(thrown, foundAim.Position + ThrowHeight * Axes.Up, ThrowOutSeconds, Ease.Linear, then: () =>
        {
            DoDamage();
            Tweens.Move(thrown, weaponParent.Position, ThrowBackSeconds, Ease.Linear, then: () =>
            {
                thrown.SetParent(weaponParent);
                (thrown.Position, thrown.Rotation) = (rest.Position, rest.Rotation);
            });
        });
    }

    private IEnumerable<Wait> DamagePerSecond()
    {
        yield return Wait.Seconds(RepeatedHitSeconds);
        DoDamage();
        routine = StartRoutine(DamagePerSecond());
    }

    private void StopAttackEffect()
    {
        CheckEffectParts();
        Needed(ShootManager.instance).StopAttackEffect(myType, Lasers, Flash);
    }

    // Checked here because the shoot manager is handed bare lists, and could not say whose they are.
    private void CheckEffectParts()
    {
        if (!ShootManager.HasEffectParts(this))
            throw new SceneDataException(this, $"lacks some of the effect parts that {myType} attacks with");
    }
}
