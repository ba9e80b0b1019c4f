/*
 * Plays scenes through simulated key presses and checks what a press does and, just as much, what
 * it must not do as well. Every test builds its own TestGame, lets frames pass with Run, RunUntil,
 * Settle or an Await call, presses, and then reads static state such as WindowManager, PauseMenu
 * or GameManager.State. Since that state is reached statically, a game is held in a using and
 * disposed before the next one is built.
 */
using static BlueLedger.Tests.Game.Staff.StaffPlay;

namespace BlueLedger.Tests.Game.Interface;

public class KeyboardTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Keyboard)]
    public void TheEnterThatClosesTheHandbookDoesNotAlsoStartTheDay(DeviceKind device)
    {
        using var game = InTheSquadRoom("ShiftStart", day: 2);
        GameSettings.Current.Tutorial.IsEnabled = true;
        game.Device = device;
        game.Await<TutorialStartWindow>();
        if (device == DeviceKind.Keyboard)
        {
            game.PickUpKeys();
        }

        var pages = 0;
        // The type pattern covers both window types, so the loop goes on while either is on top.
        // The cap of 10 ends it if Enter closes nothing, and the page count then fails the
        // assertion instead of hanging.
        for (; pages < 10 && WindowManager.TopMostWindow is GenericTutorialWindow or TutorialStartWindow; pages++)
        {
            game.Settle();
            game.Run(0.2f);
            game.Press(Key.Enter);
            game.Run(0.2f);
        }

        // Two more seconds give an Enter that leaked through to the scene time to start the day,
        // which would change SceneName.
        game.Run(2);
        Assert.Equal((5, "ShiftStart"), (pages, Stage.SceneName));
        Assert.True(game.Await<ShiftWindow>().HasFocus);
    }

    [Fact]
    public void EscClosesACallAndOnlyTheNextEscPauses()
    {
        using var game = TestGame.OnTheMap(day: 3);
        PauseMenuActivator.InitializePauseMenu();
        game.Device = DeviceKind.Keyboard;
        game.RunUntil(() => Sight.All<CallListItem>().Count > 0);
        game.Click(game.Find<CallListItem>());
        game.RunUntil(() => CrimeDispatchWindow.Instance.CompletelyOpen);

        game.Press(Key.Escape);
        game.Run(1);
        // Both halves matter: the call has closed, and the same Esc has not opened the pause menu.
        Assert.False(CrimeDispatchWindow.Instance.IsOpen || PauseMenu.IsUp);

        game.Press(Key.Escape);
        game.Run(1);
        Assert.True(PauseMenu.IsUp);
        game.Press(Key.Escape);
        game.Run(1);
        Assert.False(PauseMenu.IsUp);
    }

    [Fact]
    public void TheNumberKeysAnswerTheConferenceAndThePsychologist()
    {
        using (var game = TestGame.InScene("PressConference", day: 1))
        {
            var questions = PressConferenceDatabase.Instance.Items.Count(row => row.Day == 1);
            for (var i = 0; i < questions; i++)
            {
                game.AwaitAnswers();
                // Digit3 is recorded as AnswerIndex 3, so conference answers count from one.
                game.Press(Key.Digit3);
                game.RunUntil(() => game.Sees("AnyButtonHint"));
                game.Press(Key.Enter);
            }

            game.AwaitStory();
            Assert.All(GameManager.State.Newspapers.ConferenceAnswers, given => Assert.Equal(3, given.AnswerIndex));
        }

        using (var game = TestGame.InScene("PsychoTest", day: 7))
        {
            game.Await<PsychoTestInfoWindow>();
            game.Click("PsychoTestBegin");
            foreach (var answer in "20120120")
            {
                game.AwaitAnswers();
                // These digits count from zero: '2' gives Digit1 + 2, the key Digit3.
                game.Press(Key.Digit1 + (answer - '0'));
            }

            game.Await<PsychoTestInfoWindow>();
            Assert.Equal(5, GameManager.State.Jack.PsychoTestScore);
        }
    }

    [Theory]
    [InlineData(DeviceKind.Keyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void AHastyConfirmOnTheDismissalFormFiresNobody(DeviceKind device)
    {
        using var game = TestGame.AtTheDesk(day: 4);
        var officer = Roster.CurrentShiftCops.First(cop => cop.Age != AgeGroups.Old && !cop.IsDrunk);
        // Null means that the form has not reported yet, which keeps "no answer" apart from "not
        // fired".
        var fired = (bool?)null;
        if (device == DeviceKind.Keyboard)
        {
            game.PickUpKeys();
        }
        else
        {
            game.PickUpGamepad();
        }

        EmployeeFireWindow.Instance.Show(officer, wasFired => fired = wasFired);
        game.Settle();
        // Submit comes as soon as the form has settled, with no move of the selection first, and
        // has to end it with false.
        game.Press(InputActions.Submit);
        game.RunUntil(() => fired is not null, withinSeconds: 2);
        Assert.False(fired);
        Assert.Contains(officer, Roster.CurrentShiftCops);
    }
}
