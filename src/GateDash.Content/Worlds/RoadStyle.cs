namespace GateDash.Content;

/// <summary>How a world's road and arena are paved, painted and trimmed.</summary>
/// <param name="Pattern">The outlines of the tiles of one span, from <see cref="Paving"/>.</param>
/// <param name="Tiles">Their shades: close to each other and fairly light, so that what lies on the road stands out.</param>
internal sealed record RoadStyle(IEnumerable<Vector2[]> Pattern, params uint[] Tiles)
{
    public required uint Joints { get; init; }

    /// <summary>The kerbstones take these in turn.</summary>
    public required (Paint Even, Paint Odd) Kerb { get; init; }

    /// <summary>The walls and piers, from the sea up.</summary>
    public required Paint Masonry { get; init; }

    /// <summary>The colour of the inlays at the start and in the arena.</summary>
    public required uint Inlay { get; init; }

    /// <summary>The points of the star in the arena.</summary>
    public int StarPoints { get; init; } = 6;

    /// <summary>Which slabs of the arena are dark, by course from the middle and by side of the 36.</summary>
    public Func<int, int, bool> IsDark { get; init; } = (course, side) => (course + side / 3) % 2 == 1;

    /// <summary>By how many sides each course is sheared, which turns rays into a swirl.</summary>
    public int Swirl { get; init; }

    public required uint Flag { get; init; }

    /// <summary>What stands on the piers, in turn. With an odd number of them, each is met on both sides.</summary>
    public required Prop[] Ornaments { get; init; }
}
