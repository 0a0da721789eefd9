namespace GateDash.Content;

/// <summary>Layers plucked tones and bursts of noise into the samples of one clip.</summary>
internal sealed class Synth
{
    private const float Peak = 0.9f;
    private const float OvertoneShare = 0.3f;

    // A layer that began at full strength would click.
    private const float AttackSeconds = 0.004f;

    private float[] samples = [];

    /// <summary>Adds a tone that glides from one pitch to another.</summary>
    public Synth Tone(float start, float length, float fromPitch, float toPitch)
    {
        float phase = 0;
        return Layer(start, length, progress =>
        {
            phase = (phase + MathF.Tau * fromPitch * MathF.Pow(toPitch / fromPitch, progress) / AudioClip.SampleRate) % MathF.Tau;
            return MathF.Sin(phase) + OvertoneShare * MathF.Sin(2 * phase);
        });
    }

    /// <summary>Adds noise that is muffled above the cutoff pitch.</summary>
    public Synth Noise(float start, float length, float cutoff)
    {
        var random = new Random(0);
        float response = 1 - MathF.Exp(-MathF.Tau * cutoff / AudioClip.SampleRate);
        float level = 0;
        return Layer(start, length, _ =>
        {
            level += (2 * random.NextSingle() - 1 - level) * response;
            return level / MathF.Sqrt(response); // Makes up for the loudness that muffling takes.
        });
    }

    /// <summary>The samples, scaled so that every clip has the same peak.</summary>
    public float[] Finish()
    {
        float gain = Peak / samples.Max(MathF.Abs);
        return [.. samples.Select(sample => sample * gain)];
    }

    private Synth Layer(float start, float length, Func<float, float> wave)
    {
        (int first, int count) = ((int)(start * AudioClip.SampleRate), (int)(length * AudioClip.SampleRate));
        Array.Resize(ref samples, Math.Max(samples.Length, first + count));
        for (int i = 0; i < count; i++)
        {
            float progress = (float)i / count;
            float attack = MathF.Min(progress * length / AttackSeconds, 1);
            samples[first + i] += wave(progress) * attack * (1 - progress) * (1 - progress);
        }
        return this;
    }
}
