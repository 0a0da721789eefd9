/*
 * Builds two panels from sprites that are baked when the type is initialised, each with a hero on
 * a podium, a ribbon and two advert buttons on a backdrop. Both builders add the buttons through
 * one helper and finish by hiding the panel. The caller gets it inactive and with its images
 * transparent, so showing it takes both activating it and raising their alpha.
 */
using static GateDash.Content.ScreenMotions;

namespace GateDash.Content;

/// <summary>The win and lose panels. The game fades only their images in, so all that carries text pops up instead.</summary>
public static class ResultPanels
{
    private const float SpotHeight = 90;
    private const float FloorHeight = -50;
    private const float HeadlineHeight = 316;

    private static readonly AnimatorController Reel = Looping(2.2f, Turn((0, -5), (1.1f, 6), (2.2f, -5)));

    /// <summary>
    /// Static fields are initialised from top to bottom, so these must stay above the plates that
    /// read them, or those would be drawn with a size of zero. The buttons take the same sizes,
    /// which keeps the area that can be pressed in step with the picture.
    /// </summary>
    private static readonly Vector2 RewardedSize = new(400, 104), InterstitialSize = new(330, 76);

    private static readonly Sprite WinBackdrop = Backdrops.Spotlit(Tone.Of(0x49B8FF, 0x1F3FB8, 0x0B1048), SpotHeight);
    private static readonly Sprite LoseBackdrop = Backdrops.Spotlit(Tone.Of(0x7A45B8, 0x351A70, 0x120A30), SpotHeight);
    private static readonly Sprite WinRibbon = Ribbons.Make(Tone.Red), LoseRibbon = Ribbons.Make(Tone.Purple);
    private static readonly Sprite WinPodium = Backdrops.Podium(Tone.Gold), LosePodium = Backdrops.Podium(Tone.Purple);

    private static readonly Sprite RewardedPlate = SpriteBuilder.Make(sprite => sprite
        .Plate(Tone.Gold, RewardedSize.X, RewardedSize.Y, 32, lip: 11)
        .Add(Icons.Clapperboard, Place.At(-146, 5, 0).Scaled(1.35f))
        .Add(SpriteBuilder.Make(well => well.Well(176, 58)), Place.At(-4, 5, 0))
        .Add(Icons.Gem, Place.At(-59, 5, 0).Scaled(0.95f)));

    private static readonly Sprite NextPlate = InterstitialPlate(Tone.Green, Icons.Forward);
    private static readonly Sprite AgainPlate = InterstitialPlate(Tone.Blue, Icons.Again);

    public static SceneObject AddWin(SceneObject canvas, UIController ui)
    {
        SceneObject panel = canvas.AddCover(UIController.WinBackdropName, WinBackdrop).Owner;
        SceneObject spot = panel.AddPopping(0, 0, SpotHeight);
        spot.AddRays(400);
        spot.AddConfetti();
        spot.AddSparkles();

        SceneObject floor = panel.AddPopping(0.15f, 0, FloorHeight).AddImage("Podium", WinPodium).Owner;
        floor.AddMoving(Hop).AddImage("Korrin", Portraits.Figure(HeroType.Korrin, HeroPose.Cheer), 0, -10, 272);

        panel.AddPopping(0.3f, -92, HeadlineHeight + 62).Tilted(16).AddImage("Star", Icons.Star, scale: 1.7f);
        panel.AddPopping(0.4f, 92, HeadlineHeight + 62).Tilted(-16).AddImage("Star", Icons.Star, scale: 1.7f);
        panel.AddPopping(0.5f, 0, HeadlineHeight + 84).AddMoving(Pulse).AddImage("Star", Icons.Star, scale: 2.4f);
        panel.AddPopping(0.05f, 0, HeadlineHeight).AddRibbon(WinRibbon, "VICTORY!");

        AddButtons(panel, ui, NextPlate, "NEXT LEVEL");
        return Hidden(panel);
    }

    public static SceneObject AddLose(SceneObject canvas, UIController ui)
    {
        SceneObject panel = canvas.AddCover(UIController.LoseBackdropName, LoseBackdrop).Owner;
        SceneObject floor = panel.AddPopping(0.15f, 0, FloorHeight).AddImage("Podium", LosePodium).Owner;
        // The 265 is a limit on the height, as a figure is divided by its height or by its width
        // over 1.3, whichever is larger. One that is 1 high and 2.6 wide is divided by 2, and so
        // stands 132.5 high here.
        floor.AddMoving(Reel).AddImage("Korrin", Portraits.Figure(HeroType.Korrin, HeroPose.Fallen), 0, -20, 265);
        // Hangs from the floor and not from the reeling group, so the stars do not tip with the
        // hero.
        floor.AddGroup("Dizziness", 0, 228).AddDizzyStars();

        panel.AddPopping(0.05f, 0, HeadlineHeight - 10).AddMoving(Sway).AddRibbon(LoseRibbon, "DEFEAT");

        AddButtons(panel, ui, AgainPlate, "TRY AGAIN");
        return Hidden(panel);
    }

    private static void AddButtons(SceneObject panel, UIController ui, Sprite onwardPlate, string onwardText)
    {
        SceneObject bonus = AddAdvertButton(panel.AddPopping(0.25f, 0, -206), RewardedSize, rewarded: true).AddMoving(Pulse);
        bonus.AddImage("Plate", RewardedPlate);
        // Each panel appends its own label to this list, so once both are built an amount has to
        // be written to both entries.
        ui.rewardDimonText.Add(bonus.AddLabel("Reward", "0", 32, 21, 6, maxWidth: 98));
        bonus.AddLabel("Factor", "×" + AdsManager.BonusFactor.ToText(), 50, 139, 8);

        // At -324 and 76 high, this button reaches down to -362. The loading word sits at -388, so
        // there is little room to move it lower.
        SceneObject onward = AddAdvertButton(panel.AddPopping(0.35f, 0, -324), InterstitialSize, rewarded: false);
        onward.AddImage("Plate", onwardPlate);
        onward.AddLabel("Text", onwardText, 27, -25, 6, maxWidth: 224);
    }

    // The whole button pops up, not just its face, so that it takes no click before it can be seen.
    private static SceneObject AddAdvertButton(SceneObject popping, Vector2 size, bool rewarded)
    {
        Button button = popping.AddButton(rewarded ? ButtonNames.Rewarded : ButtonNames.Interstitial, size, 0, 0);
        button.Owner.Add(new ToShowAD { Rewarded = rewarded });
        return button.Face!;
    }

    private static Sprite InterstitialPlate(Tone tone, Sprite icon) => SpriteBuilder.Make(sprite => sprite
        .Plate(tone, InterstitialSize.X, InterstitialSize.Y, 26, lip: 9)
        .Add(icon, Place.At(124, 4, 0).Scaled(0.92f)));

    private static SceneObject Hidden(SceneObject panel)
    {
        // Has to run after everything is added, since an image added later would keep its alpha.
        // Items without an image are passed over, so text stays opaque and is hidden only by the
        // inactive panel and its own pop-up.
        foreach (SceneObject item in panel.Tree())
            item.Find<Image>()?.Alpha = 0;
        panel.Active = false;
        return panel;
    }
}
