using System.Runtime.InteropServices;

namespace GateDash.Engine;

/// <summary>
/// Changes values over scaled time, oldest tween first. A tween runs on an inactive target and dies silently with a
/// destroyed one. <c>then</c> is called on completion, and may start and kill tweens.
/// </summary>
public sealed class Tweens(Clock clock)
{
    private readonly List<Tween> running = new(128);

    public int Count => running.Count;

    public void Move(SceneObject target, Vector3 to, float seconds, Ease ease = default, Action? then = null) =>
        Start(TweenKind.Move, target, target.Position.AsVector4(), to.AsVector4(), seconds, then, ease);

    /// <summary>Moves in one arc that rises <paramref name="power"/> above the higher of its ends.</summary>
    public void Jump(SceneObject target, Vector3 to, float power, float seconds, Action? then = null) =>
        Start(TweenKind.Jump, target, target.Position.AsVector4(), to.AsVector4(), seconds, then, jumpPower: power);

    public void Scale(SceneObject target, Vector3 to, float seconds, Action? then = null) =>
        Start(TweenKind.Scale, target, target.LocalScale.AsVector4(), to.AsVector4(), seconds, then);

    public void LookAt(SceneObject target, Vector3 point, float seconds, Action? then = null)
    {
        Quaternion facing = Rotations.Look(point - target.Position);
        Start(TweenKind.Turn, target, target.Rotation.AsVector4(), facing.AsVector4(), seconds, then);
    }

    public void Fade(Graphic target, float alpha, float seconds, Action? then = null) =>
        Start(TweenKind.Fade, target, new Vector4(target.Alpha), new Vector4(alpha), seconds, then);

    public void Fill(Image target, float amount, float seconds) =>
        Start(TweenKind.Fill, target, new Vector4(target.FillAmount), new Vector4(Blend.Clamp01(amount)), seconds, null);

    /// <summary>Stops the tweens of a scene object or a graphic where they are, without completing them.</summary>
    public void Kill(object target)
    {
        foreach (ref Tween tween in CollectionsMarshal.AsSpan(running))
            tween.IsOver |= tween.Target == target;
    }

    internal void Update()
    {
        for (int i = 0; i < running.Count; i++)
        {
            // Taken anew each time: a callback may have grown the list.
            ref Tween tween = ref CollectionsMarshal.AsSpan(running)[i];
            tween.IsOver |= tween.TargetIsDestroyed;
            if (tween.IsOver || tween.StartFrame == clock.Frame)
                continue;

            tween.IsOver = clock.HasReached(tween.StartTime + tween.Duration);
            tween.Apply(tween.IsOver ? 1 : (float)((clock.Time - tween.StartTime) / tween.Duration));
            if (tween.IsOver)
                tween.Then?.Invoke();
        }
        running.RemoveAll(static tween => tween.IsOver);
    }

    private void Start(
        TweenKind kind, object target, Vector4 from, Vector4 to, float seconds, Action? then,
        Ease ease = default, float jumpPower = 0)
    {
        var tween = new Tween
        {
            Kind = kind,
            Target = target,
            From = from,
            To = to,
            JumpPower = jumpPower,
            Ease = ease,
            StartTime = clock.Time,
            StartFrame = clock.Frame,
            Duration = seconds,
            Then = then,
        };
        if (seconds > 0)
        {
            running.Add(tween);
            return;
        }
        tween.Apply(1);
        then?.Invoke();
    }
}
