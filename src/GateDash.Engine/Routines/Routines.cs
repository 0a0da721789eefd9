/*
 * Keeps routines in the order they were started; Update resumes those that are due, then removes
 * those that are over.
 */
namespace GateDash.Engine;

/// <summary>All running routines, resumed oldest first.</summary>
public sealed class Routines(Clock clock)
{
    private readonly List<Routine> running = new(128);

    public int Count => running.Count;

    internal Routine Start(Component host, IEnumerable<Wait> steps)
    {
        var routine = new Routine(host, steps);
        running.Add(routine);
        routine.Resume(clock);
        return routine;
    }

    internal void Update()
    {
        // Goes by index because a resumed routine may start another, which grows the list during
        // the loop.
        for (int i = 0; i < running.Count; i++)
            running[i].ResumeIfDue(clock);
        running.RemoveAll(static routine => routine.IsOver);
    }
}
