namespace GateDash.Playtest;

/// <summary>What kind of player a bot is.</summary>
public sealed record Temperament(string Name)
{
    /// <summary>Takes the best line.</summary>
    public static Temperament Careful { get; } = new("careful");

    /// <summary>Reacts late, aims loosely and overlooks some pickups.</summary>
    public static Temperament Casual { get; } = new("casual") { ReactionSeconds = 0.3f, AimError = 0.2f, OverlookedShare = 0.2f };

    /// <summary>Avoids the obstacles, and frees nobody.</summary>
    public static Temperament Loner { get; } = new("loner") { FreesHeroes = false };

    /// <summary>Taps, and never steers.</summary>
    public static Temperament Idle { get; } = new("idle") { Steers = false };

    /// <summary>How long after deciding on a move the hand makes it.</summary>
    public float ReactionSeconds { get; init; }

    /// <summary>The standard deviation of the hand's slow wander, in units of road.</summary>
    public float AimError { get; init; }

    public float OverlookedShare { get; init; }
    public bool FreesHeroes { get; init; } = true;
    public bool Steers { get; init; } = true;
}
