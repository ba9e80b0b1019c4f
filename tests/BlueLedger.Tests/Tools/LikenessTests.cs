/*
 * Checks that Likeness finds the same tune in two recordings despite a different rate, channel
 * count, start and some noise, and does not pair a different tune. The tunes come from Notes,
 * whose fixed seeds make each run the same.
 */
using BlueLedger.Tools.Sounds;

namespace BlueLedger.Tests.Tools;

public sealed class LikenessTests
{
    [Fact]
    public void ASoundFoundInAnotherAtAnOffsetIsAlikeWhateverItsRateAndChannelsButAnotherTuneIsNot()
    {
        // Two tunes of random notes, four a second; the first is heard again 0.7 s later, in one channel at half the
        // rate and under a hiss, inside a longer mix.
        var (tune, other) = (Notes(seed: 1, seconds: 20), Notes(seed: 2, seconds: 20));
        var noise = new Random(3);
        var later = Enumerable.Range(0, 22 * 22050).Select(i =>
        {
            // Each sample at 22050 Hz stands for two of the tune's at 44100 Hz, less the delay:
            // one second in, it reads the tune at about 0.3 seconds. Outside the tune only noise
            // is left.
            var at = (i * 2) - (int)(0.7 * 44100);
            var note = at >= 0 && at < tune.Length ? tune[at] : 0;
            return note + (0.02f * ((float)noise.NextDouble() - 0.5f));
        }).ToArray();

        var prints = new[]
        {
            Likeness.Print([.. tune.SelectMany(sample => new[] { sample, sample })], 2, 44100),
            Likeness.Print(later, 1, 22050),
            Likeness.Print(other, 1, 44100),
        };
        var pair = Assert.Single(Likeness.Pairs(prints));
        Assert.Equal((0, 1), (pair.First, pair.Second));
        Assert.InRange(pair.Share, 0.5f, 1);
        Assert.Equal(0.7f, pair.Lag, 0.05f);
    }

    private static float[] Notes(int seed, int seconds)
    {
        var dice = new Random(seed);
        var pitches = Enumerable.Range(0, seconds * 4).Select(_ => 220 * MathF.Pow(2, dice.Next(24) / 12f)).ToArray();
        return [.. Enumerable.Range(0, seconds * 44100).Select(i =>
        {
            // At 44100 Hz, 11025 samples are a quarter of a second, so sample 22050 begins note 2
            // with into at 0.
            var (note, into) = (i / 11025, i % 11025 / 44100f);
            var pitch = pitches[note];
            return 0.3f * MathF.Exp(-4 * into) * (MathF.Sin(MathF.Tau * pitch * i / 44100)
                + (0.5f * MathF.Sin(MathF.Tau * 2 * pitch * i / 44100)));
        })];
    }
}
