namespace GateDash.Tests;

/// <summary>A component that reports every call that the engine makes on it.</summary>
internal sealed class Probe : Component, IFrameStep, IAfterFrameStep, IContactListener
{
    public const string Ping = nameof(Called);

    /// <summary>Told of "create", "start", "frame", "after", "call", "begin TAG" and "end TAG".</summary>
    public Action<string>? Report;

    public void OnFrame() => Report?.Invoke("frame");

    public void OnAfterFrame() => Report?.Invoke("after");

    public void OnContactBegin(Collider other) => Report?.Invoke($"begin {other.Owner.Tag}");

    public void OnContactEnd(Collider other) => Report?.Invoke($"end {other.Owner.Tag}");

    /// <summary>The target of delayed calls and animation events that are named <see cref="Ping"/>.</summary>
    public void Called() => Report?.Invoke("call");

    /// <summary>A probe that does something at one kind of call.</summary>
    public static Probe On(string call, Action action) => new()
    {
        Report = reported =>
        {
            if (reported == call)
                action();
        },
    };

    /// <summary>An object, not yet in a scene, that logs its calls under its name.</summary>
    public static SceneObject Named(string name, List<string> log) =>
        new SceneObject(name).Add(new Probe { Report = call => log.Add($"{name} {call}") }).Owner;

    protected override void OnCreate() => Report?.Invoke("create");

    protected override void OnStart() => Report?.Invoke("start");
}
