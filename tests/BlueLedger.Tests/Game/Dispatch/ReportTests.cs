/*
 * Checks what follows a call: the quests asked during it, the report that unfolds afterwards and
 * the sale of loot. Calls are rigged or resolved through the base class, and the windows are then
 * worked by clicks and keys while the game runs on. Reports and quests queue up, so a test answers
 * them in the order of their calls. Lines counts the report items present at that moment, which
 * makes the timing of the report visible.
 */
using static BlueLedger.Game.Dispatch.Crimes.CrimeResults;

namespace BlueLedger.Tests.Game.Dispatch;

public class ReportTests : CallTest
{
    private static CrimeReportWindow Report => CrimeReportWindow.Instance;

    /// <summary>
    /// Counted afresh at each use, since lines are added while the report runs.
    /// </summary>
    private static int Lines => Report.Node.FindAllBelow<CrimeReportItem>().Count;

    /// <summary>
    /// One line after 1.1 seconds, two after 2.1. Cancel then brings all four at once and must
    /// leave the report open.
    /// </summary>
    [Fact]
    public void AReportUnfoldsALineASecondAndSkipBringsTheRestWithoutClosing()
    {
        Report.Show(Game.Resolve(Rig(OffenderCaught, "LOOT_FURS").Id, officers: 2));
        Game.Run(1.1f);
        Assert.Equal(1, Lines);
        Game.Run(1);
        Assert.Equal(2, Lines);

        Game.Press(InputActions.Cancel);
        Game.Run(0.5f);
        Assert.True(Game.Sees("DeadCopReportText") && Game.Sees("DeadCivilianReportText") && Game.Sees("Proceed"));
        Assert.Equal((4, 4), (Lines, Report.Node.FindAllBelow<CrimeMaskedImage>().Count));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void LootHasToBeDecidedOnAndTheNextReportStartsClean(DeviceKind device)
    {
        Game.Device = device;
        Report.Show(Game.Resolve(Rig(BestResult, "LOOT_FURS").Id, officers: 2));
        // None of these three may close a report while its loot is undecided; the choice below is
        // what lets it go.
        Game.Click("Skip");
        Game.Click("Proceed");
        Game.Press(InputActions.Cancel);
        Game.Run(1);
        Assert.True(Report.CompletelyOpen);
        Game.Click("LootBringToStation");
        Game.RunUntil(() => !Report.IsOpen);

        Report.Show(Game.Resolve(Rig(BestResult).Id, officers: 1));
        Game.Run(0.5f);
        // Half a second is less than the first line takes, so a line seen here would be left over
        // from the report before.
        Assert.False(Game.Sees("LootBringToStation") || Lines > 0);
        Assert.True(Game.Sees(Cops[0].Surname));

        // Enter hurries the report along and then closes it, as the button does.
        Game.Press(InputActions.Submit);
        Game.Run(0.5f);
        Assert.True(Report.IsOpen && Game.Sees("Close"));
        Game.Press(InputActions.Submit);
        Game.RunUntil(() => !Report.IsOpen);
    }

    [Fact]
    public void QuestsAndReportsThatComeTogetherEachGetTheirTurn()
    {
        var (first, second) = (Game.Resolve("CRIME0003", officers: 3), Game.Resolve("CRIME0007", officers: 3));
        Game.Settle();
        // A quest has to be answered: Cancel must leave it open for the click that follows.
        Game.Press(InputActions.Cancel);
        Game.Click("QUEST0001_RIGHT");
        Game.RunUntil(() => first.IsCallFinished);
        // The second quest waits behind the first, so its call cannot have ended yet.
        Assert.False(second.IsCallFinished);
        Game.Click("QUEST0002_WRONG");
        Game.RunUntil(() => second.IsCallFinished);

        foreach (var crime in (Crime[])[first, second])
        {
            Game.RunUntil(() => Report.CompletelyOpen && Game.Sees("Close"));
            Assert.True(Game.Sees(crime.TitleWithPlace));
            Game.Click("Close");
        }

        Game.RunUntil(() => !Report.IsOpen);
    }

    [Fact]
    public void OnTheFirstDayOfCallsTheFirstQuestAndTheFirstReportExplainThemselves()
    {
        (State.Day, GameSettings.Current.Tutorial.IsEnabled) = (2, true);
        Game.Resolve("CRIME0003", officers: 3);
        Game.Click("Proceed");
        Game.Click("QUEST0001_RIGHT");
        Game.Run(5);
        // Five seconds would normally bring several lines; there are none because the tutorial
        // holds the report back until Proceed.
        Assert.True(Game.Sees("CrimeReportTutorial") && Lines == 0);
        Game.Click("Proceed");
        Game.Click("Skip");
        Game.Click("Close");

        // The second call gets no explanations: its quest is answered directly and its report
        // unfolds unasked.
        Game.Resolve("CRIME0007", officers: 3);
        Game.Click("QUEST0002_RIGHT");
        Game.RunUntil(() => Report.CompletelyOpen && Lines == 2);
    }

    /// <summary>
    /// Starting from 80 to 120, a right answer lifts the top by 20, a wrong one lowers the bottom
    /// by 20 and a neutral one changes nothing. Right and then wrong gives 60 to 140.
    /// </summary>
    [Theory]
    [InlineData("RIGHT", "WRONG", 60, 140)]
    [InlineData("NEUTRAL", "RIGHT", 80, 140)]
    public void AnswersStretchTheLuckWhereverTheyStand(string first, string second, float lowest, float highest)
    {
        var (min, max) = (80f, 120f);
        foreach (var (record, answer) in TextQuestDatabase.Instance.Items.Zip([first, second]))
        {
            var quest = new TextQuest(Crime.FromRecord(CrimeDatabase.Instance[record.CallId]!), record);
            // The change is made in the callback, once the quest has been answered, and both
            // quests work on the same two variables, so their effects add up.
            quest.Run(() => quest.ModifySRM(ref min, ref max));
            Game.Click($"{record.Id}_{answer}");
            Game.Settle();
        }

        Assert.Equal((lowest, highest), (min, max));
    }

    /// <summary>
    /// Half of 999 is rounded down to 499. Keeping everything costs 20 loyalty and sharing earns
    /// 20.
    /// </summary>
    [Theory]
    [InlineData("Keep it all", 999, -20)]
    [InlineData("Share 50%", 499, 20)]
    public void SoldLootPaysOutOnce(string choice, int paid, int loyalty)
    {
        var before = (State.Jack.Money, State.Employees.TeamLoyalty);
        LootSoldWindow.Instance.Show(new Loot("LOOT_FURS") { SellPrice = 999 });
        Game.Click(choice);
        // A second decision after the click must pay nothing more.
        LootSoldWindow.Instance.TakeEverything();
        Assert.Equal(before.Money + paid, State.Jack.Money);
        Assert.Equal(before.TeamLoyalty + loyalty, State.Employees.TeamLoyalty);
    }
}
