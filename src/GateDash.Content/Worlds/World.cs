namespace GateDash.Content;

/// <summary>The look of a level: its air, road, arena and scenery. No mesh is made before it is asked for.</summary>
public abstract class World
{
    /// <summary>The same in every world, and lower than the last enemy falls.</summary>
    public const float SeaLevel = -7;

    private static readonly World[] All =
    [
        new Meadow(), new CoralShore(), new AutumnWood(), new DesertCanyon(),
        new FrostPeaks(), new MushroomMarsh(), new LavaForge(), new StarCitadel(),
    ];

    /// <summary>The colour of the horizon, as "#RRGGBB".</summary>
    public string Fog => $"#{Horizon:X6}";

    public Atmosphere Atmosphere => field ??= Air with
    {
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
    public SceneObject Build(BezierPath path)
    {
        var root = new SceneObject(GetType().Name);
        root.AddChild(Causeway.Along(path));
        root.AddChild(Landscape.Around(path, Scenery, seed: (int)Horizon));
        root.AddChild(Weather.Of(Flurry));
        return root;
    }

    private protected abstract void DrawSkyline(SkylineBuilder sky);

    private protected abstract RoadStyle MakeRoad();

    private protected abstract Scenery MakeScenery();
}
