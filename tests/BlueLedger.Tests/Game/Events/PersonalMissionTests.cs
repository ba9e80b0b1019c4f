/*
 * Follows the personal propositions from offer to aftermath, with the chief at his desk on day 10.
 * Tests either go through the windows with Offer or skip them with Accept, and both put the
 * mission in the shared mission list. NextMorning then saves, loads and starts the next day, so
 * each effect must survive the save file to be seen. After a night the tests read the mission
 * again through Saved and look employees up by id. The test framework builds a new instance for
 * every test, so each has its own game, disposed at its end.
 */
namespace BlueLedger.Tests.Game.Events;

/// <summary>The propositions made to the chief in person, and what they do over the days after his answer.</summary>
public sealed class PersonalMissionTests : IDisposable
{
    private readonly TestGame game = TestGame.AtTheDesk(day: 10);

    private static GameState State => GameManager.State;

    private static EmployeeCollection Roster => State.Employees;

    private static InYourFaceMissionManager Missions => State.InYourFaceMissions;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheAuxiliarysWeekAtHomeWaitsForTheShiftThatWasOnAndSurvivesEveryNightsSave()
    {
        var mission = Accept("INFACE002");
        Assert.Equal(Tuning.MaxTL, Roster.TeamLoyalty);
        // The ids are taken before any night passes, because the two absentees must come from the
        // shift on duty at acceptance, not from the one working when they are chosen.
        var shift = Roster.CurrentShift.Select(employee => employee.Id).ToList();

        NextMorning();
        Assert.Equal(11, State.Day);
        Assert.Empty(Saved.ChosenCopIds ?? []);

        NextMorning();
        var chosen = Saved.ChosenCopIds!.Select(id => Roster[id]!).ToList();
        Assert.Equal(2, chosen.Count);
        Assert.All(chosen, cop => Assert.True(shift.Contains(cop.Id) && !cop.IsWorkingToday));
        Assert.Equal(12, Saved.MessageDay);

        var told = false;
        Missions.ShowShiftMessage(() => told = true);
        game.Await<AbsentEmployeeWindow>();
        Assert.All(chosen, cop => Assert.True(game.Sees(cop.Surname)));
        Assert.True(game.Sees("AbsentEmployeesTitle"));
        game.Click("AbsentEmployeeButton");
        game.RunUntil(() => told);

        // Day 10 is the acceptance, day 12 the choice. The mission stays open through the morning
        // of day 16, is done on day 17 and leaves the list on day 18.
        for (var day = 13; day <= 16; day++)
        {
            NextMorning();
            Assert.All(chosen, cop => Assert.False(cop.IsWorkingToday));
            Assert.False(Saved.IsDone);
        }

        NextMorning();
        Assert.True(Saved.IsDone);
        NextMorning();
        Assert.Empty(Missions.Missions);
    }

    [Theory]
    [InlineData(GenderTypes.Male, GenderTypes.Female, false)]
    [InlineData(GenderTypes.Male, GenderTypes.Male, true)]
    [InlineData(GenderTypes.Female, GenderTypes.Female, true)]
    public void TheUndertakerPaysOnlyForAMatchedPair(GenderTypes first, GenderTypes second, bool paid)
    {
        var mission = Accept("INFACE003");
        var dead = (GenderTypes[])[first, second];
        foreach (var (index, gender) in dead.Index())
        {
            // The skip grows with the index, and the dead are filtered out, so the second victim
            // is always someone else, even when both have the same gender.
            var cop = Roster.Employees.Where(cop => cop.Gender == gender && !cop.IsDead).Skip(index).First();
            cop.Kill();
            cop.DeclareDead();
        }

        NextMorning();
        mission = Saved;
        mission.StartTheDay();
        Assert.Equal(paid, mission.IsDone);
        // A matched pair settles the mission on day 11, so the loop is skipped. A mixed pair
        // leaves it open, and it must have ended by day 13 without payment.
        for (var day = 12; day <= 13 && !paid; day++)
        {
            NextMorning();
            Saved.StartTheDay();
        }

        Assert.True(Saved.IsDone);
    }

    [Fact]
    public void AnOfferThatCostsMoreThanTheChiefHasCanOnlyBeRefused()
    {
        State.Jack.Money = 100;
        var mission = Offer("INFACE006");
        game.Await<ConfirmationWithImageWindow>();
        // The button's label includes the price, so the control is found by text and cost
        // together; with 100 against 2,000 it must be shown but not usable.
        Assert.False(game.Control(Localize("INFACE006_Yes") + " ($2,000)").IsInteractable);
        game.Click("INFACE006_No");
        game.Settle();
        Assert.False(mission.IsAccepted);
        Assert.Empty(Missions.Missions);
    }

    [Fact]
    public void AFiredManWhoIsTurnedAwaySaysSoAndOneTakenBackComesCheap()
    {
        // With nobody fired yet there is no one to ask for his job back, so Initialize returns
        // false and the offer can't be made.
        Assert.False(new InYourFaceMission().Initialize(InYourFaceDatabase.Instance["INFACE007"]!));
        var id = Roster.CurrentShiftCops[0].Id;
        Roster.FireLegally(Roster[id]!);
        NextMorning();
        // The employee is fetched again by id, since the night has replaced the loaded state.
        var fired = Roster[id]!;

        Offer("INFACE007");
        game.Click("INFACE007_No");
        game.Await<GenericMessageWindow>();
        Assert.True(game.Sees("INFACE007_Refuse"));
        game.Click("Close");
        game.Settle();

        var mission = Offer("INFACE007");
        Assert.True(game.Sees(fired.FullName));
        game.Click("INFACE007_Yes");
        game.Await<GenericMessageWindow>();
        game.Click("Close");
        game.Settle();
        Assert.True(mission.IsDone && Roster.IsHired(fired) && !fired.IsFired);
        // Returning resets him to professionalism 5 and alcoholism 50, and protects him from being
        // fired or killed.
        Assert.Equal((5, 50f, true), (fired.Professionalism, fired.Alcoholism, fired.CannotBeFiredOrKilled));
    }

    [Theory]
    [InlineData(GenderTypes.Female, "InYourFace/INFACE007 Woman")]
    [InlineData(GenderTypes.Male, "InYourFace/INFACE007")]
    public void WhoeverWantsAJobBackIsDrawnAsAManOrAsAWoman(GenderTypes gender, string picture)
    {
        Roster.FireLegally(Roster.Employees.First(cop => cop.IsActive && cop.Gender == gender));
        NextMorning();
        var mission = new InYourFaceMission();
        Assert.True(mission.Initialize(InYourFaceDatabase.Instance["INFACE007"]!));
        Assert.Equal(picture, mission.ImagePath);
        Assert.NotNull(Pictures.Load(mission.ImagePath));
    }

    [Fact]
    public void TheDetectivesOnLoanAreGoneOnTheSecondMorning()
    {
        State.Jack.Money = 5000;
        var slots = Roster.DetectivesSlots;
        Accept("INFACE006");
        // The loan costs 2,000, so 5,000 becomes 3,000, and two detective slots are added for the
        // two men.
        Assert.Equal((3000, slots + 2), (State.Jack.Money, Roster.DetectivesSlots));
        Assert.True(Roster.IsHired(Roster[Tuning.InYourFaceDetectiveId1]!));

        NextMorning();
        NextMorning();
        Assert.True(Roster[Tuning.InYourFaceDetectiveId1]!.IsFired && Roster[Tuning.InYourFaceDetectiveId2]!.IsFired);
    }

    [Fact]
    public void TheRecruiterTakesTwoOfTheShiftThatHeardHim()
    {
        Accept("INFACE001");
        var shift = Roster.CurrentShift.Select(employee => employee.Id).ToList();
        NextMorning();
        // The first morning must pass without a loss; the two quitters go on the second, and both
        // come from the shift noted at acceptance.
        Assert.DoesNotContain(Roster.Employees, employee => employee.IsFired);

        NextMorning();
        var quitters = shift.Select(id => Roster[id]!).Where(employee => employee.IsFired).ToList();
        Assert.Equal(2, quitters.Count);
        Assert.True(Saved.IsDone);
        Missions.ShowShiftMessage(() => { });
        game.Await<AbsentEmployeeWindow>();
        Assert.All(quitters, cop => Assert.True(game.Sees(cop.Surname)));
    }

    [Fact]
    public void TheCouncilmansNephewComesWithoutBeingAskedAndIsKeptInTheBacklog()
    {
        var slots = Roster.CopSlots;
        var mission = new InYourFaceMission();
        mission.Initialize(InYourFaceDatabase.Instance["INFACE005"]!);
        // This proposition opens a plain message instead of a question, so Offer, which waits for
        // a confirmation window, can't be used.
        mission.Show(() => Missions.Missions.Add(mission));
        game.Await<GenericMessageWindow>();
        game.Click("Close");
        game.Settle();

        Assert.True(mission is { IsAccepted: true, IsDone: true });
        Assert.Equal(slots + 3, Roster.CopSlots);
        Assert.True(Roster.IsHired(Roster[Tuning.InYourFaceCopId]!));
        Assert.Equal(
            BacklogItemProgress.InProgress, State.Backlog.Single(message => message.Id == mission.BacklogMessageId).Progress);
    }

    /// <summary>
    /// Single throws unless exactly one mission is listed, so a lost or doubled mission fails the
    /// test here.
    /// </summary>
    private static InYourFaceMission Saved => Missions.Missions.Single();

    private InYourFaceMission Offer(string id)
    {
        var mission = new InYourFaceMission();
        Assert.True(mission.Initialize(InYourFaceDatabase.Instance[id]!));
        // The mission joins the list only through this callback; after a refusal of INFACE006 the
        // list is still empty. The method returns with the window open, for the test to answer.
        mission.Show(() => Missions.Missions.Add(mission));
        game.Await<ConfirmationWithImageWindow>();
        return mission;
    }

    private static InYourFaceMission Accept(string id)
    {
        var mission = new InYourFaceMission();
        mission.Initialize(InYourFaceDatabase.Instance[id]!);
        mission.Accept();
        Missions.Missions.Add(mission);
        return mission;
    }

    /// <summary>Every night goes through the save file.</summary>
    private void NextMorning()
    {
        // Pending windows and actions are settled first, so the save is taken from a quiet game.
        // Loading has to come before the new day starts, or the day's rules would run on state
        // that never passed through the file.
        game.Settle();
        GameManager.SaveGame(isRetry: false, _ => { });
        GameManager.TryLoadingProgress();
        GameManager.LoadGame(0);
        GameManager.InitializeNewDay();
        game.Step();
    }
}
