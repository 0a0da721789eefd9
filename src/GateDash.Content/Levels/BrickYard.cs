using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>Scenery on a balcony beside the road: a bonus wall with its number, behind a stack of bricks.</summary>
/// <param name="X">Only its sign counts: the balcony is on that side.</param>
public sealed record BrickYard(float At, float X, int Health) : LayoutItem(At, X)
{
    private static readonly Vector3 BrickSize = new(0.5f, 0.28f, 0.74f);

    private static readonly Mesh Balcony = MeshBuilder.Make(mesh => mesh
        .Box(Place.At(0, -0.2f, 0), new Vector3(2.3f, 0.4f, 3), Paint.Gradient(0xA58A78, 0xE9D7BE), bevel: 0.08f)
        .Lathe(Origin, Paint.Gradient(0x6E5F6E, 0xBFA78F), 4, faceted: true,
            new(0.7f, World.SeaLevel), new(0.6f, -1.6f), new(1.4f, -0.4f)));

    private static readonly Mesh Wall = MeshBuilder.Make(mesh => mesh
        .Box(Place.At(0, 0.75f, 0), new Vector3(1.8f, 1.5f, 0.36f), Paint.Gradient(0xC2562E, 0xF58E4E), bevel: 0.06f)
        .Box(Place.At(0, 1.55f, 0), new Vector3(0.4f, 0.3f, 0.4f), 0xFFC98A, bevel: 0.05f)
        .Mirrored(side => side.Box(Place.At(0.72f, 1.55f, 0), new Vector3(0.4f, 0.3f, 0.4f), 0xFFC98A, bevel: 0.05f)));

    private static readonly Mesh BrickBody = MeshBuilder.Make(mesh => mesh.Box(Origin, BrickSize, 0xF7EBD8, bevel: 0.04f));

    // The band that a covered brick greys.
    private static readonly Mesh BrickBand = MeshBuilder.Make(mesh =>
        mesh.Box(Origin, BrickSize * new Vector3(1.03f, 0.55f, 1.02f), 0xFF9A3C));

    public override string? Problem() => X == 0 ? "needs a side: an x below or above 0" : null;

    public Place PlaceOn(BezierPath path) => path.PlaceAt(At, MathF.Sign(X) * (Course.HalfWidth + 1.45f));

    public override void Build(SceneObject level, BezierPath path)
    {
        SceneObject yard = level.AddMesh("Brick yard", Balcony, PlaceOn(path));

        SceneObject wall = yard.AddChild("Bonus wall", new Vector3(0, 0, 1));
        wall.AddMesh("Wall", Wall).AddChild("Health", new Vector3(0, 1.08f, -0.2f))
            .Add(new Label { Size = 0.5f, MaxWidth = 1.5f });
        wall.Add(new BonusGameWall { health = Health });

        for (int row = 0; row < 2; row++)
        {
            for (int column = 0; column < 3 - row; column++)
            {
                var position = new Vector3((column - 1 + row / 2f) * (BrickSize.X + 0.04f), (row + 0.5f) * BrickSize.Y, -0.6f);
                SceneObject brick = yard.AddChild("Brick", position);
                brick.Add(new MeshRenderer { Layers = { (BrickBody, Material.Solid), (BrickBand, Material.Solid) } });
                brick.Add(new Brick());
                // A brick looks up from its corners along the world's axes. Wide enough for that at any heading, the box
                // holds the start of its own rays and its neighbours', which therefore meet only what lies above.
                brick.Add(new BoxCollider { Size = BrickSize with { X = 0.8f, Z = 0.8f } });
            }
        }
    }
}
