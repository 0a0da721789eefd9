/*
 * Assembles fighters, effects and animators from plain parts for the logic tests. Hero builds the
 * body, health bar and animated model, then calls Arm for each hand and Controller for the
 * animation states. The objects belong to no scene until a caller such as SmallLevel puts them
 * there.
 */
namespace GateDash.Tests;

/// <summary>Bare heroes and effects with round numbers, so that tests of the logic do not depend on the shipped ones.</summary>
public static class StandIn
{
    /// <summary>
    /// Seconds into the one-second attack clip at which its event is raised.
    /// </summary>
    public const float HitSeconds = 0.3f;
    public const float EffectSeconds = 0.25f;

    /// <summary>A hero with the parts of every kind of attack, whose attack clip raises one event, or none.</summary>
    public static Fighter Hero(HeroType type = HeroType.None, string? attackEvent = null)
    {
        var root = new SceneObject("Hero") { LocalScale = new Vector3(Fighter.RestingScale) };
        // The collider and the navigation agent start disabled; whoever needs them must enable
        // them, as SmallLevel does with the player's collider.
        root.Add(new SphereCollider { Radius = 0.25f, Senses = true, Enabled = false });
        root.Add(new NavigationAgent { Radius = 0.2f, Enabled = false });
        Fighter hero = root.Add(new Fighter { myType = type, health = 100, damage = 10, moveSpeed = 3, attackDistance = 2 });

        hero.myBar = root.AddChild("Bar").Add(new HealthBar());
        hero.activateAtFight = hero.myBar.Owner;
        hero.myBar.Owner.AddChild("First").AddChild("Fill").Add(new Image());
        hero.myBar.Owner.AddChild("Second").AddChild("Fill").Add(new Image());
        // Child(1) is Second, so First must be added before it. The whole bar starts hidden, and
        // Second stays hidden when the bar alone is shown.
        hero.myBar.Owner.Active = hero.myBar.Owner.Child(1).Active = false;

        SceneObject model = root.AddChild("Model");
        // CallAttack sits on the same object as the animator, whose clip events carry the names of
        // its methods.
        model.Add(new CallAttack());
        (hero.animator, hero.animationSpeed) = (model.Add(new Animator { Controller = Controller(attackEvent) }), 1);
        // The lists get the left hand at index 0 and the right at 1. The single fields weapon and
        // initialPosWeapon are overwritten by the second call, so they end up pointing to the
        // right hand.
        Arm(hero, model.AddChild("Left", new Vector3(-0.25f, 0.5f, 0)));
        Arm(hero, model.AddChild("Right", new Vector3(0.25f, 0.5f, 0)));
        return hero;
    }

    public static SceneObject Effect(string name) =>
        new SceneObject(name).Add(new ParticleEmitter { Effect = new ParticleEffect(EffectSeconds) }).Owner;

    public static Animator SleepingAnimator() => new() { Controller = new AnimatorController(Looping("Hover")), Enabled = false };

    private static void Arm(Fighter hero, SceneObject hand)
    {
        hero.ShootingPoints.Add(hand);
        hero.weapon = hand.AddChild("Weapon");
        hero.initialPosWeapon = hand.AddChild("Grip", 0.1f * Axes.Forward);

        // The beam hangs from the hero's root rather than the hand, so it does not move with the
        // model.
        SceneObject beam = hero.Owner.AddChild("Beam");
        beam.Add(new Line { Enabled = false });
        hero.Lasers.Add(beam.Add(new Zarn_Laser { HitEffect = beam.AddChild(Effect("Sparks")) }));
        hero.Flash.Add(beam.AddChild(new SceneObject("Glow") { Active = false }));

        var bomb = new QuorlProjectileScript
        {
            projectileParticle = Effect("Looks"),
            muzzleParticle = Effect("Puff"),
            impactParticle = Effect("Impact"),
        };
        hero.Bomb.Add(hand.Add(new QuorlFireProjectile { projectiles = { new SceneObject("Bomb").Add(bomb).Owner } }));
        // The shot has no parent and is held only by the list, as a pattern to fire from.
        hero.Projectile.Add(new SceneObject("Shot").Add(new ProjectileMover { flash = Effect("Flash") }).Owner);
    }

    /// <summary>
    /// Without an event name the attack loops and raises nothing. Dead outranks the dances, 2
    /// against 1, and all three are final.
    /// </summary>
    private static AnimatorController Controller(string? attackEvent) => new(
        Looping("Idle"),
        Looping("Move"),
        Looping("Attack", attackEvent is null ? [] : [new ClipEvent(HitSeconds, attackEvent)]),
        Passing("Obstacle"),
        Passing("Happy"),
        Looping("WinDance0") with { Rank = 1, IsFinal = true },
        Looping("WinDance1") with { Rank = 1, IsFinal = true },
        Looping("Dead") with { Rank = 2, IsFinal = true });

    private static AnimatorState Looping(string name, params ClipEvent[] events) =>
        new(name, new Clip(1, loops: true, [], events));

    /// <summary>
    /// The event comes at the clip's very end, 0.4 s, so SetStateToMove is raised as the animator
    /// goes on to Move.
    /// </summary>
    private static AnimatorState Passing(string name) =>
        new(name, new Clip(0.4f, loops: false, [], new ClipEvent(0.4f, nameof(CallAttack.SetStateToMove)))) { Next = "Move" };
}
