/*
 * Checks how agents walk, avoid each other and keep to a navigation area. Agents share a radius of
 * 0.25, a speed of 3 and a stopping distance of 1; a test places them, lets the game run and
 * compares positions.
 */
namespace GateDash.Tests;

public sealed class NavigationTests
{
    private const float Radius = 0.25f;

    private readonly Harness game = new();

    /// <summary>
    /// The idle agent stands in the walker's way, so the full 3 units after one second also show
    /// that a disabled agent is no obstacle.
    /// </summary>
    [Fact]
    public void AnAgentWalksAtItsSpeedAndStopsJustInsideItsDistanceUnlessDisabled()
    {
        SceneObject walker = Agent(Vector3.Zero, 10 * Axes.Forward);
        SceneObject idle = Agent(Axes.Forward, 10 * Axes.Forward);
        idle.Get<NavigationAgent>().Enabled = false;

        game.Play(1);
        Expect.Near(3 * Axes.Forward, walker.Position);
        game.Play(5);
        Assert.InRange(10 - walker.Position.Z, 0.8f, 0.99f);
        Assert.Equal(Axes.Forward, idle.Position);
    }

    /// <summary>
    /// The gap is checked after each step and may shrink to 0.375, a little under the two radii of
    /// 0.5. The bounds 5 and 1 are where the stopping distance lets each agent halt.
    /// </summary>
    [Fact]
    public void AgentsPassEachOtherHeadOnWithoutWalkingThrough()
    {
        SceneObject north = Agent(Vector3.Zero, 6 * Axes.Forward), south = Agent(6 * Axes.Forward, Vector3.Zero);

        game.StepUntil(mostSeconds: 4, condition: () =>
        {
            Assert.True(Vector3.Distance(north.Position, south.Position) > 1.5f * Radius);
            return north.Position.Z > 5 && south.Position.Z < 1;
        });
    }

    /// <summary>
    /// Agents with the same centre give no direction in which to push them apart.
    /// </summary>
    [Fact]
    public void AgentsOnOneSpotPart()
    {
        SceneObject[] crowd = [.. Enumerable.Range(0, 4).Select(_ => Agent(Vector3.Zero))];
        game.Play(1);

        Assert.True(Crowds.LeastGap(crowd) > 2 * Radius - 0.02f);
    }

    /// <summary>
    /// The area covers z 5 to 15. The walker starts outside it and is not held there, but once on
    /// it stops a radius short of the edge, at 14.75.
    /// </summary>
    [Fact]
    public void AnAgentWalksOntoTheAreaButNeverOffIt()
    {
        game.Add(new NavigationArea { Radius = 5 }, 10 * Axes.Forward);
        SceneObject walker = Agent(Vector3.Zero, 30 * Axes.Forward);

        game.Play(1);
        Expect.Near(3 * Axes.Forward, walker.Position);
        game.Play(9);
        Expect.Near((15 - Radius) * Axes.Forward, walker.Position);
    }

    private SceneObject Agent(Vector3 position, Vector3? destination = null)
    {
        var agent = new NavigationAgent { Radius = Radius, Speed = 3, StoppingDistance = 1, Destination = destination };
        return game.Add(agent, position).Owner;
    }
}
