using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace GateDash.Content;

/// <summary>Reads the embedded JSON files in which a designer tunes the game.</summary>
public static class TuningFile
{
    /// <summary>Unknown, missing and null entries are errors, so that a typing mistake cannot pass unnoticed.</summary>
    public static JsonSerializerOptions Strict => new(JsonSerializerDefaults.Strict)
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };

    public static string Text(string file)
    {
        using Stream stream = typeof(TuningFile).Assembly.GetManifestResourceStream(file)
            ?? throw new SceneDataException($"{file} is missing.");
        return new StreamReader(stream).ReadToEnd();
    }

    public static T Parse<T>(string file, string text, JsonTypeInfo<T> shape)
    {
        try
        {
            return JsonSerializer.Deserialize(text, shape) ?? throw Error(file, "$", "is empty");
        }
        catch (JsonException error)
        {
            throw Error(file, $"{error.Path} (line {error.LineNumber + 1})", $"cannot be read: {error.Message.TrimEnd('.')}");
        }
        catch (NotSupportedException error)
        {
            // An entry that does not say what kind it is. Only the message tells where it stands.
            throw Error(file, "an entry", $"lacks its kind: {error.Message.TrimEnd('.')}");
        }
    }

    public static SceneDataException Error(string file, string entry, string problem) => new($"{file}: {entry} {problem}.");
}
