/*
 * Covers the snitch from his hiring to his pay, his discovery and what he tells the chief. The
 * first test hires him at the deputy's desk through the windows; the others call HireAsSnitch
 * directly and then change loyalty, money or risk to see how he reacts. Snitch belongs to the
 * Roster of the current game, so a game must be running before it is read.
 */
namespace BlueLedger.Tests.Game.Factions.Deputy;

public sealed class SnitchTests : CityHallTest
{
    private static EmployeeCollection Roster => State.Employees;

    private static BlueLedger.Game.Factions.Snitch.Snitch Snitch => Roster.Snitch;

    /// <summary>
    /// The second sum, 499, has to stay below Tuning.SnitchSalary for the unpaid case to hold.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard, 5000, true)]
    [InlineData(DeviceKind.Gamepad, 499, false)]
    public void ASnitchHiredFromTheDeputyIsPaidEveryMondayAndQuitsWhenTheEnvelopeIsEmpty(
        DeviceKind device, int mondayMoney, bool paid)
    {
        Begin(20, prepare: static () => State.Jack.Money = 1000);
        Game.Device = device;
        var informer = Roster.CurrentShiftCops[2];
        OpenTheDesk();
        Game.Click(DeputyServices.HireSnitch.GetTitle());
        Game.Click("Yes");
        Game.Await<CopSelectionWindow>();
        Game.Settle();
        Game.Click(Sight.All<ResourceCard>().Find(card => card.Resource == informer)!);
        Game.Settle();
        Game.Click("CopSelectionAccept");
        Game.Settle();
        // From 1000 the price of 200 leaves 800. SnitchHireDay less 7 is 13, so the hire day is
        // 20, the day of the purchase.
        Assert.Equal((800, true, 13), (State.Jack.Money, informer.IsSnitch, informer.SnitchHireDay - 7));
        Assert.True(Snitch.HaveSnitch);
        Assert.False(Sight.All<DeputyServiceCard>().Single(static card => card.Service == DeputyServices.HireSnitch).IsInteractable);
        Dismiss();

        NextMorning();
        // The risk starts at 1 on the first morning and is 2 on the second, so it grows by one a
        // day.
        Assert.Equal((1, true), (Snitch.KillChance, Snitch.HaveSnitch));
        Assert.Same(Roster[informer.Id], Snitch.CurrentSnitch);

        GameManager.EndTheDay();
        // Set after day 21 has ended and before the pay of day 22, so the closing of the day
        // cannot change the sum the snitch is paid from.
        State.Jack.Money = mondayMoney;
        NextMorning();
        Assert.Equal(22, State.Day);
        Assert.Equal((2, paid), (Snitch.KillChance, Snitch.HaveSnitch));
        // Too little money is not taken in part: the chief keeps his 499 and loses the snitch,
        // whose place at the desk is for sale again.
        Assert.Equal(paid ? mondayMoney - Tuning.SnitchSalary : mondayMoney, State.Jack.Money);
        Read(paid ? "SnitchPayDayMessageShort" : "SnitchNotPaidMessageShort");
        Assert.Equal(paid, Roster[informer.Id]!.IsSnitch);
        Assert.Equal(!paid, State.Deputy.CanBuyService(DeputyServices.HireSnitch));
    }

    [Fact]
    public void TheSnitchIsFoundOutWhateverProtectsHim()
    {
        Begin(20);
        var informer = Roster.CurrentShiftCops[0];
        Snitch.HireAsSnitch(informer);
        (informer.CannotBeFiredOrKilled, Snitch.KillChance) = (true, 99);
        // One more point this morning takes the risk from 99 to 100, and the flag against firing
        // or killing must not save him.
        NextMorning();
        Assert.True(Roster[informer.Id]!.IsDead);
        Assert.False(Snitch.HaveSnitch);
        OpenNote("SnitchKilledMessageShort");
        Game.Await<EmployeeDiedWindow>();
        Assert.True(Game.Sees(Localize("SnitchKilledMessage", informer.FullName)));
    }

    [Fact]
    public void TheQuarrelIsAnnouncedWithoutASnitchAndOnlyASnitchTellsWhoBacksWhom()
    {
        Begin(Tuning.PoliticalStruggleStartDay);
        Assert.True(Game.Await<GenericMessageWindow>() is not null && Game.Sees("PoliticalStruggleTitle"));
        // Neutral is also the answer for an unknown view, so an officer with a real leaning is
        // needed to tell the two apart.
        var cop = Roster.CurrentShiftCops.First(static cop => cop.PoliticalViews != PoliticalViewTypes.Neutral);
        Assert.Equal(PoliticalViewTypes.Neutral, cop.GetKnownPoliticalView(isCandidate: false));
        Snitch.HireAsSnitch(Roster.CurrentShiftCops[0]);
        Assert.Equal(cop.PoliticalViews, cop.GetKnownPoliticalView(isCandidate: false));
    }

    [Fact]
    public void AfterAnIllegalActTheSnitchWarnsOnceEachTimeTheSquadsMoodSinksUnderTheLine()
    {
        Begin(40, prepare: static () => State.LabourUnion.LastIllegalActivityDay = 30);
        Snitch.HireAsSnitch(Roster.CurrentShiftCops[0]);
        Roster.TeamLoyalty = 60;
        // The line lies between 45 and 55. Falling to 45 warns, 40 is still the same low spell, 55
        // ends it, and the second 45 warns again, which gives counts of 1, 1, 1 and 2.
        foreach (var (loyalty, warnings) in new[] { (45, 1), (40, 1), (55, 1), (45, 2) })
        {
            Roster.TeamLoyalty = loyalty;
            Game.Run(2);
            Assert.Equal(warnings, Notes.Count(static note => note.Title == Localize("SnitchStaffWarningMessageShort")));
        }

        Read("SnitchStaffWarningMessageShort");
        Assert.Equal(1, State.Backlog.Count(static message => message.Title == Localize("SnitchMessageTitle")));
    }

    [Fact]
    public void WithoutARecentIllegalActTheSnitchKeepsQuietHoweverLowTheMood()
    {
        // Here the act is twenty days old, against ten in the test above, and that is too long ago
        // for a warning.
        Begin(40, prepare: static () => State.LabourUnion.LastIllegalActivityDay = 20);
        Snitch.HireAsSnitch(Roster.CurrentShiftCops[0]);
        Roster.TeamLoyalty = 10;
        Game.Run(2);
        Assert.DoesNotContain(Notes, static note => note.Title == Localize("SnitchStaffWarningMessageShort"));
        Assert.False(Snitch.TLWasLow);
    }

    [Fact]
    public void OnlyASnitchRatesTheStationOnTheMorningSheet()
    {
        using var game = TestGame.AtTheDesk(day: 13);
        var rating = View.Make(new VizorRating(VizorRatingTypes.PoliceStation));
        Roster.TeamLoyalty = 65;
        // Loyalty is already 65 here, so the missing rating is due to the missing snitch and not
        // to the mood.
        Assert.Equal(VizorRating.NoRating, rating.GetRating());
        Snitch.HireAsSnitch(Roster.CurrentShiftCops[0]);
        Assert.Equal(2, rating.GetRating());
    }

    private void OpenTheDesk()
    {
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
}
