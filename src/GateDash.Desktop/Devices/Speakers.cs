using SDL;
using static SDL.SDL3;

namespace GateDash.Desktop;

/// <summary>Plays clips on the default audio device, which it opens for the first of them. Without one it is silent.</summary>
public sealed unsafe class Speakers : IAudio, IDisposable
{
    private const int Voices = 16;

    // SDL mixes the streams that are bound to one device, so each sounding clip has a stream to itself.
    private readonly SDL_AudioStream*[] voices = new SDL_AudioStream*[Voices];
    private SDL_AudioDeviceID device;
    private bool tried;
    private bool started;

    /// <summary>Plays the clip over those still sounding, unless every voice is taken.</summary>
    public void Play(AudioClip clip, float volume)
    {
        if (!tried)
            Open();

        foreach (SDL_AudioStream* voice in voices)
        {
            if (voice is null || SDL_GetAudioStreamAvailable(voice) > 0)
                continue;
            SDL_SetAudioStreamGain(voice, volume);
            fixed (float* samples = clip.Samples)
                SDL_PutAudioStreamData(voice, (nint)samples, clip.Samples.Length * sizeof(float));
            SDL_FlushAudioStream(voice);
            return;
        }
    }

    public void Dispose()
    {
        if (!started)
            return;
        started = false;
        SDL_CloseAudioDevice(device);
        foreach (SDL_AudioStream* voice in voices)
            SDL_DestroyAudioStream(voice);
        Array.Clear(voices);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    private void Open()
    {
        tried = true;
        started = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        if (!started)
            return;

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format);
        for (int i = 0; i < Voices && device != 0; i++)
        {
            voices[i] = SDL_CreateAudioStream(&format, &format);
            SDL_BindAudioStream(device, voices[i]);
        }
    }
}
