namespace GateDash.Content;

/// <summary>The motions that keep the screens alive. Each moves one joint, under which anything may hang.</summary>
public static class ScreenMotions
{
    private const string Joint = "Moving";

    private static readonly Dictionary<float, AnimatorController> PopsByDelay = [];

    public static AnimatorController Pulse { get; } = Looping(1.1f, Size((0, 1), (0.55f, 1.05f), (1.1f, 1)));

    public static AnimatorController Spin { get; } = Looping(40, Turn((0, 0), (40, -360)) with { Linear = true });

    public static AnimatorController Sway { get; } = Looping(3, Turn((0, -2), (1.5f, 2), (3, -2)));

    public static AnimatorController Hover { get; } = Looping(2.4f, Move((0, 0, 0), (1.2f, 0, 9), (2.4f, 0, 0)));

    /// <summary>A jump from the origin, with a squash on landing.</summary>
    public static AnimatorController Hop { get; } = Hopping(seconds: 0.9f, height: 24);

    public static AnimatorController Jog { get; } = Hopping(seconds: 0.42f, height: 12);

    /// <summary>Makes a joint at a point that plays a motion, and gives the joint.</summary>
    public static SceneObject AddMoving(this SceneObject parent, AnimatorController motion, float x = 0, float y = 0)
    {
        SceneObject holder = parent.AddGroup("Motion", x, y);
        holder.Add(new Animator { Controller = motion });
        return holder.AddChild(Joint);
    }

    /// <summary>Makes a joint for a motion that starts from nothing, as it may be drawn before it first plays.</summary>
    public static SceneObject AddGrowing(this SceneObject parent, AnimatorController motion, float x = 0, float y = 0)
    {
        SceneObject joint = parent.AddMoving(motion, x, y);
        joint.LocalScale = Vector3.Zero;
        return joint;
    }

    /// <summary>Makes a joint that springs up from nothing, some seconds after it is first shown.</summary>
    public static SceneObject AddPopping(this SceneObject parent, float delay, float x = 0, float y = 0)
    {
        if (!PopsByDelay.TryGetValue(delay, out AnimatorController? pop))
        {
            Track size = Size((delay, 0), (delay + 0.18f, 1.1f), (delay + 0.3f, 0.97f), (delay + 0.4f, 1));
            PopsByDelay[delay] = pop = Playing(new Clip(delay + 0.4f, loops: false, [size]));
        }
        return parent.AddGrowing(pop, x, y);
    }

    public static AnimatorController Looping(float seconds, params Track[] tracks) =>
        Playing(new Clip(seconds, loops: true, tracks));

    public static Track Move(params (float Time, float X, float Y)[] keys) =>
        new(Joint, Channel.Position, [.. keys.Select(key => new Key(key.Time, new Vector3(key.X, key.Y, 0)))]);

    public static Track Turn(params (float Time, float Degrees)[] keys) =>
        new(Joint, Channel.Rotation, [.. keys.Select(key => new Key(key.Time, new Vector3(0, 0, key.Degrees)))]);

    public static Track Size(params (float Time, float Scale)[] keys) =>
        Squash([.. keys.Select(key => (key.Time, key.Scale, key.Scale))]);

    public static Track Squash(params (float Time, float Width, float Height)[] keys) =>
        new(Joint, Channel.Scale, [.. keys.Select(key => new Key(key.Time, new Vector3(key.Width, key.Height, 1)))]);

    private static AnimatorController Playing(Clip clip) => new(new AnimatorState("Playing", clip));

    private static AnimatorController Hopping(float seconds, float height) => Looping(
        seconds,
        Move((0.1f * seconds, 0, 0), (0.5f * seconds, 0, height), (0.9f * seconds, 0, 0)),
        Squash((0, 1.04f, 0.95f), (0.3f * seconds, 0.98f, 1.03f), (0.75f * seconds, 1, 1), (seconds, 1.04f, 0.95f)));
}
