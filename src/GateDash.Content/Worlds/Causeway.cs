using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Lays a world's road along a path, span by span, from behind the start to the arena.</summary>
internal sealed class Causeway(RoadStyle style, Terrain terrain)
{
    public const float SpanLength = 8;

    /// <summary>The distance at which the road begins, well behind the camera.</summary>
    public const float Beginning = -6;

    private readonly Mesh[] spans = [.. Enumerable.Range(1, 3).Select(seed => RoadPieces.Span(style, seed))];
    private readonly Mesh pier = RoadPieces.Pier(style, terrain);
    private readonly Mesh start = RoadPieces.Start(style, terrain);
    private readonly Mesh finish = RoadPieces.Finish(style);
    private readonly ArenaPlatform arena = new(style, terrain);

    /// <summary>Like <see cref="Course.PlaceAt"/>, but going straight on beyond both ends of the path.</summary>
    public static Place Beside(BezierPath path, float distance, float x)
    {
        Place place = path.PlaceAt(distance, x);
        return place with { Position = place.Position + (distance - Math.Clamp(distance, 0, path.Length)) * Axes.Forward };
    }

    public SceneObject Along(BezierPath path, Plots reserved)
    {
        var road = new SceneObject("Road");
        float finishAt = path.Length + Course.ArenaCenter.Z - Course.ArenaRadius - Course.End.Z - RoadPieces.FinishLength;
        int count = (int)MathF.Round((finishAt - Beginning) / SpanLength);
        float length = (finishAt - Beginning) / count;
        for (int i = 0; i < count; i++)
            road.AddMesh("Span", Bent(spans[i % spans.Length], path, Beginning + i * length, length / SpanLength, finishAt));
        for (int i = 0; i <= count; i++)
        {
            // The turrets stand left and right in turn, unless the level has something of its own there.
            (float distance, int side) = (Beginning + i * length, i % 2 * 2 - 1);
            if (!reserved.AreFree(Beside(path, distance, side * RoadPieces.TurretOffset).Position, RoadPieces.TurretRadius))
                side = -side;
            SceneObject support = road.AddMesh("Pier", pier, Beside(path, distance, 0).Scaled(side, 1, 1));
            style.Ornaments[i % style.Ornaments.Length].AddTo(support, At(RoadPieces.TurretOffset, RoadPieces.TurretTop, 0));
        }
        road.AddMesh("Start", start, path.PlaceAt(PathFollower.StartDistance));
        road.AddMesh("Finish", finish, path.PlaceAt(finishAt));
        arena.AddTo(road);
        return road;
    }

    /// <summary>A straight piece, bent to follow the path from a distance on, and cut off at <paramref name="limit"/>.</summary>
    private static Mesh Bent(Mesh piece, BezierPath path, float from, float stretch, float limit) => new(
        Array.ConvertAll(piece.Vertices, vertex =>
        {
            Place place = Beside(path, MathF.Min(from + vertex.Position.Z * stretch, limit), vertex.Position.X);
            return vertex with
            {
                Position = place.Position with { Y = vertex.Position.Y },
                Normal = Vector3.Transform(vertex.Normal, place.Rotation),
            };
        }),
        piece.Indices);
}
