namespace GateDash.Content;

/// <summary>Circles of ground that are spoken for, seen from above.</summary>
/// <param name="earlier">Plots that count as taken too, and are left as they are.</param>
internal sealed class Plots(Plots? earlier = null)
{
    private readonly List<(Vector2 Center, float Radius)> taken = [];

    public void Take(Vector3 center, float radius) => taken.Add((new Vector2(center.X, center.Z), radius));

    public bool AreFree(Vector3 center, float radius)
    {
        var spot = new Vector2(center.X, center.Z);
        foreach ((Vector2 other, float otherRadius) in taken)
        {
            if (Vector2.DistanceSquared(spot, other) < (radius + otherRadius) * (radius + otherRadius))
                return false;
        }
        return earlier?.AreFree(center, radius) ?? true;
    }

    public bool TryTake(Vector3 center, float radius)
    {
        bool free = AreFree(center, radius);
        if (free)
            Take(center, radius);
        return free;
    }
}
