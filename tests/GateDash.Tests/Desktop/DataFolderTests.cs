/*
 * Tests what the desktop game writes to its data folder: the analytics file, its replacement when
 * full, and the crash log. Each test gets its own temporary folder, which Dispose removes.
 * Analytics are read back only after the writer is disposed, except where a test looks at the file
 * in between.
 */
using System.Text.Json.Nodes;
using GateDash.Desktop;

namespace GateDash.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly MemoryServices log = new();

    /// <summary>
    /// Makes a new DataFolder at each use, so two uses in one test act like two copies of the game.
    /// </summary>
    private DataFolder Data => new(folder.Path, log);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void AnalyticsAreAppendedInOrderAndNeverWaitForTheDisk()
    {
        folder.Write(AnalyticsFile.Name, """{"status":"start","name":"earlier"}""" + "\n");
        DateTime began = DateTime.UtcNow;
        using (var analytics = new AnalyticsFile(Data))
        {
            // Sent while another copy holds the folder.
            Data.TryWrite(() =>
            {
                analytics.SendProgression(ProgressionStatus.Complete, "Level Win1");
                analytics.SendProgression(ProgressionStatus.Fail, "two\n\"lines\"");
                // Both calls have returned while the folder is held, yet the file still has just
                // the earlier event. The rest are there once the writer has been disposed.
                Assert.Single(Events());
            });
        }

        Assert.Equal(
            ["start earlier", "complete Level Win1", "fail two\n\"lines\""], Events().Select(e => $"{e["status"]} {e["name"]}"));
        Assert.InRange(Events()[1]["time"]!.GetValue<DateTime>(), began, DateTime.UtcNow);
    }

    [Fact]
    public void AFullAnalyticsFileTakesThePlaceOfThePreviousOne()
    {
        // Leaves 10 bytes below the limit, too few for another event, so the next one forces the
        // change of files.
        string full = new('\n', AnalyticsFile.MostBytes - 10);
        folder.Write(AnalyticsFile.Name, full);
        folder.Write(AnalyticsFile.PreviousName, "oldest");

        using (var analytics = new AnalyticsFile(Data))
            analytics.SendProgression(ProgressionStatus.Start, "Level 1");

        Assert.Single(Events());
        Assert.Equal(full, folder.Read(AnalyticsFile.PreviousName));
    }

    [Fact]
    public void ACrashThatCannotBeLoggedIsToldInFull()
    {
        // A directory that bears the log's name makes writing the file fail, so the text must come
        // back from Write.
        Directory.CreateDirectory(folder.PathOf(CrashLog.Name));

        Assert.Contains("lost the road", CrashLog.Write(Data, new InvalidOperationException("lost the road")));
    }

    /// <summary>
    /// Parses each line by itself, so a line break inside an event's name must have been escaped.
    /// </summary>
    private JsonNode[] Events() => [.. File.ReadLines(folder.PathOf(AnalyticsFile.Name)).Select(line => JsonNode.Parse(line)!)];
}
