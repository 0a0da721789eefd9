namespace GateDash.Content;

/// <summary>A row of pickups, one for each unit of road, that sweeps from <c>X</c> to <c>ToX</c> if that is given.</summary>
public abstract record PickupRow(float At, float X, int Count, float? ToX) : LayoutItem(At, X)
{
    private const float Spacing = 1;
    private const float Reach = 0.35f;

    // The wave runs up the road several times faster than the runner can.
    private const float RoadPerWave = 4.5f;

    public override (float From, float To) Extent() => (At, At + (Count - 1) * Spacing);

    public override string? Problem() =>
        Count < 1 ? "needs a count of at least 1"
        : MathF.Max(MathF.Abs(X), MathF.Abs(ToX ?? 0)) > Course.SteeringLimit ? "lies beyond where the hero can be steered"
        : null;

    public override void Build(SceneObject level, BezierPath path)
    {
        for (int i = 0; i < Count; i++)
        {
            float distance = At + i * Spacing;
            Place place = path.PlaceAt(distance, float.Lerp(X, ToX ?? X, i / MathF.Max(Count - 1, 1)));
            int wave = Math.Min((int)((distance - Layouts.ClearStart) / RoadPerWave), GameManager.LastWave);
            level.AddChild(Pickup(wave, twist: i * 25)
                .MoveTo(place with { Position = place.Position + PickupLooks.Height * Axes.Up }));
        }
    }

    /// <param name="twist">Degrees by which the pickup is turned ahead, so that a row ripples instead of marching.</param>
    protected abstract SceneObject Pickup(int wave, float twist);

    /// <summary>The object with the tag, the trigger and the animator. One that is in a wave waits for it, hidden.</summary>
    protected static SceneObject Trigger(string tag, int? wave, Mesh mesh, float twist)
    {
        var trigger = new SceneObject(wave?.ToText() ?? tag) { Tag = tag };
        trigger.Add(new SphereCollider { Radius = Reach });
        PickupLooks.Dress(trigger, mesh, twist, waits: wave is not null);
        return trigger;
    }
}

/// <summary>Diamonds, which count toward the stored total.</summary>
public sealed record DiamondRow(float At, float X, int Count, float? ToX = null) : PickupRow(At, X, Count, ToX)
{
    protected override SceneObject Pickup(int wave, float twist)
    {
        var diamond = new SceneObject("Diamond");
        diamond.AddChild(Trigger(Tags.Dimond, wave, PickupLooks.Diamond, twist));
        return diamond;
    }
}

/// <summary>Energy to shoot at hero gates.</summary>
public sealed record EnergyRow(float At, float X, int Count, float? ToX = null) : PickupRow(At, X, Count, ToX)
{
    protected override SceneObject Pickup(int wave, float twist) => Trigger(Tags.Energy, wave, PickupLooks.Bolt, twist);
}

/// <summary>The pickups that fill the bar.</summary>
public sealed record HeartRow(float At, float X, int Count, float? ToX = null) : PickupRow(At, X, Count, ToX)
{
    protected override SceneObject Pickup(int wave, float twist) => Trigger(Tags.EnergyAmount, null, PickupLooks.Heart, twist);
}
