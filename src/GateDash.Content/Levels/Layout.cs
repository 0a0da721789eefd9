using System.Text.Json.Serialization;

namespace GateDash.Content;

/// <summary>One of the eight levels, as a designer writes it in its tuning file.</summary>
/// <param name="Bends">The points, each [x, z], through which the path winds between its two straights.</param>
public sealed record Layout(WorldKind World, float[][] Bends, Opposition Enemies, LayoutItem[] Items)
{
    [JsonIgnore]
    public BezierPath Path => field ??= Course.PathThrough(Bends.Select(bend => new Vector2(bend[0], bend[1])));
}

/// <summary>Who waits in the arena: so many drawn from the candidates, with their health and damage times the strength.</summary>
public sealed record Opposition(int Count, float Strength, HeroType[] Candidates);

/// <summary>Something on the road, <c>At</c> a distance along the path and <c>X</c> to the right of its middle.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(DiamondRow), "diamonds")]
[JsonDerivedType(typeof(EnergyRow), "energy")]
[JsonDerivedType(typeof(HeartRow), "hearts")]
[JsonDerivedType(typeof(HeroCage), "heroGate")]
[JsonDerivedType(typeof(UpgradeGate), "upgrade")]
[JsonDerivedType(typeof(DowngradeGate), "downgrade")]
[JsonDerivedType(typeof(Barrier), "barrier")]
[JsonDerivedType(typeof(Spinner), "spinner")]
[JsonDerivedType(typeof(BrickYard), "brickYard")]
public abstract record LayoutItem(float At, float X)
{
    /// <summary>Where along the path the item begins and ends.</summary>
    public virtual (float From, float To) Extent() => (At, At);

    /// <summary>What is wrong with the item's own values, if anything.</summary>
    public virtual string? Problem() => MathF.Abs(X) > Course.HalfWidth ? "lies beside the road" : null;

    public abstract void Build(SceneObject level, BezierPath path);
}
