/*
 * Drives an Animator through triggers, parameters and movement, and reads the result from its
 * state, the position of one joint and a count of events. All tests share one fixed controller,
 * while the figure, joint and counter are made anew for each. Triggers are set between steps and
 * take effect when the game steps.
 */
namespace GateDash.Tests;

public sealed class AnimatorTests
{
    private const float Fade = 0.2f;

    /// <summary>
    /// Most clips hold the joint at an X of their own, which tells what is playing: 0 for Rest, 9
    /// for the Strike variant, 2 for Reach and -1 for standing in Walk. Changing a number here
    /// changes what the tests expect.
    /// </summary>
    private static readonly AnimatorController Controller = new(
        new AnimatorState("Rest", Holding(0)),
        new AnimatorState("Strike", new Clip(0.5f, loops: true, [], new ClipEvent(0.24f, Probe.Ping)))
        {
            Parameter = "Style",
            Variants = new Dictionary<float, Clip> { [0.09f] = Holding(9) },
        },
        new AnimatorState("Cheer", new Clip(0.5f, loops: false, [], new ClipEvent(0.5f, Probe.Ping))) { Next = "Rest" },
        new AnimatorState("Reach", Holding(2)) { FadeIn = Fade },
        new AnimatorState("Walk", Sliding()) { Gait = new Gait(Stride: 2, Holding(-1)), FadeIn = 0 },
        new AnimatorState("Dance", Holding(0)) { Rank = 1, IsFinal = true },
        new AnimatorState("Fall", Holding(0)) { Rank = 2, IsFinal = true });

    private readonly Harness game = new();
    private readonly Animator animator;
    private readonly SceneObject joint;
    private int events;

    public AnimatorTests()
    {
        SceneObject figure = game.Add(Probe.On("call", () => events++)).Owner;
        // The joint starts one unit up, and the expected positions keep that Y of 1 although the
        // tracks give 0, so tracks are offsets from the starting position.
        joint = figure.AddChild("Joint", Axes.Up);
        animator = figure.Add(new Animator { Controller = Controller });
    }

    // Triggers of one update are joined by '+'.
    [Theory]
    [InlineData("Strike+Reach", "Reach")]
    [InlineData("Dance+Rest", "Dance")]
    [InlineData("Fall+Dance", "Fall")]
    [InlineData("Dance Rest", "Dance")]
    [InlineData("Dance Fall", "Fall")]
    [InlineData("Fall Dance Strike", "Fall")]
    public void RankAndThenLatenessDecideAmongTriggersAndNoneLingers(string updates, string state)
    {
        foreach (string update in updates.Split(' '))
        {
            foreach (string trigger in update.Split('+'))
                animator.SetTrigger(trigger);
            game.Step();
        }
        // Another second would bring out a trigger that had been kept instead of dropped.
        game.Play(1);

        Assert.Equal(state, animator.State!.Name);
    }

    [Theory]
    [InlineData(1, 4)]
    [InlineData(2, 8)]
    [InlineData(100, 400)]
    public void ALoopRaisesItsEventOncePerRoundAtAnySpeed(float speed, int expected)
    {
        animator.Speed = speed;
        animator.SetTrigger("Strike");
        game.Play(2);

        // Two seconds at speed 100 are 200 seconds of a half-second clip, or 400 rounds. A single
        // step then covers several rounds, and none of their events may be lost.
        Assert.Equal(expected, events);
    }

    [Fact]
    public void AnEventComesOnItsFrameUnlessItsClipIsInterrupted()
    {
        animator.SetTrigger("Strike");
        Assert.Equal(15, game.StepUntil(() => events == 1));

        // The event at 0.24 seconds falls in step 15 and would recur at 0.74, in step 45. Stopping
        // after step 44 interrupts the clip just before that.
        game.Step(29);
        animator.SetTrigger("Rest");
        game.Play(1);
        Assert.Equal(1, events);
    }

    [Fact]
    public void AClipThatEndsRaisesItsLastEventOnceAndHandsOver()
    {
        animator.SetTrigger("Cheer");
        game.Play(2);

        // The event lies at the very end of the clip, where it could easily be missed or raised
        // twice.
        Assert.Equal((1, "Rest"), (events, animator.State!.Name));
    }

    [Fact]
    public void AParameterPicksTheVariant()
    {
        animator.SetFloat("Style", 0.01f);
        animator.SetFloat("Style", 0.09f);
        animator.SetTrigger("Strike");
        game.Play(1);

        Expect.Near(new Vector3(9, 1, 0), joint.LocalPosition);
    }

    [Fact]
    public void AChangeOfClipCrossFadesFromTheFirstStatesPoseEvenBeforeTheFirstUpdate()
    {
        animator.SetTrigger("Reach");

        game.Play(Fade / 2);
        // Halfway through the fade, X is midway between Rest's 0 and Reach's 2. The scale is 1 in
        // both clips and must not dip while they blend.
        Expect.Near(new Vector3(1, 1, 0), joint.LocalPosition);
        Expect.Near(Vector3.One, joint.LocalScale);
        game.Play(Fade / 2);
        Expect.Near(new Vector3(2, 1, 0), joint.LocalPosition);
    }

    [Fact]
    public void AGaitFollowsTheGroundCoveredAndStandsWhenThereIsNone()
    {
        animator.SetTrigger("Walk");
        game.Step();
        game.Stage.Tweens.Move(animator.Owner, 6.5f * Axes.Forward, 1, Ease.Linear);
        game.Step(61);
        // With a stride of 2, 6.5 units make 3.25 rounds, and a quarter of a round puts the
        // sliding joint at 0.25.
        Assert.Equal(0.25f, joint.LocalPosition.X, 0.01f);

        game.Play(1);
        Assert.Equal(-1, joint.LocalPosition.X, 0.01f);
    }

    [Fact]
    public void AnUnknownTriggerOrAnEventThatNobodyTakesNamesTheObject()
    {
        Expect.SceneError(() => animator.SetTrigger("Fly"), animator.Owner.Name, "Fly");

        game.Add("Deaf").Add(new Animator { Controller = Controller });
        // Rest raises no event, yet the first step already fails, so the controller's events are
        // checked before any is due.
        Expect.SceneError(() => game.Step(), "Deaf", Probe.Ping);
    }

    private static Clip Holding(float x) => new(1, loops: true,
    [
        new Track("Joint", Channel.Position, [new Key(0, x * Axes.Right)]),
        new Track("Joint", Channel.Scale, [new Key(0, Vector3.One)]),
    ]);

    /// <summary>
    /// X grows evenly from 0 to 1 over the clip, so it can be read as the fraction of the round.
    /// </summary>
    private static Clip Sliding() => new(1, loops: true,
        [new Track("Joint", Channel.Position, [new Key(0, Vector3.Zero), new Key(1, Axes.Right)], Linear: true)]);
}
