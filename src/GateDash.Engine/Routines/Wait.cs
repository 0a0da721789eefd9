namespace GateDash.Engine;

/// <summary>What a routine yields: how long it pauses. No pause ends in the frame that began it.</summary>
public readonly struct Wait
{
    private Wait(float duration) => Duration = duration;

    public static Wait OneFrame => default;

    internal float Duration { get; }

    /// <summary>A pause in scaled time.</summary>
    public static Wait Seconds(float seconds) => new(seconds);
}
