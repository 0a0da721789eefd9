using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Lays a world's road along a path, span by span, from behind the start to the arena.</summary>
internal sealed class Causeway(RoadStyle style, Terrain terrain)
{
    public const float SpanLength = 8;

    /// <summary>The distance at which the road begins, well behind the camera.</summary>
    public const float Beginning = -6;

    private const float RunnerStart = 6;

    private readonly Mesh[] spans = [RoadPieces.Span(style, seed: 1), RoadPieces.Span(style, seed: 2), RoadPieces.Span(style, seed: 3)];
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

    public SceneObject Along(BezierPath path)
    {
        var road = new SceneObject("Road");
        float finishAt = path.Length + Course.ArenaCenter.Z - Course.ArenaRadius - Course.End.Z - RoadPieces.FinishLength;
        int count = (int)MathF.Round((finishAt - Beginning) / SpanLength);
        float length = (finishAt - Beginning) / count;
        for (int i = 0; i < count; i++)
        {
            float from = Beginning + i * length;
            road.AddMesh("Span", Bent(spans[i % spans.Length], path, from, length / SpanLength, finishAt));
            AddPier(road, Beside(path, from, 0), side: i % 2 * 2 - 1, ornament: i);
        }
        AddPier(road, path.PlaceAt(finishAt), side: count % 2 * 2 - 1, ornament: count);
        road.AddMesh("Start", start, path.PlaceAt(RunnerStart));
        road.AddMesh("Finish", finish, path.PlaceAt(finishAt));
        arena.AddTo(road);
        return road;
    }

    private void AddPier(SceneObject road, Place place, int side, int ornament) =>
        style.Ornaments[ornament % style.Ornaments.Length].AddTo(
            road.AddMesh("Pier", pier, place.Scaled(side, 1, 1)), At(RoadPieces.TurretOffset, RoadPieces.TurretTop, 0));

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
