/*
 * Checks that sounds reach the audio device, by having SDL write its output to a file and
 * measuring the peak. SpeakersOn sets the hints before it creates Speakers, since they decide
 * which driver is opened. Playback runs on its own, so the tests poll Loudest until the peak is
 * high enough.
 */
using System.Runtime.InteropServices;
using GateDash.Desktop;
using SDL;
using static SDL.SDL3;

namespace GateDash.Tests;

public sealed class SoundTests : IDisposable
{
    private const string Recording = "recording.raw";

    private readonly TempFolder folder = new();

    public void Dispose()
    {
        // The sound setting and SDL's hints belong to the whole process and would otherwise carry
        // over into other tests.
        Data.Sound = 0;
        SDL_ResetHints();
        folder.Dispose();
    }

    [Theory]
    [InlineData("win")]
    [InlineData("fail")]
    [InlineData("bombs")]
    [InlineData("projectile")]
    [InlineData("laser")]
    public void WithSoundOnEachClipReachesTheDevice(string name)
    {
        using Speakers speakers = SpeakersOn("disk");
        using var stage = new Stage(new MemoryServices().With(new HouseAdverts()) with { Audio = speakers }, [], seed: 0);
        SoundManager sounds = stage.Add(SoundRig.Build()).Get<SoundManager>();
        Data.Sound = 1;

        sounds.GetSound(name);

        Patience.Until(() => Loudest() > 0.1f, "the sound");
    }

    [Fact]
    public void ClipsOverlapEachAtItsOwnVolume()
    {
        // A minute of constant 0.5 keeps both clips sounding while the file is polled. One alone
        // peaks at 0.5, so passing 0.6 proves an overlap, and together they give 0.5 + 0.25 =
        // 0.75.
        var minuteLong = new AudioClip("level", () => [.. Enumerable.Repeat(0.5f, 60 * AudioClip.SampleRate)]);
        using Speakers speakers = SpeakersOn("disk");

        speakers.Play(minuteLong, volume: 1);
        speakers.Play(minuteLong, volume: 0.5f);

        Patience.Until(() => Loudest() > 0.6f, "both clips at once");
        Assert.Equal(0.75f, Loudest(), precision: 2);
    }

    [Fact]
    public void WithoutADeviceNothingIsPlayed()
    {
        using Speakers speakers = SpeakersOn("none-such");

        // The delegate throws if samples are asked for, so the test also proves that none are
        // made.
        speakers.Play(new AudioClip("unheard", () => throw new InvalidOperationException("A silent clip was made.")), volume: 1);
    }

    // SDL's "disk" driver records into a file what a device would play.
    private Speakers SpeakersOn(string driver)
    {
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, driver, SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_OUTPUT_FILE, folder.PathOf(Recording));
        SDL_SetHint(SDL_HINT_AUDIO_FORMAT, "F32");
        return new Speakers();
    }

    /// <summary>
    /// SDL may still be writing, so the file is opened for sharing and a sample cut off at its end
    /// is dropped by the cast. An empty recording counts as 0. The cast relies on the F32 format
    /// set in SpeakersOn.
    /// </summary>
    private float Loudest()
    {
        using var bytes = new MemoryStream();
        using (FileStream file = File.Open(folder.PathOf(Recording), FileMode.Open, FileAccess.Read, FileShare.ReadWrite))
            file.CopyTo(bytes);
        return MemoryMarshal.Cast<byte, float>(bytes.ToArray()).ToArray().DefaultIfEmpty().Max(MathF.Abs);
    }
}
