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

    /// <summary>Time enough for the slowest mix of one block on a loaded machine.</summary>
    private static readonly TimeSpan LongestClose = TimeSpan.FromSeconds(5);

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
        QuietenAlsa();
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

    /// <summary>
    /// Closing waits for the device's thread to finish the mix under way, which is told to stop first; should it still
    /// not come back, the game ends without it, for everything it saves is written by then. The device, and the handle
    /// that its thread reads, are then left to the process's end.
    /// </summary>
    public void Dispose()
    {
        AudioOutput.Current.Disconnect();
        var device = (nint)stream;
        var closing = new Thread(() => SDL_DestroyAudioStream((SDL_AudioStream*)device))
        {
            IsBackground = true,
            Name = "Closing the sound device",
        };
        closing.Start();
        if (!closing.Join(LongestClose))
        {
            Log.Warning("The sound device did not close in time, and is left open.");
            return;
        }

        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        output.Dispose();
    }

    /// <summary>
    /// ALSA writes each step of its failure to find a sound card straight to the terminal; the one line above says
    /// enough.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(
                &IgnoreAlsaError);
        }
    }

    // ALSA passes more arguments after the format, which this handler has no use for.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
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
