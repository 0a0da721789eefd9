namespace GateDash.Engine;

/// <summary>What a track drives on its joint.</summary>
public enum Channel
{
    /// <summary>An offset from the joint's resting position.</summary>
    Position,

    /// <summary>Euler degrees on top of the joint's resting rotation.</summary>
    Rotation,

    /// <summary>The joint's local scale itself; 1 while a clip has no track for it.</summary>
    Scale,
}

/// <summary>A value at a moment of a clip, in seconds.</summary>
public readonly record struct Key(float Time, Vector3 Value);

/// <summary>A moment at which a clip calls the public method of that name on a component of the animated object.</summary>
public readonly record struct ClipEvent(float Time, string Method);

/// <summary>Keys, in order of time, for one channel of the descendant of that name. A missing joint is passed over.</summary>
/// <param name="Linear">Whether to pass through the keys at even speed instead of easing between them.</param>
public sealed record Track(string Joint, Channel Channel, Key[] Keys, bool Linear = false)
{
    public Vector3 Sample(float time)
    {
        int next = 0;
        while (next < Keys.Length && Keys[next].Time <= time)
            next++;
        if (next == 0 || next == Keys.Length)
            return Keys[next == 0 ? 0 : ^1].Value;

        (Key from, Key to) = (Keys[next - 1], Keys[next]);
        float share = (time - from.Time) / (to.Time - from.Time);
        return Vector3.Lerp(from.Value, to.Value, Linear ? share : Blend.Smooth(share));
    }
}

/// <summary>A keyframed motion with its events.</summary>
public sealed class Clip(float length, bool loops, Track[] tracks, params ClipEvent[] events)
{
    public float Length { get; } = length > 0 ? length : throw new SceneDataException("A clip must have a length.");
    public bool Loops { get; } = loops;
    public Track[] Tracks { get; } = tracks;
    public ClipEvent[] Events { get; } = events;
}
