namespace GateDash.Desktop;

/// <summary>Puts meshes into a batch.</summary>
internal static class MeshDrawing
{
    public static void AddSolid(this Batch batch, in View view, MeshRenderer renderer, int layer)
    {
        (Mesh mesh, Material material) = renderer.Layers[layer];
        Matrix4x4 world = renderer.Owner.WorldMatrix;
        (Vector3 x, Vector3 y, Vector3 z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        float handedness = MathF.CopySign(1, Vector3.Dot(Vector3.Cross(x, y), z));

        // Normals turn by the cofactors, which keeps them square to a squashed surface.
        (Vector3 normalX, Vector3 normalY, Vector3 normalZ) =
            (Vector3.Cross(y, z) * handedness, Vector3.Cross(z, x) * handedness, Vector3.Cross(x, y) * handedness);
        Vector4 tint = material.Color.Rgba;
        int first = batch.VertexCount;
        ReadOnlySpan<MeshVertex> source = mesh.Vertices;
        Span<Vertex> placed = batch.AddVertices(source.Length);
        for (int i = 0; i < source.Length; i++)
        {
            ref readonly MeshVertex vertex = ref source[i];
            Vector3 normal = normalX * vertex.Normal.X + normalY * vertex.Normal.Y + normalZ * vertex.Normal.Z;
            placed[i] = new Vertex(
                Vector3.Transform(vertex.Position, world), Vertex.Pack(vertex.Color.Rgba * tint), new Vector4(normal, vertex.Glow));
        }

        // Dropping the back faces here costs far less than having a software driver do it.
        ReadOnlySpan<int> indices = mesh.Indices;
        Span<int> kept = batch.ReserveIndices(indices.Length);
        int count = 0;
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (indices[i], indices[i + 1], indices[i + 2]);
            Vector3 corner = placed[a].Position;
            Vector3 facing = Vector3.Cross(placed[b].Position - corner, placed[c].Position - corner);
            (kept[count], kept[count + 1], kept[count + 2]) = (first + a, first + b, first + c);
            count += handedness * Vector3.Dot(facing, view.Eye - corner) > 0 ? 3 : 0;
        }
        batch.KeepIndices(count);
    }

    public static void AddSeeThrough(this Batch batch, in View view, MeshRenderer renderer, int layer)
    {
        (Mesh mesh, Material material) = renderer.Layers[layer];
        Matrix4x4 world = renderer.Owner.WorldMatrix;
        Span<Vertex> placed = batch.Add(mesh.Vertices.Length, mesh.Indices);
        for (int i = 0; i < placed.Length; i++)
        {
            Vector3 position = Vector3.Transform(mesh.Vertices[i].Position, world);
            Color color = view.Fogged(mesh.Vertices[i].Color * material.Color, position);
            placed[i] = new Vertex(position, Vertex.PackBlended(color, material.Additive));
        }
    }

    public static void AddSkyline(this Batch batch, in View view, Mesh mesh)
    {
        Span<Vertex> placed = batch.Add(mesh.Vertices.Length, mesh.Indices);
        for (int i = 0; i < placed.Length; i++)
            placed[i] = new Vertex(view.Eye + mesh.Vertices[i].Position, Vertex.PackBlended(mesh.Vertices[i].Color));
    }
}
