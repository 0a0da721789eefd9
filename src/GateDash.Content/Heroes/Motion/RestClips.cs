using static GateDash.Content.Choreography;

namespace GateDash.Content;

/// <summary>What every hero does on the spot: wait, dance and fall.</summary>
internal static class RestClips
{
    /// <summary>The moment at which the first dance is at the top of a jump.</summary>
    public const float HoorayPeak = 0.3f;

    /// <summary>A moment of the fall at which the hero lies on the floor.</summary>
    public const float LyingStill = 1;

    private static readonly Stance Crouch = new() { Squash = 0.16f, Body = new(8, 0, 0), Arms = new(-15, 20) };

    private static readonly Stance Leap = new() { Hop = 0.26f, Squash = -0.06f, Straddle = 24, Arms = new(10, 88) };

    private static readonly Stance Lying = new()
    {
        Hop = 0.17f,
        Lunge = 0.2f,
        Whole = new(-80, 0, 0),
        Head = new(8, 14, 0),
        Kick = 12,
        Straddle = 22,
        Arms = new(-10, 55),
        Blink = 1,
        Unmarked = 1,
    };

    /// <summary>Two breaths, a look to either side and a blink.</summary>
    public static Clip Idle { get; } = new(3.2f, loops: true, Following(3.2f, 32, new Flutter(2, 0.5f), phase => new Stance
    {
        Squash = 0.022f * Wave(2 * phase),
        Body = new(0, 0, 2 * Wave(phase)),
        Head = new(2.5f * Wave(2 * phase - 0.1f), 11 * Wave(phase), -3 * Wave(phase)),
        Straddle = 4,
        Arms = new(14, 12 - 5 * Wave(2 * phase - 0.1f)),
        Blink = phase == 0.625f ? 1 : 0,
    }));

    /// <summary>Star jumps, leaning to one side and then the other.</summary>
    public static Clip Hooray { get; } = new(1.2f, loops: true, Through(new Flutter(2, 1, Wind: 0.4f),
        (0, Crouch),
        (HoorayPeak, Leap with { Whole = new(0, 0, 6), Head = new(-6, 0, 6) }),
        (0.6f, Crouch),
        (0.9f, Leap with { Whole = new(0, 0, -6), Head = new(-6, 0, -6) }),
        (1.2f, Crouch)));

    /// <summary>A hip-swinging shuffle that ends in a spin.</summary>
    public static Clip Shuffle { get; } = new(2, loops: true, Following(2, 48, new Flutter(3, 1.1f, Wind: 0.3f), phase =>
    {
        float sway = Wave(3 * phase);
        return new Stance
        {
            Sidestep = 0.09f * sway,
            Hop = 0.07f * MathF.Abs(Wave(3 * phase + 0.25f)),
            Whole = new(0, 360 * Blend.Smooth(Blend.Clamp01(4 * phase - 3)), -9 * sway),
            Body = new(0, 20 * sway, 18 * sway),
            Head = new(-6, -12 * sway, -14 * sway),
            Step = 28 * sway,
            Left = new(20, 50 + 45 * sway),
            Right = new(20, 50 - 45 * sway),
        };
    }));

    /// <summary>Bowled over backward, a bounce, and after a while on the floor, shrinking away.</summary>
    public static Clip Dead { get; } = new(2, loops: false, Through(new Flutter(1, 0.3f),
        (0, new() { Squash = 0.15f, Blink = 1 }),
        (0.2f, Lying with { Hop = 0.36f, Lunge = 0.05f, Whole = new(-48, 0, 0), Kick = 40, Arms = new(40, 70) }),
        (0.42f, Lying with { Kick = 60 }),
        (0.56f, Lying with { Hop = 0.25f, Whole = new(-86, 0, 0), Kick = 35, Arms = new(30, 60) }),
        (0.72f, Lying),
        (1.65f, Lying),
        (2, Lying with { Hop = 0, Lunge = -0.2f, Gone = 1 })));
}
