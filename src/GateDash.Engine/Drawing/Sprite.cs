namespace GateDash.Engine;

/// <summary>A corner of a sprite. x runs right and y up; z, from 0 (near) to 1 (far), orders its own triangles.</summary>
public readonly record struct SpriteVertex(Vector3 Position, Color Color);

/// <summary>A picture made of coloured triangles around its origin, so that it is sharp at any size.</summary>
public sealed class Sprite(SpriteVertex[] vertices, int[] indices)
{
    public SpriteVertex[] Vertices { get; } = vertices;
    public int[] Indices { get; } = indices;
    public float Left { get; } = vertices.Min(vertex => vertex.Position.X);
    public float Right { get; } = vertices.Max(vertex => vertex.Position.X);

    /// <summary>Whether any z is set. Without, later triangles simply lie over earlier ones.</summary>
    public bool HasDepth { get; } = vertices.Any(vertex => vertex.Position.Z != 0);
}
