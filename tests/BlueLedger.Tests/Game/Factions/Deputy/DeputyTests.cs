/*
 * Plays the deputy's services against a running game and checks their price, their conditions and
 * what the following mornings bring. Most tests start a day with Begin, open the desk with
 * OpenTheDesk, buy through Buy or by clicking a card's title and "Yes", and move on with
 * NextMorning. Others make their own TestGame and call the game's objects directly. Both kinds
 * read the current game through static State, so a game must have been started before Deputy or
 * Roster is touched. Money, loyalty and badges are noted before a step and compared with their
 * value after it.
 */
namespace BlueLedger.Tests.Game.Factions.Deputy;

public sealed class DeputyTests : CityHallTest
{
    /// <summary>
    /// Read from State on each access, so it follows the game now running, where a static field
    /// would hold on to the first deputy it saw. The type is written out in full because plain
    /// Deputy binds here to the last part of this namespace.
    /// </summary>
    private static BlueLedger.Game.Factions.Deputy.Deputy Deputy => State.Deputy;

    private static EmployeeCollection Roster => State.Employees;

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void AnOfficerSentToTheAcademyIsAwayForTheCourseAndComesBackWithAStripe(DeviceKind device)
    {
        // The order gives the city hall an Academy assignment for the purchase to count towards. A
        // chance of 100 and a course of one day take luck out of the result and fix the day of
        // return.
        Begin(
            9, orders: """[{ "id": "ORDER0006", "day": 9, "deadline": 7, "assignment": "Academy", "reward": 20, "penalty": -15 }]""",
            prepare: static () => (Tuning.PoliceAcademySuccessChance, Tuning.PoliceAcademyDays) = (100, 1));
        Game.Device = device;
        Dismiss();
        var money = State.Jack.Money;
        var cop = Buy(DeputyServices.PoliceAcademy, Roster.CurrentShiftCops[0]).Single();
        // Day 9 plus one course day plus one gives 11: he is away on day 10 and back on the
        // morning of day 11. The price of 200 is taken at once.
        Assert.Equal((money - 200, 11, true), (State.Jack.Money, cop.AcademyEndDay, cop.IsGoingToAcademy));
        Assert.Equal(1, Assert.Single(CityHall.Assignments).NumSentToAcademy);

        NextMorning();
        Assert.DoesNotContain(Roster[cop.Id]!, Roster.CurrentShift);

        NextMorning();
        // Looked up again by id, so the checks below look at the officer the roster holds this
        // morning.
        cop = Roster[cop.Id]!;
        // Counted after the morning but before the report opens. The stripe is given when the day
        // begins, so three seconds of report must not add another.
        var badges = cop.Badges;
        OpenNote("PoliceAcademyTitle");
        Game.Await<PoliceAcademyReportWindow>();
        Assert.True(Game.Sees(Localize("PoliceAcademySuccessMessage", cop.FullName)));
        Game.Run(3);
        Assert.Equal(badges, cop.Badges);
        Dismiss();
        Assert.Empty(Deputy.CopsSentToAcademy);
        Assert.Contains(cop, Roster.CurrentShift);
    }

    /// <summary>
    /// With no badges a pass brings one badge and the promotion bonus; with three it brings no
    /// badge but 50 professionalism; a failure changes neither. The last column is read just for
    /// rows whose badge count stays the same, so the 1 in the first row plays no part.
    /// </summary>
    [Theory]
    [InlineData(0, 100, 1, 1)]
    [InlineData(3, 100, 3, 50)]
    [InlineData(1, 0, 1, 0)]
    public void TheAcademyPromotesOrDrillsThoseWhoPassAndDisappointsTheSquadWhenOneFails(
        int badges, int chance, int badgesAfter, int professionalismGained)
    {
        using var game = TestGame.AtTheDesk(day: 9);
        Tuning.PoliceAcademySuccessChance = chance;
        var cop = Roster.CurrentShiftCops[0];
        (cop.Badges, cop.Professionalism) = (badges, 100);
        var loyalty = Roster.TeamLoyalty;
        Deputy.SendToAcademy(cop, free: true, numDays: 1);
        // Two mornings are needed for a one-day course: the first begins the day away, the second
        // brings the result.
        GameManager.InitializeNewDay();
        GameManager.InitializeNewDay();

        var result = Assert.Single(Deputy.AcademyResults);
        var expectedGain = badgesAfter > badges ? Tuning.PromotionProfessionalismBonus : professionalismGained;
        Assert.Equal((chance > 0, badgesAfter, 100 + expectedGain), (result.Success, cop.Badges, cop.Professionalism));
        // The comparison is exact, so nothing else in these two mornings may move the squad's
        // loyalty, or the test fails for a reason outside the academy.
        Assert.Equal(loyalty + (chance > 0 ? Tuning.PoliceAcademyTLBonus : Tuning.PoliceAcademyTLPenalty), Roster.TeamLoyalty);
    }

    [Fact]
    public void AnOfficerWhoseCourseEndsOnAConferenceDayGraduatesTheMorningAfter()
    {
        using var game = TestGame.AtTheDesk(day: 17);
        var cop = Roster.CurrentShiftCops[0];
        // Sent on day 17 for one day, he is due on day 19, which is the day of the press
        // conference.
        Deputy.SendToAcademy(cop, free: true, numDays: 1);
        GameManager.InitializeNewDay();
        GameManager.InitializeNewDay();
        Assert.True(State.PressConference.HasPressConference);
        // He is due but still listed as away, since the conference morning hands out no results.
        // The next morning, day 20, must pick him up although his end day has passed.
        Assert.Equal((19, 1), (State.Day, Deputy.CopsSentToAcademy.Count));

        GameManager.InitializeNewDay();
        Assert.Equal(cop, Assert.Single(Deputy.AcademyResults).Employee);
        Assert.Empty(Deputy.CopsSentToAcademy);
    }

    [Fact]
    public void ThreeGuestsCostOneBarbecueAndEachComesBackRestedEvenWhenHisDayAfterWasSkipped()
    {
        Begin(9);
        var money = State.Jack.Money;
        var guests = Buy(DeputyServices.Barbecue, [.. Roster.CurrentShiftCops.Take(3)]);
        // The price is for the party, not per head: three guests cost 200, not 600.
        Assert.Equal(money - 200, State.Jack.Money);
        Assert.All(guests, static guest => Assert.Equal(10, guest.BarbecueDay));

        // The chief's absence can jump over the morning after a barbecue; that guest must not stay away for good.
        guests[0].BarbecueDay = 8;
        // Drained to 1 so that full energy at the end can come from the barbecue alone and not
        // from a value that was already high.
        guests.ForEach(static guest => guest.Energy = 1);
        var loyalty = Roster.TeamLoyalty;
        // On the morning of day 10 the guest marked 8 is past his day and returns with one bonus,
        // while the two marked 10 are still out. On day 11 they return too, which makes three
        // bonuses in all.
        NextMorning();
        Assert.Equal(loyalty + Tuning.BarbecueTLBonus, Roster.TeamLoyalty);
        Assert.Equal(2, Deputy.CopsSentToBarbecue.Count);

        NextMorning();
        Assert.Equal(loyalty + (3 * Tuning.BarbecueTLBonus), Roster.TeamLoyalty);
        Assert.Empty(Deputy.CopsSentToBarbecue);
        Assert.All(guests, guest => Assert.Equal(Employee.MaxEnergy, Roster[guest.Id]!.Energy));
    }

    /// <summary>
    /// At 150 nothing can be bought and at 200 four services can. The two that concern the
    /// witnesses stay shut despite the money. Order sorts by enum value, so the expected array has
    /// to be written in that order.
    /// </summary>
    [Theory]
    [InlineData(150, new DeputyServices[0])]
    [InlineData(200, new[] { DeputyServices.PoliceAcademy, DeputyServices.Barbecue, DeputyServices.HireSnitch, DeputyServices.ConsultingDetective })]
    public void WhatTheDeputySellsDependsOnTheChiefsMoney(int money, DeputyServices[] offered)
    {
        Begin(9, prepare: () => State.Jack.Money = money);
        OpenTheDesk();
        Assert.Equal(offered, Sight.All<DeputyServiceCard>().Where(static card => card.IsInteractable)
            .Select(static card => card.Service).Order());
    }

    [Fact]
    public void TheConsultingDetectiveIsHiredOnceAndPencilsHisNoteOnEveryCase()
    {
        Begin(9);
        OpenTheDesk();
        // This service asks for no officers, so it is clicked through here: Buy would wait for a
        // CopSelectionWindow.
        Game.Click(DeputyServices.ConsultingDetective.GetTitle());
        Game.Click("Yes");
        Assert.True(Game.Sees("ConsultingDetectiveMessage"));
        Game.Click("ServiceOK");
        Game.Settle();
        Assert.True(Deputy.HiredConsultingDetective);
        Assert.True(Game.Sees("DeputyServiceHired"));
        Dismiss();

        NextMorning();
        var investigation = Game.OpenCase();
        InvestigationScreen.Instance.Show(investigation, null);
        Game.Settle();
        // The case has just been opened, so the consultant's note must be the one for missing
        // frames, and the one for a complete set must be absent.
        Assert.True(Game.Sees("ConsultantDontHaveAllFrames"));
        Assert.False(Game.Sees("ConsultantHaveAllFrames"));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void TheWitnessesNamesComeAnHourLaterAndTheirSilenceOnlyOnceTheyAreKnown(DeviceKind device)
    {
        // Sets up what the two witness services need: a complaint already filed, at step 2, with
        // the interrogation two days off and two of today's officers as witnesses.
        Begin(40, prepare: static () =>
        {
            var union = State.LabourUnion;
            (union.FiledAComplaint, union.ComplaintStep, union.InterrogationDay) = (true, 2, 42);
            union.WitnessIds = [.. Roster.CurrentShiftCops.Take(2).Select(static cop => cop.Id)];
        });
        Game.Device = device;
        OpenTheDesk();
        // Silence cannot be bought from witnesses whose names are unknown, so this card stays shut
        // until the note below has been opened.
        Assert.False(Card(DeputyServices.BuySilence).IsInteractable);
        Game.Click(DeputyServices.BuyNames.GetTitle());
        Game.Click("Yes");
        Game.Click("ServiceOK");
        Game.Settle();
        // Buying and knowing are separate states: the card closes at once, but KnowTheNames stays
        // false until the names arrive.
        Assert.Equal((false, true), (Card(DeputyServices.BuyNames).IsInteractable, Deputy.BoughtTheNames));
        Assert.False(State.LabourUnion.KnowTheNames);
        Dismiss();

        var hour = State.HoursPassed;
        OpenNote("WitnessNamesTitle");
        // The names take one hour of game time. The extra half hour leaves room for the clock
        // running on until the note is open.
        Assert.InRange(State.HoursPassed, hour + 1, hour + 1.5f);
        Assert.True(State.LabourUnion.KnowTheNames);
        Assert.True(Game.Sees(Roster.CurrentShiftCops[0].Surname));
        Dismiss();

        OpenTheDesk();
        Game.Click(DeputyServices.BuySilence.GetTitle());
        Game.Click("Yes");
        Game.Click("ServiceOK");
        Assert.True(State.LabourUnion.SilenceBought);
        Assert.False(Card(DeputyServices.BuySilence).IsInteractable);
    }

    [Fact]
    public void NamesThatTheSnitchGaveAwayAreNotShownAsBought()
    {
        // The same complaint as in the test above, but with KnowTheNames already true and nothing
        // bought, so the card must be shut with the text for known names, not the one for names on
        // their way.
        Begin(40, prepare: static () =>
        {
            var union = State.LabourUnion;
            (union.FiledAComplaint, union.ComplaintStep, union.InterrogationDay, union.KnowTheNames) = (true, 2, 42, true);
            union.WitnessIds = [.. Roster.CurrentShiftCops.Take(2).Select(static cop => cop.Id)];
        });
        OpenTheDesk();
        Assert.False(Card(DeputyServices.BuyNames).IsInteractable);
        Assert.True(Game.Sees("DeputyServiceNamesKnown"));
        Assert.False(Game.Sees("DeputyServiceNamesComing"));
    }

    [Fact]
    public void TheDayAfterTheFreeBarOpensTheRookiesAreTheFirstToDrink()
    {
        using var game = TestGame.AtTheDesk(day: Tuning.BarWithFreeDrinksStartDay);
        // ToList fixes the two rookies before the badges change. The next line gives them no
        // badges and the others one, so badges alone tell the groups apart.
        var rookies = Roster.Employees.Take(2).ToList();
        Roster.Employees.ForEach(employee => employee.Badges = rookies.Contains(employee) ? 0 : 1);
        GameManager.InitializeNewDay();
        // Alcoholism is folded into two classes, above 99 or not, so the others may have any lower
        // value without failing the test.
        Assert.All(Roster.Employees, employee => Assert.Equal(rookies.Contains(employee) ? 100 : 0, employee.Alcoholism > 99 ? 100 : 0));
    }

    /// <summary>
    /// The rows stand on both sides of each limit: hidden on day 7, shown from 8 to 104, hidden
    /// again from 105. A sandbox game lifts the upper limit, as day 150 shows.
    /// </summary>
    [Theory]
    [InlineData(7, false, false)]
    [InlineData(8, false, true)]
    [InlineData(104, false, true)]
    [InlineData(105, false, false)]
    [InlineData(150, true, true)]
    public void TheDeputyTakesOrdersFromTheWeekHeArrivesUntilTheSecondBlackout(int day, bool sandbox, bool shown)
    {
        using var game = TestGame.AtTheDesk(day);
        State.IsSandbox = sandbox;
        Assert.Equal(shown, DeputySevicesButton.CanBeShown);
    }

    [Fact]
    public void TheDesksButtonWorksOnlyWhileTheShiftRuns()
    {
        using var game = TestGame.OnTheMap(day: 9);
        var button = game.Find<DeputySevicesButton>().Button;
        Assert.False(button.Interactable);
        game.RunUntil(() => GameManager.DayStarted);
        game.Run(1);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void TheMafiasLessonLeadsToTheDeputysDesk()
    {
        using var game = TestGame.OnTheMap(8, prepare: static _ => GameSettings.Current.Tutorial.IsEnabled = true);
        // Clears whatever windows come before the lesson by clicking their first button. A window
        // without focus is left alone and looked at again half a second later, since another may
        // lie over it.
        while (game.Await<BaseWindow>() is not GenericTutorialWindow and var window)
        {
            game.Run(0.5f);
            if (window.HasFocus)
            {
                game.Click(window.Node.FindAllBelow<TextButton>()[0]);
            }
        }

        Assert.True(game.Sees("MafiaServicesTutorial1"));
        game.Click("Proceed");
        game.Settle();
        game.Click(game.Find<AffairsButton>());
        game.Await<AffairsWindow>();
        game.Click(Localize("AffairsMafiaFamily", "Sands"));
        game.Await<MafiaServicesWindow>();
        // Each Cancel takes one step back, first out of the mafia's services and then out of the
        // affairs window. The deputy's lesson is expected after the second.
        game.Press(InputActions.Cancel);
        game.Settle();
        game.Press(InputActions.Cancel);
        Assert.True(game.Await<GenericTutorialWindow>() is not null && game.Sees("DeputyServicesTutorial1"));
        game.Click("Proceed");
        game.Settle();
        var overlay = GameTutorialManager.Instance!.DeputyButtonOverlay;
        Assert.True(overlay.IsVisible);
        game.Click(game.Find<DeputySevicesButton>());
        game.Await<DeputyServicesWindow>();
        Assert.False(overlay.IsVisible);
    }

    /// <summary>
    /// The null row closes the window without a button, which must count as a no.
    /// </summary>
    [Theory]
    [InlineData("DeputyTutorialYes", true)]
    [InlineData("DeputyTutorialNo", false)]
    [InlineData(null, false)]
    public void TheDeputysQuestionIsAnsweredOnceHoweverItCloses(string? button, bool expected)
    {
        using var game = TestGame.AtTheDesk(day: 13);
        var answers = new List<bool>();
        DeputyTutorialStartWindow.Instance.Show("Shall I show you?", answers.Add);
        game.Settle();
        if (button is null)
        {
            DeputyTutorialStartWindow.Instance.Close();
        }
        else
        {
            game.Click(button);
        }

        game.Settle();
        // Comparing the whole list checks the number of calls as well as the answer: a second
        // callback would make it two entries long.
        Assert.Equal([expected], answers);
    }

    /// <summary>The row may be dragged while a card asks; the wheel brings the question back.</summary>
    [Fact]
    public void TheWheelScrollsBackToACardThatIsAsking()
    {
        using var game = TestGame.OnTheMap(day: 20);
        game.AwaitTheCards();
        game.Click(game.Find<DeputySevicesButton>());
        game.Await<DeputyServicesWindow>();
        game.Settle();
        game.Click(DeputyServices.PoliceAcademy.GetTitle());
        game.Settle();
        var row = Card(DeputyServices.PoliceAcademy).Node.FindAbove<ScrollView>()!;
        var middle = row.Node.ScreenRect.Center;
        // The drag asks for 100 more than the row can scroll, so the row ends up at its far end
        // with the asking card out of view. Aim finding nothing confirms that before the click.
        game.Drag(middle, middle - new Vector2(row.Overflow + 100, 0));
        game.Run(0.5f);
        Assert.Null(Sight.Aim(game.Control("Yes")));

        game.Click("Yes");
        game.Await<CopSelectionWindow>();
    }

    private static DeputyServiceCard Card(DeputyServices service) =>
        Sight.All<DeputyServiceCard>().Single(card => card.Service == service);

    private void OpenTheDesk()
    {
        // A gamepad reaches the desk with the Next action, other devices through the button on the
        // screen. Both paths then wait for the window to settle, so that callers can click a card
        // at once.
        if (Game.Device == DeviceKind.Gamepad)
        {
            Game.Press(InputActions.Next);
        }
        else
        {
            Game.Click(Game.Find<DeputySevicesButton>());
        }

        Game.Await<DeputyServicesWindow>();
        Game.Settle();
    }

    /// <summary>Buys a service that asks for officers, and picks them from today's shift.</summary>
    private List<Employee> Buy(DeputyServices service, params Employee[] cops)
    {
        OpenTheDesk();
        Game.Click(service.GetTitle());
        Game.Click("Yes");
        Game.Await<CopSelectionWindow>();
        Game.Settle();
        foreach (var cop in cops)
        {
            // The same officer may have a card elsewhere on the screen, so the search takes just a
            // card that lies inside the selection list. An officer who is not offered there makes
            // Find return null and the click fail.
            Game.Click(Sight.All<ResourceCard>().Find(card => card.Resource == cop && card.Node.FindAbove<CopSelectionCardList>() is not null)!);
            Game.Settle();
        }

        Game.Click("CopSelectionAccept");
        Game.Settle();
        Dismiss();
        // These are the same Employee objects the caller passed in, in the same order, so changes
        // made through the list reach the officers themselves.
        return [.. cops];
    }
}
