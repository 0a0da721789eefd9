namespace GateDash.Engine;

/// <summary>
/// A named node of a scene, with children and components. A new object stands outside the live scene, where nothing
/// of it runs, until it or an ancestor is added to the stage.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string Untagged = "Untagged";

    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = Untagged;
    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch. It is in play only while <see cref="IsLive"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            Settle();
        }
    } = true;

    /// <summary>Whether the object is on the stage, and it and all its ancestors are active.</summary>
    public bool IsLive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal Stage? Stage { get; private set; }

    public SceneObject Child(int index) =>
        index >= 0 && index < children.Count ? children[index] : throw new SceneDataException(this, $"has no child {index}");

    /// <summary>The first descendant of that name, depth first.</summary>
    public SceneObject? FindDescendant(string name)
    {
        foreach (SceneObject child in children)
        {
            if ((child.Name == name ? child : child.FindDescendant(name)) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>The object and everything under it, depth first.</summary>
    public IEnumerable<SceneObject> Tree() => children.SelectMany(child => child.Tree()).Prepend(this);

    public T Add<T>(T component) where T : Component
    {
        component.Owner = this;
        components.Add(component);
        if (IsLive)
            component.Wake();
        return component;
    }

    /// <summary>The object's first component of that type, enabled or not.</summary>
    public T? Find<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new SceneDataException(this, $"has no {typeof(T).Name}");

    /// <summary>The components of that type on this object and its descendants, as far as they are live.</summary>
    public List<T> FindAllLive<T>() => [.. Tree().Where(item => item.IsLive).SelectMany(item => item.components.OfType<T>())];

    /// <summary>Makes a new, empty child.</summary>
    public SceneObject AddChild(string name, Vector3 localPosition = default) =>
        AddChild(new SceneObject(name) { LocalPosition = localPosition });

    /// <summary>Takes an object as the last child, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Link(this, Stage);
        child.Settle();
        return child;
    }

    /// <summary>Moves the object under another (or to the top of its scene), keeping its world pose.</summary>
    public void SetParent(SceneObject? parent)
    {
        (Vector3 position, Quaternion rotation) = (Position, Rotation);
        Vector3 scale = Parent is null || Parent.HasVolume ? Scale : LocalScale;
        Link(parent, parent is null ? Stage : parent.Stage);
        (Position, Rotation) = (position, rotation);
        LocalScale = parent is { HasVolume: true } ? scale / parent.Scale : scale;
        Settle();
    }

    /// <summary>The path from the top of the scene, for error messages.</summary>
    public override string ToString() => Parent is null ? Name : $"{Parent}/{Name}";

    internal void Link(SceneObject? parent, Stage? stage)
    {
        (Parent?.children ?? Stage?.RootList)?.Remove(this);
        Parent = parent;
        (parent?.children ?? stage?.RootList)?.Add(this);
        if (Stage != stage)
            MoveTo(stage);
        Invalidate();
    }

    /// <summary>Updates <see cref="IsLive"/> for the whole subtree first, so that creation steps see all of it.</summary>
    internal void Settle()
    {
        if (UpdateLiveness() && IsLive)
            Wake();
    }

    internal bool UpdateLiveness()
    {
        bool live = Active && Stage is not null && (Parent?.IsLive ?? true);
        if (live == IsLive)
            return false;

        IsLive = live;
        if (!live)
        {
            foreach (Component component in components)
                component.Sleep();
        }
        foreach (SceneObject child in children)
            child.UpdateLiveness();
        return true;
    }

    internal void Wake()
    {
        // By index and with fixed counts: a creation step may add to either list, and what it adds wakes by itself.
        int childCount = children.Count;
        for (int i = 0, count = components.Count; i < count && IsLive; i++)
            components[i].Wake();
        for (int i = 0; i < Math.Min(childCount, children.Count); i++)
        {
            if (children[i].IsLive)
                children[i].Wake();
        }
    }

    internal void DestroyNow()
    {
        Link(null, null);
        UpdateLiveness();
        MarkDestroyed();
    }

    private void MarkDestroyed()
    {
        IsDestroyed = true;
        foreach (SceneObject child in children)
            child.MarkDestroyed();
    }

    private void MoveTo(Stage? stage)
    {
        Stage = stage;
        foreach (SceneObject child in children)
            child.MoveTo(stage);
    }
}
