/*
 * Builds one scene object that holds an audio source and a sound manager, and hands the manager
 * that same source with its clips, so the caller needs no further wiring.
 */
namespace GateDash.Content;

/// <summary>The scene object through which the game's sounds play.</summary>
public static class SoundRig
{
    public static SceneObject Build()
    {
        var rig = new SceneObject("Sounds");
        AudioSource source = rig.Add(new AudioSource());
        rig.Add(new SoundManager
        {
            audiosource = source,
            win = SoundClips.Win,
            fail = SoundClips.Fail,
            bombs = SoundClips.Bombs,
            projectile = SoundClips.Projectile,
            laser = SoundClips.Laser,
        });
        return rig;
    }
}
