using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using BlueLedger.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace BlueLedger.Desktop;

/// <summary>Plays the game's mix on the default sound device. Without one the game is silent.</summary>
internal sealed unsafe class Speakers : IDisposable
{
    private const int SamplesAtOnce = 1024 * AudioOutput.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle<AudioOutput> output = new(AudioOutput.Current);

    public Speakers()
    {
        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = AudioOutput.Channels,
            freq = AudioOutput.SampleRate,
        };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            var address = GCHandle<AudioOutput>.ToIntPtr(output);
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Refill, address);
        }

        if (stream is null)
        {
            Log.Warning("No sound device: " + SDL_GetError());
            return;
        }

        AudioOutput.Connect();
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Refill(nint address, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var output = GCHandle<AudioOutput>.FromIntPtr(address).Target;
        var samples = stackalloc float[SamplesAtOnce];
        for (var left = bytesWanted / sizeof(float); left > 0; left -= SamplesAtOnce)
        {
            var count = Math.Min(left, SamplesAtOnce);
            output.Mix(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
