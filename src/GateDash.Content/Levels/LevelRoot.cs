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
        Owner.AddChild(world.Build(Layout.Path));

        var items = new SceneObject("Items");
        foreach (LayoutItem item in Layout.Items)
            item.Build(items, Layout.Path);
        Owner.AddChild(items);

        EnemyLines.Muster(EnemyCandidates, Layout.Enemies);
    }
}
