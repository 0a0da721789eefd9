/*
 * Flattens the tracks of all clips that its states can play into one list of distinct joint and
 * channel pairs, so that poses of different clips line up slot by slot and can be blended. The
 * constructor works out the slots and each clip's map from track to slot once. Sample writes only
 * to the caller's span, which lets animators share a controller.
 */
namespace GateDash.Engine;

/// <summary>The states that an animator can be in, starting with the first. One controller serves many animators.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimatorState> states;
    private readonly Dictionary<Clip, int[]> slotsOfTracks = [];

    public AnimatorController(params AnimatorState[] states)
    {
        // Throws if two states have the same name.
        this.states = states.ToDictionary(state => state.Name);
        First = states[0];
        Clip[] clips = [.. states.SelectMany(ClipsOf).Distinct()];
        Slots = [.. clips.SelectMany(clip => clip.Tracks).Select(track => (track.Joint, track.Channel)).Distinct()];
        EventMethods = [.. clips.SelectMany(clip => clip.Events).Select(raised => raised.Method).Distinct()];
        foreach (Clip clip in clips)
            slotsOfTracks[clip] = [.. clip.Tracks.Select(track => Array.IndexOf(Slots, (track.Joint, track.Channel)))];
    }

    internal AnimatorState First { get; }

    /// <summary>Every channel that any clip drives. A pose is one value for each.</summary>
    internal (string Joint, Channel Channel)[] Slots { get; }

    internal string[] EventMethods { get; }

    public AnimatorState? FindState(string name) => states.GetValueOrDefault(name);

    internal void Sample(Clip clip, float time, Span<Vector3> pose)
    {
        // Slots without a track in this clip get their neutral value; otherwise a reused array
        // would keep values from an earlier clip.
        for (int slot = 0; slot < pose.Length; slot++)
            pose[slot] = Slots[slot].Channel == Channel.Scale ? Vector3.One : Vector3.Zero;
        int[] slots = slotsOfTracks[clip];
        for (int track = 0; track < slots.Length; track++)
            pose[slots[track]] = clip.Tracks[track].Sample(time);
    }

    private static IEnumerable<Clip> ClipsOf(AnimatorState state) =>
        [state.Clip, state.Gait?.Standing ?? state.Clip, .. state.Variants.Values];
}
