namespace GateDash.Content;

/// <summary>What a world's landscape is made of. A prop that is listed twice is met twice as often.</summary>
internal sealed record Scenery(Terrain Terrain)
{
    /// <summary>The lowest and highest ground beside the road, above the sea.</summary>
    public (float Min, float Max) Heights { get; init; } = (3, 6);

    /// <summary>Trees and the like, 3 to 4 high.</summary>
    public required Prop[] Tall { get; init; }

    /// <summary>What fills the ground between them.</summary>
    public required Prop[] Small { get; init; }

    /// <summary>What stands or swims in the sea.</summary>
    public required Prop[] Afloat { get; init; }

    /// <summary>What hangs in the air.</summary>
    public Prop[] Aloft { get; init; } = [];

    /// <summary>Met in turn along the road, each on an island of its own.</summary>
    public required Prop[] Landmarks { get; init; }

    /// <summary>The great sight behind the arena.</summary>
    public required Prop Backdrop { get; init; }
}
