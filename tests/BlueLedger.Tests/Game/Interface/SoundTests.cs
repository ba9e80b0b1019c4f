/*
 * Checks the gain of the audio buses as the screen goes dark, the player leaves the game, or a
 * record fades out. ScratchRun moves time on in steps, and Buses reads the current mixers anew at
 * each use. The constructor first sets full visibility and full volumes, so the expected levels
 * start from a known point.
 */
namespace BlueLedger.Tests.Game.Interface;

public sealed class SoundTests : IDisposable
{
    private const float Tolerance = 0.02f;

    private readonly ScratchRun run = new();

    public SoundTests()
    {
        AudioManager.SetScreenVisibility(1);
        AudioManager.ApplySettings(1, 1, 1);
    }

    private static Mixers Buses => Mixers.Current;

    public void Dispose() => run.Dispose();

    [Fact]
    public void ABlackScreenSilencesAllButTheMusicAndThePauseMenu()
    {
        AudioBus[] buses = [Buses.Interface, Buses.Ambience, Buses.Cutscene, Buses.Music, Buses.PauseMenuInterface];
        AudioManager.ApplySettings(sfx: 0.5f, music: 1, cutscenes: 0.7f);
        // Full music gives 0.8, while half sfx gives 0.4 on the interface, ambience and pause menu
        // buses.
        Assert.Equal([0.4, 0.4, 0.7, 0.8, 0.4], buses.Select(bus => Math.Round(bus.Gain, 3)));

        AudioManager.SetScreenVisibility(0);
        run.Step();
        Assert.Equal([0, 0, 0, 0.8, 0.4], buses.Select(bus => Math.Round(bus.Gain, 3)));
    }

    [Theory]
    [InlineData(false, 0.4f)]
    [InlineData(true, 0.8f)]
    public void TheGameIsHushedWhileThePlayerIsElsewhere(bool comesBack, float level)
    {
        InputFeed.Focus(false);
        run.Step(30);
        InputFeed.Focus(comesBack);
        run.Step(62);

        Assert.Equal(level, Buses.Music.Gain, Tolerance);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFadeStopsTheRecordUnlessAnotherIsPutOn(bool putsAnotherOn)
    {
        var (music, records) = (MusicManager.Instance, VinylDatabase.Instance.Items);
        music.PlayMusic(new Vinyl(records[0]));
        music.StopMusic(2);
        run.Step(60);
        // Sixty steps are half of the two-second fade, so 0.8 has dropped to 0.4.
        Assert.Equal(0.4f, Buses.Music.Gain, Tolerance);

        if (putsAnotherOn)
        {
            music.PlayMusic(new Vinyl(records[1]));
        }

        // With 125 steps in all, the fade's end has passed. The gain must be back at 0.8 either
        // way, or the next record would start too quiet.
        run.Step(65);
        Assert.Equal(putsAnotherOn, music.IsPlaying);
        Assert.Equal(0.8f, Buses.Music.Gain, Tolerance);
    }
}
