using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quipstrip.Engine;
using SDL;
using static SDL.SDL3;

namespace Quipstrip.Desktop.Window;

/// <summary>Feeds the mixer's samples to the default sound device, on SDL's audio thread.</summary>
sealed unsafe class AudioOutput : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* _stream;
    GCHandle<AudioMixer> _mixer;

    public AudioOutput(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);

        // Asked for a sound card that is not there, ALSA fills the console with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        _stream = Open();
        if (_stream is null)
        {
            // The dummy device discards samples at the right pace, so that clips still come to their end.
            PlatformLog.Info("There is no sound device; the game will be silent.");
            SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "dummy", SDL_HintPriority.SDL_HINT_OVERRIDE);
            _stream = Open();
        }

        SetPaused(false);
    }

    public void SetPaused(bool paused) => _ = paused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Supply(nint mixerHandle, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }

    SDL_AudioStream* Open()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        var mixerHandle = GCHandle<AudioMixer>.ToIntPtr(_mixer);
        return SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Supply, mixerHandle)
            : null;
    }
}
