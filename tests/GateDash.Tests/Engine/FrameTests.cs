/*
 * Pins down the order of calls within a frame and when a component is created, started and
 * destroyed. Probes write each engine call to the shared log, and a test compares that log with
 * the exact sequence it expects. A frame lasts 1/60 s here, which the delays and distances are
 * chosen to fit. Creation can happen at once, outside a step, while starts wait for a phase of a
 * step.
 */
namespace GateDash.Tests;

/// <summary>The order of one frame, and the life of a component.</summary>
public sealed class FrameTests
{
    private readonly Harness game = new();
    private readonly List<string> log = [];

    /// <summary>
    /// The first step gets creations and starts out of the way, and clearing the log leaves one
    /// frame to compare. The tween and the delayed call last 0.01 s, less than a frame, so both end
    /// in that frame. The agent covers 60 / 60 = 1 unit per frame, so "agent at 1" proves that
    /// navigation ran before animation.
    /// </summary>
    [Fact]
    public void PhasesRunInTheirOrder()
    {
        Probe probe = game.Add(new Probe { Report = log.Add });
        SceneObject item = probe.Owner;
        item.Add(new Canvas());
        item.Add(new Button { FiresOnPress = true }).Clicked += () => log.Add("click");
        item.Add(new SphereCollider { Radius = 1, Senses = true });
        SphereCollider other = game.Add(new SphereCollider { Radius = 1, Enabled = false });
        NavigationAgent walker = game.Add(new NavigationAgent { Speed = 60 });
        Probe animated = game.Add(Probe.On("call", () => log.Add($"animation, agent at {walker.Owner.Position.X:0}")));
        // Two frames end at 0.033 s, so the event at 0.02 s falls into the second, which is the
        // one compared.
        var clip = new Clip(1, loops: false, [], new ClipEvent(0.02f, Probe.Ping));
        animated.Owner.Add(new Animator { Controller = new AnimatorController(new AnimatorState("Only", clip)) });
        SceneObject doomed = game.Add(Probe.On("after", () => log.Add("last step of the doomed"))).Owner;
        game.Step();

        // Set off in the reverse of the order in which they must come.
        game.Stage.Destroy(doomed);
        game.Stage.Tweens.Scale(item, Vector3.One, 0.01f, then: () => log.Add("tween"));
        probe.CallAfter(Probe.Ping, 0.01f);
        probe.StartRoutine(NextFrame(() => log.Add("routine")));
        walker.Destination = new Vector3(10, 0, 0);
        other.Enabled = true;
        game.Press();
        game.Stage.Services.Adverts.Initialize(_ => log.Add("advert"));
        log.Clear();
        game.Step();

        string[] expected =
        [
            "advert", "click", "begin Untagged", "frame", "animation, agent at 1", "routine", "call", "tween", "after",
            "last step of the doomed",
        ];
        Assert.Equal(expected, log);
        Assert.True(doomed.IsDestroyed);
    }

    [Fact]
    public void AScenesCreationsPrecedeItsStartsAndThoseItsSteps()
    {
        var loaded = new Harness([() => [Probe.Named("a", log), Probe.Named("b", log)]]);
        loaded.Stage.LoadScene(0);
        loaded.Step();

        Assert.Equal(["a create", "b create", "a start", "b start", "a frame", "b frame", "a after", "b after"], log);
    }

    /// <summary>
    /// Enabling by itself logs nothing; the start comes with the next step. Switching the object
    /// off and on again resumes frames without a second start.
    /// </summary>
    [Fact]
    public void ADisabledComponentIsCreatedAndFoundButStartsOnlyOnceEnabled()
    {
        Probe probe = game.Add(new Probe { Report = log.Add, Enabled = false });
        game.Step();
        Assert.Equal(["create"], log);
        Assert.Same(probe, probe.Owner.Find<Probe>());

        probe.Enabled = true;
        Assert.Equal(["create"], log);
        game.Step();
        probe.Owner.Active = false;
        game.Step();
        probe.Owner.Active = true;
        game.Step();

        Assert.Equal(["create", "start", "frame", "after", "frame", "after"], log);
    }

    /// <summary>
    /// The object is created inside SetParent, between "moving" and "moved". It has missed the
    /// frame phase by then, so its first call after the start is the "after" of the same step.
    /// </summary>
    [Fact]
    public void LeavingAnInactiveParentCreatesAtOnceAndStartsBeforeTheNextPhase()
    {
        SceneObject container = game.Stage.Add(new SceneObject("Container") { Active = false });
        SceneObject waiting = container.AddChild(Probe.Named("waiting", log));
        game.Add(Probe.On("frame", () =>
        {
            log.Add("moving");
            waiting.SetParent(null);
            log.Add("moved");
        }));
        game.Step();

        Assert.Equal(["moving", "waiting create", "moved", "waiting start", "waiting after"], log);
    }

    /// <summary>
    /// 0.3 s at 60 frames a second makes 18 steps. The child can still be asked for its probe
    /// afterwards, but that probe is destroyed too and logs nothing more.
    /// </summary>
    [Fact]
    public void ADelayedDestroyTakesTheWholeTreeOnItsFrame()
    {
        SceneObject root = game.Add("Root");
        SceneObject child = root.AddChild(Probe.Named("child", log));
        game.Stage.Destroy(root, 0.3f);

        Assert.Equal(18, game.StepUntil(() => root.IsDestroyed));
        log.Clear();
        game.Step();
        Assert.True(child.Get<Probe>().IsDestroyed);
        Assert.Empty(game.Stage.Roots);
        Assert.Empty(log);
    }

    /// <summary>
    /// Each line provokes one error on the leaf: no child, no camera, a name that is no number, a
    /// method that Probe lacks, a fill that is not a number, and an emitter without an effect.
    /// </summary>
    [Fact]
    public void BadSceneDataIsReportedWithThePathOfItsObject()
    {
        SceneObject leaf = game.Add("Trunk").AddChild("Leaf");

        Expect.SceneError(() => leaf.Child(0), "Trunk/Leaf", "child 0");
        Expect.SceneError(() => leaf.Get<Camera>(), "Trunk/Leaf", "Camera");
        Expect.SceneError(() => leaf.NameAsNumber(), "Trunk/Leaf", "number");
        Expect.SceneError(() => leaf.Add(new Probe()).CallAfter("Nothing", 1), "Trunk/Leaf", "Nothing");
        Expect.SceneError(() => leaf.Add(new Image()).FillAmount = float.NaN, "Trunk/Leaf", "fill");
        Expect.SceneError(() => leaf.Add(new ParticleEmitter()), "Trunk/Leaf", "Effect");
    }

    /// <summary>
    /// The body up to the yield runs when the routine starts, so the action falls into the
    /// following frame.
    /// </summary>
    private static IEnumerable<Wait> NextFrame(Action action)
    {
        yield return Wait.OneFrame;
        action();
    }
}
