namespace GateDash.Game;

// The end of the level, and the slow motion on the finishing blow.
public sealed partial class GameManager
{
    private const float SlowTimeScale = 0.4f;
    private const float SlowMotionSeconds = 0.5f;
    private const float SlowMotionCameraHaste = 2.5f;
    private const float CameraTurnSeconds = 0.1f;

    private bool levelLost;

    public void EndGame(bool enemyWin)
    {
        if (enemyWin)
            Lose();
        else
            Win();
        FightersData.StopFight = true;
    }

    public void Win()
    {
        Data.LevelUp();
        StartRoutine(UIController.instance.EnableWinPanel());
    }

    public void Lose()
    {
        levelLost = true;
        foreach (Fighter enemy in FightersData.Enemies)
            enemy.ChangeState(Fighter.FighterState.WinDance);
        Tweens.Kill(SpeedOfPath);
        SpeedOfPath.Position = Vector3.Zero;
        StartRoutine(UIController.instance.EnableLosePanel());
    }

    /// <summary>Slows the game while the fight camera turns to a knocked-back enemy, closes in and rides with it.</summary>
    public void SlowMotionFOllowEnemy(SceneObject enemy)
    {
        Stage.Clock.TimeScale = SlowTimeScale;
        slowMotonScaler = SlowMotionCameraHaste;

        Vector3 aboveAndBehind = enemy.Position + 0.5f * Axes.Up - 2 * enemy.Forward;
        Tweens.LookAt(SecondCamera, aboveAndBehind, CameraTurnSeconds, then: () =>
        {
            SecondCamera.Position += (enemy.Position - SecondCamera.Position) / 3;
            SecondCamera.SetParent(enemy);
        });

        // A move to where it already is serves as the timer.
        Tweens.Move(Owner, Owner.Position, SlowMotionSeconds, then: () =>
        {
            Stage.Clock.TimeScale = 1;
            SecondCamera.SetParent(null);
        });
    }
}
