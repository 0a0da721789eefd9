/*
 * Builds the top strip of the game canvas and leaves the parts that change during play in fields
 * of the UIController. GameScreens.Build calls Add, which places the level, the bar and both
 * counters itself and leaves the hero's corner to AddHero. The sprites are static, made once and
 * shared by later builds, while the objects and labels are new on each call.
 */
using static GateDash.Content.Outlines;

namespace GateDash.Content;

/// <summary>The strip along the top: the hero on the left, level and bar in the middle, the counters on the right.</summary>
public static class HeadsUpDisplay
{
    /// <summary>
    /// The rows are 48 apart, so the counters' pills, 34 high, keep 14 between them.
    /// </summary>
    private const float UpperRow = 445, LowerRow = 397;
    private const float BarWidth = 196;
    private const float MedalRadius = 44, MedalRim = 5;

    private static readonly Sprite Pill = SpriteBuilder.Make(sprite => sprite.Well(116, 34));
    private static readonly Sprite LevelPlate = SpriteBuilder.Make(sprite => sprite.Plate(Tone.Blue, 188, 44, 16, lip: 5));
    private static readonly Sprite BarWell = SpriteBuilder.Make(sprite => sprite.Well(BarWidth, 28));
    private static readonly Sprite HeroMedal =
        SpriteBuilder.Make(sprite => sprite.Medal(Tone.Gold, Tone.Blue, MedalRadius, MedalRim));
    private static readonly Sprite WeaponMedal = SpriteBuilder.Make(sprite => sprite.Medal(Tone.Snow, Tone.Purple, 21, 3));

    // Square on the left, where it starts under the heart: the first pickup shows at once.
    private static readonly Sprite BarFill = SpriteBuilder.Make(sprite => sprite
        .Fill(Tone.Pink.Face, [.. Arc(new(BarWidth / 2 - 14, 0), 9.5f, -90, 90, 8), .. Points(-82, 9.5f, -82, -9.5f)])
        .Shine(Plates.Box(2, 4.5f, 166, 4, 2), 0.45f));

    public static void Add(SceneObject canvas, UIController ui, int energyCount)
    {
        SceneObject display = canvas.AddChild("HeadsUpDisplay");
        AddHero(display.AddGroup("Hero", -213, 423), ui);

        SceneObject level = display.AddImage("Level", LevelPlate, 0, UpperRow).Owner;
        (ui.levelText, ui.levelFade) = AddShadowedText(level, "", 21, 0, 4, maxWidth: 160);

        SceneObject bar = display.AddImage("Bar", BarWell, 2, LowerRow).Owner;
        ui.energyAmountPanel = bar.AddImage("Fill", BarFill);
        ui.energyAmountPanel.FillAmount = 0;
        // Comes after the fill to cover its square end: the heart's middle is at 3 - 98 = -95 and
        // its right side near -73, past the fill's start at -82.
        ui.energyIcon = bar.AddImage("Heart", Icons.Heart, 3 - BarWidth / 2);

        (ui.dimondText, ui.dimondTextFade) = AddCounter(display, "Diamonds", Icons.Gem, UpperRow, 0);
        (ui.energyText, ui.energyTextFade) = AddCounter(display, "Energy", Icons.Bolt, LowerRow, energyCount);
    }

    private static void AddHero(SceneObject corner, UIController ui)
    {
        // The medal's own object is the pivot and the portrait its child, so turning or scaling
        // the pivot carries both.
        ui.KorrinImagePivot = corner.AddImage("KorrinImagePivot", HeroMedal).Owner;
        ui.KorrinImagePivot.AddImage("Korrin", Portraits.Bust(HeroType.Korrin), scale: MedalRadius - MedalRim);
        ui.HeroRunIcon = corner.AddImage("RunIcon", Icons.WingedBoot, -30, -35, 0.75f);

        SceneObject weapon = corner.AddImage("Weapon", WeaponMedal, 40, -30).Owner;
        ui.heroWeaponIcon = weapon.AddImage("WeaponIcon", Icons.Lanterns, scale: 0.8f);
        // The enum member's name is the key, so renaming a hero changes what a lookup must ask
        // for.
        ui.heroWeaponImagesList.Add(new(nameof(HeroType.Korrin), Icons.Lanterns));
        ui.heroWeaponImagesList.Add(new(nameof(HeroType.Vintra), Icons.Bow));
    }

    private static (Label Text, Label Shadow) AddCounter(SceneObject display, string name, Sprite icon, float y, int count)
    {
        SceneObject pill = display.AddImage(name, Pill, 201, y).Owner;
        pill.AddImage("Icon", icon, -55, 0, 0.92f);
        return AddShadowedText(pill, count.ToText(), 19, 9, 1, maxWidth: 78);
    }

    /// <summary>
    /// Text and shadow are separate labels, so a new text must be set on both. The shadow is added
    /// first, to lie behind, but is returned second.
    /// </summary>
    private static (Label Text, Label Shadow) AddShadowedText(
        SceneObject parent, string text, float size, float x, float y, float maxWidth)
    {
        Label shadow = parent.AddLabel("Shadow", text, size, x, y - 1.5f, maxWidth).Silhouetted(Tone.Ink);
        return (parent.AddLabel("Text", text, size, x, y, maxWidth), shadow);
    }
}
