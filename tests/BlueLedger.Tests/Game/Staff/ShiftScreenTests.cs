/*
 * Plays the squad room screens that open and close a shift: the roll call with its absences and
 * complaints, promotion by badge, and the evening with its dead, overtime and dismissal.
 * InTheSquadRoom enters the scene on a given day after a callback has arranged the roster, so
 * complaints must be set up there. A test then answers the windows in the order they come and
 * waits for the board before using cards or buttons. Several tests compare spoken lines with the
 * wordings in the text database to show that no line is repeated too soon.
 */
using static BlueLedger.Tests.Game.Staff.StaffPlay;

namespace BlueLedger.Tests.Game.Staff;

public class ShiftScreenTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.Keyboard)]
    public void TheRollCallNamesTheAbsentAndHearsEveryExcuse(DeviceKind device)
    {
        // Two of shift B are listed as absent, but the first is at the academy until day 12, so
        // the message names the second. Four of the current shift then have a complaint each: two
        // tired, one drunk and one with trouble at home.
        using var game = InTheSquadRoom("ShiftStart", day: 9, () =>
        {
            Roster.AbsentEmployees.AddRange(Roster.ShiftB[..2]);
            Roster.ShiftB[0].AcademyEndDay = 12;
            Roster.CurrentShift[0].Energy = 2;
            Roster.CurrentShift[1].IsDrunk = true;
            Roster.CurrentShift[2].FamilyProblemSeverity = 3;
            Roster.CurrentShift[3].Energy = 1;
        });
        game.Device = device;
        var tiredWords = TextDatabase.Wordings("EmployeeTiredMessage");
        // Kept in variables because the shift's list shrinks as officers are sent home, which
        // changes the indexes.
        var (tired, drunk, troubled) = (Roster.CurrentShift[0], Roster.CurrentShift[1], Roster.CurrentShift[2]);

        game.Await<AbsentEmployeeWindow>();
        Assert.Single(TextDatabase.Wordings("EmployeeAbsentMessage", Roster.ShiftB[1].Surname), game.Sees);
        Assert.True(game.Sees("AbsentEmployeeTitle"));
        game.Click("AbsentEmployeeButton");
        game.Await<ComplaintWindow>();
        // Assert.Single with a condition returns the one match and fails on none or several, so it
        // both finds the line spoken and proves that only one is on screen.
        var firstTired = Assert.Single(tiredWords, game.Sees);
        game.Click("ComplaintYes");
        game.Await<ComplaintWindow>();
        Assert.Single(TextDatabase.Wordings("EmployeeDrunkMessage"), game.Sees);
        game.Click("ComplaintComeTomorrow");
        game.Await<ComplaintWindow>();
        Assert.Contains(DayOffReasonDatabase.Instance.Items, excuse => excuse.Severity == 3 && game.Sees(excuse.Text));
        game.Click("ComplaintNo");

        // A second tired officer on the same morning says it in other words.
        game.Await<ComplaintWindow>();
        Assert.NotEqual(firstTired, Assert.Single(tiredWords, game.Sees));
        game.Click("ComplaintYes");
        game.AwaitBoard();

        // Yes sends the officer home with nothing owed, while the offer to come tomorrow also
        // books him for extra work.
        Assert.Equal((true, false), (tired.SentHome, tired.WorksExtra));
        Assert.Equal((true, true), (drunk.SentHome, drunk.WorksExtra));
        // The two before him have gone home, so the third officer is now first. Refusing him, at
        // severity 3, accounts for the 15 points of loyalty lost.
        Assert.Same(troubled, Roster.CurrentShift[0]);
        Assert.Equal(85, Roster.TeamLoyalty);
    }

    [Theory]
    [InlineData("EmployeeTiredMessage")]
    [InlineData("EmployeeDrunkMessage")]
    public void TheFirstTwoOfficersOfAMorningNeverUseYesterdaysWords(string complaint)
    {
        using var game = TestGame.AtTheDesk();
        var wordings = TextDatabase.Wordings(complaint);
        for (var day = 1; day < 180; day++)
        {
            // Rotated gives a day its own order of the same wordings. The first two of
            // neighbouring days may not overlap, and sorting both lists shows that no wording is
            // lost or doubled.
            var (yesterday, today) = (ComplaintWindow.Rotated(wordings, day), ComplaintWindow.Rotated(wordings, day + 1));
            Assert.Empty(yesterday.Take(2).Intersect(today.Take(2)));
            Assert.Equal(wordings.Order(), today.Order());
        }
    }

    [Fact]
    public void AWholeShiftOfTiredOfficersNeverRepeatsItself()
    {
        using var game = InTheSquadRoom("ShiftStart", day: 9, () => Roster.CurrentShift.ForEach(cop => cop.Energy = 1));
        var tiredWords = TextDatabase.Wordings("EmployeeTiredMessage");
        var heard = new List<string>();

        // The number of officers is read once before the first answer. Refusing keeps them all in
        // the shift, so one complaint comes for each.
        for (var asking = Roster.CurrentShift.Count; asking > 0; asking--)
        {
            game.Await<ComplaintWindow>();
            heard.Add(Assert.Single(tiredWords, game.Sees));
            game.Click("ComplaintNo");
        }

        game.AwaitBoard();
        // With only a few complaints, the check for repeats would prove little.
        Assert.True(heard.Count > 5);
        Assert.Equal(heard.Count, heard.Distinct().Count());
    }

    // Four tired officers one morning used to leave the next morning's first one saying the fourth one's words.
    [Fact]
    public void TheNextMorningsTiredOfficerSaysWhatNobodySaidTheDayBefore()
    {
        using var game = InTheSquadRoom(
            "ShiftStart", day: 9, () => Roster.CurrentShift[..4].ForEach(cop => cop.Energy = 1));
        var tiredWords = TextDatabase.Wordings("EmployeeTiredMessage");
        var yesterday = new List<string>();
        for (var asking = 0; asking < 4; asking++)
        {
            game.Await<ComplaintWindow>();
            yesterday.Add(Assert.Single(tiredWords, game.Sees));
            game.Click("ComplaintNo");
        }

        game.AwaitBoard();
        // The order matters: the new day changes the shift, SilenceTheRoll follows, and the tired
        // officer is set last, so nothing overwrites his energy before the scene is entered.
        GameManager.InitializeNewDay();
        SilenceTheRoll();
        Roster.CurrentShift[0].Energy = 1;
        game.Enter("ShiftStart");
        game.Await<ComplaintWindow>();
        Assert.DoesNotContain(Assert.Single(tiredWords, game.Sees), yesterday);
    }

    [Fact]
    public void TroubleAtHomeTellsEveryStoryOnceBeforeAnyComesBack()
    {
        using var game = InTheSquadRoom("ShiftStart", day: 9, () => Roster.CurrentShift[0].FamilyProblemSeverity = 2);
        var excuses = Array.FindAll(DayOffReasonDatabase.Instance.Items, excuse => excuse.Severity == 2)
            .Select(static excuse => excuse.Text).ToList();
        var heard = new List<string>();
        // Hears one story a morning until as many have been told as exist. The shifts alternate,
        // so a different officer speaks the next day and the order of stories cannot hang on one
        // person.
        while (true)
        {
            game.Await<ComplaintWindow>();
            heard.Add(Assert.Single(excuses, game.Sees));
            game.Click("ComplaintNo");
            game.AwaitBoard();
            if (heard.Count == excuses.Count)
            {
                break;
            }

            GameManager.InitializeNewDay();
            SilenceTheRoll();
            Roster.CurrentShift[0].FamilyProblemSeverity = 2;
            game.Enter("ShiftStart");
        }

        // The counts are equal already, so matching sorted lists mean that no story came twice.
        Assert.Equal(excuses.Order(), heard.Order());
    }

    [Fact]
    public void ADroppedBadgePromotesOnlySomeoneAtWorkWhoHasRoomForIt()
    {
        using var game = InTheSquadRoom("ShiftStart", day: 5, () =>
            (Roster.CurrentShiftCops[0].Badges, Roster.CurrentShiftCops[1].Badges) = (3, 0));
        var (veteran, rookie) = (Roster.CurrentShiftCops[0], Roster.CurrentShiftCops[1]);
        var professionalism = rookie.Professionalism;
        game.AwaitBoard();

        // Each pair holds the card that gets the badge and the stock expected afterwards. The
        // veteran already has three, so his drop leaves the stock at 3; the rookie's three drops
        // bring it to 0.
        foreach (var (target, stock) in
            (ReadOnlySpan<(Employee, int)>)[(veteran, 3), (rookie, 2), (rookie, 1), (rookie, 0)])
        {
            game.Drag(game.Find<BadgeObject>(), game.CardOf(target));
            // A drop takes the exclusive focus even when the badge is refused. Waiting for its
            // release keeps the next drag from starting too early.
            Assert.NotNull(InputManager.ExclusiveFocusHolder);
            game.RunUntil(() => InputManager.ExclusiveFocusHolder is null, withinSeconds: 1);
            Assert.Equal(stock, GameManager.State.Badges);
        }

        game.Run(1);
        Assert.Equal(3, rookie.Badges);
        // Three badges add 120 to the rookie's professionalism.
        Assert.Equal($"{professionalism + 120}", game.CardOf(rookie).ProfessionalismText.Text);
        Assert.False(game.Sees("BadgesTitle"));
    }

    [Fact]
    public void TheDayCannotBeStartedInTheMiddleOfAPromotion()
    {
        using var game = InTheSquadRoom("ShiftStart", day: 5);
        game.AwaitBoard();
        game.Drag(game.Find<BadgeObject>(), game.CardOf(Roster.CurrentShiftCops[1]));
        // This click lands while the promotion holds the focus and must do nothing, so that the
        // button is still there for the click after it.
        game.Click(game.Control("ShiftStartButton"));
        game.RunUntil(() => InputManager.ExclusiveFocusHolder is null, withinSeconds: 1);
        game.Click("ShiftStartButton");
        game.AwaitScene("MusicRoom");
    }

    [Fact]
    public void AGamepadPromotesFromTheMenuAndLooksAtTomorrowsShift()
    {
        using var game = InTheSquadRoom("ShiftStart", day: 5);
        game.PickUpGamepad();
        game.AwaitBoard();
        var officer = Roster.CurrentShiftCops[3];
        game.Choose(game.CardOf(officer), "PromoteButton");
        game.Run(1);
        Assert.True(officer.PromotedRecently);

        // Next turns the board to tomorrow's shift. Day 5 belongs to shift A, so today's officer
        // disappears and the cards of shift B can be opened.
        game.Press(InputActions.Next);
        game.Run(1);
        Assert.False(game.Sees(officer.Surname));
        game.Click(game.CardOf(Roster.ShiftB[0]));
        game.Await<EmployeeInfoWindow>();
        Assert.True(game.Sees(Roster.ShiftB[0].FullName));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void TheEveningSettlesTheDaysDeadAndTakesOrdersForOvertime(DeviceKind device)
    {
        using var game = InTheSquadRoom("ShiftEnd", day: 9, () =>
            Roster.CurrentShiftCops[..2].ForEach(cop => cop.Kill()));
        game.Device = device;
        // Taken before any window is answered, so the names stay with the same people whatever
        // happens to the shift.
        var (buried, kept, volunteer) =
            (Roster.CurrentShiftCops[0], Roster.CurrentShiftCops[1], Roster.CurrentShiftCops[2]);

        game.Await<DeadSoulMessageWindow>();
        game.Click("DeclareDeadButton");
        game.Await<DeadSoulMessageWindow>();
        game.Click("DelayPaperworkButton");
        game.AwaitBoard();
        // Declaring a death settles it, while delaying the paperwork keeps the man on as a dead
        // soul, marked on his card.
        Assert.True(buried.IsDeclaredDead && kept.IsDeadSoul);
        Assert.True(game.CardOf(kept).DeadSoul.Node.Active);

        // Overtime puts the volunteer on tomorrow's board. The dead soul must not turn up there,
        // as he was given no such order.
        game.Choose(game.CardOf(volunteer), "ComeToWorkTomorrowButton");
        game.Click("ShiftTomorrow");
        game.Run(1);
        Assert.True(game.Sees(volunteer.Surname));
        Assert.False(game.Sees(kept.Surname));
    }

    [Fact]
    public void TheNextOfTheDeadDoesNotWearTheHaloOfTheOneBefore()
    {
        using var game = InTheSquadRoom("ShiftEnd", day: 9, () =>
            Roster.CurrentShiftCops[..2].ForEach(cop => cop.Kill()));
        // The same card object serves both of the dead, so what was shown for the first could
        // linger on the second. The test waits for the employee to change and then looks at the
        // halo.
        var card = game.Await<DeadSoulMessageWindow>().Node.FindBelow<EmployeeCard>()!;
        game.Click("DelayPaperworkButton");
        game.RunUntil(() => card.Employee == Roster.CurrentShiftCops[1]);
        Assert.False(card.DeadSoul.Node.Active);
    }

    [Fact]
    public void TheSecondMondayBringsTheDeputyAndCountsInANewBadge()
    {
        using var game = InTheSquadRoom("ShiftStart", day: 8);
        game.Await<GenericMessageWithPortraitWindow>();
        game.Click("NewDeputyButton");
        game.RunUntil(() => game.Sees("+1"), withinSeconds: 2);
        // The labels are collected once and their text is read again on each check, so the count
        // is seen going from 3 to 4 after the "+1" appears.
        var figures = game.Find<BadgesWindow>().Node.FindAllBelow<Label>();
        Assert.Contains(figures, label => label.Text == "3");
        game.RunUntil(() => figures.Exists(label => label.Text == "4"), withinSeconds: 2);
    }

    [Fact]
    public void DismissingTheShiftSavesTheDayOnceHoweverOftenItIsAskedFor()
    {
        using var game = InTheSquadRoom("ShiftEnd", day: 4);
        game.AwaitBoard();
        // The position is taken once and clicked twice, so the second click lands there even if
        // the button no longer responds. A second save would leave two finished days instead of
        // one.
        var button = game.Control("ShiftEndButton").Node.ScreenRect.Center;
        game.ClickAt(button);
        game.ClickAt(button);
        game.AwaitScene("DayStart");
        Assert.Equal(4, Assert.Single(GameManager.GameSave!.FinishedDays).Day);
    }

    [Fact]
    public void TheBestManResignsWhenTheChiefIsFoundSane()
    {
        using var game = InTheSquadRoom("ShiftEnd", day: 8);
        game.Await<AbsentEmployeeWindow>();
        var men = Roster.Employees.Where(employee => employee.Gender == GenderTypes.Male);
        // Compares professionalism and not the person, so a tie for the best man passes either
        // way. Single also fails if more than one employee was let go.
        Assert.Equal(
            men.Max(man => man.Professionalism), Roster.Employees.Single(employee => employee.IsFired).Professionalism);
    }
}
