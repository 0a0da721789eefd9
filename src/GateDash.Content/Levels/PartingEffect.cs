namespace GateDash.Content;

/// <summary>Plays an effect elsewhere when its own object is switched off, so that the object does not just blink out.</summary>
public sealed class PartingEffect : Component
{
    [Wired] public ParticleEmitter Emitter = null!;

    protected override void OnDeactivate() => Emitter.Play();
}
