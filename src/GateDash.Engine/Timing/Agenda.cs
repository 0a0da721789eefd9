namespace GateDash.Engine;

/// <summary>Actions that fall due at some game time, unless their object is destroyed first.</summary>
internal sealed class Agenda(Clock clock)
{
    private readonly List<(SceneObject Owner, double Due, Action Action)> entries = [];

    public void Add(SceneObject owner, float delay, Action action) => entries.Add((owner, clock.Time + delay, action));

    /// <summary>Runs what is due, oldest first, and says whether there was any. What that adds waits for the next call.</summary>
    public bool RunDue()
    {
        bool ran = false;
        for (int i = 0, waiting = entries.Count; waiting > 0; waiting--)
        {
            (SceneObject owner, double due, Action action) = entries[i];
            if (!owner.IsDestroyed && !clock.HasReached(due))
            {
                i++;
                continue;
            }

            entries.RemoveAt(i);
            if (!owner.IsDestroyed)
            {
                action();
                ran = true;
            }
        }
        return ran;
    }
}
