namespace GateDash.Engine;

// The live scene: what is in it, and how it is replaced.
public sealed partial class Stage
{
    private readonly IReadOnlyList<SceneSource> scenes;
    private readonly HashSet<SceneObject> kept = [];
    private readonly Agenda delayedDestroys;
    private SceneLoad? pendingLoad;

    /// <summary>The build index of the live scene, or -1 before the first.</summary>
    public int SceneIndex { get; private set; } = -1;

    public IReadOnlyList<SceneObject> Roots => RootList;
    public Camera? MainCamera { get; internal set; }
    public Color FogColor { get; set; } = Color.White;
    public Atmosphere Atmosphere { get; set; } = Atmosphere.Plain;

    internal List<SceneObject> RootList { get; } = [];

    /// <summary>Puts an object at the top of the live scene.</summary>
    public SceneObject Add(SceneObject root)
    {
        root.Link(null, this);
        root.Settle();
        return root;
    }

    /// <summary>Puts a copy of the template at the top of the live scene, in the template's active state.</summary>
    public SceneObject Spawn(SceneObject template) => Add(Copier.Copy(template));

    public SceneObject Spawn(SceneObject template, Vector3 position, Quaternion rotation)
    {
        SceneObject copy = Copier.Copy(template);
        (copy.Position, copy.Rotation) = (position, rotation);
        return Add(copy);
    }

    /// <summary>Destroys the object at the end of the frame in which the delay (scaled seconds) is over.</summary>
    public void Destroy(SceneObject item, float delay = 0) => delayedDestroys.Add(item, delay, item.DestroyNow);

    /// <summary>Lets a top-level object survive every scene load.</summary>
    public void KeepAcrossLoads(SceneObject root) => kept.Add(root);

    /// <summary>The live objects with that tag, in scene order.</summary>
    public List<SceneObject> FindTagged(string tag)
    {
        List<SceneObject> found = [];
        Collect(RootList);
        return found;

        void Collect(IReadOnlyList<SceneObject> items)
        {
            for (int i = 0; i < items.Count; i++)
            {
                if (!items[i].IsLive)
                    continue;
                if (items[i].Tag == tag)
                    found.Add(items[i]);
                Collect(items[i].Children);
            }
        }
    }

    /// <summary>Replaces the live scene before the next frame.</summary>
    public void LoadScene(int index) => pendingLoad = new SceneLoad(index, Source(index), inBackground: false);

    /// <summary>Builds the scene a little in each frame, and lets it replace the live one when done and allowed.</summary>
    public SceneLoad LoadSceneInBackground(int index) => pendingLoad = new SceneLoad(index, Source(index), inBackground: true);

    private SceneSource Source(int index) =>
        index >= 0 && index < scenes.Count ? scenes[index] : throw new SceneDataException($"There is no scene {index}.");

    private void SwapSceneIfDue()
    {
        if (pendingLoad is not { } load || !load.Advance())
            return;

        pendingLoad = null;
        DestroyScene();
        SceneIndex = load.Index;
        foreach (SceneObject root in load.Roots)
        {
            root.Link(null, this);
            root.UpdateLiveness();
        }
        foreach (SceneObject root in load.Roots.Where(root => root.IsLive))
            root.Wake();
    }

    private void DestroyScene()
    {
        foreach (SceneObject root in RootList.Where(root => !kept.Contains(root)).Reverse())
            root.DestroyNow();
        DropDestroyed();
        Clock.TimeScale = 1;
        MainCamera = null;
        Navigation.Area = null;
        (FogColor, Atmosphere) = (Color.White, Atmosphere.Plain);
    }
}
