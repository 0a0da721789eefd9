/*
 * Turns effects into triangles for the frame builder, which chooses the batch's pass before it
 * calls in here. Each visible particle becomes one sprite, while beams and trails become ribbons
 * that share one index pattern and are turned to face the camera. Nothing is remembered between
 * frames: particles and beams are worked out afresh from the time passed in, and a trail from its
 * points.
 */
namespace GateDash.Desktop;

/// <summary>Puts particles, beams and trails into a batch.</summary>
internal static class EffectDrawing
{
    private const int BeamSteps = 20;

    // A ribbon is five corners across: clear, coloured, white core, coloured, clear.
    private const int Across = 5;

    /// <summary>
    /// Two triangles for each of the four lanes in a row, so 24 indices a step. Row 0, lane 0 gives
    /// 0, 1, 6 and 0, 6, 5, where 5 and 6 are the first corners of the next row.
    /// </summary>
    private static readonly int[] RibbonTriangles =
    [
        .. from row in Enumerable.Range(0, BeamSteps)
           from lane in Enumerable.Range(0, Across - 1)
           from corner in (int[])[0, 1, Across + 1, 0, Across + 1, Across]
           select row * Across + lane + corner,
    ];

    public static void AddParticles(this Batch batch, in View view, ParticleEmitter emitter, double time)
    {
        // Sprites are drawn a little toward the camera, so that a flash is not cut in half by what it is flashing on.
        const float Lift = 0.5f;
        foreach (ref readonly Particle particle in emitter.Particles)
        {
            ParticleLayer layer = particle.Layer;
            float age = (float)(time - particle.BirthTime);
            float size = particle.SizeAt(age);
            // The owner's position is added at drawing time, so particles of a following layer
            // move with it even after their birth.
            Vector3 position = particle.PositionAt(age) + (layer.Follows ? emitter.Owner.Position : Vector3.Zero);
            if (!view.Sees(position, size))
                continue;

            (Vector3 right, Vector3 up) = layer.LiesFlat ? (Axes.Right, Axes.Forward) : (view.Right, view.Up);
            if (!layer.LiesFlat)
                position += Axes.Direction(view.Eye - position) * (size * Lift);
            (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(particle.Angle + particle.Spin * age));
            Matrix4x4 matrix = Matrix4x4.CreateTranslation(position);
            // The sprite's axes are turned within its plane and scaled by its size. At 90 degrees
            // its X axis points along up and its Y axis against right.
            matrix.X = new Vector4((right * cos + up * sin) * size, 0);
            matrix.Y = new Vector4((up * cos - right * sin) * size, 0);
            batch.AddSprite(layer.Sprite, matrix, view.Fogged(particle.ColorAt(age), position), layer.Additive);
        }
    }

    public static void AddBeam(this Batch batch, in View view, Line line, double time)
    {
        const double PulsesPerSecond = 5;
        const double CracklesPerSecond = 7;
        // The remainder is taken in double before the cast, so the motion stays smooth however
        // large the time grows. Each flow enters the sines below as a whole number of periods, so
        // its wrap from 1 to 0 causes no jump.
        float pulseFlow = (float)(time * PulsesPerSecond % 1);
        float crackleFlow = (float)(time * CracklesPerSecond % 1);
        Vector3 side = Axes.Direction(Vector3.Cross(line.End - line.Start, view.Eye - line.Start));

        Span<Vertex> ribbon = AddRibbon(batch, BeamSteps);
        for (int step = 0; step <= BeamSteps; step++)
        {
            float along = (float)step / BeamSteps;
            float pulse = line.MainScale.Y * float.SinPi(2 * (along * line.MainScale.X - pulseFlow));
            float phase = 2 * along * line.NoiseScale.X;
            float noise =
                line.NoiseScale.Y * (float.SinPi(phase - 2 * crackleFlow) + 0.6f * float.SinPi(2.3f * phase + 4 * crackleFlow));
            // The last sine is 0 at both ends and 1 in the middle, which pins the beam to its
            // start and end while the rest crackles.
            Vector3 center = Vector3.Lerp(line.Start, line.End, along) + side * (noise * line.Crackle * float.SinPi(along));
            SetRow(ribbon[(step * Across)..], center, side * (line.Width / 2 * (1 + 0.25f * pulse)), line.Material, opacity: 1);
        }
    }

    public static void AddTrail(this Batch batch, in View view, Trail trail)
    {
        ReadOnlySpan<Vector3> points = trail.Points;
        // One point makes no segment, and would also divide by zero in the fade below.
        if (points.Length < 2)
            return;
        Span<Vertex> ribbon = AddRibbon(batch, points.Length - 1);
        for (int i = 0; i < points.Length; i++)
        {
            // An inner point takes its direction from both neighbours, which smooths the bends.
            // The clamps leave an end point with itself and its one neighbour.
            Vector3 heading = points[Math.Max(i - 1, 0)] - points[Math.Min(i + 1, points.Length - 1)];
            Vector3 side = Axes.Direction(Vector3.Cross(heading, view.Eye - points[i]));
            // Width and opacity both fall from the first point to the last: five points get 1,
            // 0.75, 0.5, 0.25 and 0.
            float left = 1 - i / (points.Length - 1f);
            SetRow(ribbon[(i * Across)..], points[i], side * (trail.Width / 2 * left), trail.Material, opacity: left);
        }
    }

    /// <summary>
    /// The shared pattern covers BeamSteps steps and a longer slice would throw, so a trail may
    /// have at most 21 points.
    /// </summary>
    private static Span<Vertex> AddRibbon(Batch batch, int steps) =>
        batch.Add((steps + 1) * Across, RibbonTriangles.AsSpan(0, steps * (RibbonTriangles.Length / BeamSteps)));

    private static void SetRow(Span<Vertex> row, Vector3 center, Vector3 halfWidth, Material material, float opacity)
    {
        const float CoreShare = 0.45f;
        Color color = material.Color.WithAlpha(material.Color.A * opacity);
        uint body = Vertex.PackBlended(color, material.Additive);
        // The outer corners are packed as 0, so the colour fades out between the body and the
        // edge.
        row[0] = new Vertex(center - halfWidth, 0);
        row[1] = new Vertex(center - halfWidth * CoreShare, body);
        row[2] = new Vertex(center, Vertex.PackBlended(color.Lighter(0.9f), material.Additive));
        row[3] = new Vertex(center + halfWidth * CoreShare, body);
        row[4] = new Vertex(center + halfWidth, 0);
    }
}
