using BlueLedger.Tools.Sounds;

namespace BlueLedger.Tests.Tools;

public sealed class SoundcheckTests
{
    private const int Rate = 32000;

    [Fact]
    public void ASteadyToneMeasuresAsBroadcastersWouldAndRingsBetweenItsSamples()
    {
        // A 1 kHz tone 20 dB under full scale on both speakers is -20 LUFS by definition.
        var tone = Measure(Stereo(Rate * 3, i => 0.1f * MathF.Sin(MathF.Tau * 1000 * i / Rate)));
        Assert.Equal(-20, tone.Loudness, 0.2f);
        Assert.InRange(tone.Reach, 1000, 1400);

        // At a quarter of the rate and half way between two crests, every sample misses the peak by 3 dB.
        var between = Measure(Stereo(Rate, i => MathF.Sin((MathF.PI * i / 2) + (MathF.PI / 4)) * 0.5f));
        Assert.Equal(-6, between.TruePeak, 0.3f);
    }

    [Fact]
    public void OneChannelCountsAsPlayedOnBothSpeakers()
    {
        float[] mono = [.. Enumerable.Range(0, Rate * 2).Select(i => 0.1f * MathF.Sin(MathF.Tau * 1000 * i / Rate))];
        Assert.Equal(-20, Measurement.Of(mono, 1, Rate, loops: false).Loudness, 0.2f);
    }

    [Theory]
    [InlineData(100, false)] // whole periods: the end runs on into the start
    [InlineData(100.5, true)] // half a period over: the wave jumps at the wrap
    public void ALoopTicksOnlyWhereItsEndDoesNotRunOnIntoItsStart(double periods, bool ticks)
    {
        var length = Rate * 2;
        var hum = Stereo(length, i => 0.3f * MathF.Cos((float)(Math.Tau * periods * i / length)));
        var measured = Measurement.Of(hum, 2, Rate, loops: true);
        var faults = Faults(measured, Soundcheck.Group.Ambience, -15, loops: true);
        Assert.Equal(ticks, faults.Contains("ticks at the wrap"));
    }

    [Fact]
    public void AnEffectIsHeldToItsStartItsEdgesItsEndAndItsLevel()
    {
        // Late by 50 ms, opening mid-swing on a low hum, and stopped dead after a second and a half.
        var late = Stereo(Rate * 3 / 2, i => i < Rate / 20 ? 0 : 0.3f * MathF.Cos(MathF.Tau * 90 * i / Rate));
        var measured = Measurement.Of(late, 2, Rate, loops: false);
        Assert.Equal(0.05f, measured.StartDelay, 0.002f);
        Assert.Equal(["clicks", "cut off", "starts late"], Faults(measured, Soundcheck.Group.Effect, -7)
            .Where(fault => !fault.StartsWith("loudness")).Order());

        // The same hum from the first sample, eased in and out and dying away between, at the level its recipe asks.
        var length = Rate * 3 / 2;
        var clean = Stereo(length, i => 0.3f * MathF.Sin(MathF.Tau * 90 * i / Rate) * MathF.Exp(-4f * i / Rate)
            * MathF.Min(i / (Rate * 0.01f), 1) * MathF.Min((length - i) / (Rate * 0.005f), 1));
        var heard = Measurement.Of(clean, 2, Rate, loops: false);
        Assert.Empty(Faults(heard, Soundcheck.Group.Effect, heard.Loudness - Soundcheck.MusicLoudness));
        Assert.Contains("clips", Faults(heard with { TruePeak = -0.5f }, Soundcheck.Group.Effect, -7));
    }

    private static List<string> Faults(Measurement measured, Soundcheck.Group group, float level, bool loops = false) =>
        Soundcheck.Faults(measured, group, loops, level);

    private static Measurement Measure(float[] stereo) => Measurement.Of(stereo, 2, Rate, loops: false);

    private static float[] Stereo(int frames, Func<int, float> sample) =>
        [.. Enumerable.Range(0, frames).SelectMany(i => new[] { sample(i), sample(i) })];
}
