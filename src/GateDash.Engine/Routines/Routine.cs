/*
 * Steps through an enumerator of waits, noting at each pause the current frame and the time at
 * which the next step falls due.
 */
namespace GateDash.Engine;

/// <summary>A timed sequence running on a component. It ends when that component's object is deactivated.</summary>
public sealed class Routine
{
    private readonly Component host;
    private readonly int hostLife;
    private readonly IEnumerator<Wait> steps;
    private long pausedInFrame;
    private double resumeTime;
    private bool stopped;

    internal Routine(Component host, IEnumerable<Wait> steps)
    {
        this.host = host;
        hostLife = host.Life;
        this.steps = steps.GetEnumerator();
    }

    /// <summary>
    /// A deactivation raises the host's Life for good, so the routine stays over even when the
    /// object is live again.
    /// </summary>
    internal bool IsOver => stopped || host.Life != hostLife;

    public void Stop() => stopped = true;

    internal void ResumeIfDue(Clock clock)
    {
        if (!IsOver && clock.Frame > pausedInFrame && clock.HasReached(resumeTime))
            Resume(clock);
    }

    internal void Resume(Clock clock)
    {
        if (steps.MoveNext())
            (pausedInFrame, resumeTime) = (clock.Frame, clock.Time + steps.Current.Duration);
        else
            Stop();
    }
}
