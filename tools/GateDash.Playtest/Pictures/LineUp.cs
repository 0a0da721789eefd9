/*
 * Builds a stage by hand, with no scenes to load, that shows the hero types on steps, seven to a
 * row. Each row stands one unit further from the camera and 1.3 higher, so that the heroes behind
 * show above those in front. The caller owns the returned stage and has to dispose of it.
 */
using static GateDash.Content.Place;

namespace GateDash.Playtest;

/// <summary>A class photograph of the twenty heroes, each over its name.</summary>
internal static class LineUp
{
    private const int PerRow = 7;
    private const float Spacing = 1.05f;
    private const float RowRise = 1.3f;

    public static Stage Build()
    {
        var stage = new Stage(new MemoryServices().With(new HouseAdverts()), [], seed: 0) { FogColor = Color.Hex(0xCDEBFF) };
        stage.Add(new SceneObject("Camera").MoveTo(At(0, 3.4f, -13).Turned(7, 0, 0))).Add(new Camera { FieldOfView = 18.5f });

        Mesh tier =
            MeshBuilder.Make(mesh => mesh.Box(At(0, -1.5f, 0), new Vector3(12, 3, 1), Paint.Gradient(0x2F63D6, 0x8CC4FF)));
        HeroType[][] rows = [.. HeroFactory.AllTypes.Chunk(PerRow)];
        foreach ((int row, HeroType[] types) in rows.Index())
        {
            SceneObject step = stage.Add(new SceneObject("Row").MoveTo(At(0, row * RowRise, row)));
            step.AddMesh("Tier", tier);
            foreach ((int column, HeroType type) in types.Index())
            {
                // Centres a row of any length: seven heroes stand from -3.15 to 3.15, and six from
                // -2.625 to 2.625.
                SceneObject place = step.AddChild("Place", (column - (types.Length - 1) / 2f) * Spacing * Axes.Right);
                place.AddShadow(0.4f);
                place.AddChild(HeroFactory.Still(type, HeroPose.Stand)).LocalRotation = Rotations.Euler(0, 195, 0);
                place.AddChild("Name", new Vector3(0, -0.09f, -0.52f)).Add(new Label { Text = type.ToString(), Size = 0.1f });
            }
        }
        stage.Step();
        return stage;
    }
}
