namespace GateDash.Engine;

/// <summary>Plays a controller's clips on the joints under its object, and raises their events on that object.</summary>
public sealed partial class Animator : Component
{
    [Wired] public AnimatorController Controller = null!;

    private readonly List<(string Name, float Value)> parameters = new(capacity: 1);
    private Action[] eventHandlers = [];
    private AnimatorState? triggered;
    private Clip clip = null!;
    private float time;

    /// <summary>The playback speed; 1 is as authored.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The state being played; none before the animator has started.</summary>
    public AnimatorState? State { get; private set; }

    /// <summary>Asks for the state of that name at the next update.</summary>
    public void SetTrigger(string name)
    {
        AnimatorState state = StateNamed(name);
        if (triggered is null || state.Rank >= triggered.Rank)
            triggered = state;
    }

    public void SetFloat(string name, float value)
    {
        for (int i = 0; i < parameters.Count; i++)
        {
            if (parameters[i].Name == name)
                parameters.RemoveAt(i);
        }
        parameters.Add((name, value));
    }

    public float? GetFloat(string name)
    {
        foreach ((string known, float value) in parameters)
        {
            if (known == name)
                return value;
        }
        return null;
    }

    // One that waits to be switched on gets ready beforehand, so that it allocates nothing in mid-run.
    protected override void OnCreate()
    {
        if (!Enabled)
            Bind();
    }

    protected override void OnStart()
    {
        if (skeleton?.Root != Owner)
            Bind();
        Enter(Controller.First);
        fadeLeft = 0;

        // A trigger may be waiting already, and its state needs a pose to fade from.
        Controller.Sample(clip, 0, pose);
    }

    internal void Update(float frameTime, Camera? camera)
    {
        if (triggered is { } wanted && (!State!.IsFinal || wanted.Rank > State.Rank))
            Enter(wanted);
        triggered = null;

        float seconds = frameTime * Speed;
        if (State!.Gait is { } gait)
            Advance(MeasureTravel(frameTime) / gait.Stride * clip.Length);
        else
            Advance(seconds);

        if (!clip.Loops && time >= clip.Length && State.Next is { } next)
            Enter(StateNamed(next));
        Pose(seconds, camera);
    }

    private void Enter(AnimatorState state)
    {
        State = state;
        clip = state.Parameter is { } name && GetFloat(name) is { } value
            ? state.Variants.GetValueOrDefault(value, state.Clip)
            : state.Clip;
        time = 0;
        BeginFade();
    }

    private void Advance(float seconds)
    {
        float until = time + seconds;
        while (clip.Loops && until >= clip.Length)
        {
            RaiseEvents(time, float.MaxValue);
            (time, until) = (0, until - clip.Length);
        }
        if (time < clip.Length)
            RaiseEvents(time, until >= clip.Length ? float.MaxValue : until);
        time = MathF.Min(until, clip.Length);
    }

    private void RaiseEvents(float from, float before)
    {
        foreach (ClipEvent raised in clip.Events)
        {
            if (raised.Time >= from && raised.Time < before)
                eventHandlers[Array.IndexOf(Controller.EventMethods, raised.Method)]();
        }
    }

    private AnimatorState StateNamed(string name) =>
        Controller.FindState(name) ?? throw new SceneDataException(this, $"has no state {name}");

    private Action FindHandler(string method) =>
        Owner.Components.Select(component => component.FindMethod(method)).FirstOrDefault(handler => handler is not null)
        ?? throw new SceneDataException(Owner, $"has no component that takes the animation event {method}");
}
