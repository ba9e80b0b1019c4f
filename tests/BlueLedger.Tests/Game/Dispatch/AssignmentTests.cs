/*
 * Follows units through their calls: the drive out, the work on site, the score, the losses and
 * the way home. The tests send cops, SWAT or the paddy wagon to a crime, an errand or an order,
 * let time pass with Pass, and then look at the units and the result. Others call the scoring,
 * professionalism and saving rules directly.
 */
namespace BlueLedger.Tests.Game.Dispatch;

public class AssignmentTests : CallTest
{
    [Fact]
    public void UnitsDriveOutWorkOnSiteAndTakeAsLongToComeHome()
    {
        var crime = Crime.FromRecord(Rig(CrimeResults.BestResult));
        var cop = Cops[0];
        Pass(crime, 10);
        crime.SendOfficers([cop]);
        Pass(crime, 7.5f);
        // TravelTimer is a share of the 15 second drive and not a number of seconds, so 7.5
        // seconds give 0.5.
        Assert.Equal((0.5f, "0:50"), (cop.TravelTimer, crime.RemainingTimeText));

        // The step in which the drive ends already counts as time on site.
        Pass(crime, 12.25f);
        Assert.False(crime.OfficersArrived);
        // Completes 20 seconds since the cop was sent: 15 for the drive and 5 on site.
        Pass(crime, 0.25f);
        Assert.True(crime.IsCallFinished && cop.IsGoingBack);
        // The way home takes the same 15 seconds, and the cop belongs to the call until the last
        // of them has passed.
        Pass(crime, 14.5f);
        Assert.Same(crime, cop.Call);
        Pass(crime, 0.5f);
        Assert.Equal((null, 0f), (cop.Call, cop.TravelTimer));
    }

    [Fact]
    public void SwatAddsAndTheWagonAndTheBestCopsBadgesMultiply()
    {
        (Cops[0].Badges, Cops[1].Badges) = (3, 1);
        State.Swat.UpgradePower();
        var errand = new Errand();
        errand.SendOfficers([Cops[0], Cops[1], State.Swat, State.PaddyWagon]);
        Pass(errand, 21);
        // The points are added first, 420, and then multiplied by both factors, which gives 924.
        // The cop with one badge brings no factor of his own.
        Assert.Equal((100 + 200 + 120) * 1.1f * 2, errand.CalculateJobPoints(), tolerance: 0.01f);
    }

    /// <summary>
    /// Each digit is one cop's view, in the order they are sent, and 0 is neutral. In 012 the views
    /// 1 and 2 clash; in 011 the neutral cop comes first and agrees; in 110 he comes after one with
    /// a view and differs.
    /// </summary>
    [Theory]
    [InlineData("012", true)]
    [InlineData("011", false)]
    [InlineData("110", true)]
    public void NeutralCopsQuarrelOnlyWhenTheyStandBehindOneWithAView(string views, bool differ)
    {
        foreach (var (cop, view) in Cops.Zip(views))
        {
            cop.PoliticalViews = (PoliticalViewTypes)(view - '0');
        }

        var errand = new Errand();
        // Sends only as many cops as have been given a view.
        errand.SendOfficers(Cops.Take(views.Length));
        Pass(errand, 21);
        Assert.Equal(differ, errand.CopsAreOfDifferentViews);
    }

    [Theory]
    [InlineData(100, 7)]
    [InlineData(99.9f, 6)]
    [InlineData(40, 2)]
    public void AScoreEarnsItsResultAndEachOtherComesOnceInAHundred(float score, int earned)
    {
        var results = Enumerable.Range(0, 10_000)
            .Select(_ => Assignment.GetResultByScore([7, 6, 3, 2], [100, 50], score))
            .CountBy(result => result)
            .ToDictionary();
        Assert.Equal(4, results.Count);
        // One in a hundred of 10,000 rolls is 100 for each other result. The range of 35 either
        // way is about three and a half standard deviations.
        Assert.All(results.Where(result => result.Key != earned), fluke => Assert.InRange(fluke.Value, 65, 135));
    }

    [Fact]
    public void TheLowestRankingDieAndNobodyDiesInPlaceOfTheProtected()
    {
        var team = Cops.GetRange(0, 3);
        team[0].CannotBeFiredOrKilled = true;
        var errand = new Errand();
        // Sent in a different order from the team's, so the toll can't depend on who was sent
        // first.
        errand.SendOfficers([team[2], team[0], team[1]]);
        HashSet<string> tolls = [];
        for (var i = 0; i < 30; i++)
        {
            tolls.Add(string.Concat(errand.KillAFewCops(1).Select(cop => team.IndexOf(cop))));
            // Revives the victim so that each try starts with the same team. Over the tries either
            // nobody dies or team[1] alone.
            team[1].IsDead = false;
        }

        Assert.Equal(["", "1"], tolls.Order());
    }

    [Fact]
    public void ASpentSwatTeamStaysOutUntilTheDayEnds()
    {
        var crime = Game.Resolve(Rig(CrimeResults.BestResult).Id, officers: 1, State.Swat);
        Pass(crime, 30);
        // Thirty seconds are twice what a cop needs to come home, yet the team has not moved from
        // the site.
        Assert.True(State.Swat is { ShouldBeRemoved: true, TravelTimer: 1, Call: not null });
        State.EndTheDay();
        State.InitializeNewDay();
        Assert.True(State.Swat is { ShouldBeRemoved: false, TravelTimer: 0, Call: null });
    }

    /// <summary>
    /// The minimum is 20. From 30 a loss of 20 is cut to 10; from 15 it turns into a gain of 5,
    /// which counts as a success; from 20 nothing changes, and that counts as a failure.
    /// </summary>
    [Theory]
    [InlineData(30, -20, -10, false)]
    [InlineData(15, -20, 5, true)]
    [InlineData(20, -20, 0, false)]
    public void ProfessionalismNeverEndsBelowItsMinimum(int before, int change, int applied, bool isSuccess)
    {
        var cop = Cops[0];
        cop.Professionalism = before;
        Assert.Equal(applied, new ProfessionalismChange(cop, change, anyoneDied: false).Change);
        Assert.Equal((before + applied, isSuccess ? 0 : 1), (cop.Professionalism, cop.FailedAssignmentsInARow));
    }

    [Theory]
    [InlineData(SendCopAssignmentGivers.CityHall, true)]
    [InlineData(SendCopAssignmentGivers.BothMafia, false)]
    public void CityHallKeepsBorrowedOfficersAndTheMafiaDoesNot(SendCopAssignmentGivers from, bool keeps)
    {
        var order = new SendCopAssignment(new SendCopAssignmentData { From = from });
        (Cops[0].Energy, Cops[0].IsDrunk) = (0, true);
        // A cop with no energy who is drunk can still be sent: the order is valid and he survives
        // it.
        order.SendOfficers([Cops[0]]);
        Pass(order, 40);
        Assert.Equal((true, false, keeps), (order.IsValid, Cops[0].IsDead, Cops[0].Call is not null));
    }

    [Fact]
    public void UpgradesTheWagonAndTheBacklogAreSaved()
    {
        State.Swat.UpgradeEndurance();
        State.PaddyWagon.IsActivated = true;
        State.Backlog.AddMessage(new BacklogMessage { Title = "First" });
        State.Backlog.SetMessageProgress(State.Backlog.AddMessage(new BacklogMessage()), BacklogItemProgress.Fail);
        // Messages are numbered from 1, so 0 matches none and the first message keeps None. That
        // is also why the next number in the copy is 3.
        State.Backlog.SetMessageProgress(0, BacklogItemProgress.Success);
        // Puts the team on a call to show that the copy does not carry the running assignment
        // over.
        new Errand().SendOfficers([Cops[0], State.Swat]);

        var copy = State.GetDeepCopy();
        Assert.True(copy is { Swat: { MaxUseCount: 2, Call: null }, PaddyWagon.IsActivated: true });
        Assert.Equal(
            [BacklogItemProgress.None, BacklogItemProgress.Fail],
            copy.Backlog.Select(message => message.Progress));
        Assert.Equal(3, copy.Backlog.AddMessage(new BacklogMessage()));
    }

    /// <summary>
    /// Adds nothing of its own, so the tests see the rules of Assignment alone.
    /// </summary>
    private sealed class Errand : Assignment;
}
