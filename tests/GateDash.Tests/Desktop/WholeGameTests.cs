/*
 * Plays one level, takes the rewarded advert's bonus, quits, and launches again on the same data
 * folder. Progress is followed through the analytics file, whose growing number of entries marks
 * each stage, and through the lines the game prints. Button positions come from a headless twin
 * that is brought to the same outcome. Because the level may be won or lost, the expected events
 * and settings are worked out from what happened.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using GateDash.Desktop;

namespace GateDash.Tests;

/// <summary>The real executable, played with the real mouse and judged only by what it prints and saves.</summary>
public sealed class WholeGameTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly VirtualDisplay display = new();

    public void Dispose()
    {
        display.Dispose();
        folder.Dispose();
    }

    [WindowFact]
    public void ALevelIsPlayedItsBonusIsTakenAndASecondLaunchCarriesOn()
    {
        bool won;
        int diamonds;
        using (ChildProcess game = Launch())
        {
            game.WaitUntil(() => Events().Length == 1, "the first level");
            // The button stays down until the result panel is there, so the release comes only
            // afterwards.
            DragToTheRightEdge();
            game.WaitUntil(() => Events().Length == 2, "a result panel");
            display.Release();
            won = Events()[1] == "complete Level Win1";

            (Vector2 rewardedButton, Vector2 closeButton) = FindButtons(won ? Outcome.Won : Outcome.Lost);
            ClickUntilPrinted(game, rewardedButton, "Rewarded ad full screen content opened.");
            game.WaitUntil(() => game.Output.Any(line => line.StartsWith("Rewarded ad rewarded the user.")), "the reward");
            // Read before the advert is closed, when the file holds the run's diamonds without the
            // bonus. The final check adds BonusFactor times this number.
            diamonds = Stored()[Data.DimondKey];
            ClickUntilPrinted(game, closeButton, "Rewarded ad full screen content closed.");
            game.WaitUntil(() => Events().Length == 3, "the next level");
            Quit(game, "INT");
        }

        using (ChildProcess game = Launch())
        {
            game.WaitUntil(() => Events().Length == 4, "the second launch's level");
            Quit(game, "TERM");
        }

        // This level appears twice in the events, once after the panel and once from the second
        // launch.
        string next = won ? "start Level 2" : "start Level 1";
        Assert.Equal(["start Level 1", won ? "complete Level Win1" : "complete Level Fail1", next, next], Events());
        Assert.True(diamonds > 0, "The run collected no diamonds.");
        // A lost level saves neither Level nor ShowLevel, so only the diamonds are expected.
        Dictionary<string, int> expected = won ? new() { ["Level"] = 1, ["ShowLevel"] = 2 } : [];
        expected["Dimond"] = diamonds + AdsManager.BonusFactor * diamonds;
        Assert.Equal(expected, Stored());
    }

    /// <summary>Where the buttons are, learnt from the same scenes without a window.</summary>
    private static (Vector2 Rewarded, Vector2 Close) FindButtons(Outcome outcome)
    {
        using var twin = new HeadlessGame(seed: 0);
        twin.ReachLevel().Run(seconds: 1);
        GameManager.instance.EndGame(enemyWin: outcome == Outcome.Lost);
        Vector2 rewarded = Settled(ButtonNames.Rewarded);
        // The close button exists only after the advert has been opened, so the twin has to click
        // its way there.
        twin.Click(ButtonNames.Rewarded);
        return (rewarded, Settled(ButtonNames.Close));

        Vector2 Settled(string name)
        {
            twin.RunUntil(() => twin.FindButton(name) is not null, name);
            // The button may still be moving when it is first found, so its position is read two
            // seconds later.
            twin.Run(seconds: 2);
            return twin.FindButton(name)!.Position.AsVector2();
        }
    }

    private static void Quit(ChildProcess game, string signal)
    {
        Assert.Equal(0, game.Terminate(signal));
        Assert.Empty(game.Errors);
    }

    // Started from a background job, the game would inherit an ignored SIGINT.
    private ChildProcess Launch() =>
        new(["env", "--default-signal=INT", Executable.Path, "--data-dir", folder.Path], display.Variables);

    private void DragToTheRightEdge()
    {
        display.MoveTo(new Vector2(-250, 0));
        display.Press();
        // Ten small moves make a drag and not one jump. The caller has to release the button.
        for (int x = -200; x <= 250; x += 50)
            display.MoveTo(new Vector2(x, 0));
    }

    // A button takes no click until it has appeared, which nothing outside the window shows.
    private void ClickUntilPrinted(ChildProcess game, Vector2 point, string line)
    {
        display.MoveTo(point);
        game.WaitUntil(() =>
        {
            display.Click();
            // Each click gets a second to show its effect, and the wait ends as soon as the line
            // appears, so no further click follows.
            return SpinWait.SpinUntil(() => game.Output.Contains(line), TimeSpan.FromSeconds(1));
        }, $"'{line}'");
    }

    /// <summary>
    /// Settings must have been saved before this is called, since a missing file gives null and
    /// fails.
    /// </summary>
    private Dictionary<string, int> Stored() =>
        JsonSerializer.Deserialize<Dictionary<string, int>>(folder.Read(SettingsFile.Name)!)!;

    /// <summary>
    /// What follows the last line break is either empty or an entry still being written, so it is
    /// dropped. A missing file therefore gives no events.
    /// </summary>
    private string[] Events() =>
    [
        .. (folder.Read(AnalyticsFile.Name) ?? "").Split('\n').SkipLast(1)
            .Select(line => JsonNode.Parse(line)!).Select(entry => $"{entry["status"]} {entry["name"]}"),
    ];
}
