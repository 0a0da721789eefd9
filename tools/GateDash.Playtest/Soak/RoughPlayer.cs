namespace GateDash.Playtest;

/// <summary>Drags wildly and double-clicks everywhere, in fits. Between them a bot steers, so that levels get won.</summary>
internal sealed class RoughPlayer(HeadlessGame game, int seed) : IPlayer
{
    private static readonly string[] Buttons = [ButtonNames.Rewarded, ButtonNames.Interstitial, ButtonNames.Close];

    private readonly Random random = new(Seeds.Scramble(seed));
    private readonly Bot bot = new(Temperament.Careful, seed);
    private readonly float fitsPerSecond = (seed & 3) switch { 0 => 20, 1 => 0.5f, _ => 0.08f };
    private int fitFrames;

    public void Act(Stage stage)
    {
        bool running = stage.SceneIndex == SceneIndex.Game && !game.FightHasStarted && game.Outcome is null;
        if (fitFrames == 0 && random.NextSingle() < (running ? fitsPerSecond : 2) / Clock.StepsPerSecond)
            fitFrames = random.Next(5, 30);

        if (fitFrames > 0)
            Flail(stage.Input, isLast: --fitFrames == 0);
        else if (running)
            bot.Act(stage);
    }

    private void Flail(InputState input, bool isLast)
    {
        var anywhere = new Vector2(random.Next(-900, 900), random.Next(-700, 700));
        if (random.Next(8) > 0 && !isLast)
        {
            input.FeedMouseMove(anywhere);
            return;
        }

        // Two clicks on a button or on whatever is there, and then the button is held again for the next drag.
        input.FeedMouseMove(game.FindButton(Buttons[random.Next(Buttons.Length)])?.Position.AsVector2() ?? anywhere / 2);
        foreach (bool down in (bool[])[false, true, false, true, false, true])
            input.FeedMouseButton(InputState.LeftButton, down);
    }
}
