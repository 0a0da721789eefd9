/*
 * Builds each layout's world and checks that the solid scenery leaves room for play. SolidCorners
 * turns the meshes into points in the world, and Gap measures their distance on the ground from
 * the path, the balconies and the arena. Only corners are tested, not the surfaces between them.
 */
namespace GateDash.Tests;

/// <summary>What is only there to be looked at stays out of the way of play.</summary>
public sealed class WorldTests
{
    private const float Tolerance = 0.05f;

    [Theory]
    [MemberData(nameof(LayoutTests.AllLayouts), MemberType = typeof(LayoutTests))]
    public void SceneryKeepsClearOfTheRoadTheBalconiesAndTheArena(int number)
    {
        Layout layout = Layouts.All[number];
        Vector3[] balconies = [.. layout.Items.OfType<BrickYard>().Select(yard => yard.PlaceOn(layout.Path).Position)];
        SceneObject world = World.Of(layout.World).Build(layout.Path, balconies);

        Vector3[] corners = [.. world.Tree().SelectMany(SolidCorners).Distinct()];
        // Corners at floor height do not stand in anybody's way, so the first three checks leave
        // them out.
        Vector3[] aboveFloor = [.. corners.Where(corner => corner.Y > Tolerance)];

        Assert.NotEmpty(aboveFloor);
        Assert.DoesNotContain(aboveFloor, corner => Gap(corner, NearestOnPath(corner)) < Course.HalfWidth - Tolerance);
        Assert.DoesNotContain(aboveFloor, corner => Gap(corner, Course.ArenaCenter) < Course.ArenaRadius - 0.3f);
        Assert.DoesNotContain(aboveFloor, corner => balconies.Any(balcony => Gap(corner, balcony) < 1));
        // Takes the corners at all heights, since the region tested reaches down to 6 units below
        // zero.
        Assert.DoesNotContain(corners, IsWhereTheLastEnemyFlies);

        Vector3 NearestOnPath(Vector3 point) => layout.Path.PointAt(layout.Path.ClosestDistance(point));
    }

    /// <summary>
    /// The region is a wedge behind the arena, up to 45 degrees to either side of Z. A point 3 to
    /// the side and 20 beyond the centre is inside its angle; one 20 to the side and 3 beyond is
    /// not.
    /// </summary>
    private static bool IsWhereTheLastEnemyFlies(Vector3 point) =>
        point.Y > -6
        && Gap(point, Course.ArenaCenter) - Course.ArenaRadius is > 0.5f and < 12
        && MathF.Abs(point.X - Course.ArenaCenter.X) < point.Z - Course.ArenaCenter.Z;

    private static IEnumerable<Vector3> SolidCorners(SceneObject item) =>
        from layer in item.Find<MeshRenderer>()?.Layers ?? []
        where layer.Material.Surface == Surface.Solid
        from vertex in layer.Mesh.Vertices
        select item.ToWorld(vertex.Position);

    /// <summary>
    /// Height is dropped, so something high above the road counts as being on it.
    /// </summary>
    private static float Gap(Vector3 a, Vector3 b) => ((a - b) with { Y = 0 }).Length();
}
