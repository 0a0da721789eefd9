using static GateDash.Content.Choreography;

namespace GateDash.Content;

/// <summary>What every hero does on the road: run, stumble and jump for joy.</summary>
internal static class RunClips
{
    /// <summary>The ground covered in one loop of the run, which is four steps.</summary>
    public const float Stride = 3.6f;

    /// <summary>The moment of the run at which the legs are farthest apart.</summary>
    public const float FullStride = 0.125f;

    public static Clip Run { get; } = new(1, loops: true, Following(1, 32, new Flutter(1, 1, Wind: 1), phase =>
    {
        float swing = Wave(2 * phase);
        float flight = MathF.Abs(swing);
        return new Stance
        {
            Hop = 0.075f * flight,
            Squash = 0.05f - 0.09f * flight,
            Whole = new(5, 0, 2.5f * Wave(2 * phase + 0.25f)),
            Body = new(7, 11 * swing, 0),
            Head = new(-9 + 3 * Wave(4 * phase), -8 * swing, 0),
            Step = 58 * swing,
            Kick = -8,
            Left = new(12 - 52 * swing, 20, 18 * Wave(2 * phase - 0.15f)),
            Right = new(12 + 52 * swing, 20, -18 * Wave(2 * phase - 0.15f)),
        };
    }));

    /// <summary>Knocked off its feet, flailing, and back on them.</summary>
    public static Clip Obstacle { get; } = BackToRun(new Flutter(2, 1.3f, Wind: 0.3f),
        (0, new(Squash: 0.2f, Mood: Mood.Hurt, Body: new(18, 0, 0), Arms: new(70, 20))),
        (0.16f, new(Hop: 0.26f, Whole: new(-34, 0, 10), Mood: Mood.Hurt, Kick: 45,
            Step: 25, Left: new(20, 100), Right: new(0, 50))),
        (0.32f, new(Hop: 0.16f, Whole: new(-24, 0, -12), Mood: Mood.Hurt, Kick: 30,
            Step: -30, Left: new(0, 45), Right: new(20, 100))),
        (0.46f, new(Squash: 0.2f, Body: new(16, 0, 0), Head: new(0, 0, 18), Straddle: 16, Arms: new(10, 55))),
        (0.6f, new(Body: new(8, 0, 0), Head: new(0, 0, -16), Step: 25, Arms: new(10, 30))),
        (0.72f, new(Body: new(10, 0, 0), Step: -20, Arms: new(10, 20))));

    /// <summary>A leap with a twirl, which shows the face to the camera behind.</summary>
    public static Clip Happy { get; } = BackToRun(new Flutter(1, 1, Wind: 1),
        (0, new(Squash: 0.18f, Arms: new(-25, 15))),
        (0.07f, new(Squash: 0.18f, Arms: new(-25, 15))),
        (0.27f, new(Hop: 0.45f, Whole: new(0, 180, 0), Squash: -0.1f, Head: new(-14, 0, 0), Straddle: 28, Arms: new(0, 92))),
        (0.5f, new(Whole: new(0, 360, 0), Step: 25, Arms: new(0, 60))),
        (0.58f, new(Whole: new(0, 360, 0), Squash: 0.14f, Step: -15, Arms: new(10, 30))));

    private static Clip BackToRun(Flutter flutter, params (float Time, Stance Stance)[] keys) =>
        new(keys[^1].Time, loops: false, Through(flutter, keys), new ClipEvent(keys[^1].Time, nameof(CallAttack.SetStateToMove)));
}
