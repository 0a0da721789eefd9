/*
 * Turns a hero type into scene objects, either a working hero or a posed still. Both start from
 * Root and hang a newly assembled set of joints under it, while the design's figure keeps its
 * meshes for reuse. Build then adds the health bar, marker, collider, fighter and animator, and
 * lets the armament fit itself to the muzzles. Still adds none of these and only strikes a pose.
 */
namespace GateDash.Content;

/// <summary>The part that a hero plays in a level.</summary>
public enum HeroRole { Player, Captive, Enemy }

/// <summary>The moments in which a hero can be frozen for a picture.</summary>
public enum HeroPose { Stand, Run, Cheer, Attack, Fallen }

/// <summary>Makes heroes: outside the stage, with their feet at the origin, facing along z.</summary>
public static class HeroFactory
{
    public const float BodyRadius = 0.1875f;

    private const float BodyHeight = 0.3f;
    private const float ElbowRoom = 0.27f;
    private const float PoseRange = 45;

    /// <summary>The twenty heroes.</summary>
    public static IEnumerable<HeroType> AllTypes => Cast.Types.Order();

    /// <summary>The children of <see cref="PlayerSelect"/>, in order.</summary>
    public static IReadOnlyList<HeroType> Selectable { get; } = [HeroType.Vintra, HeroType.Korrin];

    /// <summary>A complete hero. Only an enemy starts out active.</summary>
    public static SceneObject Build(HeroType type, HeroRole role)
    {
        HeroDesign design = Cast.Of(type);
        HeroValues values = HeroValues.Of(type);
        bool isEnemy = role == HeroRole.Enemy;

        SceneObject hero = Root(type);
        hero.Active = isEnemy;
        HealthBar bar = TeamColors.AddHealthBar(hero, isEnemy);
        SceneObject model = hero.AddChild(design.Figure.Assemble());
        TeamColors.AddMarker(model, isEnemy);
        // Attack clips name this component's methods in their events, so it sits on the model
        // beside the Animator.
        model.Add(new CallAttack());

        hero.Add(new SphereCollider
        {
            Enabled = role == HeroRole.Player,
            Senses = true,
            Radius = BodyRadius,
            Center = BodyHeight * Axes.Up,
        });
        // The nested Add calls run first, so the agent and the animator are attached before the
        // Fighter that refers to them.
        Fighter fighter = hero.Add(new Fighter
        {
            Enabled = role != HeroRole.Captive,
            myType = type,
            isEnemy = isEnemy,
            health = values.Health,
            damage = values.Damage,
            moveSpeed = values.MoveSpeed,
            animationSpeed = values.AnimationSpeed,
            attackDistance = values.AttackDistance,
            agent = hero.Add(new NavigationAgent { Enabled = false, Radius = ElbowRoom }),
            animator = model.Add(new Animator { Controller = HeroAnimation.Controller, PoseRange = PoseRange }),
            myBar = bar,
            activateAtFight = bar.Owner,
        });
        // Muzzles hang on joints found by name in this model, so it must be assembled first, and a
        // design may only name joints that it has drawn on or that are always made.
        design.Armament.Fit(fighter, design.Figure.AddMuzzles(model));

        if (isEnemy)
            fighter.VsHeros.AddRange(values.VsHeros);
        if (role == HeroRole.Player)
            MarkAsPlayer(hero);
        return hero;
    }

    /// <summary>The bare figure, frozen in a pose.</summary>
    public static SceneObject Still(HeroType type, HeroPose pose)
    {
        SceneObject hero = Root(type);
        HeroDesign design = Cast.Of(type);
        (Clip clip, float time) = pose switch
        {
            HeroPose.Run => (RunClips.Run, RunClips.FullStride),
            HeroPose.Cheer => (RestClips.Hooray, RestClips.HoorayPeak),
            HeroPose.Attack => (HeroAnimation.AttackOf(type), design.Attack.WindUp),
            HeroPose.Fallen => (RestClips.Dead, RestClips.Dazed),
            _ => (RestClips.Idle, 0),
        };
        Skeleton.Strike(hero.AddChild(design.Figure.Assemble()), clip, time);
        return hero;
    }

    /// <summary>
    /// Figure applies its own scale of 0.75 beneath this one, so a point 1 unit up in a design is
    /// 0.75 up under the root.
    /// </summary>
    private static SceneObject Root(HeroType type) => new(type.ToString()) { LocalScale = new Vector3(Fighter.RestingScale) };

    private static void MarkAsPlayer(SceneObject hero)
    {
        hero.Tag = Tags.Player;
        // Held items lose the name Joints.Item here, so anything that looks them up by it must run
        // earlier. A figure with empty hands has none, and the loop does nothing.
        foreach (SceneObject item in hero.Tree().Where(item => item.Name == Joints.Item))
            (item.Name, item.Tag) = (hero.Name, Tags.Weapon);
    }
}
