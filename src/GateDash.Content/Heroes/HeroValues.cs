using System.Text.Json;
using System.Text.Json.Serialization;
using static System.FormattableString;

namespace GateDash.Content;

/// <summary>What a hero type brings to a fight, as tuned in heroes.json.</summary>
/// <param name="Damage">For each hit. A beam hits about ten times a second.</param>
/// <param name="VsHeros">The types that take a second hit from this one when it is an enemy.</param>
public sealed record HeroValues(
    float Health, float Damage, float MoveSpeed, float AnimationSpeed, float AttackDistance, IReadOnlyList<HeroType> VsHeros)
{
    public const string File = "heroes.json";

    // Any slower, and a fallen hero is still in sight when it is switched off. Any faster, and throws follow too closely.
    private const float SlowestAnimation = 0.9f;
    private const float FastestAnimation = 1.3f;

    // Agents keep apart, so a shorter reach may never touch an enlarged opponent.
    private const float ShortestReach = 0.8f;

    private static readonly Lazy<Dictionary<HeroType, HeroValues>> Shipped = new(() => Parse(TuningFile.Text(File)));

    public static HeroValues Of(HeroType type) => Shipped.Value[type];

    /// <summary>Reads and checks the text of the file, which has one entry for each hero type.</summary>
    public static Dictionary<HeroType, HeroValues> Parse(string text)
    {
        JsonSerializerOptions options = TuningFile.Strict;
        options.Converters.Add(new JsonStringEnumConverter<HeroType>());
        var entries = TuningFile.Parse(File, text, new HeroJson(options).DictionaryAllHerosHeroValues);
        foreach (HeroType type in Cast.Types.Union(entries.Keys))
        {
            string? problem = !Cast.Types.Contains(type) ? "is no hero"
                : entries.GetValueOrDefault(type) is { } values ? values.Problem()
                : "is missing";
            if (problem is not null)
                throw TuningFile.Error(File, type.ToString(), problem);
        }
        return entries;
    }

    private string? Problem() => this switch
    {
        { Health: <= 0 } => "needs a health above 0",
        { Damage: <= 0 } => "needs a damage above 0",
        { MoveSpeed: <= 0 } => "needs a moveSpeed above 0",
        { AnimationSpeed: < SlowestAnimation or > FastestAnimation } =>
            Invariant($"needs an animationSpeed from {SlowestAnimation} to {FastestAnimation}"),
        { AttackDistance: < ShortestReach } => Invariant($"needs an attackDistance of at least {ShortestReach}"),
        _ => VsHeros.Except(Cast.Types).Any() ? "has an entry in vsHeros that is no hero" : null,
    };
}

[JsonSourceGenerationOptions(GenerationMode = JsonSourceGenerationMode.Metadata)]
[JsonSerializable(typeof(Dictionary<HeroType, HeroValues>))]
internal sealed partial class HeroJson : JsonSerializerContext;
