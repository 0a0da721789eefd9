/*
 * Gives a fighter a crescent mesh that starts at scale zero, and sparks at its front edge. The
 * fighter's attack clip drives the scale, and Clash watches that scale each frame to time the
 * sparks, so the two need no direct call between them.
 */
namespace GateDash.Content;

/// <summary>The streak of a sword: a crescent around the figure, which its attack clip swells and shrinks.</summary>
internal sealed class Sword(uint color) : Armament
{
    private const int Steps = 14;
    private const float Radius = 0.72f;

    private readonly ParticleEffect hit = Sparks.Impact(Color.Hex(color), ParticleShapes.Sparkle, gravity: 4);

    private readonly Mesh crescent = MeshBuilder.Make(mesh =>
    {
        for (int step = 0; step <= Steps; step++)
        {
            // The angle runs from 153 to -99 degrees, a sweep of 252 that passes through straight
            // ahead at 0.
            float along = (float)step / Steps;
            (float sin, float cos) = float.SinCosPi(float.Lerp(0.85f, -0.55f, along));
            var outward = new Vector3(sin, 0, cos);
            // Zero at both ends, so the crescent tapers to points; the power of 1.5 moves the
            // widest place to about 0.63 of the way.
            float width = 0.45f * float.SinPi(along * MathF.Sqrt(along));
            int inner = mesh.Vertex(outward * (Radius - width), Axes.Up, Color.Hex(color).WithAlpha(0));
            mesh.Vertex(outward * (Radius - 0.45f * width), Axes.Up, Color.Hex(color).WithAlpha(0.9f));
            mesh.Vertex(outward * Radius, Axes.Up, Color.White);
            // Joins this step's three vertices to the previous three with two quads. Step 0 has
            // none before it.
            for (int corner = inner; step > 0 && corner < inner + 2; corner++)
            {
                mesh.Triangle(corner - 3, corner - 2, corner + 1);
                mesh.Triangle(corner - 3, corner + 1, corner);
            }
        }
    });

    public override void Fit(Fighter fighter, SceneObject[] muzzles)
    {
        SceneObject swipe = fighter.Owner.FindDescendant(Joints.Whole)!
            .AddMesh(Joints.Swipe, crescent, Place.At(0, 0.42f, 0).Turned(-10, 0, 0).Scaled(0), Light(Color.White));
        swipe.Add(new Clash { Sparks = swipe.AddChild("Edge", Radius * Axes.Forward).Add(new ParticleEmitter { Effect = hit }) });
    }

    /// <summary>Strikes sparks each time the streak reaches its full size, which is when the blow lands.</summary>
    private sealed class Clash : Component, IFrameStep
    {
        [Wired] public ParticleEmitter Sparks = null!;

        private bool wasFull;

        public void OnFrame()
        {
            // Sparks fire only on the frame that reaches full size, so the scale must drop below 1
            // before they can fire again.
            bool isFull = Owner.LocalScale.X >= 1;
            if (isFull && !wasFull)
                Sparks.Play();
            wasFull = isFull;
        }
    }
}
