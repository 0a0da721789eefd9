using static GateDash.Content.Choreography;

namespace GateDash.Content;

/// <summary>What every hero does on the spot: wait, dance and fall.</summary>
internal static class RestClips
{
    /// <summary>The moment at which the first dance is at the top of a jump.</summary>
    public const float HoorayPeak = 0.3f;

    /// <summary>The moment of the fall at which the hero sits on the floor.</summary>
    public const float Dazed = 0.62f;

    private const float BlinkPhase = 20 / 32f;

    private static readonly Stance Crouch = new(Squash: 0.16f, Body: new(8, 0, 0), Arms: new(-15, 20));

    private static readonly Stance Leap = new(Hop: 0.26f, Squash: -0.06f, Straddle: 24, Arms: new(10, 88));

    private static readonly Stance Sitting = new()
    {
        Hop = -0.11f,
        Whole = new(-8, 0, 0),
        Head = new(14, 0, 14),
        Kick = 78,
        Straddle = 26,
        Arms = new(5, 28),
        Mood = Mood.Hurt,
        Unmarked = 1,
    };

    private static readonly Stance Lying =
        Sitting with { Hop = 0.14f, Lunge = 0.15f, Whole = new(-80, 0, 0), Head = new(8, 14, 0), Kick = 12, Arms = new(-10, 55) };

    /// <summary>Two breaths, a look to either side and a blink.</summary>
    public static Clip Idle { get; } = new(3.2f, loops: true, Following(3.2f, 32, new Flutter(2, 0.5f), phase => new Stance
    {
        Squash = 0.022f * Wave(2 * phase),
        Body = new(0, 0, 2 * Wave(phase)),
        Head = new(2.5f * Wave(2 * phase - 0.1f), 11 * Wave(phase), -3 * Wave(phase)),
        Straddle = 4,
        Arms = new(14, 12 - 5 * Wave(2 * phase - 0.1f)),
        Mood = phase == BlinkPhase ? Mood.EyesShut : Mood.Cheerful,
    }));

    /// <summary>Star jumps, leaning to one side and then the other.</summary>
    public static Clip Hooray { get; } = new(1.2f, loops: true, Through(new Flutter(2, 1, Wind: 0.4f),
        (0, Crouch),
        (HoorayPeak, Leap with { Whole = new(0, 0, 6), Head = new(-6, 0, 6) }),
        (0.6f, Crouch),
        (0.9f, Leap with { Whole = new(0, 0, -6), Head = new(-6, 0, -6) }),
        (1.2f, Crouch)));

    /// <summary>A swaying shuffle that ends in a spin.</summary>
    public static Clip Shuffle { get; } = new(2, loops: true, Following(2, 48, new Flutter(3, 1.1f, Wind: 0.3f), phase =>
    {
        float sway = Wave(3 * phase);
        return new Stance
        {
            Sidestep = 0.12f * sway,
            Hop = 0.07f * MathF.Abs(Wave(3 * phase + 0.25f)),
            Whole = new(0, 360 * Blend.Smooth(Blend.Clamp01(4 * phase - 3)), -9 * sway),
            Body = new(0, 20 * sway, -8 * sway),
            Head = new(-6, -12 * sway, -6 * sway),
            Step = 28 * sway,
            Left = new(20, 50 + 45 * sway),
            Right = new(20, 50 - 45 * sway),
        };
    }));

    /// <summary>Knocked onto the seat, a dazed moment, over backward, and after a while on the floor, shrinking away.</summary>
    public static Clip Dead { get; } = new(2, loops: false, Through(new Flutter(1, 0.3f),
        (0, new(Squash: 0.15f, Mood: Mood.Hurt)),
        (0.18f, Sitting with { Hop = 0.3f, Whole = new(-32, 0, 0), Head = default, Kick = 45, Arms = new(40, 75) }),
        (0.38f, Sitting with { Squash = 0.16f, Head = new(10, 0, -12) }),
        (Dazed, Sitting),
        (0.9f, Lying with { Kick = 65 }),
        (1.1f, Lying),
        (1.7f, Lying),
        (2, Lying with { Hop = 0, Lunge = -0.2f, Gone = 1 })));
}
