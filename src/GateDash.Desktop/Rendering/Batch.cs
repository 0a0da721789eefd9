using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace GateDash.Desktop;

/// <summary>A corner as the shaders take it.</summary>
/// <param name="Extra">The normal and glow of a solid, or the atlas position and ink edge of a letter.</param>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct Vertex(Vector3 Position, uint Rgba, Vector4 Extra = default)
{
    public static uint Pack(Vector4 color)
    {
        Vector128<int> bytes = Vector128.ConvertToInt32Native(
            (Vector4.ClampNative(color, Vector4.Zero, Vector4.One) * 255 + new Vector4(0.5f)).AsVector128());
        Vector128<short> halves = Vector128.Narrow(bytes, bytes);
        return Vector128.Narrow(halves, halves).AsUInt32()[0];
    }

    /// <summary>Premultiplied, so that covering and adding light are one blend mode and can share a draw call.</summary>
    public static uint PackBlended(Color color, float additive = 0) => Pack(new Vector4(color.Rgb, 1 - additive) * color.A);
}

/// <summary>How a run of triangles is drawn.</summary>
internal enum Pass { Solid, Backdrop, Skyline, Decal, World, WorldText, Screen, ScreenModel, ScreenText }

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
        IndexCount += room.Length;
        return AddVertices(vertexCount);
    }

    public Span<Vertex> AddVertices(int count)
    {
        if (VertexCount + count > vertices.Length)
            Array.Resize(ref vertices, 2 * (VertexCount + count));
        VertexCount += count;
        return vertices.AsSpan(VertexCount - count, count);
    }

    /// <summary>Gives room for indices, of which <see cref="KeepIndices"/> then keeps as many as were needed.</summary>
    public Span<int> ReserveIndices(int count)
    {
        if (IndexCount + count > indices.Length)
            Array.Resize(ref indices, 2 * (IndexCount + count));
        return indices.AsSpan(IndexCount, count);
    }

    public void KeepIndices(int count) => IndexCount += count;
}
