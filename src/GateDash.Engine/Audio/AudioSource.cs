namespace GateDash.Engine;

/// <summary>Plays clips at its volume, each over those still sounding.</summary>
public sealed class AudioSource : Component
{
    public float Volume { get; set; } = 1;

    public void PlayOnce(AudioClip clip) => Stage.Services.Audio.Play(clip, Volume);
}
