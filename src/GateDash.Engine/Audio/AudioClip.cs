namespace GateDash.Engine;

/// <summary>A mono sound, whose samples (from -1 to 1) are made when it is first played.</summary>
public sealed class AudioClip(string name, Func<float[]> synthesise)
{
    public const int SampleRate = 44100;

    private readonly Lazy<float[]> samples = new(synthesise);

    public string Name { get; } = name;
    public float[] Samples => samples.Value;
}
