using System.Numerics;
using System.Runtime.InteropServices;

namespace BlueLedger.Tools.Sounds;

/// <summary>
/// Whether two sounds share audio, judged by their spectra and not their bytes: each is printed as a run of short
/// words, one for every 64th of a second, that say how its spectrum leans and turns, and two sounds are alike where a
/// stretch of one turns up in the other at one offset, whatever their rates, channels and packing.
/// </summary>
public static class Likeness
{
    /// <summary>Two sounds are alike when this much of the shorter one's print turns up in the other at one offset.
    /// </summary>
    public const float AlikeShare = 0.15f;

    private const int HopsPerSecond = 64;

    /// <summary>Each word reads the spectrum through about a quarter of a second, so that an offset between two hops
    /// still reads nearly the same.</summary>
    private const int SmoothingHops = 16;

    private const int Bands = 17;
    private const float LowestHz = 250;
    private const float HighestHz = 4000;

    /// <summary>A word that stands in this many places over all the sounds says nothing about any of them.</summary>
    private const int CommonestWord = 400;

    /// <summary>A stretch this far under the sound's mean is not printed: silence is alike everywhere.</summary>
    private const float QuietestDecibels = -30;

    /// <summary>A band this far under the whole of its moment counts as empty, so that a faint hiss says nothing.
    /// </summary>
    private const float EmptyBandDecibels = -30;

    /// <summary>The words of a sound, one for every hop; -1 where it is too quiet to say anything.</summary>
    public static int[] Print(float[] samples, int channels, int rate)
    {
        var frames = samples.Length / channels;
        var window = rate >= 32000 ? 2048 : 1024;
        var hop = rate / HopsPerSecond;
        var hops = Math.Max((frames - window) / hop, 0);
        var energy = new float[hops, Bands];
        var edges = Enumerable.Range(0, Bands + 1)
            .Select(band => LowestHz * MathF.Pow(HighestHz / LowestHz, (float)band / Bands) * window / rate)
            .Select(bin => (int)MathF.Round(bin)).ToArray();
        var buffer = new Complex[window];
        for (var t = 0; t < hops; t++)
        {
            for (var i = 0; i < window; i++)
            {
                var at = ((t * hop) + i) * channels;
                var sum = 0f;
                for (var c = 0; c < channels; c++)
                {
                    sum += samples[at + c];
                }

                buffer[i] = sum * (0.5 - (0.5 * Math.Cos(2 * Math.PI * i / window)));
            }

            Measurement.Transform(buffer);
            for (var band = 0; band < Bands; band++)
            {
                for (var bin = edges[band]; bin < Math.Max(edges[band + 1], edges[band] + 1); bin++)
                {
                    energy[t, band] += (float)(buffer[bin].Magnitude * buffer[bin].Magnitude);
                }
            }
        }

        var smooth = new float[hops, Bands];
        var loudness = new float[hops];
        for (var t = 0; t + SmoothingHops <= hops; t++)
        {
            for (var band = 0; band < Bands; band++)
            {
                for (var k = 0; k < SmoothingHops; k++)
                {
                    smooth[t, band] += energy[t + k, band];
                }

                loudness[t] += smooth[t, band];
            }
        }

        var floor = loudness.Length == 0 ? 0 : loudness.Average() * Decibels.ToLinear(QuietestDecibels);
        var level = new float[hops, Bands];
        for (var t = 0; t < hops; t++)
        {
            var empty = Math.Max(loudness[t] * Decibels.ToLinear(EmptyBandDecibels), float.Epsilon);
            for (var band = 0; band < Bands; band++)
            {
                level[t, band] = MathF.Log(Math.Max(smooth[t, band], empty));
            }
        }

        var words = new int[hops];
        for (var t = 0; t < hops; t++)
        {
            words[t] = -1;
            if (t == 0 || t + SmoothingHops > hops || loudness[t] <= floor || loudness[t - 1] <= floor)
            {
                continue;
            }

            // Each bit says whether the balance of two neighbouring bands tipped up or down since the last hop.
            var word = 0;
            for (var band = 0; band + 1 < Bands; band++)
            {
                var now = level[t, band] - level[t, band + 1];
                var before = level[t - 1, band] - level[t - 1, band + 1];
                word = (word << 1) | (now > before ? 1 : 0);
            }

            words[t] = word;
        }

        return words;
    }

    /// <summary>
    /// Every pair of sounds alike, with the share of the shorter one's print found in the other at the best offset,
    /// and the seconds by which the second one lags.
    /// </summary>
    public static List<(int First, int Second, float Share, float Lag)> Pairs(IReadOnlyList<int[]> prints)
    {
        var places = new Dictionary<int, List<(int Sound, int Hop)>>();
        for (var sound = 0; sound < prints.Count; sound++)
        {
            for (var hop = 0; hop < prints[sound].Length; hop++)
            {
                if (prints[sound][hop] is var word and >= 0)
                {
                    CollectionsMarshal.GetValueRefOrAddDefault(places, word, out _) ??= [];
                    places[word].Add((sound, hop));
                }
            }
        }

        var printed = prints.Select(print => print.Count(word => word >= 0)).ToArray();
        List<(int, int, float, float)> alike = [];
        for (var sound = 0; sound < prints.Count; sound++)
        {
            var votes = new Dictionary<(int Other, int Offset), int>();
            for (var hop = 0; hop < prints[sound].Length; hop++)
            {
                if (prints[sound][hop] < 0 || places[prints[sound][hop]] is not { Count: <= CommonestWord } found)
                {
                    continue;
                }

                foreach (var (other, otherHop) in found.Where(place => place.Sound > sound))
                {
                    CollectionsMarshal.GetValueRefOrAddDefault(votes, (other, otherHop - hop), out _)++;
                }
            }

            // A stretch that falls between two hops splits its votes between two offsets.
            foreach (var group in votes.GroupBy(vote => vote.Key.Other))
            {
                var (offset, count) = group
                    .Select(vote => (vote.Key.Offset,
                        Count: vote.Value + votes.GetValueOrDefault((group.Key, vote.Key.Offset + 1))))
                    .MaxBy(vote => vote.Count);
                var share = Math.Min((float)count / Math.Max(Math.Min(printed[sound], printed[group.Key]), 1), 1);
                if (share >= AlikeShare)
                {
                    alike.Add((sound, group.Key, share, (float)offset / HopsPerSecond));
                }
            }
        }

        return alike;
    }
}
