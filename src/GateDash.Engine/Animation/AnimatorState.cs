namespace GateDash.Engine;

/// <summary>A state of a controller, entered by the trigger of its name.</summary>
public sealed record AnimatorState(string Name, Clip Clip)
{
    /// <summary>Among the triggers of one update the highest rank wins, and among equals the latest.</summary>
    public int Rank { get; init; }

    /// <summary>A final state gives way only to a higher rank.</summary>
    public bool IsFinal { get; init; }

    /// <summary>The state that follows when a clip that does not loop has ended.</summary>
    public string? Next { get; init; }

    /// <summary>Seconds over which the previous pose fades into this state.</summary>
    public float FadeIn { get; init; } = 0.12f;

    /// <summary>The float parameter that picks one of <see cref="Variants"/>; any other value plays <see cref="Clip"/>.</summary>
    public string? Parameter { get; init; }

    public IReadOnlyDictionary<float, Clip> Variants { get; init; } = new Dictionary<float, Clip>();

    /// <summary>Makes the clip follow the ground covered instead of the clock.</summary>
    public Gait? Gait { get; init; }
}

/// <summary>Ties a looping clip to movement.</summary>
/// <param name="Stride">The distance covered in one loop of the clip.</param>
/// <param name="Standing">The clip that takes over as the object comes to rest.</param>
public sealed record Gait(float Stride, Clip Standing);
