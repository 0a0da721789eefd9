namespace GateDash.Engine;

/// <summary>
/// The running engine: the live scene, the services and the frame loop. The same seed and input give the same game.
/// One stage is current at a time, because the game reaches it from static classes.
/// </summary>
public sealed partial class Stage : IDisposable
{
    private static Stage? current;

    private readonly Queue<Component> pendingStarts = new(256);
    private readonly Roster<IFrameStep> frameSteps = new();
    private readonly Roster<Animator> animators = new();
    private readonly Roster<IAfterFrameStep> afterFrameSteps = new();
    private readonly Clicks clicks = new();

    /// <param name="scenes">The app's scenes by build index. None is loaded yet.</param>
    public Stage(Services services, IReadOnlyList<SceneSource> scenes, int seed)
    {
        current?.Dispose();
        current = this;
        this.scenes = scenes;
        Services = services;
        Random = new Random(seed);
        Routines = new Routines(Clock);
        DelayedCalls = new Agenda(Clock);
        delayedDestroys = new Agenda(Clock);
        Tweens = new Tweens(Clock);
    }

    public static Stage Current => current ?? throw new InvalidOperationException("No stage is running.");

    public Services Services { get; }
    public Clock Clock { get; } = new();
    public InputState Input { get; } = new();
    public Contacts Contacts { get; } = new();
    public Navigation Navigation { get; } = new();
    public Routines Routines { get; }
    public Tweens Tweens { get; }

    /// <summary>The game's random numbers. What is only drawn uses others, so that looks never change play.</summary>
    public Random Random { get; }

    /// <summary>How many frames a second the host should draw.</summary>
    public int TargetFrameRate { get; set; } = Clock.StepsPerSecond;

    internal Agenda DelayedCalls { get; }
    internal Random CosmeticRandom { get; } = new(0);

    /// <summary>Advances the game by one frame.</summary>
    public void Step()
    {
        SwapSceneIfDue();
        Clock.Tick();
        Input.Advance();
        RunStarts();
        Services.Adverts.RaiseEvents();
        clicks.Dispatch(this);

        RunStarts();
        Contacts.Update();

        RunStarts();
        foreach ((Component component, IFrameStep step) in frameSteps.Entries)
        {
            if (component is { IsRunning: true, HasStarted: true })
                step.OnFrame();
        }

        RunStarts();
        Navigation.Update(Clock.FrameTime);

        RunStarts();
        foreach ((_, Animator animator) in animators.Entries)
        {
            if (animator is { IsRunning: true, HasStarted: true })
                animator.Update(Clock.FrameTime, MainCamera);
        }

        RunStarts();
        Routines.Update();
        DelayedCalls.RunDue();

        RunStarts();
        Tweens.Update();

        RunStarts();
        foreach ((Component component, IAfterFrameStep step) in afterFrameSteps.Entries)
        {
            if (component is { IsRunning: true, HasStarted: true })
                step.OnAfterFrame();
        }

        RunStarts();
        if (delayedDestroys.RunDue())
            DropDestroyed();
    }

    public void Dispose()
    {
        kept.Clear();
        DestroyScene();
        if (current == this)
            current = null;
    }

    internal void QueueStart(Component component) => pendingStarts.Enqueue(component);

    internal void Enlist(Component component)
    {
        frameSteps.Offer(component);
        animators.Offer(component);
        afterFrameSteps.Offer(component);
        clicks.Canvases.Offer(component);
        Contacts.Offer(component);
        Navigation.Agents.Offer(component);
    }

    private void DropDestroyed()
    {
        frameSteps.DropDestroyed();
        animators.DropDestroyed();
        afterFrameSteps.DropDestroyed();
        clicks.Canvases.DropDestroyed();
        Contacts.DropDestroyed();
        Navigation.Agents.DropDestroyed();
    }

    private void RunStarts()
    {
        while (pendingStarts.TryDequeue(out Component? component))
            component.StartIfDue();
    }
}
