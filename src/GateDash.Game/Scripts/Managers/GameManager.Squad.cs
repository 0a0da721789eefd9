using static GateDash.Game.Fighter;

namespace GateDash.Game;

// The squad on the run: its formation, and what obstacles and gates do to it.
public sealed partial class GameManager
{
    public const int LargestFormation = 3;
    public const float GateGrowth = 1.2f;

    private const float FormationDistance = 0.8f;
    private const float HalfSpacing = 0.3f;
    private const float speedOfCollectedHeros = 5;
    private const float rotationSpeed = 20;
    private const float ThrowBackSpeed = -7;
    private const float RecoverySeconds = 1.5f;
    private const float RemovalPopScale = 1.2f;
    private const float RemovalPopSeconds = 0.2f;
    private const float RemovalShrinkSeconds = 0.7f;
    private const float GateGrowthSeconds = 0.3f;
    private const float GateParticleHeight = 0.7f;

    /// <summary>The parent of the freed heroes.</summary>
    [Wired] public SceneObject CollectedHerosStorage = null!;

    /// <summary>The freed heroes, earliest first.</summary>
    public readonly List<SceneObject> CollectedHeros = [];

    private bool canRemoveHero = true;

    /// <summary>Hands the run speed to the path follower, and eases the freed heroes into a row behind the target.</summary>
    public void ReposCollectedHeros()
    {
        pathFollower.speed = SpeedOfPath.Position.X;
        int count = CollectedHeros.Count;
        if (count is 0 or > LargestFormation)
            return;

        // Near the kerb the row shifts inward and narrows. A lone hero runs on the right, so the left kerb is no risk to it.
        float x = Player.LocalPosition.X;
        float offsetOfHeros = x > 1 ? x - 1 : x < -1 && count > 1 ? x + 1 : 0;
        float narrowing = 1 - MathF.Abs(offsetOfHeros);
        Vector3 middle = Player.Position - FormationDistance * Player.Forward - offsetOfHeros * Player.Right;
        Quaternion newRotation = playerFighter.Owner.Rotation;

        for (int i = 0; i < count; i++)
        {
            float sideways = count == 1 ? HalfSpacing : HalfSpacing * (count - 1 - 2 * i) * narrowing;
            Vector3 newPos = middle + sideways * Player.Right;
            SceneObject hero = CollectedHeros[i];
            hero.Position = Blend.Linear(hero.Position, newPos, FrameTime * speedOfCollectedHeros);
            hero.Rotation = Blend.Linear(hero.Rotation, newRotation, FrameTime * rotationSpeed);
        }
    }

    public void HitToObstacle()
    {
        // A further hit would lose again or, with a hero freed meanwhile, restart the run behind the lose panel.
        if (levelLost)
            return;

        Tweens.Kill(SpeedOfPath);
        SpeedOfPath.Position = new Vector3(ThrowBackSpeed);
        Tweens.Move(SpeedOfPath, new Vector3(RunSpeed), RecoverySeconds, Ease.Linear);
        ChangeSquadState(FighterState.Obstacle);
        RemoveCollectedFighter();
    }

    /// <summary>Takes the earliest-freed hero out of the squad, or loses the level if there is none.</summary>
    public void RemoveCollectedFighter()
    {
        if (CollectedHeros.Count == 0)
        {
            Lose();
            return;
        }
        if (!canRemoveHero)
            return;

        canRemoveHero = false;
        SceneObject hero = CollectedHeros[0];
        CollectedHeros.RemoveAt(0);
        Action dismiss = () =>
        {
            StartFight -= hero.Get<Fighter>().StartFight;
            hero.Name = DisabledName;
            hero.Active = false;
            canRemoveHero = true;
        };
        Tweens.Scale(hero, new Vector3(RemovalPopScale), RemovalPopSeconds,
            then: () => Tweens.Scale(hero, Vector3.Zero, RemovalShrinkSeconds, then: dismiss));
    }

    public void StartParticleOfHeros()
    {
        Celebrate(Player, playerFighter);
        foreach (SceneObject hero in CollectedHeros)
            Celebrate(hero, hero.Get<Fighter>());

        void Celebrate(SceneObject place, Fighter fighter)
        {
            StartParticle(place.Position + GateParticleHeight * Axes.Up, HeroUpgradeParticleKind, place);
            fighter.ChangeState(FighterState.Happy);
        }
    }

    public void UpgradeHeros() => ForSquad(static fighter =>
    {
        Tweens.Scale(fighter.Owner, fighter.Owner.LocalScale * GateGrowth, GateGrowthSeconds);
        fighter.UpgradeMe();
    });

    public void DowngradeHeros() => ForSquad(static fighter =>
    {
        fighter.DowngradeMe();
        Tweens.Scale(fighter.Owner, fighter.Owner.LocalScale / GateGrowth, GateGrowthSeconds);
    });

    public void BeHappy() => ChangeSquadState(FighterState.Happy);

    /// <summary>Marks the squad as running without a trigger: its animations return to the run by themselves.</summary>
    public void ChangeAllToRunState()
    {
        playerFighter.myState = FighterState.Move;
        foreach (SceneObject hero in CollectedHeros)
            hero.Get<Fighter>().myState = FighterState.Move;
    }

    internal void ChangeSquadState(FighterState state) => ForSquad(fighter => fighter.ChangeState(state));

    private void ForSquad(Action<Fighter> act)
    {
        act(playerFighter);
        foreach (SceneObject hero in CollectedHeros)
            act(hero.Get<Fighter>());
    }
}
