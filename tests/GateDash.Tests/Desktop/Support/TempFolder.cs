namespace GateDash.Tests;

/// <summary>An empty folder that lasts as long as a test.</summary>
internal sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("gatedash-").FullName;

    public string PathOf(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>The file's text, or null if there is no such file. The game may go on writing it meanwhile.</summary>
    public string? Read(string name)
    {
        if (!File.Exists(PathOf(name)))
            return null;
        using var reader = new StreamReader(
            File.Open(PathOf(name), FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete));
        return reader.ReadToEnd();
    }

    public void Write(string name, string text) => File.WriteAllText(PathOf(name), text);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
