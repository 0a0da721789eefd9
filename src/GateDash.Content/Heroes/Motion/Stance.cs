namespace GateDash.Content;

/// <summary>An arm's swing, in degrees. What it holds stays upright, unless the wrist tips it forward.</summary>
internal readonly record struct Reach(float Forward, float Out = 0, float Wrist = 0)
{
    public static Reach operator +(Reach a, Reach b) => new(a.Forward + b.Forward, a.Out + b.Out, a.Wrist + b.Wrist);

    public Vector3 Arm(float side) => new(-Forward, 0, side * Out);

    // The more the arm points ahead, the less its outward swing tilts the hand.
    public Vector3 Hand(float side) => new(Forward + Wrist, 0, -side * Out * MathF.Max(float.CosPi(Forward / 180), 0));
}

/// <summary>What a face shows. A hurt one has its eyes shut, too.</summary>
internal enum Mood { Cheerful, EyesShut, Hurt }

/// <summary>A whole figure at one moment. Angles are in degrees, and all zeros is standing at rest.</summary>
/// <param name="Squash">The share by which the figure is shorter and stouter; negative to stretch it.</param>
/// <param name="Whole">About the feet. It, the body and the head lean forward (x), twist right (y) and tilt left (z).</param>
/// <param name="Arms">Both arms alike, on top of what each does.</param>
/// <param name="Step">The left leg forward and the right one back.</param>
/// <param name="Kick">Both legs forward.</param>
/// <param name="Spent">1 once the right hand has let go of its shot.</param>
/// <param name="Swipe">The size of a sword's streak.</param>
/// <param name="Gone">1 once the figure has shrunk away.</param>
/// <param name="Unmarked">1 once its shadow and ring have.</param>
internal readonly record struct Stance(
    float Sidestep = 0, float Hop = 0, float Lunge = 0, float Squash = 0,
    Vector3 Whole = default, Vector3 Body = default, Vector3 Head = default, Mood Mood = Mood.Cheerful,
    Reach Arms = default, Reach Left = default, Reach Right = default,
    float Step = 0, float Kick = 0, float Straddle = 0,
    float Spent = 0, float Swipe = 0, float Gone = 0, float Unmarked = 0)
{
    /// <summary>How each joint follows from a stance.</summary>
    public static readonly (string Joint, Channel Channel, Func<Stance, Vector3> Value)[] Channels =
    [
        (Joints.Whole, Channel.Position, stance => new(stance.Sidestep, stance.Hop, stance.Lunge)),
        (Joints.Whole, Channel.Rotation, stance => stance.Whole),
        (Joints.Whole, Channel.Scale, stance => (Vector3.One + stance.Squash * new Vector3(0.5f, -1, 0.5f)) * (1 - stance.Gone)),
        (Joints.Body, Channel.Rotation, stance => stance.Body),
        (Joints.Head, Channel.Rotation, stance => stance.Head),
        (Joints.LeftArm, Channel.Rotation, stance => (stance.Arms + stance.Left).Arm(-1)),
        (Joints.RightArm, Channel.Rotation, stance => (stance.Arms + stance.Right).Arm(1)),
        (Joints.LeftHand, Channel.Rotation, stance => (stance.Arms + stance.Left).Hand(-1)),
        (Joints.RightHand, Channel.Rotation, stance => (stance.Arms + stance.Right).Hand(1)),
        (Joints.LeftLeg, Channel.Rotation, stance => new(-stance.Kick - stance.Step, 0, -stance.Straddle)),
        (Joints.RightLeg, Channel.Rotation, stance => new(-stance.Kick + stance.Step, 0, stance.Straddle)),
        (Joints.Ammo, Channel.Scale, stance => new(1 - stance.Spent)),
        (Joints.Swipe, Channel.Scale, stance => new(stance.Swipe)),
        (Joints.Marker, Channel.Scale, stance => new(1 - stance.Unmarked)),
    ];
}
