namespace GateDash.Game;

// Taking hits, and dying of them.
public sealed partial class Fighter
{
    private const string DeadName = "Dead";
    private const float VanishSeconds = 2.3f;
    private const float KnockBackDistance = 10;
    private const float KnockBackDrop = 5;
    private const float KnockBackPower = 4.5f;
    private const float KnockBackSeconds = 3;
    private const float SecondLevelScale = 1.5f;

    /// <summary>Its two children are the bars of the first and second level, each with its fill as first child.</summary>
    [Wired] public HealthBar myBar = null!;

    private int barIndex;

    public bool IsDead => Owner.Name == DeadName;

    public void GetDamage(float amount)
    {
        float before = health;
        health -= amount;
        UpdateHealthBar();

        // The squad's total falls by what the ally had to lose, and no more.
        if (!isEnemy && amount >= 0 && before >= amount)
            UIController.instance.heroHealthAmount -= amount;
        else if (!isEnemy && before >= 0)
            UIController.instance.heroHealthAmount -= before;

        if (health <= 0)
        {
            routine?.Stop();
            Die();
        }
    }

    public void UpdateHealthBar() => myBar.Owner.Child(barIndex).Child(0).Get<Image>().FillAmount = health / fullHealth;

    public void ChangeMyHealthBarToSecondLevel()
    {
        myBar.Owner.Child(1).Active = true;
        myBar.Owner.Child(0).Active = false;
        barIndex++;
    }

    public void MakeMeSecondLevel()
    {
        fullHealth = health *= 2;
        damage *= 2;
        Owner.LocalScale = new Vector3(SecondLevelScale);
        ChangeMyHealthBarToSecondLevel();
    }

    public void Die()
    {
        Owner.Name = DeadName;
        agent.Enabled = false;
        ChangeState(FighterState.Dead);
        StartRoutine(DisableAfterSomePeriodOfTime());
    }

    private IEnumerable<Wait> DisableAfterSomePeriodOfTime()
    {
        Owner.Child(0).Active = false;
        Tweens.Kill(Owner);

        // Time for the others' targeting to find out whether this death has decided the fight.
        yield return Wait.OneFrame;
        StopAttackEffect();
        if (isEnemy && FightersData.StopFight)
        {
            Vector3 landing = Owner.Position - KnockBackDistance * Owner.Forward - KnockBackDrop * Axes.Up;
            Tweens.Jump(Owner, landing, KnockBackPower, KnockBackSeconds);
            GameManager.instance.SlowMotionFOllowEnemy(Owner);
        }

        yield return Wait.Seconds(VanishSeconds);
        Owner.Active = false;
    }
}
