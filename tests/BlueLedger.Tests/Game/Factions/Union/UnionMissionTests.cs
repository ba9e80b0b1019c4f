/*
 * Plays the union's jobs from their ringing on the map to the payment. The first job is a trigger
 * mission that opens dealings with the union; the later ones come from the job table by day and
 * hour once the union is available. Tests that need the map to ring a job run the clock, while
 * others build a LabourUnionMission from the table and ring it themselves. A job that is carried
 * out counts as an illegal act, and its money arrives through a separate window.
 */
namespace BlueLedger.Tests.Game.Factions.Union;

public sealed class UnionMissionTests : UnionTest
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void TheFirstJobWaitsAllDayAndOpensTheHallAndPaysWhenTheMoneyIsPutAway(DeviceKind device)
    {
        BeginWithJobs(38);
        Game.Device = device;
        var first = Assert.Single(UnionJobs);
        Assert.True(first.IsTriggerMission);
        // The job's duration in the table is 60, yet after a run of 60 it shows no remaining time
        // and has not timed out: a trigger mission has no clock.
        Game.Run(60);
        Assert.Equal(("", false, false), (first.RemainingTimeText, first.IsCritical, first.TimedOut));

        var money = State.Jack.Money;
        Game.Dispatch(first, first.NumCops);
        Assert.Equal(1, Union.NumIllegalActivities);
        Game.Await<GenericMessageWithPortraitWindow>();
        Assert.True(Game.Sees("LabourUnionStartMessageText"));
        Assert.True(first.IsCallFinished);
        Game.Click("Proceed");
        Game.Await<MoneyRecievedWindow>();
        // The sum is only shown here. Jack's money grows by 1000 when the window is dismissed, and
        // the union is checked as available after that.
        Assert.Equal(money, State.Jack.Money);
        Dismiss();
        Assert.Equal((money + 1000, true), (State.Jack.Money, Union.IsAvailable));
        Assert.True(LabourUnionBuildingOnTheMap.Instance!.Interactable);
    }

    [Fact]
    public void TheUnionsJobsRingOnTheirDayFromTheHourOfTheMorningAndWaitOnlySoLong()
    {
        LabourUnionDatabase.Instance.Import(Jobs);
        // Asking for hour 9 leaves out UNION0003, whose time of 8:59 belongs to hour 8. That is
        // also why UNION0003 is the first to ring below.
        Assert.Equal(["UNION0002"], LabourUnionDatabase.Instance.GetItemsForDay(42, 9).Select(static job => job.Id));
        BeginWithJobs(42, prepare: static () => Union.IsAvailable = true);
        Game.RunUntil(() => UnionJobs.Any());
        var job = Assert.Single(UnionJobs);
        Assert.Equal(("UNION0003", false), (job.Id, job.IsTriggerMission));
        var window = Game.OpenCall(job);
        Assert.Equal(3, window.Slots.Count(static slot => slot.Node.Active));
        Dismiss();

        // The job's duration is 50, so 80 seconds are enough for it to lapse. A job left undone is
        // no illegal act.
        Game.RunUntil(() => job.TimedOut, withinSeconds: 80);
        Assert.Equal(0, Union.NumIllegalActivities);
    }

    [Fact]
    public void AJobPaysThroughItsNoteAndCountsAgainstTheChief()
    {
        BeginWithJobs(42, prepare: static () => Union.IsAvailable = true);
        var job = Game.Ring(new LabourUnionMission(LabourUnionDatabase.Instance["UNION0002"]!, triggerMission: false));
        var money = State.Jack.Money;
        Game.Dispatch(job, job.NumCops);
        Assert.Equal((1, 42), (Union.NumIllegalActivities, Union.LastIllegalActivityDay));
        OpenNote("LabourUnionMissionTitle");
        Game.Await<MoneyRecievedWindow>();
        Dismiss();
        Assert.Equal(money + 1200, State.Jack.Money);

        // A job of a union that no longer deals with the chief is not waited for.
        var late = Game.Ring(new LabourUnionMission(LabourUnionDatabase.Instance["UNION0002"]!, triggerMission: false));
        Union.IsAvailable = false;
        // No game time passes after the union is made unavailable, so the job must count as timed
        // out at once.
        Assert.True(late.TimedOut);
    }

    [Theory]
    [InlineData(42, "LabourUnion/LabourTriggerMission")]
    [InlineData(155, "LabourUnion/LabourTriggerMissionSnow")]
    public void AJobInTheStreetIsDrawnInTheSnowWhileTheCityHasIt(int day, string picture)
    {
        BeginWithJobs(day, prepare: static () => Union.IsAvailable = true);
        var job = new LabourUnionMission(LabourUnionDatabase.Instance["UNION0002"]!, triggerMission: false);
        Assert.Equal(picture, job.VectorImage?.Path);
    }

    [Fact]
    public void TheFirstJobComesBackEachDayOfContactAndThenNeverAgain()
    {
        BeginWithJobs(40);
        Assert.Single(UnionJobs);
        NextMorning();
        Assert.Single(UnionJobs);
        // Offered on days 40 and 41, the job is gone on day 42, and missing it is remembered as a
        // refusal that closes the union's card for good.
        NextMorning();
        Assert.Empty(UnionJobs);
        Assert.True(Union.RefusedQuest);

        Game.Click(Game.Find<AffairsButton>());
        Game.Settle();
        var card = Game.Find<AffairsWindowLabourUnionButton>();
        Assert.Equal((true, false), (card.IsMissed, card.IsInteractable));
        Assert.True(Game.Sees("AffairsMissed"));
    }
}
