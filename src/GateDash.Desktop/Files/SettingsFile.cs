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
    private Dictionary<string, int> lastKnown = [];
    private bool unreadable;

    /// <summary>What is stored. A missing file means a fresh start, and a damaged one gives way to the previous.</summary>
    public Dictionary<string, int> Load()
    {
        try
        {
            lastKnown = Read(path) ?? Recover();
            return new Dictionary<string, int>(lastKnown);
        }
        catch (Exception error) when (DataFolder.IsDiskError(error))
        {
            // The file may hold good progress, which this run's fresh start must not replace.
            unreadable = true;
            folder.Warn(error);
            return [];
        }
    }

    /// <summary>Saves what has changed since the last load or save. The rest stays as another copy may have set it.</summary>
    public bool TrySave(Dictionary<string, int> values) => !unreadable && folder.TryWrite(() =>
    {
        Dictionary<string, int>? stored = Read(path);
        if (stored is null)
            SetAside(path);
        else if (stored.Count > 0)
            Write(previousPath, stored);

        Dictionary<string, int> merged = stored is { Count: > 0 } ? stored : new(values);
        foreach ((string key, int value) in values.Except(lastKnown))
            merged[key] = value;
        Write(path, merged);
        lastKnown = values;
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
    private void SetAside(string file)
    {
        // A replacement that keeps failing comes here again and again, and must not leave a copy each time.
        byte[] content = File.ReadAllBytes(file);
        string copy = Enumerable.Range(1, int.MaxValue)
            .Select(number => folder.PathOf($"settings.damaged-{number.ToText()}.json"))
            .First(name => !Path.Exists(name) || File.ReadAllBytes(name).SequenceEqual(content));
        File.Copy(file, copy, overwrite: true);
    }
}
