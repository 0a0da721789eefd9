namespace GateDash.Content;

/// <summary>Patterns of convex tiles, as (across, along), that cover one span of road and join up with the next.</summary>
internal static class Paving
{
    private const float Width = 2 * Course.HalfWidth;

    /// <summary>Rows of oblongs, every other one shifted by half a tile.</summary>
    public static IEnumerable<Vector2[]> Bricks(int columns, int rows) =>
        Lattice(columns, rows, staggered: true, Outlines.Points(-0.5f, 0, -0.5f, 1, 0.5f, 1, 0.5f, 0));

    public static IEnumerable<Vector2[]> Diamonds(int columns, int rows) =>
        Lattice(columns, rows, staggered: true, Outlines.Points(0, -1, -0.5f, 0, 0, 1, 0.5f, 0));

    public static IEnumerable<Vector2[]> Hexagons(int columns, int rows) => Lattice(columns, rows, staggered: true,
        Outlines.Points(0, -2 / 3f, -0.5f, -1 / 3f, -0.5f, 1 / 3f, 0, 2 / 3f, 0.5f, 1 / 3f, 0.5f, -1 / 3f));

    /// <summary>Stones with their corners knocked off, between which the joints show wide.</summary>
    public static IEnumerable<Vector2[]> Cobbles(int columns, int rows) => Lattice(columns, rows, staggered: true,
        Outlines.Points(-0.36f, 0, -0.5f, 0.18f, -0.5f, 0.84f, -0.38f, 1, 0.33f, 1, 0.5f, 0.8f, 0.5f, 0.15f, 0.39f, 0));

    public static IEnumerable<Vector2[]> Squares(int columns, int rows) =>
        Lattice(columns, rows, staggered: false, Outlines.Points(0, 0, 0, 1, 1, 1, 1, 0));

    /// <summary>Slanted boards that meet in points, which lead down the road.</summary>
    public static IEnumerable<Vector2[]> Chevrons(int points, int rows) =>
    [
        .. Lattice(points, rows, staggered: false, Outlines.Points(0, -0.5f, 0, 0.5f, 0.5f, 1.5f, 0.5f, 0.5f)),
        .. Lattice(points, rows, staggered: false, Outlines.Points(0.5f, 0.5f, 0.5f, 1.5f, 1, 0.5f, 1, -0.5f)),
    ];

    /// <summary>Repeats a tile that is given in cells of the lattice, and trims it at the kerbs.</summary>
    private static IEnumerable<Vector2[]> Lattice(int columns, int rows, bool staggered, Vector2[] tile)
    {
        var cell = new Vector2(Width / columns, Causeway.SpanLength / rows);
        for (int row = 0; row < rows; row++)
        {
            for (float column = staggered ? row % 2 / 2f : 0; staggered ? column <= columns : column < columns; column++)
            {
                var origin = new Vector2(column, row);
                yield return [.. tile.Select(corner => Trimmed((origin + corner) * cell)).Distinct()];
            }
        }

        static Vector2 Trimmed(Vector2 point) => point with { X = Math.Clamp(point.X, 0, Width) - Course.HalfWidth };
    }
}
