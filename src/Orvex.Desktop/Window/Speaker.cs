using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Orvex.Desktop;

/// <summary>Plays the engine's mix on the default audio device; without one the game runs silently.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int SamplesAtOnce = 1024;

    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = SoundOutput.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        if (_stream is null)
        {
            Log.Info($"Playing without sound: {SDL_GetError()}");
            return;
        }

        // The mixer wakes on its first pull, which must come before the game's first sound.
        SoundOutput.Fill([]);
        SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint state, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var samples = stackalloc float[SamplesAtOnce];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            SoundOutput.Fill(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
