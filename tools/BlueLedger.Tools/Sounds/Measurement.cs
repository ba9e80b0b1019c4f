using System.Numerics;
using NVorbis;

namespace BlueLedger.Tools.Sounds;

/// <summary>
/// What a shipped sound measures as the game decodes it: its loudness in LUFS, its true peak, its edges, how soon it
/// starts, how it ends and how high its spectrum reaches. A sound in one channel counts as played on both speakers.
/// </summary>
public sealed record Measurement(
    float Seconds,
    float Loudness,
    float Range,
    float TruePeak,
    float Edge,
    float StartDelay,
    float Release,
    float Reach,
    float Brightness)
{
    /// <summary>Below the peak by this much, a sound has not started yet.</summary>
    public const float StartDepth = -30;

    private const int SpectrumFrames = 4096;

    public static Measurement Of(string file, bool loops)
    {
        var (samples, channels, rate) = Decode(file);
        return Of(samples, channels, rate, loops);
    }

    /// <summary>A shipped file's samples, channels one after the other, as the game decodes them.</summary>
    public static (float[] Samples, int Channels, int Rate) Decode(string file)
    {
        using var reader = new VorbisReader(file);
        var samples = new float[reader.TotalSamples * reader.Channels];
        var read = reader.ReadSamples(samples, 0, samples.Length);
        return (samples.AsSpan(0, read).ToArray(), reader.Channels, reader.SampleRate);
    }

    public static Measurement Of(float[] samples, int channels, int rate, bool loops)
    {
        var frames = samples.Length / channels;
        var channel = Enumerable.Range(0, channels)
            .Select(c => Enumerable.Range(0, frames).Select(i => samples[(i * channels) + c]).ToArray())
            .ToArray();
        float[][] heard = channels == 1 ? [channel[0], channel[0]] : channel;
        var peak = samples.Length == 0 ? 0 : samples.Max(Math.Abs);
        var (reach, brightness) = SpectrumOf(channel, rate);
        var weighted = heard.Select(one => KWeighted(one, rate)).ToArray();
        return new(
            (float)channel[0].Length / rate,
            IntegratedLoudness(weighted, rate),
            LoudnessRange(weighted, rate),
            Decibels.FromLinear(heard.Max(TruePeakOf)),
            channel.Max(one => EdgeOf(one, loops, rate)),
            StartOf(channel, peak, rate),
            ReleaseOf(channel, rate),
            reach,
            brightness);
    }

    /// <summary>Loudness as broadcasters weigh it: blocks of 400 ms, a step of 100, a gate 10 LU down.</summary>
    private static float IntegratedLoudness(double[][] weighted, int rate)
    {
        var (block, step) = (Math.Min((int)(0.4 * rate), weighted[0].Length), rate / 10);
        List<double> powers = [];
        for (var start = 0; start + block <= weighted[0].Length && block > 0; start += step)
        {
            powers.Add(weighted.Sum(channel => MeanSquare(channel, start, block)));
        }

        var loud = powers.Where(power => Lufs(power) > -70).ToList();
        if (loud.Count == 0)
        {
            return Decibels.Silence;
        }

        var gate = Lufs(loud.Average()) - 10;
        return (float)Lufs(loud.Where(power => Lufs(power) > gate).Average());
    }

    /// <summary>
    /// How far the loudness moves, in LU: between the tenth and the ninety-fifth hundredth of the loudness of each 3 s,
    /// taken a second apart, leaving out what lies 20 LU under the mean. Zero for a sound shorter than 3 s.
    /// </summary>
    private static float LoudnessRange(double[][] weighted, int rate)
    {
        var block = 3 * rate;
        List<double> levels = [];
        for (var start = 0; start + block <= weighted[0].Length; start += rate)
        {
            levels.Add(Lufs(weighted.Sum(channel => MeanSquare(channel, start, block))));
        }

        var loud = levels.Where(level => level > -70).ToList();
        if (loud.Count < 2)
        {
            return 0;
        }

        var gate = Lufs(loud.Average(level => Math.Pow(10, (level + 0.691) / 10))) - 20;
        var kept = loud.Where(level => level > gate).Order().ToArray();
        double At(double share) => kept[(int)Math.Round(share * (kept.Length - 1))];
        return (float)(At(0.95) - At(0.10));
    }

    private static double Lufs(double power) => -0.691 + (10 * Math.Log10(power));

    private static double MeanSquare(double[] samples, int start, int count)
    {
        var sum = 0.0;
        for (var i = start; i < start + count; i++)
        {
            sum += samples[i] * samples[i];
        }

        return sum / count;
    }

    /// <summary>A shelf that lifts what the head makes louder, then a cut of the deepest bass.</summary>
    private static double[] KWeighted(float[] samples, int rate)
    {
        var k = Math.Tan(Math.PI * 1681.974450955533 / rate);
        var (q, high, band) = (0.7071752369554196, Math.Pow(10, 3.999843853973347 / 20), 0.0);
        band = Math.Pow(high, 0.4996667741545416);
        var a0 = 1 + (k / q) + (k * k);
        double[] shelf =
        [
            (high + (band * k / q) + (k * k)) / a0, 2 * ((k * k) - high) / a0, (high - (band * k / q) + (k * k)) / a0,
            2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0,
        ];
        k = Math.Tan(Math.PI * 38.13547087602444 / rate);
        q = 0.5003270373238773;
        a0 = 1 + (k / q) + (k * k);
        double[] cut = [1, -2, 1, 2 * ((k * k) - 1) / a0, (1 - (k / q) + (k * k)) / a0];
        return Biquad(Biquad([.. samples.Select(sample => (double)sample)], shelf), cut);
    }

    private static double[] Biquad(double[] input, double[] c)
    {
        var output = new double[input.Length];
        var (x1, x2, y1, y2) = (0.0, 0.0, 0.0, 0.0);
        for (var i = 0; i < input.Length; i++)
        {
            var y = (c[0] * input[i]) + (c[1] * x1) + (c[2] * x2) - (c[3] * y1) - (c[4] * y2);
            (x2, x1, y2, y1) = (x1, input[i], y1, y);
            output[i] = y;
        }

        return output;
    }

    /// <summary>The highest level between the samples too, read four times over through a windowed sinc.</summary>
    private static float TruePeakOf(float[] samples)
    {
        const int Over = 4;
        const int Half = 8;
        var taps = new float[Over, 2 * Half];
        for (var phase = 0; phase < Over; phase++)
        {
            for (var tap = 0; tap < 2 * Half; tap++)
            {
                var x = tap - Half + 1 - ((float)phase / Over);
                var window = 0.5f + (0.5f * MathF.Cos(MathF.PI * x / Half));
                taps[phase, tap] = (x == 0 ? 1 : MathF.Sin(MathF.PI * x) / (MathF.PI * x)) * window;
            }
        }

        var peak = 0f;
        for (var i = 0; i < samples.Length; i++)
        {
            peak = Math.Max(peak, Math.Abs(samples[i]));
            for (var phase = 1; phase < Over; phase++)
            {
                var sum = 0f;
                for (var tap = 0; tap < 2 * Half; tap++)
                {
                    var at = i + tap - Half + 1;
                    sum += at >= 0 && at < samples.Length ? samples[at] * taps[phase, tap] : 0;
                }

                peak = Math.Max(peak, Math.Abs(sum));
            }
        }

        return peak;
    }

    /// <summary>
    /// How much sharper the bend of the wave is where it wraps or, if it plays once, where it leaves and rejoins
    /// silence, than the sharpest bends of the 25 ms on either side. Past a few times, the ear hears a click.
    /// </summary>
    private static float EdgeOf(float[] x, bool loops, int rate)
    {
        var n = x.Length;
        var near = rate / 40;
        if (n < 2 * near)
        {
            return 0;
        }

        float At(int i) => loops ? x[((i % n) + n) % n] : i < 0 || i >= n ? 0 : x[i];
        float Bend(int i) => Math.Abs(At(i + 1) - (2 * At(i)) + At(i - 1));
        float Sharpest(int from) =>
            Math.Max(Enumerable.Range(from, near).Select(Bend).Order().ElementAt(near * 99 / 100), 1e-6f);
        return loops
            ? Math.Max(Bend(n - 1), Bend(0)) / Math.Max(Sharpest(n - near - 2), Sharpest(2))
            : Math.Max(
                Math.Max(Bend(-1), Bend(0)) / Sharpest(2),
                Math.Max(Bend(n - 1), Bend(n)) / Sharpest(n - near - 2));
    }

    private static float StartOf(float[][] channels, float peak, int rate)
    {
        var floor = peak * Decibels.ToLinear(StartDepth);
        var first = Enumerable.Range(0, channels[0].Length)
            .FirstOrDefault(i => channels.Any(channel => Math.Abs(channel[i]) >= floor));
        return (float)first / rate;
    }

    /// <summary>
    /// How long the sound takes to die away at its end: from the last 10 ms that stand within 20 dB of its loudest
    /// 10 ms to the end of the file. A sound cut off while it still sounds has next to none.
    /// </summary>
    private static float ReleaseOf(float[][] channels, int rate)
    {
        var window = rate / 100;
        var blocks = channels[0].Length / window;
        if (blocks == 0)
        {
            return 0;
        }

        var levels = Enumerable.Range(0, blocks).Select(block => channels.Max(c =>
        {
            var sum = 0.0;
            for (var i = block * window; i < (block + 1) * window; i++)
            {
                sum += c[i] * c[i];
            }

            return sum / window;
        })).ToArray();
        var last = Array.FindLastIndex(levels, level => level >= levels.Max() / 100);
        return (float)(channels[0].Length - ((last + 1) * window)) / rate;
    }

    /// <summary>
    /// The highest frequency whose band still stands within 60 dB of the spectrum's strongest band, and the spectrum's
    /// centre of gravity, which rises as an instrument is played harder if its samples were recorded at every touch.
    /// </summary>
    private static (float Reach, float Brightness) SpectrumOf(float[][] channels, int rate)
    {
        const int BandBins = 20;
        var power = new double[SpectrumFrames / 2];
        var buffer = new Complex[SpectrumFrames];
        foreach (var channel in channels)
        {
            // A sound shorter than one frame is heard through one frame, the rest of it silence.
            for (var start = 0; start == 0 || start + SpectrumFrames <= channel.Length; start += SpectrumFrames)
            {
                for (var i = 0; i < SpectrumFrames; i++)
                {
                    var sample = start + i < channel.Length ? channel[start + i] : 0;
                    buffer[i] = sample * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / SpectrumFrames)));
                }

                Transform(buffer);
                for (var bin = 0; bin < power.Length; bin++)
                {
                    power[bin] += buffer[bin].Magnitude * buffer[bin].Magnitude;
                }
            }
        }

        var bands = power.Chunk(BandBins).Select(band => band.Sum()).ToArray();
        var strongest = bands.Max();
        if (strongest <= 0)
        {
            return (0, 0);
        }

        var last = Array.FindLastIndex(bands, band => band >= strongest * 1e-6);
        var centre = power.Select((p, bin) => p * bin).Sum() / power.Sum();
        return ((float)(last + 1) * BandBins * rate / SpectrumFrames, (float)centre * rate / SpectrumFrames);
    }

    internal static void Transform(Complex[] data)
    {
        var n = data.Length;
        for (int i = 1, j = 0; i < n; i++)
        {
            var bit = n >> 1;
            for (; (j & bit) != 0; bit >>= 1)
            {
                j ^= bit;
            }

            j ^= bit;
            if (i < j)
            {
                (data[i], data[j]) = (data[j], data[i]);
            }
        }

        for (var length = 2; length <= n; length <<= 1)
        {
            var turn = Complex.FromPolarCoordinates(1, -2 * Math.PI / length);
            for (var i = 0; i < n; i += length)
            {
                var w = Complex.One;
                for (var j = 0; j < length / 2; j++)
                {
                    var (a, b) = (data[i + j], data[i + j + (length / 2)] * w);
                    (data[i + j], data[i + j + (length / 2)]) = (a + b, a - b);
                    w *= turn;
                }
            }
        }
    }
}
