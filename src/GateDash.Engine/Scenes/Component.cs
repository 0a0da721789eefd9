using System.Diagnostics.CodeAnalysis;

namespace GateDash.Engine;

/// <summary>A piece of behaviour or data on a scene object.</summary>
// Copies, wiring checks and calls by name use reflection; the attribute keeps what they need through trimming.
[DynamicallyAccessedMembers(
    DynamicallyAccessedMemberTypes.AllFields
    | DynamicallyAccessedMemberTypes.PublicMethods
    | DynamicallyAccessedMemberTypes.PublicParameterlessConstructor)]
public abstract class Component
{
    private bool created;
    private bool awake;

    public SceneObject Owner { get; internal set; } = null!;

    /// <summary>A disabled component is still created, but does not start and takes no steps.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            RequestStart();
        }
    } = true;

    public bool IsDestroyed => Owner.IsDestroyed;

    /// <summary>Whether the component is enabled on a live object.</summary>
    public bool IsRunning => awake && Enabled;

    internal bool HasStarted { get; private set; }

    /// <summary>Counts deactivations, so that what ends with one (routines, contacts) can tell that it happened.</summary>
    internal int Life { get; private set; }

    protected static Stage Stage => Stage.Current;
    protected static Tweens Tweens => Stage.Tweens;

    /// <summary>Seconds of scaled time in this frame.</summary>
    protected static float FrameTime => Stage.Clock.FrameTime;

    /// <summary>Runs the routine's first step now and the rest in later frames. Does nothing on an inactive object.</summary>
    public Routine? StartRoutine(IEnumerable<Wait> steps) => Owner.IsLive ? Stage.Routines.Start(this, steps) : null;

    /// <summary>Calls this component's public method of that name after some seconds of scaled time.</summary>
    public void CallAfter(string method, float seconds)
    {
        Action call = FindMethod(method) ?? throw new SceneDataException(this, $"has no method {method}");
        Stage.DelayedCalls.Add(Owner, seconds, call);
    }

    public override string ToString() => $"{GetType().Name} on '{Owner}'";

    /// <summary>Runs at once when the object is first live.</summary>
    protected virtual void OnCreate() { }

    /// <summary>Runs once, before the next phase of the frame in which the component is first running.</summary>
    protected virtual void OnStart() { }

    /// <summary>Runs whenever the object stops being live.</summary>
    protected virtual void OnDeactivate() { }

    /// <summary>An entry of one of this component's lists, or an error that says which is missing.</summary>
    protected T Entry<T>(IReadOnlyList<T> list, int index, string listName) =>
        index >= 0 && index < list.Count
            ? list[index]
            : throw new SceneDataException(this, $"has no entry {index} in {listName}");

    /// <summary>Another component that this one cannot do without, or an error that says which the scene lacks.</summary>
    protected T Needed<T>(T? other) where T : Component =>
        other is { IsDestroyed: false } ? other : throw new SceneDataException(this, $"needs a {typeof(T).Name} in the scene");

    internal Action? FindMethod(string name) => GetType().GetMethod(name, Type.EmptyTypes)?.CreateDelegate<Action>(this);

    internal void Wake()
    {
        if (awake)
            return;
        awake = true;
        RequestStart();
        if (created)
            return;

        created = true;
        ComponentFields.CheckWiring(this);
        Stage.Enlist(this);
        OnCreate();
    }

    internal void Sleep()
    {
        awake = false;
        Life++;
        if (created)
            OnDeactivate();
    }

    internal void StartIfDue()
    {
        if (HasStarted || !IsRunning)
            return;
        HasStarted = true;
        OnStart();
    }

    private void RequestStart()
    {
        if (IsRunning && !HasStarted)
            Stage.QueueStart(this);
    }
}
