using System.Collections.Concurrent;
using System.Text.Json.Nodes;

namespace GateDash.Desktop;

/// <summary>Appends progression events to a file, one JSON object a line, on a thread of its own.</summary>
public sealed class AnalyticsFile : IAnalytics, IDisposable
{
    public const string Name = "analytics.jsonl";
    public const string PreviousName = "analytics.previous.jsonl";

    /// <summary>A file that would grow past this size takes the previous one's place, and a new one begins.</summary>
    public const int MostBytes = 1 << 20;

    private const int MostWaiting = 256;

    private readonly DataFolder folder;
    private readonly BlockingCollection<Progression> waiting = new(MostWaiting);
    private readonly Thread writer;

    public AnalyticsFile(DataFolder folder)
    {
        this.folder = folder;
        writer = new Thread(WriteUntilClosed) { Name = "Analytics", IsBackground = true };
        writer.Start();
    }

    /// <summary>A file needs no starting: it is opened for each event.</summary>
    public void Initialize() { }

    /// <summary>Returns at once. If the disk has fallen far behind, the event is dropped.</summary>
    public void SendProgression(ProgressionStatus status, string name) =>
        waiting.TryAdd(new Progression(DateTime.UtcNow, status, name));

    /// <summary>Waits until every event is written.</summary>
    public void Dispose()
    {
        waiting.CompleteAdding();
        writer.Join();
    }

    private void WriteUntilClosed()
    {
        foreach ((DateTime time, ProgressionStatus status, string name) in waiting.GetConsumingEnumerable())
        {
            var json = new JsonObject { ["time"] = time, ["status"] = status.ToString().ToLowerInvariant(), ["name"] = name };
            folder.TryWrite(() => Append(json.ToJsonString() + "\n"));
        }
    }

    private void Append(string line)
    {
        string path = folder.PathOf(Name);
        if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > MostBytes)
            File.Move(path, folder.PathOf(PreviousName), overwrite: true);
        File.AppendAllText(path, line);
    }

    private sealed record Progression(DateTime Time, ProgressionStatus Status, string Name);
}
