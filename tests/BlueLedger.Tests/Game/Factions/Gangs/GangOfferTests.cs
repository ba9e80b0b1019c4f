/*
 * Plays the morning of day 12 through the game's own windows and checks the gang case on offer,
 * the folder's list of open gangs and the lessons shown over the board. A test first calls
 * Morning, which creates the game and queues the offers, then clicks or presses its way on and
 * waits with RunUntil for the screens to catch up. Tests that need no offer take a case directly
 * with Open and show the board themselves. Tutorial settings are shared through
 * GameSettings.Current, so a test sets the flags it depends on before the board is shown.
 */
namespace BlueLedger.Tests.Game.Factions.Gangs;

/// <summary>The morning's offer of a case on a gang, the folder's tab of gangs, and the board's first lesson.</summary>
public sealed class GangOfferTests : IDisposable
{
    private const string RedMasks = "GANG0001";
    private const string CopperKings = "GANG0002";

    /// <summary>
    /// Set by Morning and not by a constructor, because the offers differ from test to test. A test
    /// has to call Morning before anything else, Dispose included, can use it.
    /// </summary>
    private TestGame game = null!;

    private static GameState State => GameManager.State;

    private static GangScreen Board => GangScreen.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ARefusedOfferDropsTheGangAndTheNextWaitsForTomorrow()
    {
        Morning(RedMasks, CopperKings);
        var offer = game.Await<FirstGangMemberCaughtWindow>();
        Assert.True(game.Sees("Petey Lusk"));

        // Refusing lets the day start at once. The refused gang leaves no trace in the state,
        // while the second id stays in the queue and is not offered in the same morning.
        game.Click(Localize("GangOfferRefuse"));
        game.RunUntil(() => DayManager.Instance!.IsDayRunning);

        Assert.Null(offer.Gang);
        Assert.Empty(State.Gangs);
        Assert.Equal([CopperKings], State.Investigations.GangInvestigationsToOpen);
    }

    [Fact]
    public void AnAcceptedOfferOpensTheBoardAndHoldsTheMorningUntilItCloses()
    {
        Morning(RedMasks);
        game.Await<FirstGangMemberCaughtWindow>();

        game.Click(Localize("GangOfferAccept"));
        // Open is not enough: the board must also have finished initializing before it is asked to
        // close.
        game.RunUntil(() => Board is { CompletelyOpen: true, IsInitializing: false });
        game.Run(2);

        Assert.False(DayManager.Instance!.IsDayRunning);
        Assert.Equal(RedMasks, State.Gangs.Single().Id);
        Assert.True(State.Gangs[RedMasks]!.IsBeingInvestigated);
        Assert.Contains(State.CityHall.Assignments, static order => order.Id == Tuning.SpecialAssignmentIdForGang);
        game.Click("Close");
        game.RunUntil(() => DayManager.Instance.IsDayRunning);
    }

    [Fact]
    public void TheTabListsTheOpenGangsAndLetsGoOfOneThatTheBoardCloses()
    {
        Morning();
        game.AwaitTheCards();
        var masks = Open(RedMasks);
        // With the third man caught, his frame offers the arrest for 2000 that is clicked below,
        // and that arrest closes the whole gang.
        masks.GetMember(3)!.IsCaught = true;
        Open(CopperKings);
        game.Click("Cases");
        game.Click(Localize("InvestigationsGangsTab"));
        game.Run(1);
        var tab = InvestigationsWindow.Instance.GangsTab;
        Assert.Equal([RedMasks, CopperKings], tab.Cards.Select(static card => card.Gang.Id));
        Assert.True(game.Sees("10") && game.Sees("2"));

        game.Click(tab.Cards.First());
        game.RunUntil(() => Board is { CompletelyOpen: true, IsInitializing: false });
        game.Click(Board.RealFrames[2]);
        game.Run(0.5f);
        game.Click(Localize("GangMemberArrestButton", TextFormatter.Money(2000)));
        game.RunUntil(() => masks.IsClosed);
        // One more frame lets the tab drop the card after the gang has closed.
        game.Step();

        Assert.Equal([CopperKings], tab.Cards.Select(static card => card.Gang.Id));
    }

    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void TheFirstBoardTeachesItselfOnceAndHoldsTheChiefsHandMeanwhile(DeviceKind device)
    {
        Morning();
        game.AwaitTheCards();
        game.Device = device;
        GameSettings.Current.Tutorial.IsEnabled = true;
        var gang = Open(RedMasks);
        // Kept to show that the arrests tried during the lesson pay nothing.
        var money = State.Jack.Money;
        Board.Show(gang);

        foreach (var page in (int[])[1, 2, 3])
        {
            game.RunUntil(() => game.Sees(Localize($"GangTutorial{page}Title")));
            Assert.True(GameManager.ShowingTutorial);
            game.Click("Proceed");
            // Pages 1 and 3 are each followed by a hint on the board, page 2 is not. While the
            // hint is up, Arrest is called on the last frame directly, past the menu, and must do
            // nothing. The hint then goes away on Submit with a gamepad, or on a click at a spot
            // that is no particular button with the mouse.
            if (page is 1 or 3)
            {
                game.RunUntil(() => game.Sees(Localize("GangTutorialMenuHint")));
                Board.RealFrames[^1].Arrest();
                if (device == DeviceKind.Gamepad)
                {
                    game.Press(InputActions.Submit);
                }
                else
                {
                    game.ClickAt(new Vector2(200, 200));
                }
            }
        }

        game.RunUntil(() => !GameManager.ShowingTutorial);
        Assert.True(GameSettings.Current.Tutorial.ShownGang);
        // The same money and an open gang show that both arrest calls were ignored.
        Assert.Equal(money, State.Jack.Money);
        Assert.False(gang.IsClosed);

        // The board works as before once the lesson is over.
        game.Click(Board.RealFrames[2]);
        game.Run(0.5f);
        game.Click(Localize("GangInvestigate"));
        game.Await<InvestigationDispatchWindow>();
        game.Press(InputActions.Cancel);
        game.Settle();
        Board.Show(gang);
        game.Run(1);
        game.Click("Close");
        game.Settle();
        Board.Show(gang);
        game.Run(2);
        Assert.False(game.Sees(Localize("GangTutorial1Title")));
    }

    [Fact]
    public void ALessonCutShortByClosingTheBoardLetsGoAndComesAgain()
    {
        Morning();
        game.AwaitTheCards();
        GameSettings.Current.Tutorial.IsEnabled = true;
        var gang = Open(RedMasks);
        Board.Show(gang);
        game.RunUntil(() => game.Sees(Localize("GangTutorial1Title")));
        game.Click("Proceed");
        // The board is closed between two pages, while the lesson is waiting, which is where a
        // forgotten wait would leave ShowingTutorial set.
        game.RunUntil(() => Board.IsWaitingForTheLesson);

        Board.Close();
        game.Settle();

        Assert.False(GameManager.ShowingTutorial);
        // ShownGang is set only by a lesson that reaches its end, so the next showing starts again
        // from page 1.
        Assert.False(GameSettings.Current.Tutorial.ShownGang);
        Board.Show(gang);
        game.RunUntil(() => game.Sees(Localize("GangTutorial1Title")));
    }

    [Theory]
    [InlineData("DeputyTutorialYes", true, false)]
    [InlineData("DeputyTutorialNo", false, true)]
    public void TheTortureQuestionComesOnceWithABoardWhoseManMustBeMadeToTalk(string answer, bool enabled, bool shown)
    {
        Morning();
        game.AwaitTheCards();
        // The board's first lesson is marked as shown so that only the torture question can come
        // up. GangTortureShown has to be reset here because Morning sets it.
        GameSettings.Current.Tutorial.IsEnabled = GameSettings.Current.Tutorial.ShownGang = true;
        GameSettings.Current.Tutorial.GangTortureShown = false;
        GangDatabase.Instance[CopperKings]!.HasInterrogation = true;
        Board.Show(Open(CopperKings));
        game.RunUntil(() => game.Sees(Localize("GangTortureTutorialMessage1")));
        game.Click(Localize(answer));
        game.Settle();

        // Yes switches the torture hints on and leaves them unshown, No marks them as shown.
        // Either answer keeps the question from coming back with the next showing.
        Assert.Equal((enabled, shown), (GameSettings.Current.Tutorial.GangTortureEnabled, GameSettings.Current.Tutorial.GangTortureShown));
        Board.Close();
        game.Settle();
        Board.Show(State.Gangs[CopperKings]!);
        game.Run(1);
        Assert.False(game.Sees(Localize("GangTortureTutorialMessage1")));
    }

    private static Gang Open(string id)
    {
        var gang = Gang.Create(id);
        State.Gangs.StartInvestigation(gang);
        return gang;
    }

    private void Morning(params string[] offered)
    {
        // The ids are queued before the game starts, so that the morning finds them. With no
        // arguments the queue gets nothing and the morning brings no offer from here.
        game = TestGame.OnTheMap(day: 12, prepare: state => state.Investigations.GangInvestigationsToOpen.AddRange(offered));
        // Keeps the torture question from covering the board in the tests that are not about it.
        GameSettings.Current.Tutorial.GangTortureShown = true;
    }
}
