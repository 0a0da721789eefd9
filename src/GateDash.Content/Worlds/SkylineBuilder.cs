using static GateDash.Content.Outlines;

namespace GateDash.Content;

/// <summary>
/// Paints the far view around the camera, each thing over those before it. Points are in degrees: to the right of straight
/// ahead, and above the horizon.
/// </summary>
internal sealed class SkylineBuilder(Color fog)
{
    private const float Distance = 200;

    /// <summary>No camera ever looks farther to the side.</summary>
    private const float Sweep = 115;

    /// <summary>Where the sea has quite melted into the fog, and the land rises out of it.</summary>
    private const float Foot = -6;

    private readonly MeshBuilder mesh = new();
    private readonly Random random = new(7);

    public static Mesh Make(Color fog, Action<SkylineBuilder> draw)
    {
        var sky = new SkylineBuilder(fog);
        draw(sky);
        return sky.mesh.Build();
    }

    /// <summary>A sun, moon or planet in its glow.</summary>
    public SkylineBuilder Orb(float x, float y, float radius, Paint paint)
    {
        // The camera looks down, which would stretch a true circle this high in the view into an egg.
        const float Widening = 1.09f;
        var center = new Vector2(x, y);
        Vector2[] disc =
            [.. Circle(Vector2.Zero, radius, 24).Select(point => center + point * new Vector2(Widening, 1))];
        Vector2[] glow = Arc(center, 2.8f * radius, 0, 360, 14);
        Fan(point => paint.Bottom.WithAlpha(point == center ? 0.75f : 0), [center, .. glow]);
        Fan(point => paint.At((point.Y - y) / radius / 2 + 0.5f), disc);
        return this;
    }

    public SkylineBuilder Stars(int count)
    {
        for (int i = 0; i < count; i++)
        {
            (float x, float y) = (random.Between(-Sweep, Sweep), random.Between(1.5f, 15));
            float size = random.Between(0.07f, 0.2f);
            Color color = Color.Hex(0xFFF6DA).WithAlpha(random.Between(0.5f, 1));
            Fan(_ => color, Points(x - size, y, x, y + 1.4f * size, x + size, y, x, y - 1.4f * size));
        }
        return this;
    }

    /// <summary>A waving curtain of light, bright at its hem.</summary>
    public SkylineBuilder Aurora(float height, uint hem, uint top)
    {
        const float Step = 4;
        for (float x = -Sweep; x < Sweep; x += Step)
        {
            (float left, float right) = (Hem(x), Hem(x + Step));
            foreach (float fall in (float[])[4.5f, -1.1f])
                Fan(Glimmer, Points(x, left, x, left + fall, x + Step, right + fall, x + Step, right));
        }
        return this;

        Color Glimmer(Vector2 point) => MathF.Abs(point.Y - Hem(point.X)) > 1
            ? Color.Hex(top).WithAlpha(0)
            : Color.Hex(hem).WithAlpha(0.42f + 0.22f * MathF.Sin(point.X / 2.3f));

        float Hem(float x) => height + 1.6f * MathF.Sin(x / 9 + height) + 0.7f * MathF.Sin(x / 3.7f);
    }

    /// <summary>Flat-bottomed heaps of three puffs.</summary>
    public SkylineBuilder Clouds(Paint paint, float spacing = 19) => Row(spacing, 7, (x, y, _) =>
    {
        float size = random.Between(1.1f, 2);
        y += random.Between(-2, 3);
        foreach ((float offset, float radius) in ((float, float)[])[(-1.15f, 0.6f), (1.2f, 0.72f), (0, 1)])
        {
            Vector2[] puff = Arc(Vector2.Zero, radius, 0, 180, 7);
            Fan(point => paint.At((point.Y - y) / size),
                [.. puff.Select(point => new Vector2(x + 1.25f * size * (offset + point.X), y + size * point.Y))]);
        }
    });

    /// <summary>Mountains with a shaded flank, and a cap of snow or fire if it is given a colour.</summary>
    public SkylineBuilder Peaks(uint color, float height, float spacing, uint? cap = null) =>
        Row(spacing, height, (x, top, half) =>
        {
            const float CapShare = 0.3f;
            (Vector2 summit, Vector2 spur) = (new(x, top), new(x + random.Between(-0.1f, 0.3f) * half, Foot));
            foreach (int side in (int[])[-1, 1])
            {
                var corner = new Vector2(x + side * half * 1.25f, Foot);
                Color shade = side < 0 ? Color.White : new Color(0.84f, 0.86f, 0.95f);
                Land(Color.Hex(color) * shade, top, summit, corner, spur);
                if (cap is { } rgb)
                {
                    Fan(_ => Color.Hex(rgb) * shade, summit, Vector2.Lerp(summit, corner, CapShare),
                        Vector2.Lerp(summit, (corner + spur) / 2, 0.75f * CapShare), Vector2.Lerp(summit, spur, 1.2f * CapShare));
                }
            }
        });

    public SkylineBuilder Hills(uint color, float height, float spacing) => Silhouettes(color, height, spacing, Points(
        -1.2f, 0, -0.72f, 0.56f, -0.46f, 0.82f, -0.22f, 0.96f, 0, 1, 0.22f, 0.96f, 0.46f, 0.82f, 0.72f, 0.56f, 1.2f, 0));

    public SkylineBuilder Mesas(uint color, float height, float spacing) => Silhouettes(color, height, spacing,
        Points(0, 0, -1, 0, -0.42f, 0.55f, -0.34f, 0.96f, -0.28f, 1, 0.22f, 1, 0.3f, 0.8f, 0.4f, 0.78f, 0.48f, 0.5f, 1, 0));

    public SkylineBuilder Toadstools(uint color, float height, float spacing) =>
        Silhouettes(color, height, spacing,
            Points(-0.09f, 0, -0.04f, 0.8f, 0.04f, 0.8f, 0.09f, 0),
            Points(-0.36f, 0.76f, -0.3f, 0.88f, -0.17f, 0.97f, 0, 1, 0.17f, 0.97f, 0.3f, 0.88f, 0.36f, 0.76f));

    public SkylineBuilder Spires(uint color, float height, float spacing) =>
        Silhouettes(color, height, spacing,
            Points(-0.11f, 0, -0.09f, 0.74f, 0.09f, 0.74f, 0.11f, 0), Points(-0.14f, 0.74f, 0, 1, 0.14f, 0.74f),
            Points(0.1f, 0, 0.14f, 0.56f, 0.23f, 0.72f, 0.32f, 0.56f, 0.36f, 0),
            Points(-0.6f, 0, -0.5f, 0.45f, 0.5f, 0.45f, 0.6f, 0));

    /// <summary>A row of copies of a shape, whose parts are given in a box from (-1, 0) to (1, 1).</summary>
    private SkylineBuilder Silhouettes(uint color, float height, float spacing, params Vector2[][] parts) =>
        Row(spacing, height, (x, top, half) =>
        {
            var size = new Vector2(random.Next(2) == 0 ? half : -half, top - Foot);
            foreach (Vector2[] part in parts)
                Land(Color.Hex(color), top, Array.ConvertAll(part, point => new Vector2(x, Foot) + point * size));
        });

    /// <summary>Draws things all round, unevenly, giving each its middle, its top and half its width.</summary>
    private SkylineBuilder Row(float spacing, float height, Action<float, float, float> draw)
    {
        for (float x = -Sweep; x < Sweep; x += spacing * random.Between(0.7f, 1.3f))
        {
            float size = random.Between(0.72f, 1);
            draw(x, float.Lerp(Foot, height, size), spacing * size);
        }
        return this;
    }

    private void Land(Color color, float top, params Vector2[] corners) =>
        Fan(point => fog.Mix(color, (point.Y - Foot) / (top - Foot)), corners);

    private void Fan(Func<Vector2, Color> colorAt, params Vector2[] corners)
    {
        int[] placed = Array.ConvertAll(corners, corner =>
            mesh.Vertex(Distance * (Chance.Bearing(corner.X) + Axes.Up * float.TanPi(corner.Y / 180)), Axes.Up, colorAt(corner)));
        for (int i = 2; i < placed.Length; i++)
            mesh.Triangle(placed[0], placed[i - 1], placed[i]);
    }
}
