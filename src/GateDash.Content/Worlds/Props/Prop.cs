/*
 * Holds one drawn mesh with its measurements, and places any number of copies of it in a scene.
 * The constructor draws and measures, then Turning, Bobbing, Shining and Smoking change this same
 * prop and return it for chaining. Most of them queue an action in extras, which AddTo runs on the
 * body of each new copy. They must therefore come before AddTo, as copies already placed gain
 * nothing from a later call.
 */
namespace GateDash.Content;

/// <summary>A piece of scenery that stands on its origin and faces the runner, along -z. Copies share their meshes.</summary>
internal sealed class Prop
{
    private const float AnimatedWithin = 90;
    /// <summary>
    /// Tracks name the object they move by this string, so the child that holds the moving mesh
    /// must bear it too.
    /// </summary>
    private const string Joint = "Joint";

    private readonly List<Action<SceneObject>> extras = [];
    private readonly Mesh shadow;
    /// <summary>
    /// Null for a prop that stands still, which AddTo then places without an animator or an extra
    /// child.
    /// </summary>
    private AnimatorController? sway;

    public Prop(Action<MeshBuilder> draw)
    {
        Mesh = MeshBuilder.Make(draw);
        foreach (MeshVertex vertex in Mesh.Vertices)
        {
            // Distance from the upright axis: a vertex at (3, 0.1, 4) gives 5 to both Reach and
            // Foot, but at a height of 0.5 only to Reach.
            float spread = (vertex.Position with { Y = 0 }).Length();
            (Reach, Height) = (MathF.Max(Reach, spread), MathF.Max(Height, vertex.Position.Y));
            Foot = vertex.Position.Y < 0.2f ? MathF.Max(Foot, spread) : Foot;
        }
        Color shade = Color.Hex(0x1A1440);
        // Reach 2 and Foot 0.4 give a radius of 1.6. It is fixed here, so parts added by Turning
        // do not widen it.
        shadow = new MeshBuilder().Disc(Place.At(0, SceneObjectShapes.DecalLift, 0), 7,
            (0, shade.WithAlpha(0.5f)), (0.7f * Reach + 0.5f * Foot, shade.WithAlpha(0))).Build();
    }

    public Mesh Mesh { get; }
    public float Height { get; }

    /// <summary>The radius of all of it, seen from above.</summary>
    public float Reach { get; private set; }

    /// <summary>The radius of what touches the ground.</summary>
    public float Foot { get; }

    /// <summary>Adds a part that turns about its own z axis, once in that many seconds.</summary>
    public Prop Turning(Place place, float seconds, Action<MeshBuilder> draw)
    {
        Mesh part = MeshBuilder.Make(draw);
        // Linear keys keep the speed even, and 0 and 360 degrees are the same pose, so the loop
        // shows no jump.
        AnimatorController turn = Loop(seconds,
            new Track(Joint, Channel.Rotation, [new(0, default), new(seconds, new(0, 0, 360))], Linear: true));
        // Spinning about z sweeps the part's radius sideways but leaves its depth: radius 2 at z =
        // -0.5 reaches about 2.06.
        Reach = MathF.Max(Reach, new Vector2(MathF.Abs(place.Position.X) + part.Radius, place.Position.Z).Length());
        // The axle keeps the place while the joint inside it turns, so the animation leaves the
        // placement alone.
        extras.Add(body => Animate(body.AddChild("Axle").MoveTo(place), turn).AddMesh(Joint, part));
        return this;
    }

    /// <summary>Makes the whole of it rock, and rise and sink by that much.</summary>
    public Prop Bobbing(float rise)
    {
        const float Seconds = 4;
        // Both swings end where they began, so the loop is seamless. A second call replaces the
        // first.
        sway = Loop(Seconds,
            Swing(Channel.Position, default, rise * Axes.Up), Swing(Channel.Rotation, new(0, 0, -3), new(0, 0, 3)));
        return this;

        static Track Swing(Channel channel, Vector3 from, Vector3 to) =>
            new(Joint, channel, [new(0, from), new(Seconds / 2, to), new(Seconds, from)]);
    }

    /// <summary>Adds a soft light around a lamp or a flame.</summary>
    public Prop Shining(Vector3 at, float radius, uint rgb)
    {
        Color color = Color.Hex(rgb);
        Mesh halo = new MeshBuilder()
            .Disc(Place.At(at).Turned(-70, 0, 0), 10, (0, color.WithAlpha(0.7f)), (radius, color.WithAlpha(0))).Build();
        Material light = Material.Glass with { Additive = 0.7f };
        // As a layer of the body's own renderer, the halo follows any bobbing.
        extras.Add(body => body.Get<MeshRenderer>().Layers.Add((halo, light)));
        return this;
    }

    public Prop Smoking(Vector3 at, float size, uint rgb)
    {
        var puffs = new ParticleLayer(ParticleShapes.Dot)
        {
            Rate = 2,
            Life = (2.6f, 3),
            Speed = (0, 0.15f * size),
            Drift = new Vector3(0.25f, 0.8f, 0) * size,
            Size = (0.5f * size, 1.4f * size),
            Color = (Color.Hex(rgb).WithAlpha(0.85f), Color.Hex(rgb).WithAlpha(0)),
            FadeIn = 0.1f,
            Additive = 0,
        };
        // Built once and shared, while each copy gets an emitter of its own.
        var smoke = new ParticleEffect(1, puffs) { Loops = true };
        extras.Add(body => body.AddChild("Smoke", at).Add(new ParticleEmitter { Effect = smoke, PlaysByItself = true }));
        return this;
    }

    public SceneObject AddTo(SceneObject parent, Place place, bool shadowed = false)
    {
        SceneObject item = sway is null
            ? parent.AddMesh("Prop", Mesh, place)
            : Animate(parent.AddChild("Prop").MoveTo(place), sway);
        // A swaying copy is a placed parent with the animated body inside. Extras go on the body
        // to move with it, but the caller receives the parent.
        SceneObject body = sway is null ? item : item.AddMesh(Joint, Mesh);
        if (shadowed)
            body.Get<MeshRenderer>().Layers.Add((shadow, Material.Decal));
        foreach (Action<SceneObject> addExtra in extras)
            addExtra(body);
        return item;
    }

    private static AnimatorController Loop(float seconds, params Track[] tracks) =>
        new(new AnimatorState("Loop", new Clip(seconds, loops: true, tracks)));

    private static SceneObject Animate(SceneObject item, AnimatorController controller) =>
        item.Add(new Animator { Controller = controller, PoseRange = AnimatedWithin }).Owner;
}
