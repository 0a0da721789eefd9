using System.Text.Json;
using System.Text.Json.Nodes;

namespace GateDash.Desktop;

/// <summary>The settings on the disk: a flat JSON object of integers, with the previous good file beside it.</summary>
public sealed class SettingsFile(DataFolder folder, ILog log)
{
    public const string Name = "settings.json";
    public const string PreviousName = "settings.previous.json";

    private readonly string path = folder.PathOf(Name);
    private readonly string previousPath = folder.PathOf(PreviousName);
    private bool unreadable;

    /// <summary>What is stored. A missing file means a fresh start, and a damaged one gives way to the previous.</summary>
    public Dictionary<string, int> Load()
    {
        try
        {
            return Read(path) ?? Recover();
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            // The file may hold good progress, which this run's fresh start must not replace.
            unreadable = true;
            folder.Warn(error);
            return [];
        }
    }

    public bool TrySave(Dictionary<string, int> values) => !unreadable && folder.TryWrite(() =>
    {
        if (Read(path) is not { } old)
            SetAside(path);
        else if (old.Count > 0)
            Write(previousPath, old);
        Write(path, values);
    });

    /// <summary>The file's values: none if it is missing, and null if it is damaged.</summary>
    private static Dictionary<string, int>? Read(string file)
    {
        try
        {
            using var json = JsonDocument.Parse(File.ReadAllText(file));
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.GetInt32());
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return [];
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or ArgumentException)
        {
            return null;
        }
    }

    private static void Write(string file, Dictionary<string, int> values)
    {
        var json = new JsonObject();
        foreach ((string key, int value) in values)
            json[key] = value;
        AtomicFile.Write(file, json.ToJsonString());
    }

    private Dictionary<string, int> Recover()
    {
        Dictionary<string, int>? previous = Read(previousPath);
        if (previous is null)
            folder.TryWrite(() => SetAside(previousPath));

        Dictionary<string, int> values = previous ?? [];
        string source = values.Count > 0 ? "the previous good file" : "the beginning";
        string fate = TrySave(values) ? "has been set aside" : "is left as it is";
        log.Error($"{path} is damaged and {fate}. Gate Dash carries on from {source}.");
        return values;
    }

    // A copy, not a move: a kill before the replacement is in place would otherwise look like a fresh start.
    private void SetAside(string file) => File.Copy(file, Enumerable.Range(1, int.MaxValue)
        .Select(number => folder.PathOf(FormattableString.Invariant($"settings.damaged-{number}.json")))
        .First(name => !Path.Exists(name)));
}
