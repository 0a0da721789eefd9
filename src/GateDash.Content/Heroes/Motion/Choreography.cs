namespace GateDash.Content;

/// <summary>How lively the loose parts are in a clip: tails, capes, wings and crests.</summary>
/// <param name="Waves">How often they swing to and fro in the clip.</param>
/// <param name="Wind">From 0, hanging, to 1, streaming out behind.</param>
internal readonly record struct Flutter(int Waves, float Strength, float Wind = 0);

/// <summary>Turns stances into the tracks of a clip.</summary>
internal static class Choreography
{
    private const int KeysInWave = 12;

    /// <summary>A sine wave with a period of 1.</summary>
    public static float Wave(float phase) => float.SinPi(2 * phase);

    /// <summary>Eases from each stance to the next.</summary>
    public static Track[] Through(Flutter flutter, params (float Time, Stance Stance)[] keys) =>
        Tracks(keys, flutter, linear: false);

    /// <summary>Follows a function of the phase, which runs from 0 to 1.</summary>
    public static Track[] Following(float length, int steps, Flutter flutter, Func<float, Stance> stanceAt)
    {
        var keys = new (float, Stance)[steps + 1];
        for (int i = 0; i <= steps; i++)
            keys[i] = (length * i / steps, stanceAt((float)i / steps));
        return Tracks(keys, flutter, linear: true);
    }

    private static Track[] Tracks((float Time, Stance Stance)[] keys, Flutter flutter, bool linear) =>
    [
        .. Stance.Channels.Select(driven => new Track(
            driven.Joint, driven.Channel, Array.ConvertAll(keys, key => new Key(key.Time, driven.Value(key.Stance))), linear)),
        Showing(Joints.Eyes, keys, mood => mood == Mood.Cheerful),
        Showing(Joints.Lids, keys, mood => mood != Mood.Cheerful),
        Showing(Joints.Grin, keys, mood => mood != Mood.Hurt),
        Showing(Joints.Pout, keys, mood => mood == Mood.Hurt),
        .. LooseParts(keys[^1].Time, flutter),
    ];

    // The parts of a face swap at a stroke, halfway between two stances.
    private static Track Showing(string joint, (float Time, Stance Stance)[] keys, Func<Mood, bool> shows)
    {
        List<Key> swaps = [new(0, Scale(0))];
        for (int i = 1; i < keys.Length; i++)
        {
            float halfway = (keys[i - 1].Time + keys[i].Time) / 2;
            if (Scale(i) != Scale(i - 1))
                swaps.AddRange(new Key(halfway, Scale(i - 1)), new Key(halfway, Scale(i)));
        }
        return new Track(joint, Channel.Scale, [.. swaps]);

        Vector3 Scale(int key) => shows(keys[key].Stance.Mood) ? Vector3.One : Figure.SunkIntoHead;
    }

    // Each tip lags behind its root, which sends a wave down the tail or the cape.
    private static Track[] LooseParts(float length, Flutter flutter)
    {
        (int waves, float strength, float wind) = flutter;
        return
        [
            Swing(Joints.Tail, phase => new(6 * Wave(2 * phase), 20 * Wave(phase), 10 * Wave(phase))),
            Swing(Joints.TailTip, phase => new(10 * Wave(2 * phase - 0.2f), 14 * Wave(phase - 0.2f), 26 * Wave(phase - 0.2f))),
            Swing(Joints.Cape, phase => new(9 * Wave(2 * phase + 0.3f), 0, 9 * Wave(phase + 0.4f)), lift: 30 * wind),
            Swing(Joints.CapeTip, phase => new(30 * Wave(2 * phase), 0, 22 * Wave(phase + 0.15f)), lift: 12 * wind),
            Swing(Joints.Crest, phase => new(5 * Wave(2 * phase - 0.15f), 0, 6 * Wave(phase - 0.1f)), lift: -4 * wind),
            Swing(Joints.LeftWing, phase => new(0, -24 * Wave(3 * phase), 0)),
            Swing(Joints.RightWing, phase => new(0, 24 * Wave(3 * phase), 0)),
        ];

        Track Swing(string joint, Func<float, Vector3> swing, float lift = 0)
        {
            var keys = new Key[waves * KeysInWave + 1];
            for (int i = 0; i < keys.Length; i++)
                keys[i] = new Key(length * i / (keys.Length - 1), strength * swing((float)i / KeysInWave) + lift * Axes.Right);
            return new Track(joint, Channel.Rotation, keys, Linear: true);
        }
    }
}
