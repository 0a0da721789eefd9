namespace GateDash.Engine;

/// <summary>A glowing beam between two world points, with a white core and two patterns that flow along it.</summary>
public sealed class Line : Component
{
    /// <summary>The pattern of pulses in the beam's width.</summary>
    public const string MainTexture = "_MainTex";

    /// <summary>The pattern of the beam's sideways crackle.</summary>
    public const string NoiseTexture = "_Noise";

    public Vector3 Start { get; set; }
    public Vector3 End { get; set; }
    public float Width { get; set; } = 0.1f;

    /// <summary>How far the beam strays from the straight line.</summary>
    public float Crackle { get; set; }

    public Material Material { get; set; } = Material.Glass;

    /// <summary>Repeats of the main pattern along the beam (x), and its strength across (y).</summary>
    public Vector2 MainScale { get; private set; } = Vector2.One;

    /// <summary>The same for the noise pattern.</summary>
    public Vector2 NoiseScale { get; private set; } = Vector2.One;

    public void SetTextureScale(string texture, Vector2 scale)
    {
        if (texture == MainTexture)
            MainScale = scale;
        else if (texture == NoiseTexture)
            NoiseScale = scale;
        else
            throw new SceneDataException(this, $"has no texture {texture}");
    }
}
