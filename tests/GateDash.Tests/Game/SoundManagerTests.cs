/*
 * Checks that the sound and haptic switches act independently and that one SoundManager at a time
 * is registered as the instance. AddSoundManager builds a manager with five named silent clips,
 * and the harness records what reaches the outside.
 */
namespace GateDash.Tests;

public sealed class SoundManagerTests : IDisposable
{
    private static readonly string[] Names = ["win", "fail", "laser", "bombs", "projectile"];

    private readonly Harness game = new();

    /// <summary>
    /// The switches are static and outlive the test, so they go back to 0 for whatever runs next.
    /// </summary>
    public void Dispose() => Data.Sound = Data.Haptic = 0;

    [Theory]
    [InlineData(0, 0)]
    [InlineData(1, 0)]
    [InlineData(0, 1)]
    public void EachSwitchLetsItsOwnKindThrough(int sound, int haptic)
    {
        (Data.Sound, Data.Haptic) = (sound, haptic);
        AddSoundManager();

        // The last two names match no clip, "Win" because of its capital letter, and must stay
        // silent without disturbing the others.
        foreach (string name in Names.Append("Win").Append("brickClick"))
            SoundManager.instance.GetSound(name);
        SoundManager.instance.Vibrate();

        Assert.Equal(sound == 0 ? [] : Names.Select(name => (name, 0.25f)), game.Outside.Sounds);
        Assert.Equal(haptic, game.Outside.Pulses);
    }

    [Fact]
    public void TheFirstManagerStaysRegisteredForAsLongAsItLives()
    {
        SoundManager first = AddSoundManager();
        AddSoundManager();
        Assert.Same(first, SoundManager.instance);

        // The step lets the destruction take effect. The second manager does not move up: the next
        // one added becomes the instance.
        game.Stage.Destroy(first.Owner);
        game.Step();
        Assert.Same(AddSoundManager(), SoundManager.instance);
    }

    private static AudioClip Silence(string name) => new(name, () => []);

    private SoundManager AddSoundManager() => game.Add(new SoundManager
    {
        audiosource = game.Add(new AudioSource()),
        win = Silence("win"),
        fail = Silence("fail"),
        laser = Silence("laser"),
        bombs = Silence("bombs"),
        projectile = Silence("projectile"),
    });
}
