/*
 * Plays one-shot clips chosen by name and pulses the haptics, reading the matching switch on each
 * call, so that a change counts from the next request.
 */
namespace GateDash.Game;

/// <summary>Plays sounds by name and gives haptic pulses, while their switches in <see cref="Data"/> are on.</summary>
public sealed class SoundManager : Component
{
    private const float Volume = 0.25f;

    public static SoundManager instance = null!;

    [Wired] public AudioSource audiosource = null!;
    [Wired] public AudioClip win = null!, fail = null!, bombs = null!, projectile = null!, laser = null!;

    public void GetSound(string name)
    {
        if (Data.Sound == 0)
            return;
        audiosource.Volume = Volume;
        // An unknown name gives null, which plays nothing instead of failing.
        AudioClip? clip = name switch
        {
            "win" => win,
            "fail" => fail,
            "laser" => laser,
            "bombs" => bombs,
            "projectile" => projectile,
            _ => null,
        };
        if (clip is not null)
            audiosource.PlayOnce(clip);
    }

    public void Vibrate()
    {
        if (Data.Haptic != 0)
            Stage.Services.Haptics.PulseMedium();
    }

    protected override void OnCreate()
    {
        // A later component takes over only if the current holder has been destroyed; otherwise
        // the first one stays.
        if (instance is null or { IsDestroyed: true })
            instance = this;
    }
}
