using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tests.Game;

public sealed class FirstMonthTests
{
    [Theory]
    [InlineData(PlayStyle.Careful, DeviceKind.MouseAndKeyboard, true, 29)]
    [InlineData(PlayStyle.Careful, DeviceKind.Gamepad, false, 14)]
    [InlineData(PlayStyle.Careless, DeviceKind.TouchScreen, true, 8)]
    [InlineData(PlayStyle.Monkey, DeviceKind.MouseAndKeyboard, false, 14)]
    public void ItPlaysWithoutAnErrorOrAStall(PlayStyle style, DeviceKind device, bool reload, int days)
    {
        using var log = new StringWriter();
        var outcome = Playthrough.Play(new PlayPlan(Seed: 1, days, style, device, reload), log);
        Assert.True((outcome.Day, outcome.Errors, outcome.Stalls) == (days, 0, 0), log.ToString());

        // Every player looks through the options before his first run, and the closing tallies say what was reached.
        Assert.Contains("the menu's Options", log.ToString());
        Assert.Contains("reached ", log.ToString());
    }

    /// <summary>The trace only watches: a traced run is the same game as a run without it.</summary>
    [Fact]
    public void TheSameSeedAndInputGiveTheSameGame()
    {
        using var trace = new StringWriter();
        Assert.Equal(SaveOfARun(TextWriter.Null, traced: false), SaveOfARun(trace, traced: true));
        Assert.Contains("call day 2 ", trace.ToString());
        Assert.Contains("move before the game MainMenu/", trace.ToString());

        static string SaveOfARun(TextWriter log, bool traced)
        {
            using var folder = new TemporaryFolder();
            Playthrough.Play(new PlayPlan(Seed: 2, Days: 4, PlayStyle.Monkey, Trace: traced), log, folder.Path);
            return File.ReadAllText(folder["Save.xml"]);
        }
    }
}
