/*
 * Runs a level on a straight, bent or climbing road and checks where the target, the hero and the
 * camera end up. The follower carries the target along the path and drags shift it sideways, while
 * hero and camera ease after it, so expected positions contain their lags. At the end of the path
 * the follower switches itself off, the fighters register with FightersData and the camera leaves
 * the target for the arena.
 */
namespace GateDash.Tests;

/// <summary>Starting, steering and ending the run, and the cameras that follow it.</summary>
public sealed class RunTests
{
    private readonly SmallLevel level = new();

    private Harness Game => level.Game;
    private SceneObject Target => level.Steering.TransToMove;
    private SceneObject Visible => level.Steering.visiblePlayer;
    private SceneObject Camera => level.Steering.cam;

    [Fact]
    public void TheRunnerWaitsForAPressAndThenRunsWithHeroAndCameraTrailing()
    {
        level.Begin();
        Game.Play(1);
        Expect.Near(Vector3.Zero, Target.Position);

        level.Tap();
        Assert.Equal((false, "Move"), (level.Screens._tapToStartPanel.Active, level.Player.animator.State!.Name));
        // The tap takes the first frame of the run, so 299 more make 300, or 30 units at a speed
        // of 6. By then the lags are steady: 0.75 for the hero, and 1.4 for the camera on top of
        // its distance of 4.
        Game.Step(299);

        Expect.Near(new Vector3(0, 0, 30), Target.Position);
        Expect.Near(new Vector3(0, 0, 30 - 0.75f), level.Player.Owner.Position);
        Expect.Near(new Vector3(0, 3, 30 - 4 - 1.4f), Camera.Position);
    }

    /// <summary>
    /// The pixels are the whole drag, spread over the frames, at 100 to the unit: 30 give 0.3,
    /// while 900 would give 9 and stop at the road's limit of 3. The camera follows sideways up to
    /// 0.4.
    /// </summary>
    [Theory]
    [InlineData(30, 1, 0.3f, 0.3f)]
    [InlineData(100, 20, 1, 0.4f)]
    [InlineData(-900, 5, -3, -0.4f)]
    [InlineData(900, 5, 3, 0.4f)]
    public void ADragSteersWithinTheRoadAndTheCameraSwaysALittle(float pixels, int frames, float heroX, float cameraX)
    {
        level.Begin();
        // Slides before the press and after the release must not steer, so just the middle one
        // shows in the result.
        Game.Slide(-200);
        level.Tap();
        Game.Slide(pixels, frames);
        Game.Release();
        Game.Slide(200, 2);
        Game.Play(3);

        Assert.Equal(heroX, level.Player.Owner.Position.X, 1e-3f);
        Assert.Equal(cameraX, Camera.Position.X, 1e-3f);
    }

    [Theory]
    [InlineData(true, 0, -1)]
    [InlineData(false, 1, 0)]
    public void OnARoadAlongXTheDragIsAcrossTheRoadOrAlongTheWorldsX(bool localMovement, float x, float z)
    {
        // The road starts before the origin by the follower's starting distance, which puts the
        // runner at zero.
        Vector3 start = -PathFollower.StartDistance * Axes.Right, end = SmallLevel.Length * Axes.Right;
        level.Manager.pathCreatorsList[0] = new PathObject(new BezierPath([start, start, end, end]));
        level.Steering.LocalMovement = localMovement;
        // With the start panel already hidden the tap does not set off the run. The target then
        // moves by the drag alone, and a drag of one unit to the right of a road along X is one
        // unit towards negative Z.
        level.Screens._tapToStartPanel.Active = false;
        level.Begin().Tap();
        Game.Slide(SmallLevel.PixelsPerUnit);

        Expect.Near(new Vector3(x, 0, z), Target.Position);
    }

    [Theory]
    [InlineData(6, true)]
    [InlineData(5.999f, false)]
    public void TheHeroLeansIntoATurnOnlyAtExactlyTheRunSpeed(float speed, bool leans)
    {
        level.Begin().Tap();
        level.Manager.SpeedOfPath.Position = new Vector3(speed);
        Game.Slide(100, 10);

        Assert.Equal(leans, Visible.Forward.X > 0.1f);
    }

    [Fact]
    public void TheRunnerStaysUprightOnAClimbAndKeepsItsPlaceWhenThePathChanges()
    {
        PathObject path = level.Follower.pathCreator = level.Manager.pathCreatorsList[0];
        level.Begin();

        // The foot is 10 units from the origin, as 8 and 6 are the short sides of a triangle whose
        // long side is 10. A runner that keeps its distance of 10 on the new path therefore stands
        // at zero, turned towards X but not tilted up the slope.
        Vector3 foot = new(-8, -6, 0), top = new(80, 60, 0);
        path.Path = new BezierPath([foot, foot, top, top]);
        Game.Step();

        Assert.Equal(10, level.Follower.distanceTravelled, 1e-3f);
        Expect.Near(Vector3.Zero, Target.Position);
        Expect.Near(Rotations.Euler(0, 90, 0), Target.Rotation);
    }

    [Fact]
    public void AtThePathsEndTheSquadStopsRegistersAndTheCameraEasesToTheArena()
    {
        Fighter follower = level.Followers(1)[0];
        Fighter enemy = level.Enemy(0, SmallLevel.Length + 10);
        follower.health = 50;
        follower.ChangeState(Fighter.FighterState.Move);
        level.Begin().Tap();

        Game.StepUntil(() => !level.Follower.Enabled);
        Assert.Equal([follower, level.Player], FightersData.Allies);
        Assert.Equal([enemy], FightersData.Enemies);
        Assert.All(FightersData.Allies, ally =>
            Assert.Equal(("Idle", true), (ally.animator.State!.Name, ally.myBar.Owner.IsLive)));
        // The lowered health of the follower counts as it is: 100 + 50 = 150, for the full amount
        // too.
        Assert.Equal((150, 150), (level.Screens.fullHeroHealthAmount, level.Screens.heroHealthAmount));

        Vector3 arenaView = level.Manager.SecondCamera.Position;
        Vector3 expected = Vector3.Lerp(Camera.Position, arenaView, 1f / 60);
        // The drag must change nothing any more: the target stays in the middle of the road while
        // the camera goes a sixtieth of the way to the arena view.
        Game.Slide(100);
        Expect.Near(expected, Camera.Position);
        Expect.Near(SmallLevel.Length * Axes.Forward, Target.Position);
    }

    [Fact]
    public void SteeringFormationAndPlayingPoolsAllocateNothing()
    {
        level.Followers(3);
        level.Trigger(Tags.Energy, 2);
        level.Trigger(Tags.UpgradeHeros, 2);
        level.Begin().Tap();
        // These frames take the squad past both triggers before the measuring starts, so the
        // pickup, the gate and their effects have already been set off. The energy count below
        // proves that the pickup was reached.
        Game.Slide(50, 40);
        Assert.Equal(1, level.Manager.EnergyCount);

        // Long enough for the effects to go back into their pools.
        Expect.NoAllocation(() => Game.Slide(-200, 120));
        Assert.Equal(51, level.Manager.HeroUpgradePartile.Count);
    }
}
