namespace GateDash.Content;

/// <summary>The streak of a sword: a crescent in front of the figure, which its attack clip swells and shrinks.</summary>
internal sealed class Sword(uint color) : Armament
{
    private const int Steps = 12;

    private readonly Mesh crescent = MeshBuilder.Make(mesh =>
    {
        for (int step = 0; step <= Steps; step++)
        {
            float along = (float)step / Steps;
            (float sin, float cos) = float.SinCosPi(float.Lerp(0.5f, -0.45f, along));
            var outward = new Vector3(sin, 0, cos);
            float width = 0.5f * float.SinPi(along * along);
            int inner = mesh.Vertex(outward * (0.9f - width), Axes.Up, Color.Hex(color).WithAlpha(0));
            mesh.Vertex(outward * (0.9f - 0.35f * width), Axes.Up, Color.Hex(color).WithAlpha(0.9f));
            mesh.Vertex(outward * 0.9f, Axes.Up, Color.White);
            for (int corner = inner; step > 0 && corner < inner + 2; corner++)
            {
                mesh.Triangle(corner - 3, corner - 2, corner + 1);
                mesh.Triangle(corner - 3, corner + 1, corner);
            }
        }
    });

    public override void Fit(Fighter fighter, SceneObject[] muzzles) => fighter.Owner.FindDescendant(Joints.Whole)!
        .AddMesh(Joints.Swipe, crescent, Place.At(0, 0.45f, 0).Turned(0, 0, 24).Scaled(0), Light(Color.White));
}
