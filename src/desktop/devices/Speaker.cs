using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Slingpop.Desktop;

/// <summary>Plays the engine's mix on the system's audio device.</summary>
sealed unsafe class Speaker : IDisposable
{
    const int SamplesPerPull = 512;

    readonly SDL_AudioStream* _stream;
    bool _isPaused = true;

    Speaker(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>Null where there is no device; the game is then silent. A new speaker is paused.</summary>
    public static Speaker? Open()
    {
        // Where there is no sound card, ALSA fills the console with complaints before it gives up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{SamplesPerPull}");
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            EngineLog.Info($"Playing without sound: {SDL_GetError()}");
            return null;
        }

        Audio.Output = new Mixer();
        Sound.PreloadAll();
        return new Speaker(stream);
    }

    public void SetPaused(bool paused)
    {
        if (_isPaused == paused)
            return;
        _isPaused = paused;
        if (paused)
            SDL_PauseAudioStreamDevice(_stream);
        else
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        Audio.Output = null;
    }

    // SDL calls this on its audio thread.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var buffer = stackalloc float[SamplesPerPull];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesPerPull)
        {
            var count = Math.Min(left, SamplesPerPull);
            Audio.Output?.Fill(new Span<float>(buffer, count));
            SDL_PutAudioStreamData(stream, (nint)buffer, count * sizeof(float));
        }
    }
}
