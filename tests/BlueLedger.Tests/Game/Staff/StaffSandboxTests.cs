/*
 * Plays sandbox games through the squad room, the map and the station to show that the staff's
 * rules hold there without the story's interruptions. InASandbox builds the game, walks it to the
 * wanted day and evens out the shift; the tests then enter scenes themselves.
 */
using static BlueLedger.Tests.Game.Staff.StaffPlay;

namespace BlueLedger.Tests.Game.Staff;

public class StaffSandboxTests
{
    [Theory]
    [InlineData(2)]
    [InlineData(8)]
    [InlineData(30)]
    public void ADayHasStripesAndDeadSoulsButNoStoryLessonOrLetter(int day)
    {
        using var game = InASandbox(day);
        game.Enter("ShiftStart");
        game.AwaitBoard();
        var officer = Roster.CurrentShiftCops.Find(cop => cop.Badges == 0)!;
        game.Drag(game.Find<BadgeObject>(), game.CardOf(officer));
        game.Run(1);
        Assert.Equal(1, officer.Badges);

        game.Click("ShiftStartButton");
        game.AwaitScene("Map");
        game.Run(3);
        Assert.False(game.Sees("PsychoTestMessageTitle"));
        officer.Kill();

        game.Enter("ShiftEnd");
        game.Await<DeadSoulMessageWindow>();
        game.Click("DelayPaperworkButton");
        game.AwaitBoard();
        game.Click("ShiftEndButton");
        game.AwaitScene("DayStart");
        // The officer was killed, not dismissed, so delaying his paperwork must leave both
        // counters at zero.
        Assert.Equal(0, Roster.OfficersFired + Roster.DetectivesFired);
    }

    [Fact]
    public void TheStationIsOpenOnTheFirstDayAndCountsNoDaysLeft()
    {
        using var game = InASandbox(day: 1);
        game.Enter("Map");
        game.RunUntil(() => PoliceStationBuildingOnMap.Instance!.Interactable);
        game.Click(PoliceStationBuildingOnMap.Instance!);
        game.Click("StatsTab");
        game.RunUntil(() => game.Sees("StatsWeekSalary"), withinSeconds: 1);
        Assert.False(game.Sees("StatsDaysLeft"));
        Assert.All(Roster.Candidates.Candidates, applicant => Assert.True(applicant is { Energy: < 5, Badges: < 3 }));
    }

    private static TestGame InASandbox(int day)
    {
        var game = new TestGame();
        GameSettings.Initialize();
        // Lessons are switched on deliberately: their absence must come from the sandbox, not from
        // the setting.
        GameSettings.Current.Tutorial.IsEnabled = true;
        GameManager.NewSandbox();
        while (GameManager.State.Day < day)
        {
            GameManager.InitializeNewDay();
        }

        // Comes after the last new day, because it alters the absentees and the shift of the day
        // reached.
        SilenceTheRoll();
        return game;
    }
}
