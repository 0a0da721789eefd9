/*
 * Levels run one after another in a single game, one seed each, and stop at the first exception,
 * which makes the run fail. For each level the stored progress is read beforehand, a rough player
 * drives the game to a result and on to the loading scene, and the events and progress found there
 * are compared with what the level should have left. A pose check runs inside the waiting
 * conditions, so it needs no loop of its own. The tallies of wins and bonuses then decide whether
 * the run was varied enough to pass.
 */
namespace GateDash.Playtest;

/// <summary>Plays one app through level after level, roughly and with failing adverts, and checks its books after each.</summary>
public sealed class Soak : IDisposable
{
    private const float AdvertFailureShare = 0.3f;
    private const int FramesBetweenNaNChecks = 20;
    private const int LevelsForEveryWay = 20;

    private readonly HeadlessGame game;
    private Random advertLuck = new(0);
    private int wins, bonuses;

    /// <summary>
    /// The lambda reads the field at each advert, not a copy, so the generator that PlayLevel puts
    /// there takes effect in the same game.
    /// </summary>
    private Soak(int firstSeed) =>
        game = new HeadlessGame(firstSeed, advertFails: _ => advertLuck.NextSingle() < AdvertFailureShare);

    public static bool Run(int firstSeed, int levels)
    {
        // Shapes are built once and kept. Building them all first leaves only leaks to grow.
        for (int layout = 0; layout < Data.LayoutCount; layout++)
            new HeadlessGame(firstSeed, layout).ReachLevel().Dispose();

        using var soak = new Soak(firstSeed);
        var growth = new GrowthWatch();
        for (int seed = firstSeed; seed < firstSeed + levels; seed++)
        {
            try
            {
                soak.PlayLevel(seed);
                growth.Sample(soak.game.Stage);
            }
            catch (Exception error)
            {
                // The game is shared by all the levels, so a failure may depend on those before
                // it; hence both the seed and the first seed are printed.
                Console.Error.WriteLine($"Seed {seed} (level {seed - firstSeed + 1} from --first-seed {firstSeed}): {error}");
                return false;
            }
        }
        Console.WriteLine(
            $"{levels} levels from seed {firstSeed}, in {soak.game.Stage.Clock.Frame} frames: {soak.wins} won, "
            + $"{levels - soak.wins} lost, {soak.bonuses} bonuses, {soak.Stored.Diamonds} diamonds. "
            + $"Between levels: {growth}.");

        // With 19 levels any mix passes; with 20, all won or no bonus makes the run fail.
        bool wentEveryWay = levels < LevelsForEveryWay || (soak.bonuses > 0 && soak.wins > 0 && soak.wins < levels);
        if (!wentEveryWay)
            Console.Error.WriteLine("A soak without a win, a loss and a bonus has not tried enough to count.");
        return wentEveryWay;
    }

    public void Dispose() => game.Dispose();

    private (int Level, int ShowLevel, int Diamonds) Stored =>
        (game.Outside.GetInt(Data.LevelKey, 0), game.Outside.GetInt(Data.ShowLevelKey, 1),
            game.Outside.GetInt(Data.DimondKey, 0));

    private void PlayLevel(int seed)
    {
        // A fresh generator per level keeps the advert luck independent of how many draws earlier
        // levels made.
        advertLuck = new Random(Seeds.Scramble(-seed));
        // The event check below compares the whole list, so it must hold this level's events only.
        game.Outside.Forget();
        (int level, int showLevel, int diamonds) = Stored;
        game.Player = new RoughPlayer(game, seed);
        game.ReachLevel();
        UIController screens = UIController.instance;
        List<SceneObject> diamondsOnRoad = game.Stage.FindTagged(Tags.Dimond);

        game.RunUntil(() => IsSound() && game.Outcome is not null, "a result");

        // After a loss at an obstacle the hero can still be dragged into diamonds, and those after the advert earn no bonus.
        int pickedBeforeOverlay = 0;
        // The count is refreshed until the loading bar shows and then stays frozen, while Picked
        // can still grow.
        game.RunUntil(() =>
        {
            if (!screens.LoadingBarPanel.Owner.Active)
                pickedBeforeOverlay = Picked();
            return IsSound() && game.Stage.SceneIndex == SceneIndex.Loading;
        }, "the way on to the next level");

        bool won = screens.winPanel.Active;
        Expect("both result panels showing", false, won && screens.losePanel.Active);
        Expect("the events", $"Level {showLevel}, Level {(won ? "Win" : "Fail")}{showLevel}",
            string.Join(", ", game.Outside.Events.Select(sent => sent.Name)));

        bool rewarded = game.Outside.InfoLines.Contains("Rewarded ad full screen content closed.");
        // With 5 picked, 3 of them before the overlay, a rewarded level adds 5 plus 3 times the
        // bonus factor.
        diamonds += Picked() + (rewarded ? AdsManager.BonusFactor * pickedBeforeOverlay : 0);
        // A win at level LayoutCount wraps to 1, while the shown level keeps rising. A loss keeps
        // both but still banks the diamonds.
        Expect("the stored progress",
            won ? (level % Data.LayoutCount + 1, showLevel + 1, diamonds) : (level, showLevel, diamonds), Stored);
        wins += won ? 1 : 0;
        bonuses += rewarded ? 1 : 0;

        int Picked() => diamondsOnRoad.Count(diamond => !diamond.Parent!.Active);
    }

    /// <summary>True, or else it throws. A NaN never heals, so looking now and then finds every one that lasts.</summary>
    private bool IsSound()
    {
        if (game.Stage.Clock.Frame % FramesBetweenNaNChecks == 0)
            Inspect(game.Stage.Roots);
        return true;

        static void Inspect(IReadOnlyList<SceneObject> items)
        {
            for (int i = 0; i < items.Count; i++)
            {
                SceneObject item = items[i];
                // One NaN or infinity in any term leaves the sum non-finite, so a single test
                // covers them all.
                float sum = Vector3.Sum(item.LocalPosition + item.LocalScale)
                    + item.LocalRotation.W + (item.Find<Fighter>()?.health ?? 0);
                if (!float.IsFinite(sum))
                    throw new InvalidOperationException($"'{item}' has a pose or a health that is no number.");
                Inspect(item.Children);
            }
        }
    }

    private static void Expect<T>(string what, T expected, T found)
    {
        if (!Equals(expected, found))
            throw new InvalidOperationException($"Expected {what} to be {expected}, but found {found}.");
    }
}
