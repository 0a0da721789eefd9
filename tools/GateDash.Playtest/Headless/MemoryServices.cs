/*
 * Records what the game sends to its services in plain lists and counters, and answers settings
 * from a dictionary. With hands out this one object as five of the six services, so the game
 * writes straight into the collections that a caller reads.
 */
namespace GateDash.Playtest;

/// <summary>The world outside the game, kept in memory so that it can be looked at afterwards.</summary>
public sealed class MemoryServices : ISettings, IAnalytics, IAudio, IHaptics, ILog
{
    public Dictionary<string, int> Settings { get; } = [];
    public List<(ProgressionStatus Status, string Name)> Events { get; } = [];
    public List<(string Clip, float Volume)> Sounds { get; } = [];
    public List<string> InfoLines { get; } = [];
    public List<string> ErrorLines { get; } = [];
    public int AnalyticsStarts { get; private set; }
    public int Pulses { get; private set; }

    public Services With(IAdverts adverts) => new(this, adverts, this, this, this, this);

    /// <summary>Drops everything recorded so far. The settings stay.</summary>
    public void Forget()
    {
        // The lists are emptied in place, so a caller that holds one of them sees it empty too.
        Events.Clear();
        Sounds.Clear();
        InfoLines.Clear();
        ErrorLines.Clear();
    }

    /// <summary>
    /// A missing key gives the fallback without storing it, so Settings shows only what was really
    /// set.
    /// </summary>
    public int GetInt(string key, int fallback) => Settings.GetValueOrDefault(key, fallback);

    public void SetInt(string key, int value) => Settings[key] = value;

    void IAnalytics.Initialize() => AnalyticsStarts++;

    void IAnalytics.SendProgression(ProgressionStatus status, string name) => Events.Add((status, name));

    void IAudio.Play(AudioClip clip, float volume) => Sounds.Add((clip.Name, volume));

    void IHaptics.PulseMedium() => Pulses++;

    void ILog.Info(string line) => InfoLines.Add(line);

    void ILog.Error(string line) => ErrorLines.Add(line);
}
