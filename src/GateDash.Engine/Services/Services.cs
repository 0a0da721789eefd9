namespace GateDash.Engine;

/// <summary>Everything outside the game that it talks to. The host supplies them.</summary>
public sealed record Services(
    ISettings Settings, IAdverts Adverts, IAnalytics Analytics, IAudio Audio, IHaptics Haptics, ILog Log);

/// <summary>Integers by key that outlive the app. When they reach the disk is the host's affair.</summary>
public interface ISettings
{
    int GetInt(string key, int fallback);

    void SetInt(string key, int value);
}

/// <summary>What a progression event says about a level.</summary>
public enum ProgressionStatus { Start = 1, Complete = 2, Fail = 3 }

/// <summary>Takes note of the player's progress.</summary>
public interface IAnalytics
{
    void Initialize();

    void SendProgression(ProgressionStatus status, string name);
}

/// <summary>Plays sounds over whatever is playing already.</summary>
public interface IAudio
{
    void Play(AudioClip clip, float volume);
}

/// <summary>Shakes the device, where it can be shaken.</summary>
public interface IHaptics
{
    void PulseMedium();
}

/// <summary>Takes lines of text for developers.</summary>
public interface ILog
{
    void Info(string line);

    void Error(string line);
}
