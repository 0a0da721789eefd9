namespace GateDash.Content;

/// <summary>One loop of an attack: it starts from a stance, passes through the keys and returns.</summary>
/// <param name="Release">The moment at which the shot leaves, or the blow lands.</param>
internal sealed record AttackMove(float Length, float Release, Stance Ready, params (float Time, Stance Stance)[] Keys)
{
    private const float RestAfterHit = 0.02f;

    /// <summary>The moment just before the release, with the shot still in hand.</summary>
    public float WindUp => Keys.LastOrDefault(key => key.Time < Release).Time;

    /// <summary>The clip, with the events that a hero type's kind of attack needs.</summary>
    public Clip For(HeroType type)
    {
        ClipEvent[] events = EventsOf(type);

        // A hero that is tuned faster waits at the end of its loop until the shot has landed.
        float length = MathF.Max(Length, events[^1].Time + RestAfterHit);
        Track[] tracks = Choreography.Through(new Flutter(1, 0.8f, Wind: 0.3f), [(0, Ready), .. Keys, (length, Ready)]);
        return new Clip(length, loops: true, tracks, events);
    }

    private ClipEvent[] EventsOf(HeroType type)
    {
        if (ShootManager.UsesBeams(type))
            return [new(0, nameof(CallAttack.DoDamagePerSecond))];
        if (Missile.FlightSeconds(type) is not { } flight)
            return [new(Release, type == HeroType.Oskvel ? nameof(CallAttack.ThrowWeapon) : nameof(CallAttack.DoDamage))];

        // The clip runs at the hero's own speed, and the shot does not.
        float landing = Release + flight * HeroValues.Of(type).AnimationSpeed;
        return [new(Release, nameof(CallAttack.CallAttackFromFighter)), new(landing, nameof(CallAttack.DoDamage))];
    }
}
