namespace GateDash.Engine;

/// <summary>Moves the running agents: toward their destinations, around each other, and never off the area.</summary>
public sealed class Navigation
{
    // Stopping a little inside the distance keeps a nudge from putting the agent out of range again.
    private const float StopMargin = 0.12f;
    private const float LookAhead = 0.35f;
    private const float PartingRate = 12;

    internal Roster<NavigationAgent> Agents { get; } = new();
    internal NavigationArea? Area { get; set; }

    internal void Update(float frameTime)
    {
        foreach ((_, NavigationAgent agent) in Agents.Entries)
        {
            if (!agent.IsRunning)
                continue;
            Vector3 position = agent.Owner.Position;
            Vector3 step = Walk(agent, position, frameTime) + Overlap(agent, position) * Blend.Clamp01(PartingRate * frameTime);
            if (step != Vector3.Zero)
                agent.Owner.Position = Confine(position, position + step, agent.WorldRadius);
        }
    }

    private Vector3 Walk(NavigationAgent agent, Vector3 position, float frameTime)
    {
        if (agent.Destination is not { } destination)
            return Vector3.Zero;
        Vector3 way = Level(destination - position);
        float remaining = way.Length() - MathF.Max(agent.StoppingDistance - StopMargin, 0);
        if (remaining <= 1e-4f)
            return Vector3.Zero;

        Vector3 heading = Axes.Direction(way);
        var side = new Vector3(heading.Z, 0, -heading.X);
        Vector3 course = heading;
        foreach ((_, NavigationAgent other) in Agents.Entries)
        {
            if (other == agent || !other.IsRunning)
                continue;
            Vector3 offset = Level(other.Owner.Position - position);
            float room = Room(agent, other);
            (float ahead, float aside) = (Vector3.Dot(offset, heading), Vector3.Dot(offset, side));
            bool inTheWay = ahead > 0 && ahead < MathF.Min(room + LookAhead, remaining + room) && MathF.Abs(aside) < room;
            if (inTheWay)
                course += side * (aside > 0 ? -2 : 2) * (1 - MathF.Abs(aside) / room);
        }
        return Slide(agent, position, Axes.Direction(course) * MathF.Min(agent.Speed * frameTime, remaining));
    }

    /// <summary>What is left of a step when it may not lead deeper into any agent that is touched already.</summary>
    private Vector3 Slide(NavigationAgent agent, Vector3 position, Vector3 step)
    {
        foreach ((_, NavigationAgent other) in Agents.Entries)
        {
            Vector3 offset = Level(other.Owner.Position - position);
            if (other == agent || !other.IsRunning || offset.Length() >= Room(agent, other))
                continue;
            Vector3 inward = Axes.Direction(offset);
            step -= inward * MathF.Max(Vector3.Dot(step, inward), 0);
        }
        return step;
    }

    /// <summary>The move that would take the agent out of all the others.</summary>
    private Vector3 Overlap(NavigationAgent agent, Vector3 position)
    {
        Vector3 push = Vector3.Zero;
        foreach ((_, NavigationAgent other) in Agents.Entries)
        {
            if (other == agent || !other.IsRunning)
                continue;
            Vector3 away = Level(position - other.Owner.Position);
            float depth = Room(agent, other) - away.Length();
            if (depth > 1e-3f)
                push += (Axes.Direction(away) is var direction && direction != Vector3.Zero ? direction : Axes.Right) * depth;
        }
        return push;
    }

    private Vector3 Confine(Vector3 from, Vector3 to, float radius)
    {
        if (Area is null)
            return to;
        // An agent that starts outside may walk in; it is not snatched to the rim.
        Vector3 center = Area.Owner.Position;
        float limit = MathF.Max(Area.Radius - radius, Level(from - center).Length());
        Vector3 offset = Level(to - center);
        return offset.Length() <= limit ? to : (center + Axes.Direction(offset) * limit) with { Y = to.Y };
    }

    /// <summary>The distance that two agents keep. However large they grow, each can still reach the other.</summary>
    private static float Room(NavigationAgent one, NavigationAgent other) =>
        MathF.Min(one.WorldRadius + other.WorldRadius, MathF.Min(Reach(one), Reach(other)));

    private static float Reach(NavigationAgent agent) =>
        agent.StoppingDistance > StopMargin ? agent.StoppingDistance - StopMargin : float.PositiveInfinity;

    private static Vector3 Level(Vector3 vector) => vector with { Y = 0 };
}
