namespace GateDash.Engine;

/// <summary>Finds which trigger volumes touch, reports one begin and one end for each pair, and casts rays.</summary>
public sealed class Contacts
{
    private readonly Roster<Collider> colliders = new();
    private readonly List<SphereCollider> sensors = [];
    private List<Pair> touching = new(64);
    private List<Pair> touchedBefore = new(64);

    /// <summary>How many contacts have begun since the app started.</summary>
    public long Begun { get; private set; }

    /// <summary>The first volume that a ray enters, however far away.</summary>
    public Collider? CastRay(Vector3 origin, Vector3 direction)
    {
        (Collider? nearest, float nearestDistance) = (null, float.MaxValue);
        direction = Axes.Direction(direction);
        foreach ((_, Collider collider) in colliders.Entries)
        {
            if (collider.IsRunning && collider.Entry(origin, direction) is { } distance && distance < nearestDistance)
                (nearest, nearestDistance) = (collider, distance);
        }
        return nearest;
    }

    internal void Offer(Component component)
    {
        colliders.Offer(component);
        if (component is SphereCollider { Senses: true } sensor)
            sensors.Add(sensor);
    }

    internal void DropDestroyed()
    {
        colliders.DropDestroyed();
        sensors.RemoveAll(static sensor => sensor.IsDestroyed);
    }

    internal void Update()
    {
        (touchedBefore, touching) = (touching, touchedBefore);
        FindPairs();

        // Ends come first, so that stepping from one volume straight into the next ends in the next.
        foreach (Pair pair in touchedBefore)
        {
            if (!touching.Contains(pair))
                Report(pair, begins: false);
        }
        foreach (Pair pair in touching)
        {
            if (!touchedBefore.Contains(pair))
                Report(pair, begins: true);
        }
    }

    private void FindPairs()
    {
        touching.Clear();
        foreach (SphereCollider sensor in sensors)
        {
            if (!sensor.IsRunning)
                continue;

            (Vector3 center, float radius) = (sensor.WorldCenter, sensor.WorldRadius);
            bool passedItself = false;
            foreach ((_, Collider other) in colliders.Entries)
            {
                passedItself |= other == sensor;
                if (!other.IsRunning || other.Owner == sensor.Owner || other.DistanceTo(center) > radius)
                    continue;
                // Two sensors make one pair, which the older of them finds.
                if (passedItself || other is not SphereCollider { Senses: true })
                    touching.Add(new Pair(sensor, sensor.Life, other, other.Life));
            }
        }
    }

    private void Report(Pair pair, bool begins)
    {
        // An earlier handler may have switched either side off.
        if (!pair.IsIntact)
            return;
        if (begins)
            Begun++;
        Tell(pair.Sensor.Owner, pair.Other, begins);
        Tell(pair.Other.Owner, pair.Sensor, begins);
    }

    private static void Tell(SceneObject item, Collider other, bool begins)
    {
        for (int i = 0; i < item.Components.Count && item.IsLive; i++)
        {
            if (item.Components[i] is not IContactListener listener)
                continue;
            if (begins)
                listener.OnContactBegin(other);
            else
                listener.OnContactEnd(other);
        }
    }

    private readonly record struct Pair(Collider Sensor, int SensorLife, Collider Other, int OtherLife)
    {
        public bool IsIntact => Sensor.IsRunning && Sensor.Life == SensorLife && Other.IsRunning && Other.Life == OtherLife;
    }
}
