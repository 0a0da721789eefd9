/*
 * Checks what a scene load destroys, keeps and resets, and how a background load can be held back.
 * Scenes are given to the harness as functions and loaded by index. A load that is asked for takes
 * effect in the steps that follow, so tests step the game before they check.
 */
namespace GateDash.Tests;

public sealed class SceneLoadTests
{
    private readonly List<string> log = [];

    /// <summary>
    /// The load is asked for in the frame phase, yet "old after" still comes, so the running frame
    /// is finished first. The old scene held the camera, hence no main camera afterwards.
    /// </summary>
    [Fact]
    public void ALoadSwapsAtTheFrameBoundaryOldSceneFirstAndRestoresTheTimeScale()
    {
        SceneObject old = Probe.Named("old", log);
        var next = new SceneObject("Next");
        next.Add(Probe.On("create", () => log.Add($"old destroyed: {old.IsDestroyed}")));
        var game = new Harness([() => [next]]);
        game.Stage.Add(old).Add(new Camera());
        old.Add(Probe.On("frame", () => game.Stage.LoadScene(0)));
        game.Stage.Clock.TimeScale = 0.4f;

        game.Step(2);

        Assert.Equal(["old create", "old start", "old frame", "old after", "old destroyed: True"], log);
        Assert.Equal((0, 1, null), (game.Stage.SceneIndex, game.Stage.Clock.TimeScale, game.Stage.MainCamera));
    }

    /// <summary>
    /// The lost call was due after 60 frames and would have ended the wait early. 120 frames are
    /// exactly the 2 s of the kept call, so the load neither restarts nor delays it.
    /// </summary>
    [Fact]
    public void AKeptObjectKeepsItsDelayedCallsWhileTheOthersLoseTheirs()
    {
        var game = new Harness([() => []]);
        Probe kept = game.Add(Probe.On("call", () => log.Add("kept")));
        game.Stage.KeepAcrossLoads(kept.Owner);
        game.Add(Probe.On("call", () => log.Add("lost"))).CallAfter(Probe.Ping, 1);
        kept.CallAfter(Probe.Ping, 2);

        game.Stage.LoadScene(0);

        Assert.Equal(120, game.StepUntil(() => log.Count > 0));
        Assert.Equal(["kept"], log);
        Assert.Equal([kept.Owner], game.Stage.Roots);
    }

    /// <summary>
    /// While activation is held, progress rests at 0.9 and the scene index stays at -1, as no scene
    /// has been loaded. Once it is allowed, a single step brings all 100 objects to life.
    /// </summary>
    [Fact]
    public void AHeldBackgroundLoadStopsAtNineTenthsAndCreatesNothingUntilAllowed()
    {
        var game = new Harness([() => Enumerable.Range(0, 100).Select(_ => Probe.Named("new", log))]);
        SceneLoad load = game.Stage.LoadSceneInBackground(0);
        load.AllowActivation = false;

        game.Step(100);
        Assert.InRange(load.Progress, 0.1f, 0.88f);
        game.Play(1);
        Assert.Equal((0.9f, -1, 0), (load.Progress, game.Stage.SceneIndex, log.Count));

        load.AllowActivation = true;
        game.Step();
        Assert.Equal(100, game.Stage.Roots.Count(root => root.IsLive));
    }
}
