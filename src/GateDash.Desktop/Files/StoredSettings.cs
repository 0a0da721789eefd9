namespace GateDash.Desktop;

/// <summary>The settings in memory. Another thread saves what is committed, so that no frame waits for the disk.</summary>
public sealed class StoredSettings : ISettings, IDisposable
{
    private const int SaveIntervalMilliseconds = 200;

    // Bounded, because after a crash the saver itself may be what has broken.
    private const int LongestCloseMilliseconds = 15_000;

    private readonly SettingsFile file;
    private readonly Dictionary<string, int> values;
    private readonly ManualResetEventSlim closing = new(initialState: false, spinCount: 0);
    private readonly Thread saver;
    private volatile Dictionary<string, int>? committed;
    private bool changed;

    public StoredSettings(SettingsFile file)
    {
        this.file = file;
        values = file.Load();
        saver = new Thread(SaveUntilClosed) { Name = "Settings", IsBackground = true };
        saver.Start();
    }

    public int GetInt(string key, int fallback) => values.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value)
    {
        changed |= !values.TryGetValue(key, out int old) || old != value;
        values[key] = value;
    }

    /// <summary>Marks the values as fit to save. Call it between frames: within one they may be half set.</summary>
    public void Commit()
    {
        if (changed)
            committed = new Dictionary<string, int>(values);
        changed = false;
    }

    /// <summary>Waits until the last commit is saved.</summary>
    public void Dispose()
    {
        closing.Set();
        saver.Join(LongestCloseMilliseconds);
    }

    private void SaveUntilClosed()
    {
        Dictionary<string, int>? saved = null;
        for (bool last = false; !last;)
        {
            last = closing.Wait(SaveIntervalMilliseconds);
            if (committed is { } state && state != saved && file.TrySave(state))
                saved = state;
        }
    }
}
