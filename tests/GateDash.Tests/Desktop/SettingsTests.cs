/*
 * Checks how settings survive saves, damage, locked files and several copies of the game, using
 * real files in a temporary folder. StoredSettings takes values and commits, and saves them in the
 * background through a SettingsFile. Tests of recovery and merging call SettingsFile's Load and
 * TrySave directly. They then compare the exact text of the current, previous and set-aside files,
 * and count the error lines in a log that all of a test's file objects share.
 */
using GateDash.Desktop;

namespace GateDash.Tests;

public sealed class SettingsTests : IDisposable
{
    private const string Third = """{"Level":2,"ShowLevel":3}""";
    private const string Fourth = """{"Level":3,"ShowLevel":4}""";

    private readonly TempFolder folder = new();
    private readonly MemoryServices log = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void ACommitIsSavedUnaskedAndThePreviousFileIsKept()
    {
        folder.Write(SettingsFile.Name, Third);
        using var settings = new StoredSettings(NewFile());
        // A key that is not in the file yields the caller's default, here -1.
        Assert.Equal((2, -1), (settings.GetInt("Level", -1), settings.GetInt("Dimond", -1)));

        settings.SetInt("Level", 3);
        settings.SetInt("ShowLevel", 4);
        settings.Commit();

        // The save happens on another thread after Commit has returned, so the file is polled.
        Patience.Until(() => folder.Read(SettingsFile.Name) == Fourth, "the save");
        Assert.Equal(Third, folder.Read(SettingsFile.PreviousName));
        Assert.Empty(log.ErrorLines);
    }

    [Fact]
    public void ClosingSavesTheLastWholeFrameAndNothingOfAnUnfinishedOne()
    {
        using (var settings = new StoredSettings(NewFile()))
        {
            settings.SetInt("Level", 2);
            settings.SetInt("ShowLevel", 3);
            settings.Commit();
            // This value is never committed, so closing must save Level 2 and not 3.
            settings.SetInt("Level", 3);
        }

        Assert.Equal(Third, folder.Read(SettingsFile.Name));
    }

    [Fact]
    public void AFrameThatChangesNothingNeitherAllocatesNorWrites()
    {
        folder.Write(SettingsFile.Name, Third);
        using (var settings = new StoredSettings(NewFile()))
        {
            Expect.NoAllocation(() =>
            {
                settings.SetInt("Level", settings.GetInt("Level", 0));
                settings.Commit();
            });
        }

        // A save would have kept the old file under the previous name and so left a second file.
        Assert.Single(Directory.GetFiles(folder.Path));
    }

    /// <summary>
    /// The cases include JSON that is cut short, a number given as text, a fraction, a value above
    /// the int limit of 2147483647, a repeated key and a bare null. Each counts as damage to the
    /// whole file, even where it could be parsed in part.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("""{"Level":3,"ShowLe""")]
    [InlineData("\0\0\0\0\0\0\0\0")]
    [InlineData("""{"Level":"3"}""")]
    [InlineData("""{"Level":3.5}""")]
    [InlineData("""{"Level":3000000000}""")]
    [InlineData("""{"Level":3,"Level":4}""")]
    [InlineData("null")]
    public void ADamagedFileIsSetAsideOnceAndThePreviousTakesOver(string damaged)
    {
        folder.Write(SettingsFile.Name, damaged);
        folder.Write(SettingsFile.PreviousName, Third);

        Assert.Equal(LevelOf(2), NewFile().Load());
        // A second object knows nothing of the first load, yet it must neither copy the damaged
        // file again nor log a second error.
        Assert.Equal(LevelOf(2), NewFile().Load());

        Assert.Equal([damaged], SetAside());
        Assert.Contains("damaged", Assert.Single(log.ErrorLines));
    }

    [Fact]
    public void WithNoGoodFileTheGameStartsAfreshAndEveryDamagedOneIsKept()
    {
        folder.Write(SettingsFile.Name, "first");
        folder.Write(SettingsFile.PreviousName, "second");
        SettingsFile file = NewFile();
        Assert.Empty(file.Load());

        // The file is damaged again after the load, so TrySave has to look at what it is about to
        // replace.
        folder.Write(SettingsFile.Name, "third");
        Assert.True(file.TrySave(LevelOf(2)));

        Assert.Equal(["first", "second", "third"], SetAside());
        Assert.Equal(Third, folder.Read(SettingsFile.Name));
    }

    [Fact]
    public void ADamagedFileThatCannotBeReplacedIsCopiedOnlyOnce()
    {
        folder.Write(SettingsFile.Name, "damaged");
        // A folder under the temporary file's name makes the save fail, so the damaged file stays
        // in place and is met by both Load and TrySave.
        Directory.CreateDirectory(folder.PathOf(SettingsFile.Name + ".tmp"));
        SettingsFile file = NewFile();
        file.Load();

        Assert.False(file.TrySave(LevelOf(1)));
        Assert.Equal(["damaged"], SetAside());
    }

    [Fact]
    public void ADiamondInAnOlderCopyDoesNotUndoTheLevelsWonInAnother()
    {
        folder.Write(SettingsFile.Name, Third);
        SettingsFile older = NewFile();
        // The older copy still holds Level 2 when the file moves on to Level 3. Only Dimond
        // differs from what it loaded, so only that may change in the file.
        Dictionary<string, int> values = older.Load();
        folder.Write(SettingsFile.Name, Fourth);

        values["Dimond"] = 1;
        Assert.True(older.TrySave(values));

        Assert.Equal("""{"Level":3,"ShowLevel":4,"Dimond":1}""", folder.Read(SettingsFile.Name));
    }

    [Fact]
    public void AFileThatCouldNotBeReadIsNotReplacedByAFreshStart()
    {
        folder.Write(SettingsFile.Name, Fourth);
        SettingsFile file = NewFile();
        // FileShare.None makes the load fail although the content is good. The save must be
        // refused even after the lock is gone, or the empty start would replace real progress.
        using (File.Open(folder.PathOf(SettingsFile.Name), FileMode.Open, FileAccess.Read, FileShare.None))
            Assert.Empty(file.Load());

        Assert.False(file.TrySave(LevelOf(1)));

        Assert.Equal(Fourth, folder.Read(SettingsFile.Name));
        Assert.Single(log.ErrorLines);
    }

    [Fact]
    public void AFolderThatCannotBeWrittenGivesOneWarningAndIsTriedAgain()
    {
        // A file in the folder's place stops even an administrator.
        folder.Write("data", "");
        var data = new DataFolder(folder.PathOf("data"), log);
        using var settings = new StoredSettings(new SettingsFile(data, log));
        settings.SetInt("Level", 2);
        settings.SetInt("ShowLevel", 3);
        settings.Commit();
        Patience.Until(() => log.ErrorLines.Count > 0, "the warning");
        // The analytics share the same DataFolder and fail for the same reason, which must not add
        // a second warning.
        using (var analytics = new AnalyticsFile(data))
            analytics.SendProgression(ProgressionStatus.Start, "Level 3");

        // Nothing is committed after this, so the save that follows can only be a retry of the
        // earlier one.
        File.Delete(folder.PathOf("data"));

        Patience.Until(() => folder.Read("data/" + SettingsFile.Name) == Third, "the save");
        Assert.Contains(folder.PathOf("data"), Assert.Single(log.ErrorLines));
    }

    [Fact]
    public async Task TwoCopiesSavingAtOnceOnlyEverLeaveAWholeState()
    {
        // The ranges lie far apart, so the two copies never save the same level.
        await Task.WhenAll(Task.Run(() => SaveAndCheck(firstLevel: 0)), Task.Run(() => SaveAndCheck(firstLevel: 1_000_000)));

        Assert.Empty(SetAside());

        void SaveAndCheck(int firstLevel)
        {
            SettingsFile file = NewFile();
            for (int level = firstLevel; level < firstLevel + 25; level++)
            {
                // TrySave may return false while the other copy is saving, so it is repeated until
                // it succeeds.
                Patience.Until(() => file.TrySave(LevelOf(level)), "a turn");
                // The other copy may have saved in between, so the shape can be checked but not
                // the level.
                Assert.Matches("""^\{"Level":\d+,"ShowLevel":\d+\}$""", folder.Read(SettingsFile.Name));
            }
        }
    }

    /// <summary>
    /// LevelOf(2) has the same content as Third.
    /// </summary>
    private static Dictionary<string, int> LevelOf(int level) => new() { ["Level"] = level, ["ShowLevel"] = level + 1 };

    /// <summary>
    /// Each call makes a new folder and file object over the same path, which stands for another
    /// copy or launch of the game.
    /// </summary>
    private SettingsFile NewFile() => new(new DataFolder(folder.Path, log), log);

    /// <summary>
    /// Returns contents and not names, sorted because the order of GetFiles is not guaranteed.
    /// </summary>
    private string[] SetAside() => [.. Directory.GetFiles(folder.Path, "*damaged*").Select(File.ReadAllText).Order()];
}
