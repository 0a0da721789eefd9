namespace GateDash.Desktop;

/// <summary>Puts meshes into a batch.</summary>
internal static class MeshDrawing
{
    // Less than one of a pixel's four samples.
    private const float SmallestFacePixels = 0.15f;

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
        Vector3 eye = renderer.Owner.ToLocal(view.Eye);

        // A face's plane gives, for the eye, twice the area that it turns toward the eye times its distance.
        float range = MathF.Max(Vector3.Distance(eye, mesh.Center) - mesh.Radius, 0);
        float least = 2 * SmallestFacePixels * range * range * range * view.SlopePerPixel * view.SlopePerPixel;

        // Faces that look away or are mere specks are dropped here: far cheaper than leaving it to a software driver.
        ReadOnlySpan<int> indices = mesh.Indices;
        ReadOnlySpan<Plane> faces = mesh.Faces;
        ReadOnlySpan<MeshVertex> source = mesh.Vertices;
        Span<int> kept = batch.ReserveIndices(indices.Length);
        Span<Vertex> placed = batch.ReserveVertices(source.Length);
        Span<int> slots = stackalloc int[source.Length]; // Where each corner went, counted from 1.
        (int indexCount, int vertexCount) = (0, 0);
        for (int face = 0; face < faces.Length; face++)
        {
            if (Plane.DotCoordinate(faces[face], eye) <= least)
                continue;
            foreach (int index in indices.Slice(3 * face, 3))
            {
                if (slots[index] == 0)
                {
                    ref readonly MeshVertex vertex = ref source[index];
                    Vector3 normal = normalX * vertex.Normal.X + normalY * vertex.Normal.Y + normalZ * vertex.Normal.Z;
                    placed[vertexCount] = new Vertex(
                        Vector3.Transform(vertex.Position, world),
                        Vertex.Pack(vertex.Color.Rgba * tint),
                        new Vector4(normal, vertex.Glow));
                    slots[index] = ++vertexCount;
                }
                kept[indexCount++] = batch.VertexCount + slots[index] - 1;
            }
        }
        batch.Keep(vertexCount, indexCount);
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
