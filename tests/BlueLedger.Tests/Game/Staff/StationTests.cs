/*
 * Covers hiring, moving and firing at the station, and the windows that report penalties and
 * deaths. Some tests give the orders themselves on several devices; others hand the game to the
 * autoplay Player and check what it has achieved. Moves and hires are noted at once but change the
 * shift lists on the next day, so tests call InitializeNewDay, or count the marked moves, before
 * judging the shifts. Loops around the Player have a turn limit, so a stalled one ends in a failed
 * assertion instead of a hang.
 */
using BlueLedger.Tools.Autoplay;
using static BlueLedger.Tests.Game.Staff.StaffPlay;

namespace BlueLedger.Tests.Game.Staff;

public class StationTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void TheChiefHiresUntilThePostsAreFullMovesOneAndFiresTwo(DeviceKind device)
    {
        using var game = TestGame.OnTheMap(day: 6, prepare: state => state.Employees.CopSlots = 13);
        game.RunUntil(() => PoliceStationBuildingOnMap.Instance!.Interactable);
        game.Click(PoliceStationBuildingOnMap.Instance!);
        game.Await<PoliceStationWindow>();
        game.Device = device;

        var mover = Roster.ShiftA[0];
        game.Choose(game.CardOf(mover), "MOVE TO SHIFT B");
        Assert.True(mover.IsMovingToOtherShift);

        // An old officer can be dismissed legally, which leaves the team's loyalty at 100.
        var old = Roster.ShiftB.First(cop => cop is { Age: AgeGroups.Old, IsDetective: false });
        game.Choose(game.CardOf(old), "FireButton");
        game.Click("FireLegallyButton");
        Assert.Equal((true, 100), (old.IsFired, Roster.TeamLoyalty));

        // A young one gives no legal ground, so that button is off, and the illegal way halves
        // loyalty from 100 to 50.
        var blameless = Roster.ShiftA.Last(cop => cop.Age == AgeGroups.Young);
        game.Settle();
        game.Choose(game.CardOf(blameless), "FireButton");
        Assert.False(game.Control("FireLegallyButton").IsInteractable);
        game.Click("FireIllegallyButton");
        Assert.Equal((true, 50), (blameless.IsFired, Roster.TeamLoyalty));

        game.Settle();
        game.Press(InputActions.Next);
        // Set again after the key press, so that the hiring is done with the device under test.
        game.Device = device;
        // FindAll makes a list of its own, so the fourth applicant can still be looked up after
        // three hires have changed the candidates.
        var applicants = Roster.Candidates.Candidates.FindAll(applicant => !applicant.IsDetective);
        foreach (var applicant in applicants[..3])
        {
            game.Choose(
                game.Find<CandidateCard>(card => card.Employee == applicant), Localize("HireForShift", Shifts.A));
        }

        // Two dismissals and three hires bring the officers up to the 13 posts set at the start.
        // The fourth applicant is therefore refused, while a detective, whose posts are counted
        // apart, can still be hired.
        Assert.True(game.Sees("13/13"));
        Assert.False(game.Find<CandidateCard>(card => card.Employee == applicants[3]).IsInteractable);
        Assert.True(game.Find<CandidateCard>(card => card.Employee.IsDetective).IsInteractable);
        // A hire takes up a post at once but joins the shift in the morning, as does the officer
        // who was told to move.
        Assert.DoesNotContain(applicants[0], Roster.ShiftA);
        GameManager.InitializeNewDay();
        Assert.Contains(applicants[0], Roster.ShiftA);
        Assert.Contains(mover, Roster.ShiftB);
    }

    /// <summary>The list glides to the last card as the selection reaches it, and the menu must outlast the glide.</summary>
    [Theory]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Keyboard)]
    public void TheApplicantBelowTheFoldIsHiredByPadAndKeys(DeviceKind device)
    {
        using var game = TestGame.OnTheMap(day: 6);
        game.RunUntil(() => PoliceStationBuildingOnMap.Instance!.Interactable);
        game.Device = device;
        PoliceStationWindow.Instance.ShowLabourMarket();
        game.Settle();
        var last = Stage.Root.FindAllBelow<CandidateCard>().FindLast(static card => card.IsInteractable)!;
        // A precondition: if the list fitted its view, there would be no glide and the test would
        // prove nothing.
        Assert.True(last.Node.FindAbove<ScrollView>()!.Overflow > 0);

        game.Choose(last, Localize("HireForShift", Shifts.A));
        Assert.True(Roster.IsHired(last.Employee));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void ACarefulPlayerSpendsHisStripesFillsThePostsAndEvensOutTheShifts(DeviceKind device)
    {
        // Moving three officers from B to A changes the difference between the shifts by six, far
        // more than the one that is allowed at the end.
        using var game = InTheSquadRoom("ShiftStart", day: 3, () =>
            Roster.ShiftB.FindAll(cop => !cop.IsDetective)[..3].ForEach(cop => cop.Shift = Shifts.A));
        game.Device = device;
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        // A turn follows each 20 steps, so the player has up to 60,000 steps to work through the
        // day to its closing scene.
        for (var turn = 0; turn < 3000 && Stage.SceneName != "ShiftEnd"; turn++)
        {
            game.Step(20);
            player.TakeTurn();
        }

        Assert.Equal((0, 0), (GameManager.State.Badges, Roster.Candidates.NumPossibleHires));
        // The player's moves are mere marks until the new day carries them out, so the shifts are
        // counted after it.
        GameManager.InitializeNewDay();
        Assert.InRange(Roster.ShiftA.Count - Roster.ShiftB.Count, -1, 1);
    }

    [Theory]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Keyboard)]
    public void OpenedOnItsApplicantsTheStationIsTurnedBackToEvenOutTheShifts(DeviceKind device)
    {
        using var game = TestGame.OnTheMap(day: 6, prepare: state =>
        {
            Roster.ShiftB.FindAll(cop => !cop.IsDetective)[..3].ForEach(cop => cop.Shift = Shifts.A);
            // With as many posts as officers there is nobody to hire, so the player has no
            // business on the applicants' page and must turn back from it.
            state.Employees.CopSlots = state.Employees.NumCops;
        });
        game.RunUntil(() => PoliceStationBuildingOnMap.Instance!.Interactable);
        game.Device = device;
        PoliceStationWindow.Instance.ShowLabourMarket();
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        // One marked move is enough, for it can be ordered only after leaving the applicants'
        // page.
        for (var turn = 0; turn < 300 && !Roster.Employees.Exists(static cop => cop.IsMovingToOtherShift); turn++)
        {
            game.Step(20);
            player.TakeTurn();
        }

        Assert.Equal(0, Roster.Candidates.NumPossibleHires);
        Assert.Contains(Roster.Employees, static cop => cop.IsMovingToOtherShift);
    }

    /// <summary>A shift whose veterans were killed gets some of the other's, and gives recruits back for them.</summary>
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    public void ACarefulPlayerEvensOutTheShiftsWorthAsWellAsTheirNumbers(DeviceKind device)
    {
        using var game = TestGame.OnTheMap(day: 60, prepare: state =>
        {
            // Filled posts rule out recruiting as a remedy, which leaves exchanges between the
            // shifts.
            state.Employees.CopSlots = state.Employees.NumCops;
            Officers(Shifts.A).ForEach(static cop => cop.Professionalism = 40);
            Officers(Shifts.B).ForEach(static cop => cop.Professionalism = 2000);
        });
        game.RunUntil(() => PoliceStationBuildingOnMap.Instance!.Interactable);
        game.Device = device;
        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        for (var turn = 0; turn < 1500 && !IsEven(); turn++)
        {
            game.Step(20);
            player.TakeTurn();
        }

        Assert.True(IsEven(), $"A is worth {Worth(Shifts.A)} in {Tomorrow(Shifts.A).Count}, B {Worth(Shifts.B)} in {Tomorrow(Shifts.B).Count}");

        // A starts far behind, so it is asked for at least half of B's worth with head counts at
        // most one apart. With six officers in each, one exchange gives 2200 against 10040 and
        // fails, while two give 4160 against 8080 and pass.
        static bool IsEven() => 2 * Worth(Shifts.A) >= Worth(Shifts.B)
            && Math.Abs(Tomorrow(Shifts.A).Count - Tomorrow(Shifts.B).Count) <= 1;

        static int Worth(Shifts shift) => Tomorrow(shift).Sum(static cop => cop.Professionalism);

        static List<Employee> Officers(Shifts shift) =>
            Roster.Employees.FindAll(cop => cop is { IsActive: true, IsDetective: false } && cop.Shift == shift);

        // The inequality works as an exclusive or: it takes those of the shift who stay and those
        // of the other who are coming, so marked moves count before the day turns.
        static List<Employee> Tomorrow(Shifts shift) => Roster.Employees.FindAll(cop =>
            cop is { IsActive: true, IsDetective: false } && (cop.Shift == shift) != cop.IsMovingToOtherShift);
    }

    /// <summary>
    /// The penalty is three, yet two picks settle it: the named officer is dismissed, and the
    /// vacant detective post then covers all that remains. Hence a single dismissal is counted.
    /// </summary>
    [Fact]
    public void OneEmptySlotSettlesAWholePenalty()
    {
        using var game = TestGame.AtTheDesk(day: 9);
        var settled = false;
        EmployeeSlotPenaltyWindow.Instance.Show(3, () => settled = true);
        game.Click(Roster.CurrentShiftCops[0].Surname);
        game.Click(ResourceTypes.Detective.GetText());
        game.RunUntil(() => settled, withinSeconds: 1);
        Assert.Equal((13, 5, 1), (Roster.CopSlots, Roster.DetectivesSlots, Roster.OfficersFired));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void APenaltyEndsWhenNobodyIsLeftToPick(int unprotected)
    {
        using var game = TestGame.AtTheDesk(day: 9);
        (Roster.CopSlots, Roster.DetectivesSlots) = (Roster.NumCops, Roster.NumDetectives);
        // Posts equal heads here, so no vacancy can pay, and protection takes everyone from this
        // index on out of the choice. With 0 the window must settle unasked; with 1 it must do so
        // after a single pick, though the penalty is two.
        Roster.Employees[unprotected..].ForEach(employee => employee.CannotBeFiredOrKilled = true);
        var settled = false;
        EmployeeSlotPenaltyWindow.Instance.Show(2, () => settled = true);
        Roster.Employees[..unprotected].ForEach(employee => game.Click(employee.Surname));
        game.RunUntil(() => settled, withinSeconds: 1);
    }

    [Fact]
    public void AccidentsWaitForAnOpenNoticeAndItsCallbackWaitsForThem()
    {
        using var game = TestGame.AtTheDesk(day: 9);
        var (window, staff, isThrough) = (EmployeeDiedWindow.Instance, Roster.Employees, false);
        window.Show("Funeral", "Rain.", "Messages/Funeral", staff[0], null, () => isThrough = true);
        window.ShowAccident(staff[1]);
        window.ShowAccident(staff[2]);

        // Accidents reported during the funeral are shown latest first, hence 0, 2, 1. The
        // funeral's callback must hold until the third notice is closed.
        foreach (var expected in (Employee[])[staff[0], staff[2], staff[1]])
        {
            game.Await<EmployeeDiedWindow>();
            Assert.Same(expected, game.Find<EmployeeCard>().Employee);
            Assert.False(isThrough);
            game.Click("Close");
        }

        game.RunUntil(() => isThrough, withinSeconds: 1);
    }

    [Fact]
    public void TwoFuneralsInARowAreToldInDifferentWords()
    {
        using var game = TestGame.AtTheDesk(day: 9);
        // Both must be men, so that their texts are drawn from the same set of wordings and a
        // repetition would be possible.
        var men = Roster.Employees.FindAll(static employee => employee.Gender == GenderTypes.Male)[..2];
        Roster.DeadEmployees.AddRange(men);

        var told = men.ConvertAll(man =>
        {
            EmployeeDiedWindow.Instance.ShowFuneral(man);
            game.Await<EmployeeDiedWindow>();
            // Exactly one of the wordings may be on the screen, and that one is kept for the
            // comparison.
            var words = Assert.Single(TextDatabase.Wordings("FuneralMessageMan"), game.Sees);
            game.Click("Close");
            game.RunUntil(() => !EmployeeDiedWindow.Instance.IsOpen, withinSeconds: 1);
            return words;
        });
        Assert.NotEqual(told[0], told[1]);
    }
}
