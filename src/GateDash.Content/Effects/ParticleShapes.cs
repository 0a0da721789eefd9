namespace GateDash.Content;

/// <summary>The white shapes that particles share, each about one unit across.</summary>
public static class ParticleShapes
{
    private static readonly Color Clear = Color.White.WithAlpha(0);

    /// <summary>A soft light.</summary>
    public static Sprite Glow { get; } = SpriteBuilder.Make(sprite =>
        sprite.Radial(Vector2.Zero, 8, (0, Color.White), (0.2f, Color.White.WithAlpha(0.5f)), (0.55f, Clear)));

    /// <summary>A crisp, round speck or puff.</summary>
    public static Sprite Dot { get; } = SpriteBuilder.Make(sprite =>
        sprite.Fill(Color.White, Outlines.Circle(Vector2.Zero, 0.5f, 10)));

    /// <summary>A four-pointed glint.</summary>
    public static Sprite Sparkle { get; } = SpriteBuilder.Make(sprite =>
        sprite.Fill(Color.White, Outlines.Star(4, 0.55f, 0.15f)));

    /// <summary>A thin, soft ring, for shock waves.</summary>
    public static Sprite Halo { get; } = SpriteBuilder.Make(sprite =>
        sprite.Radial(Vector2.Zero, 16, (0.34f, Clear), (0.46f, Color.White), (0.5f, Clear)));

    /// <summary>A shard, a leaf or a scrap of confetti.</summary>
    public static Sprite Chip { get; } = SpriteBuilder.Make(sprite =>
        sprite.Fill(Color.White, Outlines.Points(0, 0.5f, 0.3f, 0.05f, 0, -0.5f, -0.3f, -0.05f)));
}
