namespace GateDash.Desktop;

/// <summary>Sends info lines to standard output and error lines to standard error.</summary>
internal sealed class ConsoleLog : ILog
{
    public void Info(string line) => Write(Console.Out, line);

    public void Error(string line) => Write(Console.Error, line);

    private static void Write(TextWriter stream, string line)
    {
        try
        {
            stream.WriteLine(line);
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            // A closed stream, or one sent to a full disk, is no reason to stop the game.
        }
    }
}
