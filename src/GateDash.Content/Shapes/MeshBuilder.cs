namespace GateDash.Content;

/// <summary>Gathers placed shapes into one mesh. The shapes themselves are in <see cref="Solids"/>.</summary>
public sealed class MeshBuilder
{
    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];

    public static Mesh Make(Action<MeshBuilder> draw)
    {
        var builder = new MeshBuilder();
        draw(builder);
        return builder.Build();
    }

    public Mesh Build() => new([.. vertices], [.. indices]);

    /// <summary>Adds a finished mesh in its own colours.</summary>
    public MeshBuilder Add(Mesh mesh, Place place) => Add(mesh, place.Matrix, null);

    /// <summary>Adds a mesh in a new paint.</summary>
    public MeshBuilder Add(Mesh mesh, Place place, Paint paint) => Add(mesh, place.Matrix, paint);

    /// <summary>Adds what <paramref name="draw"/> makes, as a whole, at a place.</summary>
    public MeshBuilder Group(Place place, Action<MeshBuilder> draw) => Add(Make(draw), place);

    /// <summary>Adds what <paramref name="draw"/> makes, and its mirror image across x = 0.</summary>
    public MeshBuilder Mirrored(Action<MeshBuilder> draw)
    {
        Mesh half = Make(draw);
        return Add(half, Place.Origin).Add(half, Place.Origin.Scaled(-1, 1, 1));
    }

    /// <summary>Adds what <paramref name="draw"/> makes several times, evenly around the y axis.</summary>
    public MeshBuilder Around(int count, Action<MeshBuilder> draw)
    {
        Mesh piece = Make(draw);
        for (int i = 0; i < count; i++)
            Add(piece, Place.Origin.Turned(0, 360f * i / count, 0));
        return this;
    }

    /// <summary>A flat convex face, its corners clockwise as seen from outside.</summary>
    public MeshBuilder Face(Paint paint, params ReadOnlySpan<Vector3> corners)
    {
        (float low, float high) = (float.MaxValue, float.MinValue);
        Vector3 normal = Vector3.Zero;
        for (int i = 0; i < corners.Length; i++)
        {
            (low, high) = (MathF.Min(low, corners[i].Y), MathF.Max(high, corners[i].Y));
            normal += Vector3.Cross(corners[i] - corners[0], corners[(i + 1) % corners.Length] - corners[0]);
        }
        if (normal == Vector3.Zero)
            return this;

        int first = vertices.Count;
        foreach (Vector3 corner in corners)
            Vertex(corner, Vector3.Normalize(normal), paint.At(high > low ? (corner.Y - low) / (high - low) : 1), paint.Glow);
        for (int i = 2; i < corners.Length; i++)
            Triangle(first, first + i - 1, first + i);
        return this;
    }

    /// <summary>Adds one vertex and gives its index, for shapes that are built by hand.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Color color, float glow = 0)
    {
        vertices.Add(new MeshVertex(position, normal, color, glow));
        return vertices.Count - 1;
    }

    public void Triangle(int a, int b, int c) => indices.AddRange(a, b, c);

    public MeshBuilder Add(Mesh mesh, Matrix4x4 matrix, Paint? paint)
    {
        Matrix4x4.Invert(matrix, out Matrix4x4 inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        (float low, float high) = (float.MaxValue, float.MinValue);
        foreach (MeshVertex vertex in mesh.Vertices)
            (low, high) = (MathF.Min(low, vertex.Position.Y), MathF.Max(high, vertex.Position.Y));

        int first = vertices.Count;
        foreach (MeshVertex vertex in mesh.Vertices)
        {
            Vertex(
                Vector3.Transform(vertex.Position, matrix),
                Axes.Direction(Vector3.TransformNormal(vertex.Normal, forNormals)),
                paint?.At(high > low ? (vertex.Position.Y - low) / (high - low) : 1) ?? vertex.Color,
                paint?.Glow ?? vertex.Glow);
        }

        // A mirror turns clockwise into anticlockwise.
        (int second, int third) = matrix.GetDeterminant() < 0 ? (2, 1) : (1, 2);
        for (int i = 0; i < mesh.Indices.Length; i += 3)
            Triangle(first + mesh.Indices[i], first + mesh.Indices[i + second], first + mesh.Indices[i + third]);
        return this;
    }
}
