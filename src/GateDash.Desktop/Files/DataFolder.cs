namespace GateDash.Desktop;

/// <summary>The folder that holds the player's files. Writers take turns in it, whichever running copy they belong to.</summary>
public sealed class DataFolder(string path, ILog log)
{
    private const string LockName = ".lock";
    private const int LockAttempts = 200;
    private const int LockRetryMilliseconds = 10;

    private bool warned;

    /// <summary>The game's folder in the system's usual place for a user's application data.</summary>
    public static string DefaultPath => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "GateDash");

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;

    public string PathOf(string name) => Path.Combine(path, name);

    /// <summary>Runs the action while nobody else writes here. Of all failures, only the first is reported.</summary>
    public bool TryWrite(Action write)
    {
        try
        {
            Directory.CreateDirectory(path);
            using FileStream turn = TakeTurn();
            write();
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            Warn(error);
            return false;
        }
    }

    /// <summary>Tells the player that the folder is of no use, unless they have been told.</summary>
    public void Warn(Exception cause)
    {
        if (!Interlocked.Exchange(ref warned, true))
            log.Error($"Gate Dash cannot save in {path}, so progress may be lost when it closes. {cause.Message}");
    }

    // The system releases the lock when its holder dies, so a killed copy never blocks the next.
    private FileStream TakeTurn()
    {
        for (int attempt = 1; ; attempt++)
        {
            try
            {
                return new FileStream(PathOf(LockName), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (attempt < LockAttempts && File.Exists(PathOf(LockName)))
            {
                Thread.Sleep(LockRetryMilliseconds);
            }
        }
    }
}
