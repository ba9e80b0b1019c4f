namespace BlueLedger.Tests.Engine;

public sealed class AudioTests : EngineTest
{
    private const string ShortClip = "Sounds/Phone Ring";
    private const string LongClip = "Vinyls/VINYL0001";

    private readonly AudioSource source;

    public AudioTests() => source = Stage.Persistent.Add(new Node().Attach(new AudioSource()));

    [Fact]
    public void WithoutADeviceASourceFollowsRealTimeThroughPausePitchAndSeek()
    {
        Time.Scale = 0;
        Play(ShortClip);
        Run(1);
        source.Pause();
        Run(5);
        Assert.Equal((false, 1), (source.IsPlaying, source.Position));

        source.Resume();
        source.Pitch = 2;
        Run(0.5f);
        Assert.Equal((true, 2), (source.IsPlaying, source.Position));

        source.Position = source.Clip!.Length - 0.1f;
        Run(0.1f);
        Assert.False(source.IsPlaying);

        // A story scene sets the position every step of a skip, and must not bring an ended sound back.
        source.Position = 1;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void ALoopWrapsUntilItsNodeIsSwitchedOff()
    {
        source.Loop = true;
        Play(ShortClip);
        Run(5);
        Assert.Equal(5 - source.Clip!.Length, source.Position, 0.001f);

        source.Node.Active = false;
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void AMissingClipIsReportedAndSilent()
    {
        List<LogEntry> log = [];
        Log.Written += log.Add;
        Play("Sounds/Nothing");

        Assert.False(source.IsPlaying);
        Assert.Equal(LogLevel.Missing, Assert.Single(log).Level);
    }

    [Theory]
    [InlineData(ShortClip, 2)]
    [InlineData(LongClip, 10)]
    public void TheDeviceHearsAfterASeekWhatItWouldHaveHeardByWaiting(string path, int seconds)
    {
        AudioOutput.Connect();
        Play(path);
        Listen(seconds + 0.1f);
        var byWaiting = Listen(0.2f);

        source.Position = seconds;
        Listen(0.1f);
        var bySeeking = Listen(0.2f);

        Assert.InRange(Peak(byWaiting), 0.02f, 1);
        Assert.InRange(Peak([.. byWaiting.Zip(bySeeking, (a, b) => a - b)]), 0, 0.001f);
    }

    /// <summary>
    /// 17.7 s into that scene the decoder's own seek skipped past the end of the packet it had found, and then never
    /// read on: the device's thread spun for good, and the game could not close its sound. The listening is timed, so
    /// that such a fault fails rather than hangs.
    /// </summary>
    [Fact]
    public void ASeekBesideAPagesEdgeEndsAndIsHeard()
    {
        AudioOutput.Connect();
        Play("StoryScenes/S37");
        source.Position = 17.7f;
        var output = AudioOutput.Current;
        var heard = new float[(int)(0.2f * AudioOutput.SampleRate) * AudioOutput.Channels];
        var seek = new Thread(() => output.Mix(heard)) { IsBackground = true };
        seek.Start();

        Assert.True(seek.Join(TimeSpan.FromSeconds(30)), "The seek never ended.");
        Assert.InRange(Peak(heard), 0.02f, 1);
    }

    /// <summary>A device that closes waits for the mix under way on its thread, so a mix told first stops before its next block.</summary>
    [Fact]
    public void AMixStopsOnceTheDeviceHasClosed()
    {
        var output = AudioOutput.Connect();
        Play(LongClip);
        source.Position = 10;
        output.Disconnect();
        var heard = new float[30 * AudioOutput.SampleRate * AudioOutput.Channels];
        var mixing = new Thread(() => output.Mix(heard)) { IsBackground = true };
        mixing.Start();

        Assert.True(mixing.Join(TimeSpan.FromSeconds(5)));
        Assert.Equal(0, Peak(heard));
    }

    [Fact]
    public void AStreamedLoopGoesOnPastItsEnd()
    {
        AudioOutput.Connect();
        source.Loop = true;
        Play(LongClip);
        source.Position = source.Clip!.Length - 0.1f;
        Listen(1);

        Assert.InRange(Peak(Listen(1)), 0.02f, 1);
    }

    [Fact]
    public void ManyOneShotsNeverClipAndEndWithTheirBusOrSource()
    {
        AudioOutput.Connect();
        var master = new AudioBus();
        source.Output = new AudioBus(master);
        for (var i = 0; i < 20; i++)
        {
            source.PlayOneShot(AudioClip.Load(ShortClip));
        }

        Assert.InRange(Peak(Listen(0.2f)), 0.9f, 1);

        master.Volume = Decibels.Silence;
        Listen(0.05f);
        Assert.Equal(0, Peak(Listen(0.1f)));

        master.Volume = 0;
        Assert.NotEqual(0, Peak(Listen(0.1f)));

        source.Stop();
        Listen(0.05f);
        Assert.Equal(0, Peak(Listen(0.1f)));
    }

    private static float[] Listen(float seconds)
    {
        var samples = new float[(int)MathF.Round(seconds * AudioOutput.SampleRate) * AudioOutput.Channels];
        AudioOutput.Current.Mix(samples);
        return samples;
    }

    private static float Peak(float[] samples) => samples.Max(Math.Abs);

    private void Play(string path)
    {
        source.Clip = AudioClip.Load(path);
        source.Play();
    }

    private void Run(float seconds) => Step((int)MathF.Round(seconds * Time.StepsPerSecond));
}
