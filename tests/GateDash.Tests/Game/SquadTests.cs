/*
 * Checks how followers line up and what gates and obstacles do to a squad. A gate changes every
 * member's health and size once. An obstacle throws the run back and takes the earliest follower
 * out of CollectedHeros at once, though its object shrinks for another 0.9 s. Alone, the runner
 * loses instead, and that result has to stand whatever happens later. Several tests depend on this
 * delay between leaving the list and vanishing from the stage.
 */
namespace GateDash.Tests;

/// <summary>The formation, and what gates and obstacles do to the squad.</summary>
public sealed class SquadTests
{
    private readonly SmallLevel level = new();

    private Harness Game => level.Game;

    /// <summary>
    /// Offsets are relative to the target, in the order of the followers. One follower at a target
    /// of 1.5 goes from 0.3 to -0.2, so it stands at 1.3 instead of 1.8. Near the left kerb at -2
    /// its usual 0.3 already points inward and stays.
    /// </summary>
    [Theory]
    [InlineData(0, new[] { 0.3f })]
    [InlineData(1.5f, new[] { -0.2f })]
    [InlineData(-2, new[] { 0.3f })]
    [InlineData(1, new[] { 0.3f, -0.3f })]
    [InlineData(1.5f, new[] { -0.35f, -0.65f })]
    [InlineData(0, new[] { 0.6f, 0, -0.6f })]
    [InlineData(-1.5f, new[] { 0.8f, 0.5f, 0.2f })]
    public void FollowersLineUpBehindTheTargetAndShiftInwardNearTheKerb(float targetX, float[] offsets)
    {
        Fighter[] followers = level.Followers(offsets.Length);
        // Starting almost backwards shows that followers also turn to face along the road.
        followers[0].Owner.Rotation = Rotations.Euler(0, 170, 0);
        level.Begin().Tap();
        Game.Slide(targetX * SmallLevel.PixelsPerUnit);
        Game.Play(5);

        // They ease at a rate of 5, so at a speed of 6 they trail their places, 0.8 behind the target, by 1.2.
        Assert.All(followers, (follower, i) =>
        {
            Expect.Near(level.Manager.Player.Position + new Vector3(offsets[i], 0, -2), follower.Owner.Position);
            Expect.Near(Quaternion.Identity, follower.Owner.Rotation);
        });
    }

    [Fact]
    public void FourFollowersAreLeftBehindWhileTheRunGoesOn()
    {
        Fighter[] followers = level.Followers(4);
        level.Begin().Tap();
        // With the frame of the tap this is one second, so the target is at 6 while none of the
        // four has moved.
        Game.Step(59);

        Assert.Equal(6, level.Manager.Player.Position.Z, 1e-3f);
        Assert.All(followers, follower => Assert.Equal(Vector3.Zero, follower.Owner.Position));
    }

    /// <summary>
    /// Health goes from 100 to 100 * 1.3 = 130 or 100 / 1.3 = 76.923. The scales fit 1.2 multiplied
    /// or divided by 1.2, which gives 1.44 or 1.
    /// </summary>
    [Theory]
    [InlineData(Tags.UpgradeHeros, 130, 1.44f)]
    [InlineData(Tags.DownGradeHeros, 76.923f, 1)]
    public void AGateChangesTheWholeSquadOnceWhoeverElseTouchesIt(string tag, float health, float scale)
    {
        Fighter[] squad = [level.Player, .. level.Followers(2)];
        // A follower that can touch the gate as well must not set it off a second time.
        squad[1].Owner.Get<Collider>().Enabled = true;
        level.Trigger(tag, 5);
        level.Begin().Tap();

        Game.StepUntil(() => level.Player.health != 100);
        Assert.All(squad, hero => Assert.Equal("Happy", hero.animator.State!.Name));
        // For the player's hero the effect hangs on Manager.Player, for a follower on its own
        // object.
        Assert.All([level.Manager.Player, squad[1].Owner, squad[2].Owner], place =>
            Expect.Near(0.7f * Axes.Up, place.FindDescendant("Upgrade")!.Position - place.Position));

        Game.Play(2);
        Assert.All(squad, hero =>
        {
            Assert.Equal(health, hero.health, 1e-3f);
            Expect.Near(new Vector3(scale), hero.Owner.Scale);
            // Half of the new health has to leave half a bar, which holds only if the gate changed
            // the full amount along with the current one.
            hero.GetDamage(health / 2);
            Assert.Equal(0.5f, hero.myBar.Owner.Child(0).Child(0).Get<Image>().FillAmount, 1e-3f);
        });
    }

    /// <summary>
    /// Either state lasts about 24 frames. Repeated after 10, a cheer has all 24 to go again, while
    /// an obstacle hit has the remaining 14. One frame of tolerance is allowed.
    /// </summary>
    [Theory]
    [InlineData(Fighter.FighterState.Happy, 24)]
    [InlineData(Fighter.FighterState.Obstacle, 14)]
    public void OnlyACheerStartsAfreshWhenItIsRepeated(Fighter.FighterState state, int framesLeft)
    {
        level.Begin().Player.ChangeState(state);
        Game.Step(10);
        level.Player.ChangeState(state);

        Assert.InRange(Game.StepUntil(() => level.Player.myState == Fighter.FighterState.Move), framesLeft, framesLeft + 1);
    }

    [Fact]
    public void AnObstacleThrowsTheRunBackAndCostsTheEarliestFollower()
    {
        Fighter[] followers = level.Followers(2);
        SceneObject obstacle = level.Trigger(Tags.Obstacle, 10);
        level.Begin().Tap();

        Game.StepUntil(() => level.RunSpeed < 0);
        // The runner is thrown back and comes past this place again, so the obstacle must be gone
        // to count once.
        obstacle.Active = false;
        float hitAt = level.Follower.distanceTravelled;
        Assert.Equal(-7, level.RunSpeed);
        Assert.Equal([followers[1].Owner], level.Manager.CollectedHeros);
        Assert.All([level.Player, .. followers], hero => Assert.Equal("Obstacle", hero.animator.State!.Name));

        Assert.Equal(54, Game.StepUntil(() => !followers[0].Owner.Active));
        Assert.Equal(("Disabled", Vector3.Zero), (followers[0].Owner.Name, followers[0].Owner.LocalScale));
        Assert.Equal(90 - 54, Game.StepUntil(() => level.RunSpeed == 6));
        // The speed climbs from -7 to 6 in 90 frames, which averages -0.5. Over 1.5 s that takes
        // the runner back by 0.75.
        Assert.Equal(hitAt - 0.75f, level.Follower.distanceTravelled, 0.15f);

        level.StartFight();
        Assert.Equal([followers[1], level.Player], FightersData.Allies);
        Assert.False(followers[0].myBar.Owner.Active);
    }

    /// <summary>
    /// A removal takes 0.9 s. A second hit after 0.5 s throws the run back but takes nobody, and
    /// after 0.9 s it takes the next follower. With one follower the list is already empty at the
    /// second hit, so the run is lost and stands still.
    /// </summary>
    [Theory]
    [InlineData(3, 0.5f, 2, -7)]
    [InlineData(3, 0.9f, 1, -7)]
    [InlineData(1, 0.5f, 0, 0)]
    public void ASecondHitDuringARemovalCostsNobodyUnlessNobodyIsLeft(int followers, float pause, int left, float speed)
    {
        level.Followers(followers);
        level.Begin().Tap();
        level.Manager.HitToObstacle();
        Game.Play(pause);
        level.Manager.HitToObstacle();
        Game.Step();

        Assert.Equal(left, level.Manager.CollectedHeros.Count);
        // One frame after the hit the speed has already recovered by 13 / 90, or about 0.144,
        // hence the tolerance.
        Assert.Equal(speed, level.RunSpeed, 0.15f);
        Assert.Equal("Obstacle", level.Player.animator.State!.Name);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AloneAnObstacleLosesOnceAndForAllEvenIfAHeroIsFreedAfterwards(bool energyInFlight)
    {
        // One energy is just enough for the gate marked "1". It is shot off in the area at 8,
        // before the obstacle at 10, and frees the hero after the run is lost.
        level.Manager.energyCount = energyInFlight ? 1 : 0;
        level.ShootArea(level.Gate(25, "1"), z: 8, depth: 1);
        level.Trigger(Tags.Obstacle, 10, depth: 1);
        level.Begin().Tap();
        Game.StepUntil(() => level.RunSpeed == 0);
        float lostAt = level.Follower.distanceTravelled;
        Game.Play(1);
        Assert.Equal(energyInFlight ? 1 : 0, level.Manager.CollectedHeros.Count);

        // Out of the obstacle's side, and in again.
        long contacts = Game.Stage.Contacts.Begun;
        Game.Slide(300, 60);
        Game.Slide(-300, 60);
        Game.Play(15);

        Assert.Equal(contacts + 1, Game.Stage.Contacts.Begun);
        Assert.Equal((lostAt, false), (level.Follower.distanceTravelled, FightersData.StopFight));
        Assert.Equal(["Level 1", "Level Fail1"], Game.Outside.Events.Select(sent => sent.Name));
        Assert.DoesNotContain("Level", level.Stored);
    }
}
