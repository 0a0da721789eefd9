namespace GateDash.Content;

/// <summary>Keeps an emitter ahead of the camera, so that a few particles seem to fill the whole world.</summary>
internal sealed class Weather : Component, IAfterFrameStep
{
    private const float Lead = 17;
    private const float Height = 2;

    /// <param name="flurry">The look and motion of the particles. Where and how often they are born is settled here.</param>
    public static SceneObject Of(ParticleLayer flurry)
    {
        ParticleLayer layer = flurry with
        {
            Burst = (int)flurry.Rate,
            Life = (2.5f, 4),
            Spread = new Vector3(10, 3.5f, 12),
            FadeIn = 0.2f,
            SizeJitter = 0.4f,
        };
        var item = new SceneObject("Weather");
        item.Add(new Weather());
        item.Add(new ParticleEmitter { Effect = new ParticleEffect(1, layer) { Loops = true }, PlaysByItself = true });
        return item;
    }

    public void OnAfterFrame()
    {
        if (Stage.MainCamera?.Owner is { } camera)
            Owner.Position = (camera.Position + Lead * camera.Forward) with { Y = Height };
    }
}
