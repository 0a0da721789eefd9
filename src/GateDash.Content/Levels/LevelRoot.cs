namespace GateDash.Content;

/// <summary>
/// The root of one layout. It builds its level at the moment the game manager activates it, before anything looks for
/// pickups or enemies, so the seven layouts that are not played cost nothing.
/// </summary>
public sealed class LevelRoot : Component
{
    [Wired] public Layout Layout = null!;
    [Wired] public SceneObject EnemyCandidates = null!;

    protected override void OnCreate()
    {
        World world = World.Of(Layout.World);
        Stage.Atmosphere = world.Atmosphere;
        Vector3[] balconies = [.. Layout.Items.OfType<BrickYard>().Select(yard => yard.PlaceOn(Layout.Path).Position)];
        Owner.AddChild(world.Build(Layout.Path, balconies));

        var items = new SceneObject("Items");
        foreach (LayoutItem item in Layout.Items)
            item.Build(items, Layout.Path);
        Owner.AddChild(items);

        EnemyLines.Muster(EnemyCandidates, Layout.Enemies);
    }
}
