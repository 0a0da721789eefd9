/*
 * Drives headless games to chosen moments and has a Studio save each one as a picture. Take opens
 * three windows of different sizes in turn; for each, Level follows one layout from start to
 * fight, and Screens walks a single game through boot, a win, a loss and the adverts. All pictures
 * land in one folder, so the name prefixes must differ, or later files would replace earlier ones.
 */
namespace GateDash.Playtest;

/// <summary>Pictures of everything that a player can see, taken while bots play the real scenes.</summary>
public static class Shots
{
    private const int Seed = 1;

    public static void Take(string folder)
    {
        using (var studio = new Studio(folder))
        {
            for (int layout = 0; layout < Data.LayoutCount; layout++)
                Level(studio, layout, $"level{layout + 1}");
            Screens(studio, "screen");
        }

        using (var small = new Studio(folder, 360, 640))
        {
            Level(small, 3, "small");
            Screens(small, "small");
        }

        using var wide = new Studio(folder, 1280, 720);
        Level(wide, 2, "wide");
        Screens(wide, "wide");
        using Stage lineUp = LineUp.Build();
        wide.Shoot(lineUp, "heroes");
    }

    private static void Level(Studio studio, int layout, string name)
    {
        using HeadlessGame game = new HeadlessGame(Seed, layout).ReachLevel();
        // Nobody holds the mouse yet, so this shows the level before the first press.
        game.Run(3.5f);
        studio.Shoot(game.Stage, $"{name}-1-start");

        game.Player = new Bot(Temperament.Careful, Seed);
        LayoutItem[] items = Layouts.All[layout].Items;
        game.RunUntil(() => game.Distance > items.OfType<HeroCage>().Last().At - 5.2f, "the last hero gate");
        studio.Shoot(game.Stage, $"{name}-2-gate");
        // RunUntil only moves forward: if the runner were already past this point, it would return
        // at once and the picture would repeat the last one.
        game.RunUntil(() => game.Distance > items.OfType<Obstacle>().Last().At - 13, "the last obstacle");
        studio.Shoot(game.Stage, $"{name}-3-run");

        game.RunUntil(() => game.FightHasStarted, "the fight");
        game.Run(3);
        studio.Shoot(game.Stage, $"{name}-4-fight");
    }

    private static void Screens(Studio studio, string name)
    {
        using var game = new HeadlessGame(Seed);
        game.Step();
        studio.Shoot(game.Stage, $"{name}-boot");
        ShootAfter(2.2f, "loading");

        game.ReachLevel().Player = new Bot(Temperament.Careful, Seed);
        game.RunUntil(() => game.Stage.Clock.TimeScale < 1, "the finishing blow");
        ShootAfter(0.55f, "slow-motion");
        // Either result ends this wait, so the picture's name relies on the careful bot winning
        // with this seed.
        game.PlayToResult();
        ShootAfter(1.2f, "win");
        game.Click(ButtonNames.Rewarded);
        ShootAfter(1.2f, "advert-rewarded");
        game.Click(ButtonNames.Close);
        ShootAfter(0.3f, "overlay");

        // Each level needs a new bot, because a bot counts its frames from its creation and
        // presses the button just once.
        game.ReachLevel().Player = new Bot(Temperament.Idle, Seed);
        game.PlayToResult();
        ShootAfter(1.2f, "lose");
        game.Click(ButtonNames.Interstitial);
        ShootAfter(1.2f, "advert-interstitial");

        void ShootAfter(float seconds, string screen)
        {
            game.Run(seconds);
            studio.Shoot(game.Stage, $"{name}-{screen}");
        }
    }
}
