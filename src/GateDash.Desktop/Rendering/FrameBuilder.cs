/*
 * Build clears the lists, and Gather then walks the live objects and files what is in view as
 * solids, decals, see-through items or canvases. The lists are emitted into the batch in that
 * order, after the skyline, with a call to Use before each change of pass. See-through items and
 * canvases are painted over what came before, so their order decides what covers what. The lists
 * and the view are fields that each Build overwrites, so one must finish before the next begins.
 */
namespace GateDash.Desktop;

/// <summary>
/// Walks the live scene and fills a batch with what can be seen, in drawing order. Everything is placed on the CPU, so a
/// frame takes a handful of draw calls and the GPU keeps nothing of any scene.
/// </summary>
internal sealed class FrameBuilder(Batch batch)
{
    /// <summary>
    /// Graphics and effects are culled by a fixed radius around their owner's position, not by
    /// their real extent. Each reach must cover the farthest part, or an item disappears while some
    /// of it is still in view.
    /// </summary>
    private const float GraphicReach = 2;
    private const float EffectReach = 30;

    private readonly List<Item> solids = new(2048);
    private readonly List<Item> decals = new(512);
    private readonly List<Item> seeThrough = new(512);
    private readonly List<Item> canvases = new(8);
    private View view;

    public void Build(Stage stage, in View currentView)
    {
        view = currentView;
        batch.Clear();
        solids.Clear();
        decals.Clear();
        seeThrough.Clear();
        canvases.Clear();
        Gather(stage.Roots);

        // This run holds no triangles of its own: the skyline's run begins at the same index.
        if (stage.MainCamera is not null)
            batch.Use(Pass.Backdrop);
        batch.Use(Pass.Skyline);
        if (stage.Atmosphere.Skyline is { } skyline)
            batch.AddSkyline(view, skyline);

        // Solids go from near to far, so that hidden pixels are never shaded.
        solids.Sort(static (a, b) => a.Key.CompareTo(b.Key));
        batch.Use(Pass.Solid);
        foreach (Item item in solids)
            batch.AddSolid(view, (MeshRenderer)item.Component, item.Layer);

        // Decals are never sorted, so those that overlap are painted in scene order.
        batch.Use(Pass.Decal);
        foreach (Item item in decals)
            batch.AddSeeThrough(view, (MeshRenderer)item.Component, item.Layer);

        // Swapping a and b in the key alone sorts from far to near, with ties in gathering order.
        // Depths 9, 4, 9 come out as items 0, 2, 1. The sequence is needed because List.Sort is
        // not stable, and equal depths could otherwise change places.
        seeThrough.Sort(static (a, b) => (b.Key, a.Sequence).CompareTo((a.Key, b.Sequence)));
        foreach (Item item in seeThrough)
            AddSeeThrough(item, stage.Clock.Time);

        // A canvas with a higher order is painted later, and so on top. Equal orders keep their
        // scene order.
        canvases.Sort(static (a, b) => (a.Key, a.Sequence).CompareTo((b.Key, b.Sequence)));
        foreach (Item canvas in canvases)
            AddScreen(canvas.Component.Owner);
    }

    private void Gather(IReadOnlyList<SceneObject> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            SceneObject item = items[i];
            // An object that is not live hides its whole subtree.
            if (item.IsLive && GatherComponents(item))
                Gather(item.Children);
        }
    }

    /// <summary>Says whether the object's children are in the world too, which those of a canvas are not.</summary>
    private bool GatherComponents(SceneObject item)
    {
        for (int i = 0; i < item.Components.Count; i++)
        {
            Component component = item.Components[i];
            if (!component.Enabled)
                continue;
            switch (component)
            {
                case MeshRenderer renderer:
                    GatherMeshes(renderer);
                    break;
                case Canvas canvas:
                    // The canvas is only noted here, with its order as the key. AddScreen later
                    // walks its owner and the children, which is why the search of this object
                    // ends at once.
                    canvases.Add(new Item(canvas, 0, canvas.Order, canvases.Count));
                    return false;
                // Each guard belongs to its own pattern, and both cases share the body below. An
                // item that fails its guard matches nothing and is left out.
                case Graphic when view.Sees(item.Position, GraphicReach):
                case Line or Trail or ParticleEmitter when view.Sees(item.Position, EffectReach):
                    seeThrough.Add(new Item(component, 0, view.Depth(item.Position), seeThrough.Count));
                    break;
            }
        }
        return true;
    }

    private void GatherMeshes(MeshRenderer renderer)
    {
        Vector3 scale = Vector3.Abs(renderer.Owner.Scale);
        // The largest axis scales the bounding sphere, so it is never too small. A scale of (1,
        // -3, 2) gives 3, the sign being dropped because a mirrored mesh has a negative scale.
        float stretch = MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z));
        // Layers are culled and filed one by one, since those of one renderer may have different
        // surfaces and depths.
        for (int layer = 0; layer < renderer.Layers.Count; layer++)
        {
            (Mesh mesh, Material material) = renderer.Layers[layer];
            Vector3 center = renderer.Owner.ToWorld(mesh.Center);
            if (!view.Sees(center, mesh.Radius * stretch))
                continue;
            List<Item> list = material.Surface switch { Surface.Solid => solids, Surface.Decal => decals, _ => seeThrough };
            list.Add(new Item(renderer, layer, view.Depth(center), list.Count));
        }
    }

    private void AddSeeThrough(Item item, double time)
    {
        // Neighbours of the same kind share a run, but a label between two meshes makes three
        // runs, because merging them would break the order from far to near.
        batch.Use(item.Component is Label ? Pass.WorldText : Pass.World);
        SceneObject owner = item.Component.Owner;
        switch (item.Component)
        {
            case MeshRenderer renderer:
                batch.AddSeeThrough(view, renderer, item.Layer);
                break;
            case Image { Sprite: { } sprite } image:
                batch.AddSprite(sprite, owner.WorldMatrix, view.Fogged(image.Color, owner.Position), fill: image.FillAmount);
                break;
            case Label label:
                // Only the alpha of the fogged colour is used, so fog can fade a label but not
                // tint it.
                batch.AddLabel(label, owner.WorldMatrix, view.Fogged(Color.White, owner.Position).A);
                break;
            case ParticleEmitter emitter:
                batch.AddParticles(view, emitter, time);
                break;
            case Line line:
                batch.AddBeam(view, line, time);
                break;
            case Trail trail:
                batch.AddTrail(view, trail);
                break;
        }
    }

    /// <summary>
    /// Paints an object before its children, and siblings in list order, so later ones cover
    /// earlier ones. Only children are tested for being live here, as Gather has already tested the
    /// canvas's owner.
    /// </summary>
    private void AddScreen(SceneObject item)
    {
        for (int i = 0; i < item.Components.Count; i++)
        {
            switch (item.Components[i])
            {
                case Image { Enabled: true, Alpha: > 0, Sprite: { } sprite } image:
                    // Nothing under a solid cover can show, so none of it need be drawn.
                    if (image is { CoversWindow: true, Alpha: >= 1 })
                        batch.Clear();
                    // A covering image is stretched from the nominal canvas to the visible one. If
                    // the view is 1.5 times as wide and equally high, the stretch is (1.5, 1).
                    Vector2 stretch =
                        image.CoversWindow ? view.CanvasSize / new Vector2(Canvas.Width, Canvas.Height) : Vector2.One;
                    batch.Use(sprite.HasDepth ? Pass.ScreenModel : Pass.Screen);
                    batch.AddSprite(sprite, Flattened(item, stretch), image.Color, fill: image.FillAmount);
                    // Each model is a run of its own, since each gets its own slice of the depth buffer.
                    batch.Use(Pass.Screen);
                    break;
                case Label { Enabled: true, Alpha: > 0 } label:
                    batch.Use(Pass.ScreenText);
                    batch.AddLabel(label, Flattened(item, Vector2.One), opacity: 1);
                    break;
            }
        }
        for (int i = 0; i < item.Children.Count; i++)
        {
            if (item.Children[i].IsLive)
                AddScreen(item.Children[i]);
        }
    }

    /// <summary>An object's matrix in the plane of the screen, leaving a sprite's own depths as they are.</summary>
    private static Matrix4x4 Flattened(SceneObject item, Vector2 stretch)
    {
        // The zero scale removes all depth that comes from the object's place and rotation. The Z
        // row is then restored to (0, 0, 1, 0), so a corner at depth 0.3 in the sprite stays at
        // 0.3 and does not shift sideways.
        Matrix4x4 matrix = item.WorldMatrix * Matrix4x4.CreateScale(stretch.X, stretch.Y, 0);
        matrix.Z = Vector4.UnitZ;
        return matrix;
    }

    /// <summary>
    /// Key is the view depth, or the order for a canvas. Layer matters only for a mesh and is 0
    /// otherwise. Sequence is the item's index in its list before sorting.
    /// </summary>
    private readonly record struct Item(Component Component, int Layer, float Key, int Sequence);
}
