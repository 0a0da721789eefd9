namespace GateDash.Content;

/// <summary>The look of a level: its air, road, arena and scenery. No mesh is made before it is asked for.</summary>
public abstract class World
{
    /// <summary>The same in every world, and lower than the last enemy falls.</summary>
    public const float SeaLevel = -7;

    private const float BalconyRadius = 2;

    private static readonly World[] All =
    [
        new Meadow(), new CoralShore(), new AutumnWood(), new DesertCanyon(),
        new FrostPeaks(), new MushroomMarsh(), new LavaForge(), new StarCitadel(),
    ];

    /// <summary>The colour of the horizon, as "#RRGGBB".</summary>
    public string Fog => $"#{Horizon:X6}";

    public Atmosphere Atmosphere => field ??= Air with
    {
        // More ahead than overhead, since what matters most is what faces the camera.
        ToSun = Vector3.Normalize(new Vector3(-0.45f, 0.71f, -0.58f)),
        FogStart = 30,
        FogEnd = 100,
        SeaLevel = SeaLevel,
        Skyline = SkylineBuilder.Make(Color.Hex(Horizon), DrawSkyline),
    };

    private protected abstract uint Horizon { get; }

    /// <summary>The world's own light, sky and sea.</summary>
    private protected abstract Atmosphere Air { get; }

    private protected abstract ParticleLayer Flurry { get; }

    private Causeway Causeway => field ??= new Causeway(MakeRoad(), Scenery.Terrain);
    private Scenery Scenery => field ??= MakeScenery();

    public static World Of(WorldKind kind) => All[(int)kind];

    /// <summary>Everything around a path that is only looks, outside the stage. The same path gives the same scene.</summary>
    /// <param name="balconies">The middles of the level's own platforms beside the road, for which room is left.</param>
    public SceneObject Build(BezierPath path, params Vector3[] balconies)
    {
        var reserved = new Plots();
        foreach (Vector3 balcony in balconies)
            reserved.Take(balcony, BalconyRadius);

        var root = new SceneObject(GetType().Name);
        root.AddChild(Causeway.Along(path, reserved));
        root.AddChild(Landscape.Around(path, reserved, Scenery, seed: (int)Horizon));
        root.AddChild(Weather.Of(Flurry));
        return root;
    }

    private protected abstract void DrawSkyline(SkylineBuilder sky);

    private protected abstract RoadStyle MakeRoad();

    private protected abstract Scenery MakeScenery();
}
