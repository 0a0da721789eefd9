namespace GateDash.Tests;

/// <summary>Steps the real engine frame by frame, with a seed, a scripted mouse and services kept in memory.</summary>
public sealed class Harness
{
    private Vector2 mouse;

    /// <param name="scenes">The scenes by build index. None is loaded: objects can be added to the bare stage.</param>
    public Harness(IReadOnlyList<SceneSource>? scenes = null, int seed = 1) =>
        Stage = new Stage(Outside.With(new HouseAdverts()), scenes ?? [], seed);

    public Stage Stage { get; }
    public MemoryServices Outside { get; } = new();

    /// <summary>Puts a component on a new object at the top of the live scene.</summary>
    public T Add<T>(T component, Vector3 position = default) where T : Component
    {
        var item = new SceneObject(typeof(T).Name) { Position = position };
        item.Add(component);
        Stage.Add(item);
        return component;
    }

    public SceneObject Add(string name, Vector3 position = default) => Stage.Add(new SceneObject(name) { Position = position });

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Stage.Step();
    }

    /// <summary>Plays for some seconds of real time.</summary>
    public void Play(float seconds) => Step((int)MathF.Round(seconds * Clock.StepsPerSecond));

    /// <summary>Steps until the condition holds, and gives the frames that took. Fails the test if it never does.</summary>
    public int StepUntil(Func<bool> condition, float mostSeconds = 30)
    {
        int frames = 0;
        for (; !condition(); frames++)
        {
            Assert.True(frames < mostSeconds * Clock.StepsPerSecond, $"Still waiting after {mostSeconds} s.");
            Stage.Step();
        }
        return frames;
    }

    public void MoveMouse(Vector2 position) => Stage.Input.FeedMouseMove(mouse = position);

    public void Press() => Stage.Input.FeedMouseButton(InputState.LeftButton, down: true);

    public void Release() => Stage.Input.FeedMouseButton(InputState.LeftButton, down: false);

    /// <summary>Presses and releases at once, as a touchpad does, and steps until both have been seen.</summary>
    public void Click(Vector2 position)
    {
        MoveMouse(position);
        Press();
        Release();
        Step(2);
    }

    /// <summary>Moves the mouse to the right by some pixels, evenly over some frames.</summary>
    public void Slide(float pixels, int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            MoveMouse(mouse + new Vector2(pixels / frames, 0));
            Stage.Step();
        }
    }
}
