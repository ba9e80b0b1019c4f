/*
 * Plays an interrogation on screen, from the board through the dossier and the questions back to
 * the board. OpenGang takes the case, then the Interrogate helper, or the clicks of the first
 * test, lead to the question screen, where Ask picks a right or a wrong question. A right one
 * leads to the next pack and after the third the man confesses, while the second wrong one brings
 * the choice between torture and giving up. The tests wait for options, windows and fades before
 * acting, because these arrive over several frames.
 */
using BlueLedger.Game.Factions.Gangs.Interrogation;
using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Tests.Game.Factions.Gangs;

public sealed class InterrogationRoomTests
{
    private const string GangId = "GANG0002";

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    [InlineData(DeviceKind.TouchScreen)]
    [InlineData(DeviceKind.Keyboard)]
    public void RightQuestionsLeadThroughThePacksToAStatementAndBackToTheBoard(DeviceKind device)
    {
        using var game = TestGame.OnTheMap(day: 20);
        game.AwaitTheCards();
        game.Device = device;
        var gang = OpenGang();
        var board = GangScreen.Instance;
        board.Show(gang);
        game.Await<DeputyTutorialStartWindow>();
        // Yes turns on the deputy's hints, which is why one of them covers the dossier later and
        // must be dismissed first.
        game.Click("DeputyTutorialYes");
        game.Run(1);
        // The man above the lowest is unknown until the questioning succeeds; the same frame is
        // read again at the end.
        Assert.False(board.RealFrames[^2].Member.IsKnown);
        game.Click(board.RealFrames[^1]);
        game.Run(0.5f);
        game.Click(Localize("GangInterrogate"));
        game.Await<DeputyGenericTutorialWindow>();
        Assert.True(GangInterrogationDossier.Instance.IsOpen);
        Assert.False(board.IsOpen);
        Assert.True(game.Sees("GangTortureTutorialMessage2"));
        game.Click("HintUnderstood");
        // The questions are dealt only after the dossier is closed.
        game.Click("InterrogationDossierClose");
        var screen = GangInterrogationScreen.Instance;
        game.AwaitOptions();
        // Before the first question the answer line shows only the man's name.
        Assert.Equal("<b>" + gang.LowestMember.Name + "...</b>", screen.Answer.Text);

        // One wrong question is forgiven. The three right ones after it use up the gang's three
        // packs and bring the statement.
        game.Ask(right: false);
        game.Ask(right: true);
        game.Ask(right: true);
        game.Ask(right: true);

        var statement = game.Await<InterrogationConfessionWindow>();
        Assert.True(gang.LowestMember.IsInterrogated);
        Assert.Equal(Localize(GangId + "_CONFESSION"), statement.Message);
        game.Click("InterrogationConfessionClose");
        game.RunUntil(() => GangScreen.IsShowing && !screen.IsOpen);
        game.RunUntil(() => !ScreenFade.IsFading);
        Assert.True(board.RealFrames[^2] is { Member.IsKnown: true, CanInvestigate: true });
        Assert.False(board.RealFrames[^1].CanInterrogate);
        // A confession leaves the gang open, since its next man can now be investigated, and ends
        // the torture hints.
        Assert.Equal((false, true), (gang.IsClosed, GameSettings.Current.Tutorial.GangTortureShown));
    }

    [Fact]
    public void TheSecondWrongQuestionOfTheWholeInterrogationEndsTheQuestioningAndAPackComesBackWithoutTheOneAsked()
    {
        using var game = TestGame.OnTheMap(day: 20);
        var screen = game.Interrogate(OpenGang());
        var first = game.AwaitOptions().Select(static option => option.Text).ToList();
        game.Ask(right: false);
        var again = game.AwaitOptions().Select(static option => option.Text).ToList();
        // The same pack returns without the wrong question just asked, and the right one is still
        // in it.
        Assert.Equal(first.Count - 1, again.Count);
        Assert.Contains(screen.Interrogation!.QuestionPacks[0].Questions.Single(static q => q.IsRight).Question, again);
        Assert.NotEqual("<b>" + screen.Interrogation.Name + "...</b>", screen.Answer.Text);

        // Two right answers do not wipe out the earlier mistake: the count of wrong questions runs
        // across packs, so one more in the third pack ends the questioning.
        game.Ask(right: true);
        game.Ask(right: true);
        game.Ask(right: false);
        Assert.Equal([Localize("StartTorture"), Localize("EndInterrogation")], game.AwaitOptions().Select(static option => option.Text));
    }

    [Fact]
    public void EndingTheInterrogationAsksFirstAndYesGivesUpTheGang()
    {
        using var game = TestGame.OnTheMap(day: 20);
        var gang = OpenGang();
        var screen = game.Interrogate(gang);
        // With the hints enabled, message 3 appears whenever the choice is offered, so it has to
        // be dismissed again after No.
        GameSettings.Current.Tutorial.GangTortureEnabled = true;
        game.Ask(right: false);
        game.Ask(right: false);
        game.Await<DeputyGenericTutorialWindow>();
        Assert.True(game.Sees("GangTortureTutorialMessage3"));
        game.Click("HintUnderstood");

        // Cancel is no way out at this point: the room stays open until one of the two offers is
        // taken.
        game.Press(InputActions.Cancel);
        game.Run(1);
        Assert.True(screen.IsOpen);

        game.ChooseOffer("EndInterrogation");
        game.Await<ConfirmationWindow>();
        game.Click("No");
        game.Await<DeputyGenericTutorialWindow>();
        game.Click("HintUnderstood");
        Assert.Equal([Localize("StartTorture"), Localize("EndInterrogation")], game.AwaitOptions().Select(static option => option.Text));
        Assert.False(gang.IsClosed);

        game.ChooseOffer("EndInterrogation");
        game.Await<ConfirmationWindow>();
        game.Click("Yes");
        game.RunUntil(() => GangScreen.IsShowing && !screen.IsOpen);
        // Giving up closes the gang without a confession, and TortureUsed stays false because no
        // torture was chosen.
        Assert.Equal((true, false), (gang.IsClosed, gang.LowestMember.IsInterrogated));
        Assert.True(GameSettings.Current.Tutorial.GangTortureShown);
        Assert.False(GameManager.State.CityHall.TortureUsed);
    }

    /// <summary>Back on the way up the screen is black, and a Back pressed then closes the board under it.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheScreenComesBackAfterTheRoomEvenIfTheBoardIsClosedInTheDark(bool talks)
    {
        using var game = TestGame.OnTheMap(day: 20);
        GameSettings.Current.Tutorial.GangTortureShown = true;
        var gang = OpenGang();
        var screen = game.Interrogate(gang);
        // Both ways out of the room are tried, the confession and the surrender, as each leads
        // back to the board under a fade.
        if (talks)
        {
            game.Ask(right: true);
            game.Ask(right: true);
            game.Ask(right: true);
            game.Await<InterrogationConfessionWindow>();
            game.Click("InterrogationConfessionClose");
        }
        else
        {
            game.Ask(right: false);
            game.Ask(right: false);
            game.ChooseOffer("EndInterrogation");
            game.Await<ConfirmationWindow>();
            game.Click("Yes");
        }

        // Stops at the moment when the board is fully open and the room closed but the screen is
        // still dark, so that Escape reaches the board. The last wait is the real check: the fade
        // has to end even though the board is closing.
        game.RunUntil(() => GangScreen.Instance.CompletelyOpen && !screen.IsOpen);
        Assert.True(ScreenFade.IsFading);
        game.Press(Key.Escape);
        Assert.True(GangScreen.Instance.IsClosing);
        game.RunUntil(() => !ScreenFade.IsFading);
    }

    [Fact]
    public void AQuestionAskedAsSoonAsItIsDealtStopsTheDealingAndTheOthersStayFolded()
    {
        using var game = TestGame.OnTheMap(day: 20);
        game.Device = DeviceKind.Keyboard;
        var screen = game.Interrogate(OpenGang());
        // Catches the first button before the second is dealt. Asking it must stop the dealing, so
        // the list still holds one button a while later and its navigation is never activated.
        game.RunUntil(() => screen.Options.Buttons.Count == 1);
        game.Press(Key.Digit1);
        game.Run(1);

        var dealt = screen.Options.Buttons;
        Assert.Single(dealt);
        Assert.False(screen.Options.Navigation.IsActivated);
        Assert.True(game.Sees("AnyButtonHint"));
    }

    /// <summary>A gang with an interrogation, its case taken, as its board shows it.</summary>
    internal static Gang OpenGang(string id = GangId)
    {
        var gang = Gang.Create(id);
        GameManager.State.Gangs.StartInvestigation(gang);
        return gang;
    }
}
