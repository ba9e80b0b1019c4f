/*
 * Walks through the staff lessons on the third day and checks that they can neither be escaped nor
 * upset by stray input. The station tests open the window at the desk with the tutorial switched
 * on, while the last one starts in the squad room. Lessons appear in
 * GenericTutorialSingletonWindow and wait for Proceed, so a test must await and dismiss them
 * before it goes on.
 */
using static BlueLedger.Tests.Game.Staff.StaffPlay;

namespace BlueLedger.Tests.Game.Staff;

public class StaffTutorialTests
{
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void TheStationCannotBeLeftUntilTheChiefHasHiredAndSeenTheDismissalForm(DeviceKind device)
    {
        using var game = TestGame.AtTheDesk(day: 3);
        GameSettings.Current.Tutorial.IsEnabled = true;
        game.Device = device;
        var station = PoliceStationWindow.Instance;
        station.Open();
        game.Await<PoliceStationWindow>();

        Turn("LabourMarketTab", InputActions.Next);
        Choose(game.Find<CandidateCard>(), Localize("HireForShift", Shifts.B));
        Turn("PersonnelTab", InputActions.Previous);
        Choose(game.CardOf(Roster.ShiftA[0]), "FireButton");
        game.Await<GenericTutorialSingletonWindow>();
        game.Click("Proceed");
        game.Settle();
        game.Await<EmployeeFireWindow>();
        // The first Cancel leaves the dismissal form and the second the station, which may close
        // now that its lessons are done.
        game.Press(InputActions.Cancel);
        game.Settle();
        game.Press(InputActions.Cancel);
        game.RunUntil(() => !station.IsOpen, withinSeconds: 1);
        // The one hire makes the roster 17 at once, and the form that was cancelled has dismissed
        // nobody.
        Assert.Equal((17, 0), (Roster.Count, Roster.OfficersFired + Roster.DetectivesFired));

        void Turn(string tab, InputActions action)
        {
            // Cancel is tried before the page is turned, since it must not close the station in
            // the middle of a lesson.
            game.Press(InputActions.Cancel);
            if (device == DeviceKind.Gamepad)
            {
                game.Press(action);
            }
            else
            {
                game.Click(tab);
            }

            game.Await<GenericTutorialSingletonWindow>();
            game.Click("Proceed");
            game.Run(2);
        }

        // The first Cancel shuts the menu that the tutorial opens for a gamepad; neither key may lead out of the step.
        void Choose(IElement card, string entry)
        {
            foreach (var action in (InputActions[])[InputActions.Cancel, InputActions.Cancel, InputActions.Next])
            {
                game.Press(action);
                game.Run(0.5f);
            }

            game.Choose(card, entry);
        }
    }

    // A click while the window opens can open a card's menu before the lesson begins. The lesson's key then turns the
    // page past the menu's hold on the keys, and the cards that it switches off must take that quietly.
    [Fact]
    public void TheLessonCanTurnThePageUnderACardMenuThatOpenedFirst()
    {
        using var game = TestGame.AtTheDesk(day: 3);
        GameSettings.Current.Tutorial.IsEnabled = true;
        var station = PoliceStationWindow.Instance;
        station.Open();
        game.Run(0.1f);
        // Clicks the spot where the card is a tenth of a second into the opening, without waiting
        // for the window to be ready.
        game.ClickAt(game.CardOf(Roster.ShiftA[1]).Node.ScreenRect.Center);
        game.Run(1);
        Assert.True(game.Sees(Localize("FireButton")));

        game.Press(InputActions.Next);
        game.Run(1);
        Assert.True(station.LabourMarketTab.Node.Active);
        game.Await<GenericTutorialSingletonWindow>();
    }

    [Fact]
    public void AMouseThatRestsOnACandidateOpensNoMenuByItself()
    {
        using var game = TestGame.AtTheDesk(day: 3);
        GameSettings.Current.Tutorial.IsEnabled = true;
        PoliceStationWindow.Instance.Open();
        game.Await<PoliceStationWindow>();
        game.Press(InputActions.Cancel);
        game.Click("LabourMarketTab");
        game.Await<GenericTutorialSingletonWindow>();
        // The pointer lies on the card while Submit is pressed, which must not count as choosing
        // it. The deliberate choice below shows that the same card does work.
        game.PointerMove(game.Find<CandidateCard>().Node.ScreenRect.Center);
        game.Press(InputActions.Submit);
        game.Run(2);
        Assert.False(game.Sees(Localize("HireForShift", Shifts.A)));

        game.Choose(game.Find<CandidateCard>(), Localize("HireForShift", Shifts.A));
        Assert.Equal(17, Roster.Count);
    }

    [Fact]
    public void TheThirdMorningTeachesDaysOffAndShowsAPromotionThatCostsNothing()
    {
        // The tutorial is switched on while the scene is being prepared, so that the lesson is
        // there when the morning starts.
        using var game = InTheSquadRoom("ShiftStart", day: 3, () => GameSettings.Current.Tutorial.IsEnabled = true);
        game.Await<GenericTutorialSingletonWindow>();
        game.Click("Proceed");
        game.Await<PromotionTutorialWindow>();
        game.Click("Proceed");
        game.Click("Proceed");
        game.RunUntil(() => game.Sees("PromotionTutorial2"), withinSeconds: 4);
        Assert.Equal(
            "160", game.Await<PromotionTutorialWindow>().Node.FindBelow<EmployeeCard>()!.ProfessionalismText.Text);
        game.Run(0.5f);
        game.Click("Close");
        game.AwaitBoard();
        // The promotion was a demonstration: the three stripes of the morning are still there to
        // be given.
        Assert.Equal(3, GameManager.State.Badges);
    }
}
