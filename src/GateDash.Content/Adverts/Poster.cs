namespace GateDash.Content;

/// <summary>What one house advert says and shows, with the sprites in its colours.</summary>
internal sealed class Poster(HeroType hero, HeroPose pose, string title, string slogan, Tone ground, Tone trim)
{
    // Each level takes three in turn; a count that three does not divide brings every poster to every kind of advert.
    public static IReadOnlyList<Poster> All { get; } =
    [
        new(HeroType.Valdric, HeroPose.Attack, "THE BADGER KNIGHT", "FIRST INTO THE FRAY!", Tone.Orange, Tone.Blue),
        new(HeroType.Vintra, HeroPose.Stand, "THE HARE ARCHER", "NEVER MISSES BY A HAIR!", Tone.Purple, Tone.Green),
        new(HeroType.Drovask, HeroPose.Cheer, "THE EEL WIZARD", "SHOCKINGLY GOOD MAGIC!", Tone.Orange, Tone.Purple),
        new(HeroType.Dravin, HeroPose.Cheer, "THE PARROT PIRATE", "CANNONBALLS AHOY!", Tone.Blue, Tone.Red),
        new(HeroType.Tuskar, HeroPose.Stand, "THE FROST WALRUS", "HE BREAKS THE ICE!", Tone.Teal, Tone.Blue),
        new(HeroType.Amarel, HeroPose.Cheer, "THE BUSY BEE", "SMALL BEE, BIG STING!", Tone.Purple, Tone.Orange),
        new(HeroType.Tazzle, HeroPose.Cheer, "THE JESTER", "THE JOKE IS ON THEM!", Tone.Pink, Tone.Purple),
        new(HeroType.Oberlund, HeroPose.Stand, "THE TOADSTOOL", "SETTLES EVERY SPORE!", Tone.Green, Tone.Red),
    ];

    public HeroType Hero => hero;
    public string Name => hero.ToString();
    public string Title => title;
    public string Slogan => slogan;

    public Sprite Figure => Portraits.Figure(hero, pose);
    public Sprite Backdrop => field ??= Backdrops.Spotlit(ground, PosterPage.SpotHeight);
    public Sprite Ribbon => field ??= Ribbons.Make(trim);
    public Sprite Podium => field ??= Backdrops.Podium(trim);
    public Sprite Strip => field ??= BannerStrip.Draw(ground, trim);
}
