/*
 * Spoils one thing at a time in a copy of the shipped hero file and expects HeroValues.Parse to
 * refuse it. ExpectError starts from the shipped text on each call, so the changes do not add up.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace GateDash.Tests;

/// <summary>A mistake in heroes.json is reported with the file and the entry.</summary>
public sealed class HeroValuesTests
{
    /// <summary>
    /// The last case puts a misspelt key beside the sound ones, so it shows that unknown keys are
    /// refused too.
    /// </summary>
    [Theory]
    [InlineData("health", "0", "health")]
    [InlineData("damage", "-1", "damage")]
    [InlineData("moveSpeed", "0", "moveSpeed")]
    [InlineData("animationSpeed", "0.5", "animationSpeed")]
    [InlineData("animationSpeed", "2", "animationSpeed")]
    [InlineData("attackDistance", "0.3", "attackDistance")]
    [InlineData("vsHeros", """["None"]""", "vsHeros")]
    [InlineData("vsHeros", """["Nobody"]""", "vsHeros")]
    [InlineData("helth", "100", "helth")]
    public void ABadValueIsNamed(string key, string value, string word) =>
        ExpectError(file => file["Tuskar"]![key] = JsonNode.Parse(value), "Tuskar", word);

    [Fact]
    public void EveryHeroNeedsAWholeEntryAndNobodyElseHasOne()
    {
        ExpectError(file => file.Remove("Brann"), "Brann", "missing");
        ExpectError(file => file["Brann"] = null, "Brann");
        ExpectError(file => file["Brann"]!.AsObject().Remove("damage"), "Brann", "damage");
        // The copied entry is sound in itself, which leaves its key as the only possible fault.
        ExpectError(file => file["None"] = file["Brann"]!.DeepClone(), "None", "no hero");
        ExpectError(file => file["Bran"] = file["Brann"]!.DeepClone(), "Bran");
    }

    private static void ExpectError(Action<JsonObject> spoil, params string[] words)
    {
        string shipped = TuningFile.Text(HeroValues.File);
        // Comments have to be skipped explicitly, since the JSON parser rejects them by default.
        JsonObject file = JsonNode.Parse(shipped, null, new() { CommentHandling = JsonCommentHandling.Skip })!.AsObject();
        spoil(file);
        // The message must name the file as well as the words given by the test.
        Expect.SceneError(() => HeroValues.Parse(file.ToJsonString()), [HeroValues.File, .. words]);
    }
}
