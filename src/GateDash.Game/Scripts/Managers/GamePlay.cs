/*
 * Starts the fight in a routine that raises GameManager's StartFight event and sets its
 * second-camera flag one frame later. A separate routine, begun at start, stores the main camera
 * at once and LevelManager's bricks after a frame.
 */
namespace GateDash.Game;

/// <summary>Raises the fight-start event when the path follower asks for it.</summary>
public sealed class GamePlay : Component
{
    public static GamePlay instance = null!;

    public List<SceneObject> allBricks = [];
    public Camera? cam;

    public void StartTheFight() => StartRoutine(StartFight());

    protected override void OnCreate()
    {
        // The static field outlives the component it points to, so a destroyed holder gives way.
        if (instance is null or { IsDestroyed: true })
            instance = this;
    }

    protected override void OnStart() => StartRoutine(LookAround());

    private static IEnumerable<Wait> StartFight()
    {
        GameManager.instance.StartFight?.Invoke();
        yield return Wait.OneFrame;
        GameManager.instance.EnableSecondCamera = true;
    }

    private IEnumerable<Wait> LookAround()
    {
        cam = Stage.MainCamera;
        yield return Wait.OneFrame;
        allBricks = Needed(LevelManager.instance).allBricks;
    }
}
