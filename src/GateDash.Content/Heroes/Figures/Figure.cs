namespace GateDash.Content;

/// <summary>
/// The parts of a jointed toy figure, one unit tall and facing along z. The body is drawn up from the floor; head, face and
/// crest around the middle of the head; every other part around its own joint. Of a pair, only the right one is drawn.
/// </summary>
internal sealed class Figure
{
    /// <summary>Brings a figure to its size under a hero's root.</summary>
    private const float ModelScale = 0.75f;

    // The cameras look down, so faces look up a little.
    private const float ChinUp = 7;

    // Heroes shine a little by themselves, so that they stand out in the darker worlds too.
    private const float LeastGlow = 0.24f;

    private readonly List<(string Joint, Vector3 Position)> muzzles = [];
    private readonly Dictionary<(MeshBuilder Part, float Side), Mesh> meshes = [];

    /// <summary>Where the hand is, seen from the shoulder.</summary>
    public static Vector3 Hand => new(0.1f, -0.165f, 0.035f);

    /// <summary>The scale that hides what is painted on the face.</summary>
    public static Vector3 SunkIntoHead => new(0.9f, 0.95f, 0.75f);

    public MeshBuilder Body { get; } = new();
    public MeshBuilder Head { get; } = new();
    public MeshBuilder Eyes { get; } = new();
    public MeshBuilder Grin { get; } = new();

    /// <summary>Shown in place of the eyes while they are shut.</summary>
    public MeshBuilder Lids { get; } = new();

    /// <summary>Shown in place of the grin while the hero is hurt.</summary>
    public MeshBuilder Pout { get; } = new();

    /// <summary>What wobbles on top of the head: ears, a flame, the bells of a cap.</summary>
    public MeshBuilder Crest { get; } = new();

    public MeshBuilder Arm { get; } = new();
    public MeshBuilder Leg { get; } = new();
    public MeshBuilder Wing { get; } = new();
    public MeshBuilder Tail { get; } = new();
    public MeshBuilder TailTip { get; } = new();
    public MeshBuilder Cape { get; } = new();
    public MeshBuilder CapeTip { get; } = new();
    public MeshBuilder LeftItem { get; } = new();
    public MeshBuilder RightItem { get; } = new();

    /// <summary>What the right hand holds until an attack sends it off.</summary>
    public MeshBuilder Ammo { get; } = new();

    public float Hover { get; set; }
    public float HeadHeight { get; set; } = 0.72f;

    public Vector3 Hip { get; set; } = new(0.09f, 0.2f, 0);
    public Vector3 Shoulder { get; set; } = new(0.135f, 0.435f, 0);
    public Vector3 TailRoot { get; set; } = new(0, 0.24f, -0.13f);
    public Vector3 CapeRoot { get; set; } = new(0, 0.49f, -0.14f);

    /// <summary>Where the tip joins on, seen from the root.</summary>
    public Vector3 TailBend { get; set; }

    /// <inheritdoc cref="TailBend"/>
    public Vector3 CapeBend { get; set; }

    /// <summary>Marks a point, seen from a joint, at which attacks start.</summary>
    public void Muzzle(string joint, float x = 0, float y = 0, float z = 0) => muzzles.Add((joint, new Vector3(x, y, z)));

    /// <summary>A new set of joints that shows the figure at rest.</summary>
    public SceneObject Assemble()
    {
        var model = new SceneObject("Model") { LocalScale = new Vector3(ModelScale) };
        SceneObject whole = model.AddChild(Joints.Whole, Hover * Axes.Up);
        Vector3 waist = Hip.Y * Axes.Up;
        SceneObject body = Joint(whole, Joints.Body, waist, Body, pivot: waist);

        Vector3 neck = -0.2f * Axes.Up;
        SceneObject head = Joint(body, Joints.Head, HeadHeight * Axes.Up + neck - waist, Head, pivot: neck);
        head.LocalRotation = Rotations.Euler(-ChinUp, 0, 0);
        Part(head, Joints.Eyes, -neck, Eyes);
        Part(head, Joints.Lids, -neck, Lids)?.LocalScale = SunkIntoHead;
        Part(head, Joints.Grin, -neck, Grin);
        Part(head, Joints.Pout, -neck, Pout)?.LocalScale = SunkIntoHead;
        Part(head, Joints.Crest, -2 * neck, Crest, pivot: -neck);

        Part(Part(body, Joints.Tail, TailRoot - waist, Tail), Joints.TailTip, TailBend, TailTip);
        Part(Part(body, Joints.Cape, CapeRoot - waist, Cape), Joints.CapeTip, CapeBend, CapeTip);
        AddSide(-1, Joints.LeftLeg, Joints.LeftWing, Joints.LeftArm, Joints.LeftHand, LeftItem);
        SceneObject rightHand = AddSide(1, Joints.RightLeg, Joints.RightWing, Joints.RightArm, Joints.RightHand, RightItem);
        Part(rightHand, Joints.Ammo, default, Ammo);
        return model;

        SceneObject AddSide(float side, string leg, string wing, string arm, string hand, MeshBuilder item)
        {
            var mirror = new Vector3(side, 1, 1);
            Part(whole, leg, Hip * mirror, Leg, side: side);
            Part(body, wing, CapeRoot - waist, Wing, side: side);
            SceneObject grip = Joint(body, arm, Shoulder * mirror - waist, Arm, side: side).AddChild(hand, Hand * mirror);
            Part(grip, Joints.Item, default, item);
            return grip;
        }
    }

    public SceneObject[] AddMuzzles(SceneObject model) =>
        [.. muzzles.Select(muzzle => model.FindDescendant(muzzle.Joint)!.AddChild("Muzzle", muzzle.Position))];

    /// <summary>A joint that is left out where nothing was drawn on it.</summary>
    private SceneObject? Part(
        SceneObject? parent, string name, Vector3 at, MeshBuilder part, Vector3 pivot = default, float side = 1) =>
        parent is null || MeshOf(part, pivot, side).Indices.Length == 0 ? null : Joint(parent, name, at, part, pivot, side);

    private SceneObject Joint(
        SceneObject parent, string name, Vector3 at, MeshBuilder part, Vector3 pivot = default, float side = 1) =>
        parent.AddMesh(name, MeshOf(part, pivot, side), Place.At(at));

    private Mesh MeshOf(MeshBuilder part, Vector3 pivot, float side)
    {
        if (meshes.TryGetValue((part, side), out Mesh? known))
            return known;
        Mesh mesh = part.Build();
        if (pivot != default || side < 0)
            mesh = new MeshBuilder().Add(mesh, Place.At(-pivot).Scaled(side, 1, 1)).Build();
        foreach (ref MeshVertex vertex in mesh.Vertices.AsSpan())
            vertex = vertex with { Glow = float.Lerp(LeastGlow, 1, vertex.Glow) };
        return meshes[(part, side)] = mesh;
    }
}
