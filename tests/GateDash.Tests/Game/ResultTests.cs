/*
 * Ends levels by killing fighters, by calling EndGame or by asking for a restart, and checks what
 * the player then sees. StepUntil returns the number of frames it stepped, so most assertions here
 * are timings at 60 frames a second. They build on each other: each wait starts on the frame where
 * the last one stopped, and an extra step in between shifts the numbers after it.
 */
namespace GateDash.Tests;

/// <summary>The end of a level: slow motion, dances, the result panels and the way to the next level.</summary>
public sealed class ResultTests
{
    private readonly SmallLevel level = new();

    private Harness Game => level.Game;
    private UIController Screens => level.Screens;

    [Fact]
    public void TheLastEnemyFliesOffInSlowMotionWithTheCameraRidingAlong()
    {
        Fighter enemy = level.Enemy(0, 1.5f);
        SceneObject view = level.Manager.SecondCamera;
        level.Begin().StartFight();
        // The fighters have no aim until the second frame of a fight, so the enemy is killed only
        // once the fight is truly going on.
        Game.Step(2);
        enemy.GetDamage(100);
        Game.Step();
        Assert.Equal((0.4f, 1), (Game.Stage.Clock.TimeScale, level.Stored["Level"]));

        Vector3 viewFrom = view.Position;
        Assert.Equal(15, Game.StepUntil(() => view.Parent == enemy.Owner));
        // The camera keeps the direction it had from its old place to a point 2 units beyond the
        // enemy's start, and it has moved a third of the way to the enemy.
        Expect.Near(Vector3.Normalize(new Vector3(0, 0.5f, 3.5f) - viewFrom), view.Forward);
        Expect.Near(Vector3.Lerp(viewFrom, enemy.Owner.Position, 1f / 3), view.Position);
        Assert.Equal(60, Game.StepUntil(() => Game.Stage.Clock.TimeScale == 1));
        Assert.Null(view.Parent);

        // From now on the main camera is 2.5 times as quick.
        Vector3 expected = Vector3.Lerp(level.Steering.cam.Position, view.Position, 2.5f / 60);
        Game.Step();
        Expect.Near(expected, level.Steering.cam.Position);

        // The two seconds before the panel run on the slowed clock: 15 + 60 frames at 0.4 count
        // for 30, and 1 + 89 at full speed bring them to 120.
        Assert.Equal(89, Game.StepUntil(() => Screens.winPanel.Active));
        Game.Play(1);
        Expect.Near(new Vector3(0, -5, 11.5f), enemy.Owner.Position);
    }

    [Fact]
    public void OnALossTheLivingEnemiesDanceAndTheDeadStayDown()
    {
        Fighter[] enemies = [.. Enumerable.Range(0, 9).Select(x => level.Enemy(x, 10))];
        level.Begin().StartFight();
        Game.Step(2);
        enemies[0].GetDamage(100);
        Game.Step(2);
        level.Player.GetDamage(100);
        Game.Play(1);

        Assert.Equal("Dead", enemies[0].animator.State!.Name);
        // The eight survivors together must show both dances and nothing else, whichever of the
        // two each one has.
        Assert.Equal(["WinDance0", "WinDance1"], enemies.Skip(1).Select(enemy => enemy.animator.State!.Name).Distinct().Order());
        Assert.DoesNotContain("Level", level.Stored);
    }

    [Theory]
    [InlineData(false, "Level Win12")]
    [InlineData(true, "Level Fail12")]
    public void ThePanelFadesInAfterTwoSecondsWithItsEventAndTheLevelsDiamonds(bool lost, string eventName)
    {
        (SceneObject panel, SceneObject other) =
            lost ? (Screens.losePanel, Screens.winPanel) : (Screens.winPanel, Screens.losePanel);
        // The button lies two levels below the panel, so the fade has to reach deeper than the
        // direct children.
        Image button = panel.AddChild("Row").AddChild("Button").Add(new Image { Alpha = 0 });
        Label reward = Screens.rewardDimonText[0];
        (level.Stored["ShowLevel"], level.Manager.currentLevelDimondCount) = (12, 7);
        level.Begin().Manager.EndGame(enemyWin: lost);

        Assert.Equal(120, Game.StepUntil(() => panel.Active));
        Assert.Equal((ProgressionStatus.Complete, eventName), Game.Outside.Events[^1]);
        Assert.Equal(0, reward.Alpha);
        // The fade takes 0.7 s, or 42 frames. The panel's own image stops at 0.82 while what lies
        // on it becomes fully opaque.
        Assert.Equal(42, Game.StepUntil(() => button.Alpha == 1));
        Assert.Equal((0.82f, 1, "7", false), (panel.Get<Image>().Alpha, reward.Alpha, reward.Text, other.Active));

        // With the button put back to 0, the 1 asserted below shows that HideAllChilds brings it
        // in again, while the panel's own image goes to 0.
        button.Alpha = 0;
        Screens.HideAllChilds(panel);
        Game.Play(0.7f);
        Assert.Equal((0, 1), (panel.Get<Image>().Alpha, button.Alpha));
    }

    [Fact]
    public void TheOverlayFadesInAndLoadsTheLoadingSceneOnceHoweverOftenItIsAskedFor()
    {
        level.Begin();
        Screens.RestartGame();
        Assert.Equal((true, false), (Screens.LoadingBarPanel.Owner.Active, Screens.KorrinImagePivot.Active));
        Assert.False(Screens.HeroRunIcon.Owner.Active);
        Game.Step(10);
        Screens.PrepareToLoadNextLevel();

        // The second request comes 10 frames into the fade and must not restart it: the scene
        // changes after 31 frames in all.
        Assert.Equal(21, Game.StepUntil(() => Game.Stage.SceneIndex == SceneIndex.Loading));
        // Loading the scene a second time would destroy this object, so its survival shows that
        // there was one load.
        SceneObject witness = Game.Add("Witness");
        Game.Play(1);
        Assert.False(witness.IsDestroyed);
    }
}
