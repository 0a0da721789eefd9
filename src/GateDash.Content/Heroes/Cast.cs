/*
 * Maps each hero type to one design object, built once and shared by everyone who asks for that
 * type.
 */
namespace GateDash.Content;

/// <summary>The design of each hero type.</summary>
internal static class Cast
{
    /// <summary>
    /// A new hero type needs an entry here before its design can be looked up, and having one also
    /// puts it in Types.
    /// </summary>
    private static readonly Dictionary<HeroType, HeroDesign> Designs = new()
    {
        [HeroType.Drovask] = new Drovask(),
        [HeroType.Pellinor] = new Pellinor(),
        [HeroType.Skarrow] = new Skarrow(),
        [HeroType.Vintra] = new Vintra(),
        [HeroType.Quibbet] = new Quibbet(),
        [HeroType.Lumaris] = new Lumaris(),
        [HeroType.Tuskar] = new Tuskar(),
        [HeroType.Brann] = new Brann(),
        [HeroType.Tolvek] = new Tolvek(),
        [HeroType.Weltrin] = new Weltrin(),
        [HeroType.Bostrel] = new Bostrel(),
        [HeroType.Korrin] = new Korrin(),
        [HeroType.Amarel] = new Amarel(),
        [HeroType.Dravin] = new Dravin(),
        [HeroType.Merrow] = new Merrow(),
        [HeroType.Tazzle] = new Tazzle(),
        [HeroType.Jorund] = new Jorund(),
        [HeroType.Oberlund] = new Oberlund(),
        [HeroType.Valdric] = new Valdric(),
        [HeroType.Oskvel] = new Oskvel(),
    };

    public static IEnumerable<HeroType> Types => Designs.Keys;

    /// <summary>
    /// Throws KeyNotFoundException for a type without an entry; callers that loop over Types cannot
    /// meet this.
    /// </summary>
    public static HeroDesign Of(HeroType type) => Designs[type];
}
