using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace BlueLedger.Engine.Audio;

/// <summary>Where a run's sounds meet. Until a device connects, nothing is decoded or mixed.</summary>
public sealed class AudioOutput : IDisposable
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Gains glide to their new values over one block.</summary>
    private const int BlockFrames = 512;

    /// <summary>Above this level the mix is rounded off rather than clipped.</summary>
    private const float Knee = 0.8f;

    /// <summary>How long the end of a run waits for a mix under way on the device's thread before it leaves it.</summary>
    private static readonly TimeSpan LongestWaitForTheMix = TimeSpan.FromSeconds(2);

    private readonly Lock mixing = new();
    private readonly ConcurrentQueue<Voice> started = new();
    private readonly List<Voice> voices = [];

    // Read by the device's thread between blocks.
    private volatile bool isConnected;

    public static AudioOutput Current => Runtime.Shared<AudioOutput>();

    /// <summary>The bus of every source that names none.</summary>
    public AudioBus? DefaultBus { get; set; }

    public bool IsConnected => isConnected;

    /// <summary>Says that a device will call <see cref="Mix"/> from now on. Call it on the game's thread.</summary>
    public static AudioOutput Connect()
    {
        Current.isConnected = true;
        return Current;
    }

    /// <summary>
    /// Says that the device is about to close. A mix under way stops at its next block, so that the device's thread lets
    /// go at once, and the device hears only silence from then on.
    /// </summary>
    public void Disconnect() => isConnected = false;

    /// <summary>Fills a buffer with the next samples, left and right in turn. Any thread may call it.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        lock (mixing)
        {
            while (started.TryDequeue(out var voice))
            {
                voices.Add(voice);
            }

            for (var at = 0; at < frames.Length && isConnected; at += BlockFrames)
            {
                MixBlock(frames.Slice(at, Math.Min(BlockFrames, frames.Length - at)));
            }
        }

        foreach (ref var sample in samples)
        {
            var excess = Math.Abs(sample) - Knee;
            if (excess > 0)
            {
                sample = MathF.CopySign(Knee + ((1 - Knee) * MathF.Tanh(excess / (1 - Knee))), sample);
            }
        }
    }

    /// <summary>Lets go of the voices' files, unless the device's thread is still mixing them: then the process's end does.</summary>
    public void Dispose()
    {
        isConnected = false;
        if (!mixing.TryEnter(LongestWaitForTheMix))
        {
            Log.Warning("The sound was still being mixed as the game closed.");
            return;
        }

        try
        {
            voices.ForEach(voice => voice.Dispose());
            voices.Clear();
        }
        finally
        {
            mixing.Exit();
        }
    }

    /// <summary>Plays a clip that belongs to no source, and so outlives windows and scenes.</summary>
    public void Play(AudioClip clip, AudioBus? bus, float volume = 1, float pitch = 1) =>
        Start(clip, bus, volume, pitch, loop: false, fromSeconds: 0);

    internal Voice? Start(AudioClip clip, AudioBus? bus, float volume, float pitch, bool loop, double fromSeconds)
    {
        if (!IsConnected)
        {
            return null;
        }

        var voice = new Voice(clip, bus ?? DefaultBus, fromSeconds) { Volume = volume, Pitch = pitch, Loop = loop };
        started.Enqueue(voice);
        return voice;
    }

    private static bool TryRender(Voice voice, Span<Vector2> block)
    {
        try
        {
            return voice.Render(block);
        }
        catch (Exception)
        {
            // A damaged file is silence: an exception on the device's thread would end the program.
            return false;
        }
    }

    private void MixBlock(Span<Vector2> block)
    {
        for (var i = voices.Count - 1; i >= 0; i--)
        {
            if (!TryRender(voices[i], block))
            {
                voices[i].Dispose();
                voices.RemoveAt(i);
            }
        }
    }
}
