namespace GateDash.Content;

/// <summary>An arm's swing forward and outward, in degrees. What it holds stays upright, unless the wrist tips it forward.</summary>
internal readonly record struct Reach(float Forward, float Out = 0, float Wrist = 0);

/// <summary>What a face shows. A hurt one has its eyes shut, too.</summary>
internal enum Mood { Cheerful, EyesShut, Hurt }

/// <summary>A whole figure at one moment. Angles are in degrees, and all zeros is standing at rest.</summary>
internal readonly record struct Stance
{
    /// <summary>How each joint follows from a stance.</summary>
    public static readonly (string Joint, Channel Channel, Func<Stance, Vector3> Value)[] Channels =
    [
        (Joints.Whole, Channel.Position, stance => new(stance.Sidestep, stance.Hop, stance.Lunge)),
        (Joints.Whole, Channel.Rotation, stance => stance.Whole),
        (Joints.Whole, Channel.Scale, stance => (Vector3.One + stance.Squash * new Vector3(0.5f, -1, 0.5f)) * (1 - stance.Gone)),
        (Joints.Body, Channel.Rotation, stance => stance.Body),
        (Joints.Head, Channel.Rotation, stance => stance.Head),
        (Joints.LeftArm, Channel.Rotation, stance => new(-stance.Left.Forward, 0, -stance.Left.Out)),
        (Joints.RightArm, Channel.Rotation, stance => new(-stance.Right.Forward, 0, stance.Right.Out)),
        (Joints.LeftHand, Channel.Rotation, stance => new(stance.Left.Forward + stance.Left.Wrist, 0, Level(stance.Left))),
        (Joints.RightHand, Channel.Rotation, stance => new(stance.Right.Forward + stance.Right.Wrist, 0, -Level(stance.Right))),
        (Joints.LeftLeg, Channel.Rotation, stance => new(-stance.Kick - stance.Step, 0, -stance.Straddle)),
        (Joints.RightLeg, Channel.Rotation, stance => new(-stance.Kick + stance.Step, 0, stance.Straddle)),
        (Joints.Ammo, Channel.Scale, stance => new(1 - stance.Spent)),
        (Joints.Swipe, Channel.Scale, stance => new(stance.Swipe)),
        (Joints.Marker, Channel.Scale, stance => new(1 - stance.Unmarked)),
    ];

    public float Sidestep { get; init; }
    public float Hop { get; init; }
    public float Lunge { get; init; }

    /// <summary>The turn of the whole figure about its feet.</summary>
    public Vector3 Whole { get; init; }

    /// <summary>The share by which the figure is shorter and stouter; negative to stretch it.</summary>
    public float Squash { get; init; }

    /// <summary>Leaning forward (x), twisting to the right (y) and tilting to the left (z).</summary>
    public Vector3 Body { get; init; }

    /// <inheritdoc cref="Body"/>
    public Vector3 Head { get; init; }

    public Reach Left { get; init; }
    public Reach Right { get; init; }

    public Reach Arms
    {
        init => Left = Right = value;
    }

    /// <summary>The left leg forward and the right one back.</summary>
    public float Step { get; init; }

    /// <summary>Both legs forward.</summary>
    public float Kick { get; init; }

    public float Straddle { get; init; }

    public Mood Mood { get; init; }

    // Shares from 0 to 1: of an empty hand, a sword's streak, and of figure and team ring having shrunk away.
    public float Spent { get; init; }
    public float Swipe { get; init; }
    public float Gone { get; init; }
    public float Unmarked { get; init; }

    // Most of the outward swing is undone, so that a raised item clears the head.
    private static float Level(Reach reach) => 1.1f * reach.Out * MathF.Max(float.CosPi(reach.Forward / 180), 0);
}
