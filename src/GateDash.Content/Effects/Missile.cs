namespace GateDash.Content;

/// <summary>A bomb or a projectile: it flies with a streak behind it, and bursts on arrival.</summary>
/// <param name="draw">Draws it at the size that it has in a figure's hand, flying along z.</param>
internal sealed class Missile(uint color, Action<MeshBuilder> draw) : Armament
{
    private const string LooksName = "Looks";

    // Larger than in the hand, so that it can be followed across the arena.
    private const float FlyingScale = 1.3f;
    private const float SwellSeconds = 0.1f;
    private const float VanishSeconds = 0.02f;

    private readonly Color tint = Color.Hex(color);
    private SceneObject? template;

    /// <summary>Degrees a second about each axis.</summary>
    public Vector3 Spin { get; init; }

    /// <summary>The shape of what it sheds in flight and bursts into.</summary>
    public Sprite Debris { get; init; } = ParticleShapes.Dot;

    /// <summary>The pull on the debris; negative for what rises.</summary>
    public float Gravity { get; init; } = 6;

    /// <summary>The share of its flight at which a projectile meets its target; below 1 where it is aimed beyond.</summary>
    public float ShareToTarget { get; init; } = 1;

    /// <summary>How long a hero type's bomb or projectile flies; none for a type that has neither.</summary>
    public static float? FlightSeconds(HeroType type) =>
        ShootManager.UsesBombs(type) ? QuorlFireProjectile.FlightSeconds : ShootManager.ProjectileSeconds(type);

    public override void Fit(Fighter fighter, SceneObject[] muzzles)
    {
        if (ShootManager.ProjectileSeconds(fighter.myType) is { } seconds)
        {
            fighter.ShootingPoints.AddRange(muzzles);
            fighter.Projectile.Add(template ??= Projectile(ShareToTarget * seconds));
        }
        else
        {
            fighter.Bomb.Add(muzzles[0].Add(new QuorlFireProjectile { projectiles = { (template ??= Bomb()) } }));
        }
    }

    private SceneObject Bomb()
    {
        var bomb = new SceneObject("Bomb");
        bomb.Add(new QuorlProjectileScript
        {
            projectileParticle = Flying("Flight", QuorlFireProjectile.FlightSeconds),
            muzzleParticle = Playing("Flash", Sparks.Launch(tint)),
            impactParticle = Playing("Impact", Sparks.Blast(tint, Debris, Gravity)),
        });
        return bomb;
    }

    // Nothing tells a projectile that it has arrived, so its own clip sets off the burst.
    private SceneObject Projectile(float seconds)
    {
        ParticleEffect impact = Sparks.Impact(tint, Debris, Gravity);
        var arrival = new ClipEvent(seconds - VanishSeconds, nameof(ParticleEmitter.Play));
        SceneObject projectile = Flying("Projectile", seconds, arrival);
        projectile.Add(new ParticleEmitter { Effect = impact });
        projectile.Add(new ProjectileMover { flash = Playing("Flash", Sparks.Launch(tint)), hit = Playing("Impact", impact) });
        return projectile;
    }

    // The object rests where it has landed for some seconds, so its looks shrink to nothing on arrival.
    private SceneObject Flying(string name, float seconds, params ClipEvent[] events)
    {
        var full = new Vector3(FlyingScale);
        Key[] sizes = [new(0, Vector3.One), new(SwellSeconds, full), new(seconds - VanishSeconds, full), new(seconds, default)];
        Key[] turns = [new(0, Vector3.Zero), new(seconds, Spin * seconds)];
        Track[] tracks = [new(LooksName, Channel.Scale, sizes), new(LooksName, Channel.Rotation, turns, Linear: true)];
        var flight = new Clip(seconds, loops: false, tracks, events);

        SceneObject flying = new(name);
        flying.AddMesh(LooksName, MeshBuilder.Make(draw));
        flying.AddChild(Playing("Wake", Sparks.Wake(tint, Debris, seconds)));
        flying.Add(new Trail { Width = 0.24f, Material = Light(tint) });
        flying.Add(new Animator { Controller = new(new AnimatorState("Flight", flight)) });
        return flying;
    }
}
