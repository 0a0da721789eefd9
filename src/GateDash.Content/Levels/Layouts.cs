/*
 * Turns the text of each level file into a layout that has passed every check. All names the files
 * by number and hands each text to Parse, which deserialises it and then walks the findings of
 * Check, throwing at the first one that holds a problem. Check is a lazy iterator, so its later
 * steps run only once the earlier ones have passed, and they rely on that.
 */
using System.Text.Json.Serialization;

namespace GateDash.Content;

/// <summary>The eight layouts, read from <c>level1.json</c> to <c>level8.json</c> and checked.</summary>
public static class Layouts
{
    /// <summary>The stretch before the path's end that stays empty, so that nothing is touched in or near the arena.</summary>
    public const float ClearFinish = 10;

    /// <summary>The same after the start, so that the first pickups have appeared before the runner gets there.</summary>
    public const float ClearStart = PathFollower.StartDistance + 5;

    private static readonly LayoutJson Json = new(TuningFile.Strict);

    /// <summary>
    /// Reads and checks all the files at first use and keeps the list. If one file fails, the
    /// exception leaves nothing stored, so the next access starts again.
    /// </summary>
    public static IReadOnlyList<Layout> All => field ??=
        [.. Enumerable.Range(1, Data.LayoutCount).Select(number => $"level{number}.json")
            .Select(file => Parse(file, TuningFile.Text(file)))];

    /// <exception cref="SceneDataException">The text is no layout, or one that cannot be played.</exception>
    public static Layout Parse(string file, string text)
    {
        Layout layout = TuningFile.Parse(file, text, Json.Layout);
        foreach ((string entry, string? problem) in Check(layout))
        {
            if (problem is not null)
                throw TuningFile.Error(file, entry, problem);
        }
        return layout;
    }

    private static IEnumerable<(string Entry, string? Problem)> Check(Layout layout)
    {
        yield return ("world", Enum.IsDefined(layout.World) ? null : "is no world");

        float z = Course.Straight;
        // Each bend must lie strictly beyond the one before, so two bends at the same z are
        // refused; the first is measured against the opening straight.
        foreach ((int index, float[]? bend) in layout.Bends.Index())
        {
            bool leadsOn = bend is { Length: 2 } && bend[1] > z && bend[1] < Course.End.Z - Course.Straight;
            yield return ($"bends[{index}]",
                leadsOn ? null : "must be [x, z], with z beyond the last bend and before the final straight");
            // Reached only if the bend was sound, since Parse throws before it asks for the next
            // finding. The item loop below leans on the same rule.
            z = bend![1];
        }

        (int count, float strength, HeroType[] candidates) = layout.Enemies;
        // Three candidates and five places allow three enemies; with no candidates the limit is 0
        // and no count passes.
        int most = Math.Min(candidates.Length, EnemyLines.Places.Count);
        yield return ("enemies.count",
            count >= 1 && count <= most ? null : $"must be from 1 to {most}, for the candidates and places there are");
        yield return ("enemies.strength", strength > 0 ? null : "must be above 0");
        yield return ("enemies.candidates", candidates.All(IsHero) ? null : "must all be heroes");

        foreach ((int index, LayoutItem? item) in layout.Items.Index())
        {
            yield return ($"items[{index}]", item is null ? "is empty" : item.Problem());
            (float from, float to) = item!.Extent();
            // Rounded down to a whole unit: a path of 123.7 leaves 113.7, so items must end by
            // 113.
            float last = MathF.Floor(layout.Path.Length - ClearFinish);
            yield return ($"items[{index}]",
                from >= ClearStart && to <= last ? null : $"must lie between {ClearStart} and {last} along the path");
        }
        bool fitsFormation = layout.Items.OfType<HeroCage>().Count() <= GameManager.LargestFormation;
        yield return ("items", fitsFormation ? null : $"may hold at most {GameManager.LargestFormation} hero gates");
    }

    internal static bool IsHero(HeroType type) => type != HeroType.None && Enum.IsDefined(type);
}

[JsonSourceGenerationOptions(UseStringEnumConverter = true, GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Layout))]
internal sealed partial class LayoutJson : JsonSerializerContext;
