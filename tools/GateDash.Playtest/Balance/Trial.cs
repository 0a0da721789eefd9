namespace GateDash.Playtest;

/// <summary>One level, played by a bot from the boot scene to its result.</summary>
/// <param name="FightSeconds">From the path's end to the decision; 0 where the run never got there.</param>
public readonly record struct Trial(bool Won, float RunSeconds, float FightSeconds, int Diamonds, int Hearts, int Squad)
{
    public static Trial Play(int layout, Temperament temperament, int seed)
    {
        using HeadlessGame game = new HeadlessGame(seed, layout).ReachLevel();
        game.Player = new Bot(temperament, seed);
        game.RunUntil(() => game.Distance > PathFollower.StartDistance, "the run to start");

        double started = game.Stage.Clock.Time;
        game.RunUntil(() => game.FightHasStarted || game.Outcome is not null, "the run to end");
        double arrived = game.Stage.Clock.Time;
        game.RunUntil(() => FightersData.StopFight || game.Outcome is not null, "the fight to be decided");
        double decided = game.Stage.Clock.Time;

        return new Trial(
            game.PlayToResult() == Outcome.Won, (float)(arrived - started), (float)(decided - arrived),
            GameManager.instance.currentLevelDimondCount, (int)UIController.instance.energyAmount, FightersData.Allies.Count);
    }
}
