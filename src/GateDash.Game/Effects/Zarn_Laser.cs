namespace GateDash.Game;

/// <summary>A beam: the line on this object, the particle effects under it, and a hit effect at its end.</summary>
public sealed class Zarn_Laser : Component
{
    [Wired] public SceneObject HitEffect = null!;

    /// <summary>Repeats of each texture per unit of the beam's length.</summary>
    public float MainTextureLength = 1, NoiseTextureLength = 1;

    private Line? Laser;

    /// <summary>The texture scales for the next start: x and y for the main texture, z and w for the noise.</summary>
    private Vector4 Length = Vector4.One;

    private List<ParticleEmitter> Effects = [];
    private List<ParticleEmitter> Hit = [];

    /// <summary>Set by <see cref="DisablePrepare"/>.</summary>
    public bool UpdateSaver { get; private set; }

    private Line FoundLaser => Laser ?? throw new SceneDataException(this, "was used before it had started");

    /// <summary>Draws the beam, or aims it anew.</summary>
    public void StartLaser(Vector3 startPos, Vector3 endPos)
    {
        Line line = FoundLaser;
        line.SetTextureScale(Line.MainTexture, new Vector2(Length.X, Length.Y));
        line.SetTextureScale(Line.NoiseTexture, new Vector2(Length.Z, Length.W));
        (line.Start, line.Enabled, line.End) = (startPos, true, endPos);
        (HitEffect.Position, HitEffect.Rotation) = (endPos, Quaternion.Identity);
        foreach (ParticleEmitter effect in Effects)
        {
            if (!effect.IsPlaying)
                effect.Play();
        }

        float distance = Vector3.Distance(startPos, endPos);
        Length.X = distance * MainTextureLength;
        Length.Z = distance * NoiseTextureLength;
    }

    public void StopLaser()
    {
        FoundLaser.Enabled = false;
        StopAll(Hit);
    }

    /// <summary>Hides the beam and stops all its effects. Safe before the start.</summary>
    public void DisablePrepare()
    {
        Laser?.Enabled = false;
        UpdateSaver = true;
        StopAll(Effects);
    }

    protected override void OnStart()
    {
        Laser = Owner.Get<Line>();
        Effects = Owner.FindAllLive<ParticleEmitter>();
        Hit = HitEffect.FindAllLive<ParticleEmitter>();
        StopAll(Hit);
    }

    private static void StopAll(List<ParticleEmitter> effects)
    {
        foreach (ParticleEmitter effect in effects)
            effect.Stop();
    }
}
