namespace GateDash.Content;

/// <summary>What shows a fighter's side: its health bar and the ring at its feet, green for allies and red for enemies.</summary>
internal static class TeamColors
{
    private static readonly Color Ally = Color.Hex(0x4BEB4B);
    private static readonly Color Enemy = Color.Hex(0xFF3B47);

    private static readonly Sprite[] Frames = [Frame(0x1C1838), Frame(0xFFC933)];

    private static readonly Sprite Fill = SpriteBuilder.Make(sprite =>
        sprite.Fill(Paint.Gradient(0xC4C4C4, 0xFFFFFF), Outlines.RoundedBox(Vector2.Zero, new(0.42f, 0.064f), 0.03f, 2)));

    private static readonly Mesh Ring = MeshBuilder.Make(mesh => mesh.Disc(Place.Origin, 18,
        (0.26f, Color.White.WithAlpha(0)), (0.305f, Color.White.WithAlpha(0.9f)), (0.335f, Color.White.WithAlpha(0.9f))));

    /// <summary>Adds the bar, hidden until the fight.</summary>
    public static HealthBar AddHealthBar(SceneObject hero, bool isEnemy)
    {
        SceneObject bar = hero.AddChild("HealthBar", new Vector3(0, 0.98f, 0));
        bar.Active = false;
        foreach (Sprite frame in Frames)
        {
            SceneObject level = bar.AddChild("Level");
            level.Active = frame == Frames[0];
            level.Add(new Image { Sprite = frame });

            // Nearer than its frame, since images in the world are drawn from far to near.
            level.AddChild("Fill", new Vector3(0, 0, -0.004f)).Add(new Image { Sprite = Fill, Color = isEnemy ? Enemy : Ally });
        }
        return bar.Add(new HealthBar());
    }

    /// <summary>Adds the shadow and the ring, on a joint of their own so that a fall can take them away.</summary>
    public static void AddMarker(SceneObject model, bool isEnemy)
    {
        SceneObject marker = model.AddChild(Joints.Marker);
        marker.AddShadow(0.38f);
        Material paint = Material.Decal with { Color = isEnemy ? Enemy : Ally };
        marker.AddMesh("Ring", Ring, Place.At(0, 2 * SceneObjectShapes.DecalLift, 0), paint);
    }

    private static Sprite Frame(uint rim) => SpriteBuilder.Make(sprite => sprite
        .Fill(rim, Outlines.RoundedBox(Vector2.Zero, new(0.452f, 0.096f), 0.045f, 3))
        .Fill(0x3A3560, Outlines.RoundedBox(Vector2.Zero, new(0.42f, 0.064f), 0.03f, 2)));
}
