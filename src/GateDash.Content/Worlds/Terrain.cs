using static GateDash.Content.Chance;

namespace GateDash.Content;

/// <summary>A world's islands: a few rough columns, 1 high and about 1 in radius, to be stretched to any size.</summary>
internal sealed class Terrain
{
    /// <summary>No island reaches farther from its middle, in radii, above its beach.</summary>
    public const float Bulge = 1.15f;

    /// <summary>This far from its middle, in radii, every island still has ground to stand on.</summary>
    public const float LevelGround = 0.78f;

    private const float Roughness = 0.13f;

    private readonly Mesh[] islands;
    private readonly Mesh wash;

    /// <param name="foam">The rim where anything meets the sea.</param>
    /// <param name="shallows">The patch that fades away around it.</param>
    /// <param name="ground">The level top, from its edge to its middle.</param>
    /// <param name="strata">From the sea up. The first gives only the radius at the waterline.</param>
    public Terrain(uint foam, uint shallows, Paint ground, int sides, params Stratum[] strata)
    {
        Foam = Color.Hex(foam);
        islands = [.. Enumerable.Range(0, 5).Select(seed => Island(new Random(seed), ground, sides, strata))];
        Color patch = Color.Hex(shallows);
        wash = new MeshBuilder()
            .Disc(Place.At(0, -0.02f, 0), 9, (0, patch), (1, patch.WithAlpha(0.8f)), (2, patch.WithAlpha(0))).Build();
    }

    public Color Foam { get; }

    public void AddIsland(SceneObject parent, Random random, Vector3 foot, float radius, float height)
    {
        Place place = Place.At(foot).Turned(0, random.Between(0, 360), 0).Scaled(radius, height, radius);
        parent.AddMesh("Island", random.Pick(islands), place).Get<MeshRenderer>().Layers.Add((wash, Material.Decal));
    }

    public void AddWash(SceneObject parent, float radius) =>
        parent.AddMesh("Wash", wash, Place.Origin.Scaled(radius), Material.Decal);

    private Mesh Island(Random random, Paint ground, int sides, Stratum[] strata)
    {
        var mesh = new MeshBuilder();
        Vector3[] outline =
        [
            .. Enumerable.Range(0, sides).Select(side =>
                Bearing((side + random.Between(-0.25f, 0.25f)) * 360 / sides) * random.Between(1 - Roughness, 1.04f)),
        ];
        mesh.Face(((Paint)Foam).Glowing(), [.. outline.Select(corner => corner * (strata[0].Radius + 0.14f))]);

        Vector3[] below = Ring(strata[0]);
        foreach (Stratum stratum in strata[1..])
        {
            Vector3[] above = Ring(stratum);
            for (int side = 0; side < sides; side++)
                mesh.Face(stratum.Paint, below[side], below[(side + 1) % sides], above[(side + 1) % sides], above[side]);
            below = above;
        }

        int middle = mesh.Vertex(Axes.Up, Axes.Up, ground.Top);
        for (int side = 0; side < sides; side++)
            mesh.Triangle(middle, mesh.Vertex(below[side], Axes.Up, ground.Bottom), middle + 1 + (side + 1) % sides);
        return mesh.Build();

        // The waterline and the top are level; the rings between them wander.
        Vector3[] Ring(Stratum stratum) => Array.ConvertAll(outline, corner =>
        {
            float wander = stratum.Height is > 0 and < 1 ? random.Between(-0.03f, 0.03f) : 0;
            return (corner * (stratum.Radius + wander)) with { Y = stratum.Height + 0.7f * wander };
        });
    }
}

/// <summary>A band of an island's cliff, from the one below it up to this height and radius.</summary>
internal readonly record struct Stratum(float Height, float Radius, Paint Paint = default);
