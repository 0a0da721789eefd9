/*
 * Checks when routines advance, how long their waits last and what ends them. An endless counting
 * routine logs a line at its start and after each wait, so the length of the log tells how often
 * it has run.
 */
namespace GateDash.Tests;

/// <summary>Routines, and the clock that they wait on.</summary>
public sealed class RoutineTests
{
    private readonly Harness game = new();
    private readonly List<string> log = [];

    /// <summary>
    /// The new routine starts during the first step, before "old 1", but its wait of zero seconds
    /// still ends only in the second step.
    /// </summary>
    [Fact]
    public void TheFirstStepRunsInsideTheStartAndNoWaitEndsInItsOwnFrame()
    {
        Probe host = game.Add(new Probe());
        host.StartRoutine(Count("old"));
        game.Add(Probe.On("start", () => host.StartRoutine(Count("new"))));
        Assert.Equal(["old 0"], log);

        game.Step(2);

        Assert.Equal(["old 0", "new 0", "old 1", "old 2", "new 1"], log);
    }

    /// <summary>
    /// At a time scale of 0.4, half a second takes 1.25 s, or 75 frames. After ten hours a float
    /// clock could only tell times 0.004 s apart, too coarse to count frames of 0.0167 s reliably.
    /// Nine waits in a row are measured, so an error that builds up would show.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.3f, 18)]
    [InlineData(0, 1, 0.1f, 6)]
    [InlineData(0, 0.4f, 0.5f, 75)]
    [InlineData(10, 1, 0.3f, 18)]
    public void AWaitTakesItsExactFramesOfScaledTime(int hoursPlayed, float timeScale, float seconds, int frames)
    {
        game.Play(hoursPlayed * 3600);
        game.Stage.Clock.TimeScale = timeScale;
        game.Add(new Probe()).StartRoutine(Count("tick", seconds));

        for (int ticks = 2; ticks <= 10; ticks++)
            Assert.Equal(frames, game.StepUntil(() => log.Count == ticks));
    }

    /// <summary>
    /// Switching the parent off and on at once is enough to end a routine on its child, and
    /// activating it again does not bring the routine back. Disabling just the component leaves the
    /// routine running.
    /// </summary>
    [Theory]
    [InlineData("disabled", true)]
    [InlineData("stopped", false)]
    [InlineData("parent blinked", false)]
    [InlineData("destroyed", false)]
    public void ARoutineEndsWithItsObjectButNotWithItsComponentsSwitch(string what, bool goesOn)
    {
        SceneObject parent = game.Add("Parent");
        Probe host = parent.AddChild("Host").Add(new Probe());
        Routine routine = host.StartRoutine(Count("tick", 0.1f))!;

        host.Enabled = what != "disabled";
        parent.Active = what != "parent blinked";
        parent.Active = true;
        if (what == "stopped")
            routine.Stop();
        if (what == "destroyed")
            game.Stage.Destroy(parent);
        game.Play(0.1f);

        Assert.Equal(goesOn ? (2, 1) : (1, 0), (log.Count, game.Stage.Routines.Count));
    }

    [Fact]
    public void NothingStartsOnAnInactiveObject()
    {
        Probe host = game.Add(new Probe());
        host.Owner.Active = false;

        Assert.Null(host.StartRoutine(Count("tick")));
        Assert.Empty(log);
    }

    /// <summary>
    /// It has no end of its own, so a test stops it or simply stops stepping.
    /// </summary>
    private IEnumerable<Wait> Count(string name, float seconds = 0)
    {
        for (int step = 0; ; step++)
        {
            log.Add($"{name} {step}");
            yield return Wait.Seconds(seconds);
        }
    }
}
