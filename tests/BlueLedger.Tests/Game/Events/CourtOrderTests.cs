/*
 * Follows a court order from the morning message to the backlog, the newspapers and the list of
 * scheduled hearings. Most tests share one path: Begin sets the day, TakeTheOrder reads the
 * message and waits for the dispatch window, SendOfficers sends the force, the evidence shop may
 * open, and Decide answers the riot. Those helpers have to be called in that order, since each
 * expects the window the one before it brings up. Tests about reminders and hearings skip the riot
 * and put an order made by Scheduled straight into the list.
 */
using BlueLedger.Tests.Game.Factions;

namespace BlueLedger.Tests.Game.Events;

/// <summary>The day of a court order on a quiet map: the order, its riot, the evidence, and what the prosecutor does.</summary>
public sealed class CourtOrderTests : CityHallTest
{
    private const string Order = "EVENT0001";

    protected override bool KeepsCourtOrders => true;

    private static SpecialEventManager CourtOrders => State.SpecialEvents;

    /// <summary>
    /// Takes the newest entry with that title, compared in the current language, and throws if
    /// there is none.
    /// </summary>
    private static BacklogItemProgress MarkOf(string textId) =>
        State.Backlog.Last(message => message.Title == Localize(textId)).Progress;

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void AnObeyedOrderWithEvidenceBoughtIsScheduledForItsHearing(DeviceKind device)
    {
        Begin(23);
        Game.Device = device;
        State.Jack.Money = 5000;
        var riot = TakeTheOrder();

        SendOfficers(2);
        var shop = Game.Await<TotemShopWindow>();
        var officer = CourtOrders.TodayEvent!.OfficerToBlame;
        // The one to blame is the last of this shift's sorted list, not somebody the player picks.
        Assert.Equal(riot.GetSortedEmployeeList(onlyFromThisShift: true)[^1], officer);
        Game.Click(Localize("SpecialEventTotemTitle", officer.FullName));
        Game.Click("Yes");
        Game.RunUntil(() => !shop.IsOpen, withinSeconds: 3);
        // The evidence costs 1500: 5000 - 1500 = 3500.
        Assert.Equal((3500, TotemTypes.BlameOfficer), (State.Jack.Money, CourtOrders.TodayEvent.BoughtTotem));

        Decide(riot, obey: true);
        Assert.Equal(BacklogItemProgress.Success, MarkOf(Order + "_TITLE"));
        Assert.Equal((Order, EventActions.ObeyedCityHall), (State.Newspapers.SpecialEventId, State.Newspapers.SpecialEventAction));
        OpenNote("ProsecutorOffice");
        Assert.True(Game.Sees(Localize("SpecialEventHearingDate", "July 28")));
        Dismiss();

        Assert.Equal([Order], CourtOrders.ScheduledHearings.Select(order => order.Id));
        Assert.Equal(BacklogItemProgress.InProgress, State.Backlog[^1].Progress);
        // The order has to come through the night with its evidence and its officer. The officer
        // is compared by id, so he need not be the same object.
        NextMorning();
        var saved = Assert.Single(CourtOrders.ScheduledHearings);
        Assert.Equal((TotemTypes.BlameOfficer, officer.Id), (saved.BoughtTotem, saved.OfficerToBlame.Id));
    }

    [Fact]
    public void RefusingAsksFirstAndThenCostsCityHallAtOnce()
    {
        Begin(23);
        var riot = TakeTheOrder();

        // Cancel counts as a refusal and asks first, just like the button below; No has to lead
        // back to the same dispatch window.
        Game.Press(InputActions.Cancel);
        Game.Await<ConfirmationWindow>();
        Game.Click("No");
        Game.Settle();
        Assert.True(RiotDispatchWindow.Instance.CompletelyOpen);

        Game.Click("DispatchRefuse");
        Game.Await<ConfirmationWindow>();
        Game.Click("Yes");
        Game.Await<GenericMessageWindow>();
        Assert.True(Game.Sees("SpecialEventDisobeyMessage"));
        // Refusing takes 20 from city hall's 100 straight away, where disobeying at the riot takes
        // 15 and waits for the note.
        Assert.Equal((80, BacklogItemProgress.Fail), (CityHall.Loyalty, MarkOf(Order + "_TITLE")));
        Assert.False(riot.OfficersSent);
    }

    [Theory]
    [InlineData(10, ArrestReasons.None)]
    [InlineData(0, ArrestReasons.UnderScrutiny)]
    public void DisobeyingCostsNothingUntilItsNoteIsRead(int testScore, ArrestReasons arrest)
    {
        Begin(23, prepare: () => State.Jack.PsychoTestScore = testScore);
        var riot = TakeTheOrder();
        SendOfficers(1);
        Game.Await<TotemShopWindow>().Close();

        Decide(riot, obey: false);
        // The mark in the backlog is there at once, but the loyalty is untouched until the note is
        // opened: 100 now, 100 - 15 = 85 after. The arrest reason is set by the same reading.
        Assert.Equal((100, BacklogItemProgress.Fail), (CityHall.Loyalty, MarkOf(Order + "_TITLE")));
        OpenNote("SpecialEventDisobeyFrom");
        Assert.Equal((85, arrest), (CityHall.Loyalty, State.Jack.ArrestReason));
        Dismiss();
        Assert.Empty(CourtOrders.ScheduledHearings);
    }

    [Fact]
    public void AfterTheSecondBlackoutNoEvidenceIsOffered()
    {
        Begin(113);
        // The order is imported for day 114 while it is still day 113, so that the coming morning
        // finds it.
        SpecialEventDatabase.Instance.Import(
            """[{ "id": "EVENT0007", "day": 114, "location": "LOCATION0020", "max_cops": 2, "hearing_day": 117 }]""");
        NextMorning();
        var riot = TakeTheOrder();
        SendOfficers(1);
        // Gives the shop time to open, since a check straight after the sending would pass too
        // early.
        Game.Run(2);
        Assert.False(TotemShopWindow.Instance.IsOpen);
        Decide(riot, obey: true);
    }

    [Fact]
    public void RemindersComeOnTheLastThreeDaysAndNotOnTheHearing()
    {
        // The hearing is on August 13, which is day 44 (31 + 13). Day 40 is four days ahead and
        // silent, day 41 says three days, and day 43 says one.
        Begin(40, prepare: () => CourtOrders.ScheduledHearings.Add(Scheduled("EVENT0002")));
        Assert.False(Game.Sees("EVENT0002_TITLE"));
        NextMorning();
        OpenNote("EVENT0002_TITLE");
        Assert.True(Game.Sees(Localize("SpecialEventHearingReminderDate", "August 13", 3)));
        Dismiss();
        NextMorning();
        NextMorning();
        OpenNote("EVENT0002_TITLE");
        Assert.True(Game.Sees(Localize("SpecialEventHearingReminderDate", "August 13", 1)));
    }

    [Fact]
    public void TheOfficerBlamedAtAHearingIsGoneAndTheProsecutorSaysSoTheNextDay()
    {
        Begin(43, prepare: () => CourtOrders.ScheduledHearings.Add(Scheduled("EVENT0002", TotemTypes.BlameOfficer)));
        // Kept now, because the order leaves the list once the hearing is held.
        var officer = CourtOrders.ScheduledHearings[0].OfficerToBlame;
        NextMorning();
        Assert.True(CourtOrders.HasHearing);
        // Stands in for the hearing scene: the answer's effect first, then the closing of the
        // hearing.
        CourtOrders.BlameOfficer(-20);
        CourtOrders.OnHearingHeld();

        // The hearing's day goes straight on to the next morning; a loaded save has forgotten whom he blamed.
        GameManager.EndTheDay();
        Game.Enter(TestGame.Desk);
        GameManager.InitializeNewDay();
        Game.Enter("Map");
        Game.RunUntil(() => GameManager.DayStarted);
        Game.Run(3);
        // Other morning messages may lie on top and would cover the note, so they are sent away
        // first.
        while (WindowManager.TopMostWindow is GenericMessageWindow)
        {
            Dismiss();
        }

        Assert.DoesNotContain(officer, State.Employees.Employees);
        OpenNote("SpecialEventOfficerUnderInvestigationMessageTitle");
        Game.Await<EmployeeUnderInvestigationWindow>();
        Assert.True(Game.Sees(Localize("SpecialEventOfficerUnderInvestigationMessage", officer.FullName)));
    }

    /// <summary>The order's message opens as the day starts; closing it puts the riot on the map.</summary>
    private Riot TakeTheOrder()
    {
        Game.Await<GenericMessageWindow>();
        Assert.True(Game.Sees(CourtOrders.TodayEvent!.OrderText));
        Game.Press(InputActions.Submit);
        // The riot does not exist until the message has been closed.
        Game.RunUntil(() => CourtOrders.Riot is not null);
        var riot = CourtOrders.Riot!;
        Assert.NotNull(Game.Find<MapPin>());
        Game.Await<RiotDispatchWindow>(withinSeconds: 8);
        return riot;
    }

    private void SendOfficers(int officers)
    {
        Game.PickOfficers(officers);
        Game.Click("DispatchSend");
    }

    /// <summary>
    /// Answer 0 obeys and answer 1 disobeys. Time runs at half speed while the question is open and
    /// has to be back at 1 once it closes.
    /// </summary>
    private void Decide(Riot riot, bool obey)
    {
        var window = Game.Await<RiotTextQuestWindow>(withinSeconds: 120);
        Assert.Equal(0.5f, GameManager.TimeScale);
        Game.Click(riot.GetAnswerText(obey ? 0 : 1));
        Game.RunUntil(() => !window.IsOpen);
        Assert.Equal((obey, 1f), (riot.Obeyed, GameManager.TimeScale));
    }

    /// <summary>
    /// Builds an order ready for its hearing but leaves adding it to ScheduledHearings to the
    /// caller. It picks the highest of the current shift's cops to blame, so a campaign with a
    /// staffed shift has to be running; the id must be in the database.
    /// </summary>
    internal static SpecialEvent Scheduled(string id, TotemTypes totem = TotemTypes.None)
    {
        var order = new SpecialEvent { BoughtTotem = totem };
        order.Initialize(SpecialEventDatabase.Instance[id]!);
        order.SetOfficerToBlame(State.Employees.CurrentShiftCops.Max()!);
        return order;
    }
}
