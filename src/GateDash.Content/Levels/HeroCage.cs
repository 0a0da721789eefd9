using static GateDash.Content.Place;

namespace GateDash.Content;

/// <summary>A hero gate, with its shoot area on the road before it.</summary>
/// <param name="Candidates">The heroes of which the gate holds one, each with its price in energies.</param>
public sealed record HeroCage(float At, float X, Dictionary<HeroType, int> Candidates) : LayoutItem(At, X)
{
    private const float AreaWidth = 1.3f;
    private const float AreaToGate = 3;

    // A shot takes about one unit of road; the spare unit forgives a late entry.
    private float AreaLength => Candidates.Values.Max() + 1;

    public override (float From, float To) Extent() => (At - AreaToGate - AreaLength, At);

    public override string? Problem() =>
        Candidates.Count == 0 || !Candidates.Keys.All(Layouts.IsHero) ? "needs heroes as candidates"
        : Candidates.Values.Min() < 2 ? "needs prices of at least 2, or its hero would never pulse to size"
        : base.Problem();

    public override void Build(SceneObject level, BezierPath path)
    {
        // The gate lies on its back, because a seated hero is given a quarter turn about the gate's x axis.
        Place place = path.PlaceAt(At, X);
        SceneObject gate = level.AddChild(new SceneObject("Hero gate").MoveTo(place));
        gate.LocalRotation *= Rotations.Euler(-90, 180, 0);
        SceneObject upright = gate.AddChild("Upright");
        upright.Rotation = place.Rotation;

        SceneObject candidates = gate.AddChild("Candidates");
        foreach ((HeroType type, int price) in Candidates)
            candidates.AddChild(HeroFactory.Build(type, HeroRole.Captive)).Name = price.ToText();
        gate.Add(new HeroGate { Hero = candidates, text = CageLooks.Dress(upright) });

        SceneObject burst = level.AddChild("Cage burst", place.Position + 0.7f * Axes.Up);
        gate.Add(new PartingEffect { Emitter = burst.Add(new ParticleEmitter { Effect = RunEffects.CageBurst }) });

        level.AddChild(ShootAreaFor(gate, path));
    }

    private SceneObject ShootAreaFor(SceneObject gate, BezierPath path)
    {
        // On a bend the straight box lies halfway between the arc and its chord.
        float from = Extent().From;
        (Vector3 start, Vector3 end) = (path.PlaceAt(from, X).Position, path.PlaceAt(from + AreaLength, X).Position);
        Vector3 middle = (path.PlaceAt(from + AreaLength / 2, X).Position + (start + end) / 2) / 2;

        var area =
            new SceneObject("Shoot area") { Tag = Tags.ShootArea, Position = middle, Rotation = Rotations.Look(end - start) };
        var size = new Vector3(AreaWidth, 2, Vector3.Distance(start, end));
        area.Add(new BoxCollider { Size = size });
        area.Add(new ShootArea { Gate = gate });
        area.AddMesh("Paint", CageLooks.AreaPaint(size.X, size.Z),
            Origin with { Position = SceneObjectShapes.DecalLift * Axes.Up }, Material.Decal);
        return area;
    }
}
