namespace GateDash.Desktop;

/// <summary>How a run of triangles is drawn.</summary>
internal enum Pass { Backdrop, Skyline, Solid, Decal, World, WorldText, Screen, ScreenModel, ScreenText }

/// <summary>All of a frame's triangles, already placed, in runs that each take one draw call.</summary>
internal sealed class Batch
{
    // Room for the heaviest view, so that nothing grows during play.
    private Vertex[] vertices = new Vertex[1 << 17];
    private int[] indices = new int[1 << 18];

    public List<(Pass Pass, int FirstIndex)> Runs { get; } = new(256);
    public int VertexCount { get; private set; }
    public int IndexCount { get; private set; }
    public int VertexCapacity => vertices.Length;
    public int IndexCapacity => indices.Length;
    public ReadOnlySpan<Vertex> Vertices => vertices.AsSpan(0, VertexCount);
    public ReadOnlySpan<int> Indices => indices.AsSpan(0, IndexCount);

    public void Clear()
    {
        Runs.Clear();
        VertexCount = IndexCount = 0;
    }

    /// <summary>Says how the triangles from here on are drawn.</summary>
    public void Use(Pass pass)
    {
        if (Runs.Count == 0 || Runs[^1].Pass != pass)
            Runs.Add((pass, IndexCount));
    }

    /// <summary>Adds a shape's triangles, and gives the room for its corners.</summary>
    public Span<Vertex> Add(int vertexCount, ReadOnlySpan<int> triangles)
    {
        Span<int> room = ReserveIndices(triangles.Length);
        for (int i = 0; i < room.Length; i++)
            room[i] = VertexCount + triangles[i];
        Span<Vertex> corners = ReserveVertices(vertexCount);
        Keep(vertexCount, triangles.Length);
        return corners;
    }

    /// <summary>Gives room for corners, of which <see cref="Keep"/> then keeps as many as were needed.</summary>
    public Span<Vertex> ReserveVertices(int count) => Reserve(ref vertices, VertexCount, count);

    public Span<int> ReserveIndices(int count) => Reserve(ref indices, IndexCount, count);

    public void Keep(int vertexCount, int indexCount)
    {
        VertexCount += vertexCount;
        IndexCount += indexCount;
    }

    private static Span<T> Reserve<T>(ref T[] buffer, int used, int count)
    {
        if (used + count > buffer.Length)
            Array.Resize(ref buffer, 2 * (used + count));
        return buffer.AsSpan(used, count);
    }
}
