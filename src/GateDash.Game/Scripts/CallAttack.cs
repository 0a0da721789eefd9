namespace GateDash.Game;

/// <summary>Sits on a hero's animated child, and passes the events of its clips on to the hero.</summary>
public sealed class CallAttack : Component
{
    private Fighter cs = null!;

    public void CallAttackFromFighter() => cs.DoAttack();

    public void DoDamage() => cs.DoDamage();

    public void DoDamagePerSecond() => cs.StartDamagePerSec();

    public void ThrowWeapon() => cs.ThrowWeapon();

    public void SetStateToMove() => GameManager.instance.ChangeAllToRunState();

    protected override void OnStart() =>
        cs = Owner.Parent?.Find<Fighter>() ?? throw new SceneDataException(this, "must sit on a child of a Fighter");
}
