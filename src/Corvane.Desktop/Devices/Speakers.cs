using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Corvane.Desktop.Devices;

/// <summary>Plays the mixer through the system's default output. With none, the game runs on in silence.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesAtOnce = 512 * SoundMixer.Channels;

    private readonly SDL_AudioStream* _stream;

    public Speakers()
    {
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = SoundMixer.Channels,
            freq = SoundMixer.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        if (_stream is null)
            return;
        SoundMixer.Instance.HasDevice = true;
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SoundMixer.Instance.HasDevice = false;
    }

    /// <summary>Runs on the audio thread, so sound goes on while a long frame holds up the main one.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (; bytesWanted > 0; bytesWanted -= SamplesAtOnce * sizeof(float))
        {
            SoundMixer.Instance.Mix(new Span<float>(samples, SamplesAtOnce));
            SDL_PutAudioStreamData(stream, (nint)samples, SamplesAtOnce * sizeof(float));
        }
    }
}
