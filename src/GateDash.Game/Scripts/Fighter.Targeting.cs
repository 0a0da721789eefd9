namespace GateDash.Game;

// Choosing an opponent, walking to it, and deciding the fight.
public sealed partial class Fighter
{
    private const float SearchRadius = 30;

    /// <summary>The other side's list in <see cref="FightersData"/>.</summary>
    public List<Fighter>? myAims;

    public SceneObject? foundAim;
    public SceneObject? lastAim;

    private Fighter? foundFighter;

    /// <summary>Registers the fighter at once, and from two frames later on runs one targeting pass in every frame.</summary>
    public IEnumerable<Wait> SearchAim()
    {
        if (Owner.Name == DisabledName)
            yield break;
        List<Fighter> side = isEnemy ? FightersData.Enemies : FightersData.Allies;
        Owner.Name = side.Count.ToText();
        side.Add(this);
        yield return Wait.OneFrame;

        myAims = isEnemy ? FightersData.Allies : FightersData.Enemies;
        while (!FightersData.StopFight)
        {
            yield return Wait.OneFrame;
            if (IsDead)
            {
                // When the last of both sides fall together, nobody living is left to decide the fight.
                if (!FightersData.StopFight && FightersData.NobodyIsLeft)
                    GameManager.instance.EndGame(enemyWin: true);
                yield break;
            }
            ActOnAim(ChooseAim(myAims));
        }
    }

    /// <summary>Aims at the nearest living opponent in reach, the player's hero last of all, and gives its distance.</summary>
    private float ChooseAim(List<Fighter> opponents)
    {
        lastAim = foundAim;
        foundAim = null;
        float best = float.MaxValue;
        foreach (Fighter opponent in opponents)
        {
            float distance = Vector3.Distance(opponent.Owner.Position, Owner.Position);
            bool isBetter = distance < best || foundAim?.Tag == Tags.Player;
            bool isSpared = foundAim is not null && opponent.Owner.Tag == Tags.Player;
            if (distance < SearchRadius && isBetter && !opponent.IsDead && !isSpared)
                (best, foundAim, foundFighter) = (distance, opponent.Owner, opponent);
        }
        return best;
    }

    private void ActOnAim(float distance)
    {
        if (foundAim is null)
        {
            StopAttackEffect();
            ChangeState(FighterState.Idle);
            if (!FightersData.StopFight)
                GameManager.instance.EndGame(enemyWin: isEnemy);
        }
        else if (distance > attackDistance)
        {
            StopAttackEffect();
            agent.Destination = foundAim.Position;
            ChangeState(FighterState.Move);
        }
        else
        {
            if (foundAim != lastAim)
                StopAttackEffect();
            if (ShootManager.UsesBeams(myType))
                DoAttack();
            ChangeState(FighterState.Attack);
        }
    }
}
