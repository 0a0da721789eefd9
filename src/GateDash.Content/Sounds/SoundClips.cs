namespace GateDash.Content;

/// <summary>The game's five sounds. Times are in seconds and pitches in hertz.</summary>
internal static class SoundClips
{
    /// <summary>A major chord, climbed note by note.</summary>
    public static AudioClip Win { get; } = new("win", () => new Synth()
        .Tone(start: 0, length: 0.25f, 523, 523)
        .Tone(start: 0.12f, length: 0.25f, 659, 659)
        .Tone(start: 0.24f, length: 0.25f, 784, 784)
        .Tone(start: 0.36f, length: 0.8f, 1047, 1047)
        .Tone(start: 0.36f, length: 0.8f, 659, 659)
        .Finish());

    /// <summary>Three falling notes, of which the last sags.</summary>
    public static AudioClip Fail { get; } = new("fail", () => new Synth()
        .Tone(start: 0, length: 0.3f, 392, 392)
        .Tone(start: 0.22f, length: 0.3f, 330, 330)
        .Tone(start: 0.44f, length: 0.8f, 262, 196)
        .Finish());

    /// <summary>A thump under a rumble.</summary>
    public static AudioClip Bombs { get; } = new("bombs", () => new Synth()
        .Tone(start: 0, length: 0.35f, 130, 40)
        .Noise(start: 0, length: 0.6f, cutoff: 900)
        .Finish());

    /// <summary>A twang and a rush of air.</summary>
    public static AudioClip Projectile { get; } = new("projectile", () => new Synth()
        .Tone(start: 0, length: 0.12f, 320, 760)
        .Noise(start: 0.02f, length: 0.22f, cutoff: 4500)
        .Finish());

    /// <summary>Two diving tones that beat against each other.</summary>
    public static AudioClip Laser { get; } = new("laser", () => new Synth()
        .Tone(start: 0, length: 0.3f, 1800, 300)
        .Tone(start: 0, length: 0.3f, 1860, 320)
        .Finish());
}
