using static GateDash.Game.LevelManager;

namespace GateDash.Game;

/// <summary>The component of every hero, ally or enemy: its values, its state, and its part in the run and the fight.</summary>
public sealed partial class Fighter : Component, IFrameStep
{
    public const string AttackIdParameter = "AttackId";

    /// <summary>The name of a hero that an obstacle has taken out of the squad.</summary>
    public const string DisabledName = "Disabled";

    private const float GateStrength = 1.3f;
    private const float TurnRate = 5;

    /// <summary>The fighter created last.</summary>
    public static Fighter instance = null!;

    public float health;
    public float damage;
    public float moveSpeed;
    public float animationSpeed;
    public float attackDistance;
    public NavigationAgent agent = null!;
    public bool isEnemy;
    public AllHeros myType;
    [Wired] public Animator animator = null!;
    public FighterState myState;

    /// <summary>An object to show once the fight starts.</summary>
    public SceneObject? activateAtFight;

    private float fullHealth;

    /// <summary>What a fighter is doing. Each state has the animator trigger of its name; the dance has two.</summary>
    public enum FighterState { Idle, Attack, Move, Obstacle, Dead, WinDance, Happy }

    /// <summary>The value by which the animator's controller picks a hero type's attack clip.</summary>
    public static float? AttackIdOf(AllHeros type) => type switch
    {
        AllHeros.Drovask => 0.01f,
        AllHeros.Pellinor => 0.02f,
        AllHeros.Skarrow => 0.03f,
        AllHeros.Vintra => 0.04f,
        AllHeros.Lumaris => 0.06f,
        AllHeros.Tuskar => 0.07f,
        AllHeros.Brann => 0.08f,
        AllHeros.Quibbet or AllHeros.Tolvek => 0.09f,
        AllHeros.Oberlund => 0.10f,
        AllHeros.Jorund => 0.11f,
        AllHeros.Dravin => 0.12f,
        AllHeros.Valdric => 0.13f,
        AllHeros.Merrow => 0.14f,
        AllHeros.Tazzle => 0.15f,
        AllHeros.Weltrin => 0.16f,
        AllHeros.Oskvel => 0.17f,
        AllHeros.Korrin => 0.18f,
        AllHeros.Bostrel => 0.19f,
        AllHeros.Amarel => 0.20f,
        _ => null,
    };

    /// <summary>Enters a state and fires its trigger. Repeating the current state does nothing, except for Happy.</summary>
    public void ChangeState(FighterState newState)
    {
        if (newState == myState && newState != FighterState.Happy)
            return;
        myState = newState;
        string trigger = Enum.GetName(newState)!;
        animator.SetTrigger(newState == FighterState.WinDance ? trigger + Stage.Random.Next(2).ToText() : trigger);
    }

    public void UpgradeMe() => fullHealth = health *= GateStrength;

    public void DowngradeMe() => fullHealth = health /= GateStrength;

    /// <summary>The handler of <see cref="GameManager.StartFight"/>.</summary>
    public void StartFight()
    {
        if (activateAtFight is { IsDestroyed: false })
            activateAtFight.Active = true;
        Owner.Get<Collider>().Enabled = true;
        Owner.Get<NavigationAgent>().Enabled = true;
        StartRoutine(SearchAim());
    }

    public void OnFrame()
    {
        if (foundAim is not { IsDestroyed: false })
            return;
        Quaternion facingAim = Rotations.Look(foundAim.Position - Owner.Position);
        Owner.Rotation = Blend.Spherical(Owner.Rotation, facingAim, TurnRate * FrameTime);
    }

    protected override void OnCreate()
    {
        if (!(health > 0))
            throw new SceneDataException(this, "needs a health above 0");
        fullHealth = health;
        instance = this;
    }

    protected override void OnStart() => StartRoutine(GetReady());

    private IEnumerable<Wait> GetReady()
    {
        agent = Owner.Get<NavigationAgent>();
        agent.StoppingDistance = attackDistance;
        animator.Speed = animationSpeed;
        agent.Speed = moveSpeed;
        Needed(GameManager.instance).StartFight += StartFight;

        // The beams have found their parts by the next frame.
        yield return Wait.OneFrame;
        StopAttackEffect();
        SetMyAttackAnim();
    }

    private void SetMyAttackAnim()
    {
        if (AttackIdOf(myType) is { } id)
            animator.SetFloat(AttackIdParameter, id);
    }
}
