/*
 * Follows dealings with the Atticus corporation: its paid services, the secret account, the
 * factory income after its defeat and the warning of the sweet war. Most tests set the
 * corporation's state in the prepare step of Begin, before the day starts on the map, and then act
 * through the windows. NextMorning saves and reloads the game, so what is checked after it has
 * also survived the save file.
 */
using BlueLedger.Tests.Game.Staff;

namespace BlueLedger.Tests.Game.Factions;

public sealed class AtticusTests : CityHallTest
{
    private static Atticus Atticus => State.Atticus;

    private static EmployeeCollection Roster => State.Employees;

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void APartyKeepsItsGuestsAwayForADayAndSendsBackThoseWhoLiveRested(DeviceKind device)
    {
        Begin(111, prepare: static () =>
            (Atticus.IsAvailable, State.Jack.Money, Roster.TeamLoyalty) = (true, 3000, 40));
        Game.Device = device;
        Game.Click(Game.Find<AtticusCorpBuildingOnTheMap>());
        Game.Await<AtticusServicesWindow>();
        Order(AtticusServices.SafeFiring);
        Game.Click("Close");
        Game.Settle();
        // Confirming an order only opens the officer selection. Closing that without accepting
        // costs nothing, so all 3000 remain.
        Assert.Equal(3000, State.Jack.Money);

        Order(AtticusServices.BigParty);
        var cards = CopSelectionWindow.Instance.Node.FindAllBelow<ResourceCard>();
        foreach (var card in cards.Take(3))
        {
            Game.Click(card);
            Game.Run(0.5f);
        }

        Game.Click("CopSelectionAccept");
        Game.Settle();
        // Copied because the corporation's own list is empty once the party is over, while the ids
        // are needed until the end.
        var guests = Atticus.CopsSentToPartyIds.ToList();
        // The party costs 1000, taken when the selection is accepted.
        Assert.Equal((2000, 3), (State.Jack.Money, guests.Count));
        Dismiss();

        NextMorning();
        Assert.All(Guests(), static guest => Assert.True(guest.IsGoingToBarbecue && !guest.IsWorkingToday));
        Guests().ForEach(static guest => guest.Energy = 1);
        // One guest dies while away, so the return has to cope with a dead man on the list. He is
        // skipped in the energy check below.
        Guests()[0].Kill();

        NextMorning();
        // Team loyalty rises from 40 to 50, and the two living guests go from 1 energy to 5.
        Assert.Equal(50, Roster.TeamLoyalty);
        Assert.Equal([5, 5], Guests().Skip(1).Select(static guest => guest.Energy));
        Assert.Empty(Atticus.CopsSentToPartyIds);

        // Looks the guests up by id each time, since a night's reload can replace the Employee
        // objects.
        List<Employee> Guests() => [.. guests.Select(static id => Roster[id]!)];
    }

    [Fact]
    public void AQuietResignationIsHandedInAtTheEndOfTheShift()
    {
        using var game = StaffPlay.InTheSquadRoom("ShiftEnd", day: 111, static () =>
            Atticus.FireSafely(Roster.CurrentShiftCops[^1]));
        // Setup and check both take the last officer of the shift, so they mean the same person
        // only while the order of the shift holds.
        var leaving = Roster.CurrentShiftCops[^1];
        game.Await<AbsentEmployeeWindow>();
        Assert.True(game.Sees("AtticusResignationMessage"));
        Assert.True(leaving.IsFired);
        Assert.Empty(Atticus.FiredEmployees);
    }

    [Fact]
    public void TheFactoryPaysTheChiefInRoundHundredsHoweverTheCorporationCameToLose()
    {
        Begin(140, prepare: static () =>
        {
            (Atticus.RefusedQuest, Atticus.SecretAccountAmount) = (true, 5000);
            Atticus.Defeat();
            List<int> takings = [];
            // Takings run from 2000 to 6900 in hundreds, which is 50 possible amounts. Three
            // hundred days give each about six chances on an even spread, enough to expect both
            // ends to turn up.
            for (var day = 0; day < 300; day++)
            {
                // Income piles up until it is collected, so a day's taking is the difference and
                // not the total.
                var before = Atticus.SweetFactoryIncome;
                Atticus.InitializeNewDay();
                takings.Add(Atticus.SweetFactoryIncome - before);
            }

            Assert.All(takings, static taking => Assert.True(taking is >= 2000 and <= 6900 && taking % 100 == 0));
            Assert.Contains(2000, takings);
            Assert.Contains(6900, takings);
            (Atticus.SweetFactoryIncome, State.Jack.Money) = (4600, 100);
        });

        Assert.Equal(0, Atticus.SecretAccountAmount);
        OpenNote("SweetFactoryIncomeTitle");
        Game.Await<MoneyRecievedWindow>();
        // Opening the note collects the whole sum: 100 + 4600 = 4700, with nothing left at the
        // factory.
        Assert.Equal((4700, 0), (State.Jack.Money, Atticus.SweetFactoryIncome));
        Dismiss();

        NextMorning();
        Assert.True(Atticus is { IsDefeated: true, SweetWarsDone: true, RefusedQuest: true, IsAvailable: false });
        OpenNote("SweetFactoryIncomeTitle");
        Game.Await<MoneyRecievedWindow>();
        Assert.InRange(State.Jack.Money - 4700, 2000, 6900);
        Dismiss();

        // The income was collected just before, so a sandbox day that paid anything would show
        // here.
        State.IsSandbox = true;
        Atticus.InitializeNewDay();
        Assert.Equal(0, Atticus.SweetFactoryIncome);
    }

    [Fact]
    public void TheSecretAccountTakesAHundredAtATimeAndNothingFromAChiefInDebt()
    {
        Begin(111, prepare: static () => (Atticus.IsAvailable, State.Jack.Money) = (true, 250));
        Game.Click(Game.Find<AtticusCorpBuildingOnTheMap>());
        Game.Await<AtticusServicesWindow>();
        Game.Click(AtticusServices.SecretAccount.GetTitle());
        Game.Await<SecretAccountWindow>();
        List<(int, int)> balances = [];
        for (var press = 0; press < 4; press++)
        {
            Game.Click("SecretAccountDeposit");
            balances.Add((State.Jack.Money, Atticus.SecretAccountAmount));
        }

        Game.Click("SecretAccountWithdraw");
        State.Jack.Money = -100;
        Game.Click("SecretAccountDeposit");
        balances.Add((State.Jack.Money, Atticus.SecretAccountAmount));
        // Deposits from 250 take 100, 100, then the last 50, then nothing. The withdrawal brings
        // the account from 250 to 150, and a deposit at -100 moves no money.
        Assert.Equal([(150, 100), (50, 200), (0, 250), (0, 250), (-100, 150)], balances);
        Assert.True(Game.Sees("$150"));
    }

    /// <summary>
    /// Each of the first three rows breaks one condition: a day too early, a corporation not yet
    /// known, a war already done. Only the last row meets them all.
    /// </summary>
    [Theory]
    [InlineData(131, true, false, false)]
    [InlineData(132, false, false, false)]
    [InlineData(132, true, true, false)]
    [InlineData(132, true, false, true)]
    public void TheBossWarnsOfTheSweetWarOnItsDayOnlyWhileItIsStillToBeFought(
        int day, bool known, bool over, bool warned)
    {
        Begin(day, prepare: () => (Atticus.IsAvailable, Atticus.SweetWarsDone) = (known, over));
        Game.Run(2);
        Assert.Equal(warned, Game.Sees("SweetWarWarningMessageMessage"));
        if (!warned)
        {
            return;
        }

        var warning = State.Backlog.Find(static message => message.Text == Localize("SweetWarWarningMessageMessage"))!;
        Assert.Equal(BacklogItemProgress.InProgress, warning.Progress);
        Dismiss();
        Atticus.WinSweetWar();
        Assert.Equal(BacklogItemProgress.Success, warning.Progress);
        // A defeat overrides an earlier success, so the same backlog entry turns from Success to
        // Fail.
        Atticus.Defeat();
        Assert.Equal(BacklogItemProgress.Fail, warning.Progress);
    }

    /// <summary>
    /// Expects the services window to be open, and leaves the player at the officer selection with
    /// nothing paid yet.
    /// </summary>
    private void Order(AtticusServices service)
    {
        Game.Click(Game.Find<AtticusServiceCard>(card => card.Service == service));
        Game.Click("Yes");
        Game.Await<CopSelectionWindow>();
    }
}
