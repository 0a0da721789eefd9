namespace GateDash.Content;

/// <summary>Draws a sprite in layers, each over those before it.</summary>
public sealed class SpriteBuilder
{
    private readonly List<SpriteVertex> vertices = [];
    private readonly List<int> indices = [];

    public static Sprite Make(Action<SpriteBuilder> draw)
    {
        var builder = new SpriteBuilder();
        draw(builder);
        return new Sprite([.. builder.vertices], [.. builder.indices]);
    }

    /// <summary>Fills an outline, convex or not.</summary>
    public SpriteBuilder Fill(Paint paint, params Vector2[] outline)
    {
        outline = Outlines.Clockwise(outline);
        (float low, float high) = (outline.Min(point => point.Y), outline.Max(point => point.Y));
        int first = vertices.Count;
        foreach (Vector2 point in outline)
            Vertex(new Vector3(point, 0), paint.At((point.Y - low) / (high - low)));
        indices.AddRange(Outlines.Triangulate(outline).Select(index => first + index));
        return this;
    }

    /// <summary>Rings from the middle outward, between which the colours blend: a glow, a halo or a plain disc.</summary>
    public SpriteBuilder Radial(Vector2 center, int sides, params (float Radius, Color Color)[] rings)
    {
        Mesh disc = new MeshBuilder().Disc(Place.Origin, sides, rings).Build();
        int first = vertices.Count;
        foreach (MeshVertex vertex in disc.Vertices)
            Vertex(new Vector3(center.X + vertex.Position.X, center.Y + vertex.Position.Z, 0), vertex.Color);
        indices.AddRange(disc.Indices.Select(index => first + index));
        return this;
    }

    /// <summary>Adds a finished sprite at a place.</summary>
    public SpriteBuilder Add(Sprite sprite, Place place)
    {
        int first = vertices.Count;
        foreach (SpriteVertex vertex in sprite.Vertices)
            Vertex(Vector3.Transform(vertex.Position, place.Matrix) with { Z = vertex.Position.Z }, vertex.Color);
        indices.AddRange(sprite.Indices.Select(index => first + index));
        return this;
    }

    /// <summary>Adds one vertex and gives its index, for shapes that are built by hand.</summary>
    public int Vertex(Vector3 position, Color color)
    {
        vertices.Add(new SpriteVertex(position, color));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange(a, b, c);
}
