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

        Faces = new Plane[indices.Length / 3];
        for (int face = 0; face < Faces.Length; face++)
        {
            Vector3 corner = Corner(3 * face);
            Vector3 outward = Vector3.Cross(Corner(3 * face + 1) - corner, Corner(3 * face + 2) - corner);
            Faces[face] = new Plane(outward, -Vector3.Dot(outward, corner));
        }

        Vector3 Corner(int index) => vertices[indices[index]].Position;
    }

    public MeshVertex[] Vertices { get; }
    public int[] Indices { get; }

    /// <summary>The plane of each triangle, its outside on the positive side. The normals are not of unit length.</summary>
    public Plane[] Faces { get; }

    /// <summary>The middle of a ball of <see cref="Radius"/> that holds the mesh.</summary>
    public Vector3 Center { get; }

    public float Radius { get; }
}
