/*
 * Plays side-quest calls from the ring to the closed report and checks when the pay lands and
 * which officers the report shows. Each test rings a quest, dispatches to it, runs the game until
 * the call is finished and only then calls OpenReport, which waits for the note announcing the
 * report. State, Report and Notes are read afresh at each use, so they follow the running game.
 */
namespace BlueLedger.Tests.Game.Events;

public class SideQuestTests
{
    private static GameState State => GameManager.State;

    private static SideQuestReportWindow Report => SideQuestReportWindow.Instance;

    /// <summary>
    /// Notes on their way out are dropped, so a test can't find and click one that is already
    /// leaving.
    /// </summary>
    private static List<MessageListItem> Notes => Sight.All<MessageListItem>().FindAll(note => !note.IsLeaving);

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void ThePaddyWagonJobPaysAndBringsTheWagonWhenItsReportCloses(DeviceKind device)
    {
        using var game = TestGame.OnTheMap(day: 9);
        game.Device = device;
        game.AwaitTheCards();
        var money = State.Jack.Money;
        var quest = game.Ring(new SideQuest(SideQuestDatabase.Instance[Tuning.PaddyWagonSideQuest]!));
        game.Dispatch(quest, officers: 1);
        game.RunUntil(() => quest.IsCallFinished);
        // The pay is credited as soon as the call finishes. The same sum is checked again at the
        // end, which proves that TakeMoney adds nothing more.
        Assert.Equal(money + quest.Money, State.Jack.Money);
        Assert.False(State.PaddyWagon.IsActivated);

        OpenReport(game);
        game.Click("Skip");
        game.Click("Close");
        game.Click("TakeMoney");
        game.RunUntil(() => !Report.IsOpen && !MoneyRecievedWindow.Instance.IsOpen);
        Assert.True(State.PaddyWagon.IsActivated);
        Assert.Equal(money + quest.Money, State.Jack.Money);
    }

    [Fact]
    public void AJobWithNoWordOfItsOwnPaysWithTheCommonNoteAndReportsOnlyItsOwnCards()
    {
        using var game = TestGame.OnTheMap(day: 14);
        game.AwaitTheCards();
        var first = game.Ring(new SideQuest(SideQuestDatabase.Instance["SIDE0002"]!));
        game.Dispatch(first, officers: 2);
        game.RunUntil(() => first.IsCallFinished);
        OpenReport(game);
        game.Click("Skip");
        Assert.Equal(2, Report.Node.FindAllBelow<EmployeeCardReport>().Count);
        game.Click("Close");
        game.Await<MoneyRecievedWindow>();
        Assert.True(game.Sees("SideQuestMoneyMessage"));
        game.Click("TakeMoney");
        game.Settle();

        var second = game.Ring(new SideQuest(SideQuestDatabase.Instance["SIDE0015"]!));
        game.Dispatch(second, officers: 1);
        game.RunUntil(() => second.IsCallFinished);
        OpenReport(game);
        // Run in the same game as the first quest, so cards left over from its two officers would
        // make this fail.
        Assert.Single(Report.Node.FindAllBelow<EmployeeCardReport>());
        Assert.True(game.Sees(second.ReportCops[0].Surname));
    }

    /// <summary>
    /// Needs a finished call. It finds the note by its localized message and returns only once the
    /// report is completely open, so the caller can click in it at once.
    /// </summary>
    private static void OpenReport(TestGame game)
    {
        var text = Localize("SideQuestReportMessage");
        game.RunUntil(() => Notes.Exists(note => note.Message == text), withinSeconds: 30);
        game.Run(2);
        game.Click(Notes.Find(note => note.Message == text)!);
        game.RunUntil(() => Report.CompletelyOpen);
    }
}
