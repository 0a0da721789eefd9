namespace GateDash.Content;

/// <summary>A model on its way to becoming a sprite: the lit, convex faces that look toward a viewer on the -z side.</summary>
internal sealed class Sketch(List<SpriteVertex[]> faces)
{
    /// <summary>How far behind its edge an ink line lies, so that what merely rests on a surface gets none.</summary>
    private const float InkSetback = 0.06f;

    private static readonly Vector3 ToLamp = Vector3.Normalize(new Vector3(-0.4f, 0.55f, -0.73f));
    private static readonly Vector3 LampLight = new(0.5f, 0.47f, 0.37f), FillLight = new(0.71f, 0.69f, 0.8f);

    public static Sketch Of(SceneObject model, Quaternion turn)
    {
        model.LocalRotation = turn * model.LocalRotation;
        var whole = new MeshBuilder();
        Gather(model, whole);
        Mesh mesh = whole.Build();
        SpriteVertex[] lit = Array.ConvertAll(mesh.Vertices, Lit);
        return new Sketch([.. mesh.Indices.Select(index => lit[index]).Chunk(3).Where(FacesViewer)]);
    }

    public (Vector3 Low, Vector3 High) Bounds()
    {
        (Vector3 low, Vector3 high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        foreach (SpriteVertex corner in faces.SelectMany(face => face))
            (low, high) = (Vector3.Min(low, corner.Position), Vector3.Max(high, corner.Position));
        return (low, high);
    }

    /// <summary>Moves a point to the origin, and makes a length the new unit.</summary>
    public Sketch Framed(Vector2 origin, float unit) => new(faces.ConvertAll(face =>
        Array.ConvertAll(face, corner => corner with { Position = (corner.Position - new Vector3(origin, 0)) / unit })));

    /// <summary>Adds a line outside every edge at which a surface turns away.</summary>
    public Sketch Inked(float width)
    {
        HashSet<(Vector3 From, Vector3 To)> edges = [];
        foreach (SpriteVertex[] face in faces)
        {
            for (int i = 0; i < face.Length; i++)
            {
                // Two neighbours run along their shared edge in opposite directions, and so cancel it.
                (Vector3 from, Vector3 to) = (Welded(face[i]), Welded(face[(i + 1) % face.Length]));
                if (!edges.Remove((to, from)))
                    edges.Add((from, to));
            }
        }

        Dictionary<Vector3, Vector2> outward = [];
        foreach ((Vector3 from, Vector3 to) in edges)
        {
            Vector2 side = Contours.Outward(from.AsVector2(), to.AsVector2());
            outward[from] = outward.GetValueOrDefault(from) + side;
            outward[to] = outward.GetValueOrDefault(to) + side;
        }
        return new Sketch([.. faces, .. edges.Select(edge => Line(edge.From, edge.To))]);

        // It starts a little inside the edge, so that no gap opens between the two.
        SpriteVertex[] Line(Vector3 from, Vector3 to) => [Ink(from, -0.2f), Ink(from, 1), Ink(to, 1), Ink(to, -0.2f)];

        SpriteVertex Ink(Vector3 point, float reach) =>
            new(point + new Vector3(Contours.Mitre(outward[point]) * width * reach, InkSetback), Tone.Ink);
    }

    /// <summary>Keeps what lies within 1 of the origin.</summary>
    public Sketch CutRound()
    {
        Vector2[] around = Outlines.Circle(default, 1, 24);
        IEnumerable<SpriteVertex[]> cut = faces.Select(face => IsInside(face) ? face : around.Aggregate(face, Cut));
        return new Sketch([.. cut.Where(face => face.Length > 2)]);

        static bool IsInside(SpriteVertex[] face) => Array.TrueForAll(face, corner => corner.Position.AsVector2().Length() < 1);
    }

    /// <summary>Near faces come first and hide the rest, so that no inside shows while the sprite fades.</summary>
    public Sprite ToSprite() => SpriteBuilder.Make(sprite =>
    {
        (Vector3 low, Vector3 high) = Bounds();
        foreach (SpriteVertex[] face in faces.OrderBy(face => face.Average(corner => corner.Position.Z)))
        {
            int[] corners = Array.ConvertAll(face, corner => sprite.Vertex(WithUnitDepth(corner.Position), corner.Color));
            for (int i = 2; i < corners.Length; i++)
                sprite.Triangle(corners[0], corners[i - 1], corners[i]);
        }

        Vector3 WithUnitDepth(Vector3 point) => point with { Z = (point.Z - low.Z) / (high.Z - low.Z) };
    });

    private static void Gather(SceneObject item, MeshBuilder whole)
    {
        foreach ((Mesh mesh, Material material) in item.Components.OfType<MeshRenderer>().SelectMany(renderer => renderer.Layers))
        {
            if (material.Surface == Surface.Solid)
                whole.Add(mesh, item.WorldMatrix, paint: null);
        }
        foreach (SceneObject child in item.Children.Where(child => child.Active))
            Gather(child, whole);
    }

    private static SpriteVertex Lit(MeshVertex vertex)
    {
        Vector3 light = FillLight + LampLight * Blend.Clamp01(Vector3.Dot(vertex.Normal, ToLamp) * 0.8f + 0.2f);
        Vector3 shown = Vector3.Min(vertex.Color.Rgb * Vector3.Lerp(light, Vector3.One, vertex.Glow), Vector3.One);
        return new SpriteVertex(vertex.Position, new Color(shown.X, shown.Y, shown.Z));
    }

    private static bool FacesViewer(SpriteVertex[] face) =>
        Vector3.Cross(face[1].Position - face[0].Position, face[2].Position - face[0].Position).Z < 0;

    private static Vector3 Welded(SpriteVertex corner) => Vector3.Round(corner.Position * 4096) / 4096;

    /// <summary>Cuts off what lies farther than 1 in a direction.</summary>
    private static SpriteVertex[] Cut(SpriteVertex[] face, Vector2 outward)
    {
        List<SpriteVertex> kept = [];
        for (int i = 0; i < face.Length; i++)
        {
            (SpriteVertex from, SpriteVertex to) = (face[i], face[(i + 1) % face.Length]);
            (float before, float after) = (Beyond(from), Beyond(to));
            if (before <= 0)
                kept.Add(from);
            if (before * after >= 0)
                continue;
            float share = before / (before - after);
            kept.Add(new SpriteVertex(Vector3.Lerp(from.Position, to.Position, share), from.Color.Mix(to.Color, share)));
        }
        return [.. kept];

        float Beyond(SpriteVertex corner) => Vector2.Dot(corner.Position.AsVector2(), outward) - 1;
    }
}
