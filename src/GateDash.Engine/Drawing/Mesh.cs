namespace GateDash.Engine;

/// <summary>A corner of a mesh.</summary>
/// <param name="Glow">From 0, lit by the scene, to 1, shining in its own colour.</param>
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, Color Color, float Glow);

/// <summary>Coloured triangles, wound clockwise when seen from outside. Never changed, so freely shared.</summary>
public sealed class Mesh
{
    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        (Vertices, Indices) = (vertices, indices);
        (Vector3 low, Vector3 high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (MeshVertex vertex in vertices)
            (low, high) = (Vector3.Min(low, vertex.Position), Vector3.Max(high, vertex.Position));
        Center = low / 2 + high / 2;
        foreach (MeshVertex vertex in vertices)
            Radius = MathF.Max(Radius, Vector3.Distance(Center, vertex.Position));
    }

    public MeshVertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>The middle of a ball of <see cref="Radius"/> that holds the mesh.</summary>
    public Vector3 Center { get; }

    public float Radius { get; }
}
