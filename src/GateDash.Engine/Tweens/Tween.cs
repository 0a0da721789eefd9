namespace GateDash.Engine;

internal enum TweenKind { Move, Jump, Scale, Turn, Fade, Fill }

/// <summary>One change under way. Positions, scales, rotations and single numbers all fit its four-float ends.</summary>
internal struct Tween
{
    public TweenKind Kind;
    public object Target;
    public Vector4 From;
    public Vector4 To;
    public float JumpPower;
    public Ease Ease;
    public double StartTime;
    public long StartFrame;
    public float Duration;
    public Action? Then;
    public bool IsOver;

    public readonly bool TargetIsDestroyed => Target is SceneObject item ? item.IsDestroyed : ((Component)Target).IsDestroyed;

    /// <summary>Sets the target to where it is after that share of the time. A share of 1 gives exactly the end value.</summary>
    public readonly void Apply(float timeShare)
    {
        float share = Ease == Ease.Linear ? timeShare : timeShare * (2 - timeShare);
        Vector4 value = timeShare >= 1 ? To : From + (To - From) * share;
        switch (Kind)
        {
            case TweenKind.Jump when timeShare < 1:
                ((SceneObject)Target).Position = new Vector3(value.X, JumpHeight(share), value.Z);
                break;
            case TweenKind.Move or TweenKind.Jump:
                ((SceneObject)Target).Position = value.AsVector3();
                break;
            case TweenKind.Scale:
                ((SceneObject)Target).LocalScale = value.AsVector3();
                break;
            case TweenKind.Turn:
                ((SceneObject)Target).Rotation = Blend.Spherical(From.AsQuaternion(), To.AsQuaternion(), share);
                break;
            case TweenKind.Fade:
                ((Graphic)Target).Alpha = value.X;
                break;
            case TweenKind.Fill:
                ((Image)Target).FillAmount = value.X;
                break;
        }
    }

    /// <summary>The parabola through both ends whose top is the jump power above the higher one.</summary>
    private readonly float JumpHeight(float share)
    {
        float top = MathF.Max(From.Y, To.Y) + JumpPower;
        float fromTop = float.Lerp(-MathF.Sqrt(top - From.Y), MathF.Sqrt(top - To.Y), share);
        return top - fromTop * fromTop;
    }
}
