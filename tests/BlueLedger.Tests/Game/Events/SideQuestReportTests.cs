/*
 * Opens the report window on a finished side job and checks how the player moves through it.
 * Finish prepares the job by actually dispatching officers on the map, and each test then shows
 * the report and closes it into the money window.
 */
namespace BlueLedger.Tests.Game.Events;

/// <summary>The report of a side job, as the player reads it and answers its one question.</summary>
public sealed class SideQuestReportTests : IDisposable
{
    private readonly TestGame game = TestGame.OnTheMap(day: 12);

    private static SideQuestReportWindow Report => SideQuestReportWindow.Instance;

    private static GameState State => GameManager.State;

    public void Dispose() => game.Dispose();

    [Fact]
    public void SkippingHurriesTheCardsAlongAndOnlyTheNextPressCloses()
    {
        var quest = Finish("SIDE0030", officers: 4);
        Report.Show(quest);
        game.Click("Skip");
        game.Run(0.2f);
        // Skip only brings out the remaining cards: all four are there shortly afterwards and the
        // report is still open, so closing takes a second press.
        Assert.True(Report.IsOpen && game.Sees("Close"));
        Assert.Equal(4, Report.Node.FindAllBelow<EmployeeCardReport>().Count);
        game.Press(InputActions.Submit);
        game.Await<MoneyRecievedWindow>();
        Assert.False(Report.IsOpen);
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, true)]
    [InlineData(DeviceKind.Gamepad, false)]
    [InlineData(DeviceKind.TouchScreen, true)]
    public void TheProfessorsQuestionNamesWhoeverWentAndKeepsThemOnYes(DeviceKind device, bool yes)
    {
        game.Device = device;
        var quest = Finish("SIDE0024", officers: 1);
        var cop = quest.SentOfficers.Single();
        Report.Show(quest);
        game.Click("Skip");
        game.Click("Proceed");
        game.Run(0.5f);
        Assert.True(game.Sees(cop.Surname) && game.Sees("Yes") && !game.Sees("Proceed"));

        game.Click(yes ? "Yes" : "No");
        game.Await<MoneyRecievedWindow>();
        Assert.Equal(yes, cop.IsStayingOnCall);
        // Yes keeps the officer away until five days from now; No leaves the end day at 0.
        Assert.Equal(yes ? State.Day + 5 : 0, cop.AcademyEndDay);
    }

    private SideQuest Finish(string id, int officers)
    {
        game.AwaitTheCards();
        // Hiring up to six makes sure there are enough officers for the number a test sends.
        game.HireOfficersUpTo(6);
        var quest = game.Ring(new SideQuest(SideQuestDatabase.Instance[id]!));
        game.Dispatch(quest, officers);
        game.RunUntil(() => quest.IsCallFinished);
        game.Settle();
        return quest;
    }
}
