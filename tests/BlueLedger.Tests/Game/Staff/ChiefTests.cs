/*
 * Follows the chief through pay day, warnings, arrest, funerals and the letters he gets, as they
 * appear on the map. A test sets up the state in the callback given to OnTheMap, then opens notes
 * and windows as a player would and compares the resulting money, staff or texts. Read opens a
 * note and GoToJail plays an arrest through to the game over window. State is reached through the
 * static GameManager and Roster, so a game has to exist before either is used.
 */
using static BlueLedger.Tests.Game.Staff.StaffPlay;

namespace BlueLedger.Tests.Game.Staff;

public class ChiefTests
{
    /// <summary>
    /// Looks the chief up on each use, so it follows GameManager.State if that is replaced.
    /// </summary>
    private static Jack Jack => GameManager.State.Jack;

    [Theory]
    [InlineData("Share 50%", 225, 120)]
    [InlineData("DeadSoulTakeEverything", 451, 100)]
    public void PayDayBringsHisSalaryAndTheDeadSoulsEnvelopes(string choice, int income, int loyalty)
    {
        // The two dead souls are owed 250 + 201 = 451. Half of that is 225.5, which is rounded
        // down to 225 and leaves loyalty at 120; taking everything brings 451 and leaves it at
        // 100.
        using var game = TestGame.OnTheMap(day: 12, prepare: _ =>
        {
            Roster.ShiftA[..2].ForEach(soul => soul.Kill());
            (Roster.ShiftA[0].OutstandingSalary, Roster.ShiftA[1].OutstandingSalary) = (250, 201);
        });
        Read(game, "SalarySender");
        game.Click("TakeMoney");
        Assert.Equal((2000, 0), (Jack.Money, Jack.OutstandingSalray));

        Read(game, "DeadSoulSalaryMessageSender");
        game.RunUntil(() => game.Sees("IncomeTotal") && game.Sees("$451"), withinSeconds: 4);
        game.Click(choice);
        Assert.Equal((2000 + income, loyalty), (Jack.Money, Roster.TeamLoyalty));
        // The envelope is emptied whichever choice was made, so the same pay cannot be collected
        // twice.
        Assert.Equal(0, Roster.ShiftA[0].OutstandingSalary);
    }

    [Fact]
    public void AFortuneStopsAtTheLargestAmount()
    {
        // Three times int.MaxValue is 6,442,450,941, and even half of it does not fit an int. Both
        // the money and the total earned must stop at int.MaxValue instead of wrapping round to a
        // negative number.
        using var game = TestGame.OnTheMap(day: 12, prepare: _ => Roster.ShiftA[..3].ForEach(soul =>
        {
            soul.Kill();
            soul.OutstandingSalary = int.MaxValue;
        }));
        Read(game, "DeadSoulSalaryMessageSender");
        game.Click("Share 50%");
        Assert.Equal((int.MaxValue, int.MaxValue), (Jack.Money, Jack.MoneyEarned));
        Assert.Contains(Achievements.HarpoonedWhale, game.Achievements.Unlocked);
    }

    [Fact]
    public void TheDeadAreBuriedOnceThreeDaysAfterTheFormIsSigned()
    {
        using var game = TestGame.OnTheMap(day: 6, prepare: _ =>
        {
            Roster.ShiftA[0].Kill();
            // The death has to come before these three mornings, because the wait for the funeral
            // is counted in them.
            Enumerable.Range(0, 3).ToList().ForEach(_ => GameManager.InitializeNewDay());
        });
        var buried = Assert.Single(Roster.DeadEmployees);
        Read(game, buried.FullName);
        game.Await<EmployeeDiedWindow>();
        Assert.True(buried.HadFuneral);
    }

    [Fact]
    public void TwoWarningsCostSalaryAndStaffAndTheThirdWaitsForTheMorning()
    {
        // This warning is booked for the next day, while the later ones are given at once. The
        // second one cuts the salary by a fifth, 800 to 640, and its window shows six employee
        // cards.
        using var game = TestGame.OnTheMap(day: 9, prepare: state => state.Jack.GiveWarningNextDay());
        game.Await<GenericMessageWindow>();
        Assert.Equal(800, Jack.Salary);
        game.Click("Close");

        Jack.GiveWarning();
        Assert.Equal(6, game.Await<GenericMessageWindow>().Node.FindAllBelow<EmployeeCard>().Count);
        Assert.Equal(640, Jack.Salary);
        game.Click("Close");

        // The third warning opens nothing on the day it is given. The arrest comes only after a
        // new day has begun and the map is entered again.
        game.Run(2);
        Jack.GiveWarning();
        game.Run(2);
        Assert.False(WindowManager.AnyWindowOpen);

        GameManager.InitializeNewDay();
        game.Enter("Map");
        GoToJail(game, ArrestReasons.TooManyWarnings);
    }

    [Fact]
    public void OneLivingOfficerOnDutyIsTooFew()
    {
        // Leaves only the first officer of the shift alive.
        using var game = TestGame.OnTheMap(day: 9, prepare: _ =>
            Roster.CurrentShiftCops[1..].ForEach(cop => cop.Kill()));
        GoToJail(game, ArrestReasons.TooFewCops);
    }

    [Theory]
    [InlineData(6, 10, "PsychoTestMessageText")]
    [InlineData(8, 5, "PsychoTestGoodResultMessageText")]
    [InlineData(8, 4, "PsychoTestBadResultMessageText")]
    public void LettersAnnounceThePsychiatristAndHisVerdict(int day, int score, string letter)
    {
        // A score of 5 is the lowest good result: 4 brings the bad letter and puts him under
        // scrutiny. The letters share one title, so it is the body text that tells them apart.
        using var game = TestGame.OnTheMap(day, prepare: state => state.Jack.PsychoTestScore = score);
        game.Run(3);
        if (day == Tuning.PsychoTestMessageDay)
        {
            Assert.False(game.Sees("PsychoTestMessageTitle"));
            // On the announcement day the letter is held back until late. The state's clock is
            // driven directly up to the last hour, which saves playing the day out.
            while (GameManager.State.HoursPassed < GameManager.State.DayLengthInHours - 1)
            {
                GameManager.State.Update(deltaTime: 1);
            }
        }

        Read(game, "PsychoTestMessageTitle");
        game.Await<GenericMessageWindow>();
        Assert.True(game.Sees(letter));
        Assert.Equal(score < 5, Jack.IsUnderScrutiny);
    }

    [Fact]
    public void ThoseWhoQuitOverTheChurchAreShownBeforeTheDayBegins()
    {
        // Two mornings pass between the totem and the map, and the four who quit must still be
        // shown. The day's clock moves only after their window is closed, and by then the flag is
        // cleared.
        using var game = TestGame.OnTheMap(day: 9, prepare: _ =>
        {
            Roster.OnBoughtTotemAgainstChurch();
            GameManager.InitializeNewDay();
            GameManager.InitializeNewDay();
        });
        var shown = game.Await<GenericMessageWindow>().Node.FindAllBelow<EmployeeCard>();
        Assert.Equal(4, shown.Count);
        Assert.Equal(Roster.FiredEmployees.Order(), shown.Select(card => card.Employee).Order());
        game.Click("Close");
        game.RunUntil(() => GameManager.State.HoursPassed > 0);
        Assert.False(Roster.BoughtTotemAgainstChurch);
    }

    private static void Read(TestGame game, string note)
    {
        game.RunUntil(() => game.Sees(note));
        game.Run(1);
        game.Click(note);
    }

    private static void GoToJail(TestGame game, ArrestReasons reason)
    {
        game.Await<GenericMessageWindow>();
        Assert.True(game.Sees("ArrestMessageText"));
        game.Click("Close");
        // SkipStory returns the name of the story it skipped, which shows that the arrest scene
        // comes before the game over window. That window's text key ends in the reason's enum
        // name, as in ArrestDescriptionTooFewCops.
        Assert.Equal("SARREST", game.SkipStory());
        game.Await<GameOverWindow>();
        Assert.True(game.Sees("ArrestDescription" + reason));
    }
}
