using System.Runtime.InteropServices;
using BlueLedger.Engine.Audio;

namespace BlueLedger.Tools.Sounds;

/// <summary>A stereo sound in memory. Every change gives a new one. Levels are in decibels.</summary>
internal sealed class Wave(Vector2[] frames)
{
    public const int Rate = AudioOutput.SampleRate;

    private const float Knee = 0.5f;
    private const float Ceiling = 0.75f;

    /// <summary>A sound whose peaks would stand higher than this before rounding is left quieter instead.</summary>
    private const float HighestPeak = 0;

    private readonly Vector2[] frames = frames;

    public float Seconds => (float)frames.Length / Rate;

    /// <summary>Shipped in one channel at a lower rate, as suits a long piece of music that nobody hears in stereo.</summary>
    public bool IsLean { get; set; }

    /// <summary>Shipped at the full rate and a quality that keeps the sampled instruments' highest partials.</summary>
    public bool IsFull { get; set; }

    /// <summary>Shipped in one channel at the full rate and a high quality: voices, a room and a score, heard at once.
    /// </summary>
    public bool IsClear { get; set; }

    /// <summary>Played round and round: its end runs on into its start.</summary>
    public bool IsLoop { get; set; }

    public int Frames => frames.Length;

    public float Peak => Decibels.FromLinear(frames.Max(Magnitude));

    /// <summary>The mean power of the sound without its deep bass and its pauses, much as the ear judges it.</summary>
    public float Loudness
    {
        get
        {
            const float BassResponse = 0.012f;
            const int BlockFrames = Rate / 10;
            var blocks = new double[(frames.Length / BlockFrames) + 1];
            var bass = Vector2.Zero;
            for (var i = 0; i < frames.Length; i++)
            {
                bass = Vector2.Lerp(bass, frames[i], BassResponse);
                blocks[i / BlockFrames] += (frames[i] - bass).LengthSquared() / 2 / BlockFrames;
            }

            var gate = blocks.Average() / 10;
            return Decibels.FromLinear((float)Math.Sqrt(blocks.Where(power => power >= gate).Average()));
        }
    }

    public static Wave FromBytes(byte[] bytes) => new(MemoryMarshal.Cast<byte, Vector2>(bytes).ToArray());

    public static Wave Mix(IReadOnlyList<Placement> placements)
    {
        var mix = new Vector2[placements.Max(placed => FramesIn(placed.Seconds) + placed.Frames)];
        foreach (var placed in placements)
        {
            var (source, start) = (placed.Wave.frames, FramesIn(placed.Seconds));
            var gain = Decibels.ToLinear(placed.Level) * new Vector2(1 - placed.Pan, 1 + placed.Pan);
            for (int i = 0, count = placed.Frames; i < count; i++)
            {
                var position = (double)i * placed.Speed;
                var frame = (int)position;
                var next = source[Math.Min(frame + 1, source.Length - 1)];
                mix[start + i] += Vector2.Lerp(source[frame], next, (float)(position - frame)) * gain;
            }
        }

        return new Wave(mix);
    }

    public byte[] ToBytes() => MemoryMarshal.AsBytes(frames.AsSpan()).ToArray();

    /// <summary>Left and right, one after the other.</summary>
    public float[] ToSamples() => MemoryMarshal.Cast<Vector2, float>(frames.AsSpan()).ToArray();

    /// <summary>With so many frames of its own end before it and of its own start after it, as a loop plays.</summary>
    public Wave WithMargin(int margin)
    {
        var length = frames.Length;
        return Generate(length + (2 * margin), i => frames[(i - margin + length) % length]);
    }

    public Wave WithPeak(float peak)
    {
        var gain = Decibels.ToLinear(peak - Peak);
        return Map(frame => frame * gain);
    }

    /// <summary>At a given loudness, with the highest peaks rounded off so that nothing clips.</summary>
    public Wave WithLoudness(float loudness)
    {
        var gain = Decibels.ToLinear(Math.Min(loudness - Loudness, HighestPeak - Peak));
        return Map(frame => new Vector2(Rounded(frame.X * gain), Rounded(frame.Y * gain)));
    }

    /// <summary>
    /// Starting at once: a sound that takes longer than so many seconds to rise within so many decibels of its peak
    /// loses what comes before, but for 10 ms eased in. What it is mixed into keeps it whole.
    /// </summary>
    public Wave Prompt(float latest, float depth)
    {
        var floor = Decibels.ToLinear(Peak + depth);
        var first = Array.FindIndex(frames, frame => Magnitude(frame) >= floor);
        var lead = FramesIn(0.01f);
        if (first <= FramesIn(latest))
        {
            return this;
        }

        // Eased along half a cosine, which leaves silence without a bend.
        var start = first - lead;
        var prompt = Generate(frames.Length - start, i =>
            frames[start + i] * (i < lead ? 0.5f - (0.5f * MathF.Cos(MathF.PI * i / lead)) : 1));
        (prompt.IsLean, prompt.IsFull, prompt.IsClear, prompt.IsLoop) = (IsLean, IsFull, IsClear, IsLoop);
        return prompt;
    }

    /// <summary>Without the silence at its end.</summary>
    public Wave Trimmed()
    {
        const float Depth = -54;
        const float FadeSeconds = 0.005f;
        var floor = Decibels.ToLinear(Peak + Depth);
        var length = Array.FindLastIndex(frames, frame => Magnitude(frame) >= floor) + 1;
        return Cut((float)length / Rate, FadeSeconds);
    }

    /// <summary>Exactly so long, repeated if need be, and faded out.</summary>
    public Wave Cut(float seconds, float fadeSeconds)
    {
        var (length, fade) = (FramesIn(seconds), (float)FramesIn(fadeSeconds));
        return Generate(length, i => frames[i % frames.Length] * Math.Min((length - i) / fade, 1));
    }

    /// <summary>Exactly so long, with the second that follows blended into the start: a seamless loop.</summary>
    public Wave Looped(float seconds)
    {
        var length = FramesIn(seconds);
        if (frames.Length < length + Rate)
        {
            throw new InvalidDataException($"a loop of {seconds} s needs {seconds + 1} s of sound");
        }

        return Generate(length, i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI / 2 * i / Rate);
            return i < Rate ? (frames[i] * sin) + (frames[length + i] * cos) : frames[i];
        });
    }

    private static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    private static float Magnitude(Vector2 frame) => Math.Max(Math.Abs(frame.X), Math.Abs(frame.Y));

    private static float Rounded(float sample)
    {
        var excess = Math.Abs(sample) - Knee;
        return excess <= 0
            ? sample
            : MathF.CopySign(Knee + ((Ceiling - Knee) * MathF.Tanh(excess / (Ceiling - Knee))), sample);
    }

    private static Wave Generate(int length, Func<int, Vector2> frameAt) =>
        new([.. Enumerable.Range(0, length).Select(frameAt)]);

    private Wave Map(Converter<Vector2, Vector2> change) => new(Array.ConvertAll(frames, change));

    /// <summary>One sounding of a wave in a mix. The pan runs from -1 (left) to 1.</summary>
    public readonly record struct Placement(Wave Wave, float Seconds, float Level, float Speed = 1, float Pan = 0)
    {
        public int Frames => (int)(Wave.frames.Length / (double)Speed);
    }
}
