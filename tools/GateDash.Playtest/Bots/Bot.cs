namespace GateDash.Playtest;

/// <summary>Plays one level: presses to start, and keeps the button down while it drags along the line that it plans.</summary>
public sealed class Bot(Temperament temperament, int seed) : IPlayer
{
    /// <summary>A brisk drag: across the whole road in a third of a second.</summary>
    private const float HandPixelsPerFrame = 1200f / Clock.StepsPerSecond;

    private const float UnitsPerPixel = GameScene.SteeringFactor / Clock.StepsPerSecond;
    private const int FramesBeforePress = 20;
    private const float WanderSeconds = 0.7f;

    private readonly Random random = new(Seeds.Scramble(~seed));
    private readonly Queue<float> intentions = new(64);
    private LinePlanner? planner;
    private int frame;
    private float wander;
    private float mouseX;

    public void Act(Stage stage)
    {
        if (stage.SceneIndex != SceneIndex.Game)
            return;

        GameManager game = GameManager.instance;
        if (++frame == FramesBeforePress)
        {
            planner = new LinePlanner(stage, temperament, random);
            stage.Input.FeedMouseMove(Vector2.Zero);
            stage.Input.FeedMouseButton(InputState.LeftButton, down: true);
        }
        else if (planner is not null && game.CameraState == GameManager.FightView)
        {
            planner = null;
            stage.Input.FeedMouseButton(InputState.LeftButton, down: false);
        }
        else if (planner is not null && temperament.Steers)
        {
            intentions.Enqueue(planner.Decide());
            if (intentions.Count > MathF.Round(temperament.ReactionSeconds * Clock.StepsPerSecond))
                DragToward(intentions.Dequeue() + Wander(), stage, game);
        }
    }

    private void DragToward(float x, Stage stage, GameManager game)
    {
        float gap = Math.Clamp(x, -Course.SteeringLimit, Course.SteeringLimit) - game.Player.LocalPosition.X;
        mouseX += Math.Clamp(gap / UnitsPerPixel, -HandPixelsPerFrame, HandPixelsPerFrame);
        stage.Input.FeedMouseMove(new Vector2(mouseX, 0));
    }

    /// <summary>A random walk that is drawn back to zero, so that its spread stays at the temperament's aim error.</summary>
    private float Wander()
    {
        const float Pull = 1 / (WanderSeconds * Clock.StepsPerSecond);
        float unitNoise = (random.NextSingle() - 0.5f) * MathF.Sqrt(12);
        return wander += temperament.AimError * MathF.Sqrt(2 * Pull) * unitNoise - Pull * wander;
    }
}
