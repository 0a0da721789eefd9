/*
 * Checks which contacts a sensing volume reports and which volume a ray hits. The constructor puts
 * a sensing ball of radius 0.5 at the origin; a test adds volumes around it, steps the game and
 * compares the shared log with the lines it expects. Boxes carry no probe, so a contact with one
 * is logged from the sensor's side alone.
 */
namespace GateDash.Tests;

public sealed class ContactTests
{
    private readonly Harness game = new();
    private readonly List<string> log = [];
    private readonly SceneObject ball;

    public ContactTests() => ball = Sensor("Ball", Vector3.Zero);

    /// <summary>
    /// First fills z 1.5 to 2.5 and Second 3.5 to 4.5, so the jump from 2 to 4 leaves one and
    /// enters the other in a single step. Second is created first, so creation order can't be what
    /// puts the end ahead of the begin.
    /// </summary>
    [Fact]
    public void PassingFromOneVolumeIntoTheNextGivesOneBeginAndOneEndForEachEndsFirst()
    {
        Box("Second", new Vector3(0, 0, 4));
        Box("First", new Vector3(0, 0, 2));

        foreach (float z in new[] { 0, 1.5f, 2, 4, 4.5f, 6 })
        {
            ball.Position = z * Axes.Forward;
            game.Step();
        }

        Assert.Equal(["Ball begin First", "Ball end First", "Ball begin Second", "Ball end Second"], log);
    }

    [Fact]
    public void TwoSensorsEachHearOfTheOtherOnce()
    {
        Sensor("Twin", 0.9f * Axes.Right);
        game.Step(3);

        Assert.Equal(["Ball begin Twin", "Twin begin Ball"], log);
    }

    /// <summary>
    /// Unturned, the bar's near face is 1.9 from the ball's centre: too far for radius 0.5, within
    /// reach at scale 4. A yaw of -45 points it through the origin, 2.83 from its middle and inside
    /// its half length of 3; at half scale it ends 1.33 short.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 1, false)]
    [InlineData(45, 1, 1, false)]
    [InlineData(-45, 1, 1, true)]
    [InlineData(-45, 0.5f, 1, false)]
    [InlineData(0, 1, 4, true)]
    public void VolumesTurnAndScaleWithTheirObjects(float barYaw, float barScale, float ballScale, bool touches)
    {
        SceneObject bar = Box("Bar", new Vector3(-2, 0, -2), new Vector3(6, 0.2f, 0.2f));
        (bar.Rotation, bar.LocalScale) = (Rotations.Euler(0, barYaw, 0), new Vector3(barScale));
        ball.LocalScale = new Vector3(ballScale);
        game.Step();

        Assert.Equal(touches ? 1 : 0, log.Count);
    }

    [Fact]
    public void DeactivationDropsAPairWithoutAnEndSoThatItCanBeginAgain()
    {
        SceneObject box = Box("Box", Vector3.Zero);
        game.Step();
        box.Active = false;
        box.Active = true;
        game.Step();
        box.Active = false;
        game.Step();

        Assert.Equal(["Ball begin Box", "Ball begin Box"], log);
    }

    /// <summary>
    /// The first begin runs a callback that hides one box and retags another while their own begins
    /// are still due in the same step.
    /// </summary>
    [Fact]
    public void ActivityAndTagAreReadAtDispatch()
    {
        Box("First", Vector3.Zero);
        SceneObject hidden = Box("Hidden", Vector3.Zero), retagged = Box("Old", Vector3.Zero);
        ball.Add(Probe.On("begin First", () => (hidden.Active, retagged.Tag) = (false, "New")));
        game.Step();

        Assert.Equal(["Ball begin First", "Ball begin New"], log);
    }

    [Fact]
    public void ARayFindsTheNearestRunningVolumeAheadButNotTheOneItStartsIn()
    {
        Box("Around", Vector3.Zero);
        Box("Behind", -2 * Axes.Up);
        Box("Beside", new Vector3(1, 2, 0));
        Box("Hidden", 2 * Axes.Up).Active = false;
        Box("Far", 900 * Axes.Up);
        SceneObject near = Sensor("Near", 5 * Axes.Up);

        Assert.Equal("Near", game.Stage.Contacts.CastRay(Vector3.Zero, Axes.Up)?.Owner.Tag);
        near.Active = false;
        Assert.Equal("Far", game.Stage.Contacts.CastRay(Vector3.Zero, Axes.Up)?.Owner.Tag);
        Assert.Null(game.Stage.Contacts.CastRay(Vector3.Zero, Axes.Forward));
    }

    /// <summary>
    /// Report is set after Add, when the create call has already passed, so no expected list holds
    /// a create.
    /// </summary>
    private SceneObject Sensor(string tag, Vector3 position)
    {
        SceneObject sensor = game.Add(new SphereCollider { Radius = 0.5f, Senses = true }, position).Owner;
        sensor.Tag = tag;
        // Disabled, so that it reports nothing but its creation and its contacts.
        sensor.Add(new Probe { Enabled = false }).Report = call => log.Add($"{tag} {call}");
        return sensor;
    }

    private SceneObject Box(string tag, Vector3 position, Vector3? size = null)
    {
        SceneObject box = game.Add(new BoxCollider { Size = size ?? Vector3.One }, position).Owner;
        box.Tag = tag;
        return box;
    }
}
