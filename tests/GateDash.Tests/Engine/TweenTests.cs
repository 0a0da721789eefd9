/*
 * Checks that tweens reach their end values, call back at the right time and can be killed. The
 * constructor makes one image, and tests tween either the image or its owner object. These count
 * as separate targets, though they belong to the same object. A tween leaves the count when it
 * ends, so a count of zero means that nothing is pending.
 */
namespace GateDash.Tests;

public sealed class TweenTests
{
    private readonly Harness game = new();
    private readonly Image image;
    private readonly SceneObject item;
    private readonly List<string> log = [];

    public TweenTests()
    {
        image = game.Add(new Image { Alpha = 0, FillAmount = 0 });
        item = image.Owner;
    }

    private Tweens Tweens => game.Stage.Tweens;

    /// <summary>
    /// Moving linearly, half the time covers half the way; the default easing covers 0.75 of it,
    /// from 0.9 to 0.3. The end is compared without tolerance and must be exactly 0.1. The item is
    /// inactive throughout, so tweens must run regardless.
    /// </summary>
    [Theory]
    [InlineData("linear move", 0.5f)]
    [InlineData("move", 0.75f)]
    [InlineData("jump", 0.75f)]
    [InlineData("scale", 0.75f)]
    [InlineData("fade", 0.75f)]
    [InlineData("fill", 0.75f)]
    public void EveryKindEasesAndEndsExactlyOnItsValueEvenWhileInactive(string kind, float shareAtHalfTime)
    {
        // Ends for which from + (to - from) is not exactly to.
        const float From = 0.9f, To = 0.1f;
        (item.Position, item.LocalScale, image.Alpha, image.FillAmount) = (new Vector3(From), new Vector3(From), From, From);
        item.Active = false;
        (Action Start, Func<float> Read) tween = kind switch
        {
            "linear move" => (() => Tweens.Move(item, new Vector3(To), 1, Ease.Linear), () => item.Position.X),
            "move" => (() => Tweens.Move(item, new Vector3(To), 1), () => item.Position.X),
            "jump" => (() => Tweens.Jump(item, new Vector3(To), 2, 1), () => item.Position.X),
            "scale" => (() => Tweens.Scale(item, new Vector3(To), 1), () => item.LocalScale.X),
            "fade" => (() => Tweens.Fade(image, To, 1), () => image.Alpha),
            _ => (() => Tweens.Fill(image, To, 1), () => image.FillAmount),
        };

        tween.Start();
        game.Play(0.5f);
        Assert.Equal(float.Lerp(From, To, shareAtHalfTime), tween.Read(), 1e-4f);
        game.Play(0.5f);
        Assert.Equal((To, 0), (tween.Read(), Tweens.Count));
    }

    /// <summary>
    /// The peak is measured from the starting height, although the jump ends 5 lower. The look
    /// direction is that from the item's starting place to the point: from the landing place, (1,
    /// 0, 0) would not lie to the right.
    /// </summary>
    [Fact]
    public void AJumpRisesByItsPowerAndALookTurnsToItsPoint()
    {
        Tweens.Jump(item, new Vector3(0, -5, 10), power: 4.5f, 1);
        Tweens.LookAt(item, Axes.Right, 1);
        float top = 0;
        game.StepUntil(() =>
        {
            top = MathF.Max(top, item.Position.Y);
            return Tweens.Count == 0;
        });

        Assert.Equal(4.5f, top, 0.05f);
        Expect.Near(new Vector3(0, -5, 10), item.Position);
        Expect.Near(Axes.Right, item.Forward);
    }

    /// <summary>
    /// With no duration, the value and the callback are both done inside the call, before any step.
    /// A move to the item's own position still lasts 0.5 s, or 30 frames, so it can serve as a
    /// timer.
    /// </summary>
    [Fact]
    public void NoDurationAppliesAtOnceAndNoMovementTakesItsFullTime()
    {
        Tweens.Fade(image, 1, 0, then: () => log.Add("instant"));
        Assert.Equal((1, "instant"), (image.Alpha, log.Single()));

        Tweens.Move(item, item.Position, 0.5f, then: () => log.Add("timer"));
        Assert.Equal(30, game.StepUntil(() => log.Count == 2));
    }

    /// <summary>
    /// Killing the item leaves it halfway, at 0.5, without its callback. The fade of the image goes
    /// on, as its target is the component and not the object.
    /// </summary>
    [Fact]
    public void KillingStopsOneTargetWhereItIsAndDestroyingIsSilent()
    {
        SceneObject doomed = game.Add("Doomed");
        Tweens.Move(item, Axes.Right, 1, Ease.Linear, then: () => log.Add("killed"));
        Tweens.Move(doomed, Axes.Right, 1, then: () => log.Add("destroyed"));
        Tweens.Fade(image, 1, 1, then: () => log.Add("spared"));
        game.Play(0.5f);

        Tweens.Kill(item);
        game.Stage.Destroy(doomed);
        game.Play(1);

        Assert.Equal(["spared"], log);
        Assert.Equal(0.5f, item.Position.X, 1e-4f);
        Assert.Equal(0, Tweens.Count);
    }

    /// <summary>
    /// Both tweens are due in the same frame, and the fade was started first, so its callback still
    /// removes the move before that one can report. The kill must precede the loop, or it would
    /// take the new tweens on the same item too. None of these may finish in the frame that started
    /// them, hence the empty log.
    /// </summary>
    [Fact]
    public void ACallbackMayKillAndStartTweensAndThoseWaitForTheNextFrame()
    {
        // Shorter than the clock's tolerance, and more of them than the list has room for.
        const float Instant = 1e-5f;
        Tweens.Fade(image, 1, 0.1f, then: () =>
        {
            Tweens.Kill(item);
            for (int i = 0; i < 500; i++)
                Tweens.Scale(item, Vector3.Zero, Instant, then: () => log.Add("started"));
        });
        Tweens.Move(item, Axes.Right, 0.1f, then: () => log.Add("killed"));

        game.Play(0.1f);
        Assert.Empty(log);
        game.Step();
        Assert.Equal(Enumerable.Repeat("started", 500), log);
    }
}
