/*
 * Follows the serial killer's case on a running game, from the first scene on day 66 to the press
 * conference and the reward or fine after the deadline. Reading a scene's note starts a chain of
 * windows that ends in the choice to keep the clue or share it; keeping opens the evidence calls,
 * sharing hands them over. Some tests click through that chain, and others set the state directly
 * or use KillerShortcuts to start later in the story. Further tests cover the notebook with its
 * cards, saving, and the sandbox, which has no killer.
 */
namespace BlueLedger.Tests.Game.Investigations;

/// <summary>The killer's first day on the map: the scene of the ferry slip, what the detectives bring back, and the choice.</summary>
public sealed class SerialKillerTests : IDisposable
{
    private readonly TestGame game = TestGame.OnTheMap(day: 66);

    public SerialKillerTests() => game.AwaitTheCards();

    private static GameState State => GameManager.State;

    /// <summary>
    /// Reads the live state at each use, so after a load it is the loaded case.
    /// </summary>
    private static SerialKillerEvent Killer => State.SerialKiller;

    private static SerialKillerMurder First => Killer.Murders[0];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstSceneCostsADetectiveAndItsCardAsksKeepOrShare()
    {
        Assert.True(Killer.IsInvestigating);
        var scene = Assert.Single(KillerShortcuts.KillerCalls<SerialKillerMurderAssignment>());
        game.SendToTheKiller(scene);
        Assert.True(Killer.MustSendSwat);
        Assert.True(scene.DeadDetective is { IsDead: true });
        // Two entries for the first scene; the visit to a wrong place further down must leave the
        // list at two.
        Assert.Equal([Tuning.SerialKillerDetectiveXP, Tuning.SerialKillerDetectiveXP], Killer.DetectiveXPs);
        Assert.True(First.FramesFound);

        // Reading the note sets off the windows that follow. Each one appears after the one before
        // is closed, so the order of the waits and clicks below matters.
        ReadTheScene();
        game.RunUntil(() => EmployeeDiedWindow.Existing is { CompletelyOpen: true });
        game.Click("Close");
        game.RunUntil(() => SerialKillerSwatMessage.Existing is { CompletelyOpen: true });
        Assert.True(game.Sees(Localize("SerialKillerSwatMessageMessage", scene.DeadDetective!.Surname)));
        game.Click("Close");
        game.RunUntil(() => SerialKillerMessageWindow.Existing is { CompletelyOpen: true });
        game.Click("SerialKillerKeepClue");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);

        Assert.True(First.ClueFound);
        Assert.False(Killer.IsCollaboaratingWithFeds);
        Assert.NotEqual("", Killer.RatCop);
        // Keeping the clue puts one call on the map for each place the murder has evidence at.
        Assert.Equal(First.NumEvidenceLocations, KillerShortcuts.KillerCalls<SerialKillerEvidenceAssignment>().Count);
        game.RunUntil(() => DeputyTutorialStartWindow.Existing is { CompletelyOpen: true });
        game.Click("DeputyTutorialYes");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);
        Assert.True(GameSettings.Current.Tutorial.SerialKillerEnabled);

        // The next arrival, at a wrong place, costs nobody and teaches nothing; that place is not offered again.
        HireADetective();
        var wrong = KillerShortcuts.KillerCalls<SerialKillerEvidenceAssignment>().First(static call => !call.IsRightLocation);
        game.SendToTheKiller(wrong);
        Assert.Null(wrong.DeadDetective);
        // LocationIndex counts from one and the array from zero.
        Assert.True(First.LocationsChecked[wrong.LocationIndex - 1]);
        Assert.Equal(2, Killer.DetectiveXPs.Count);
        game.Click(game.Find<MessageListItem>(note => note.Message == Localize("SerialKillerEvidenceNotification")));
        game.RunUntil(() => SerialKillerEvidenceReportWindow.Existing is { CompletelyOpen: true });
        Assert.True(game.Sees(Localize("SerialKillerEvidenceReportWrongPlace")));
        // The stamp comes down a moment after the report has opened, so it is looked for later
        // than the text.
        game.Run(1.2f);
        Assert.True(game.Sees(Localize("SerialKillerWrongPlaceStamp")));
    }

    [Fact]
    public void SharingTheCardTakesTwoYesesAndLeavesTheChiefOnlyTheScenes()
    {
        game.SendToTheKiller(KillerShortcuts.KillerCalls<SerialKillerMurderAssignment>()[0]);
        ReadTheScene();
        game.RunUntil(() => EmployeeDiedWindow.Existing is { CompletelyOpen: true });
        game.Click("Close");
        game.RunUntil(() => SerialKillerSwatMessage.Existing is { CompletelyOpen: true });
        game.Click("Close");
        game.RunUntil(() => SerialKillerMessageWindow.Existing is { CompletelyOpen: true });

        game.Click("SerialKillerShareClue");
        game.RunUntil(() => ConfirmationWindow.Existing is { CompletelyOpen: true });
        game.Click("No");
        // No leads back to the choice with nothing decided, and the same button must work a second
        // time.
        game.RunUntil(() => SerialKillerMessageWindow.Instance.HasFocus);
        game.Click("SerialKillerShareClue");
        game.RunUntil(() => ConfirmationWindow.Existing is { CompletelyOpen: true });
        game.Click("Yes");
        // Both questions use the same window, so being open is not enough: the first one would
        // satisfy that. The second text shows that the first Yes has been taken.
        game.RunUntil(() => ConfirmationWindow.Existing is { CompletelyOpen: true } && game.Sees(Localize("DentistShareClueConfirmation2")));
        game.Click("Yes");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);

        Assert.True(Killer.IsCollaboaratingWithFeds);
        Assert.Equal("", Killer.RatCop);
        // With the clue shared no evidence calls are left, and the case card goes too.
        Assert.Empty(KillerShortcuts.KillerCalls<SerialKillerEvidenceAssignment>());
        Assert.False(SerialKillerCaseCard.IsShown);
        // Built by hand with an empty callback, just to show the report again and see that it no
        // longer offers the notebook.
        SerialKillerFramesReportWindow.Instance.Show(new SerialKillerMurderAssignment(First, static () => { }));
        game.Run(1);
        Assert.False(game.Sees(Localize("SerialKillerOpenNotebook")));
    }

    [Fact]
    public void TheFirstCardComesByItselfInTheAfternoonWhetherOrNotAnyoneWent()
    {
        // Turns six game hours into seconds: the share of the day they make up, times the length
        // of the day. Nobody has been sent to the scene by then.
        State.Update(6f / State.DayLengthInHours * State.ActualDayLengthInSeconds);
        game.RunUntil(() => SerialKillerMessageWindow.Existing is { CompletelyOpen: true });
        game.Click("SerialKillerKeepClue");
        game.RunUntil(() => SerialKillerMessageWindow.Existing is { IsOpen: false });
        Assert.True(First.ClueFound);
        // The card is stamped with the day and hour it came. The hour is checked loosely, since
        // the game runs on for a while after the jump.
        Assert.Equal((66, true), (First.EvidenceDay, First.EvidenceTimeOfDay > 5));
    }

    /// <summary>
    /// The card comes at 14.5 on day 66. On day 67 its places are still open at 14.3 and closed at
    /// 14.4, a little short of a full day. By day 68 the hour no longer matters.
    /// </summary>
    [Theory]
    [InlineData(66, 23, false)]
    [InlineData(67, 14.3f, false)]
    [InlineData(67, 14.4f, true)]
    [InlineData(68, 0, true)]
    public void ThePlacesOfACardStayOpenUntilNearlyTheSameHourTheNextDay(int day, float hours, bool over)
    {
        First.EvidenceDay = 66;
        First.EvidenceTimeOfDay = 14.5f;
        State.Day = day;
        // Update takes a step, not a time of day, so the part of the day already gone is
        // subtracted. With 2 hours gone, a target of 14.3 gives a step worth 12.3 hours.
        State.Update((hours / State.DayLengthInHours * State.ActualDayLengthInSeconds) - (State.HoursPassed / State.DayLengthInHours * State.ActualDayLengthInSeconds));
        Assert.Equal(over, First.EvidenceTimedOut);
    }

    /// <summary>
    /// A living rat sends the note at the end of the shift on the third day of the case; a dead
    /// one, here fired as well, sends none.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void ARatWhoLivesThroughFridaysShiftBringsTheFeds(bool dies, bool fired)
    {
        // Takes in the message directly instead of clicking through the scene and its windows. The
        // tutorial question still comes and must be answered before going on.
        First.OnMessageRecieved();
        game.RunUntil(() => DeputyTutorialStartWindow.Existing is { CompletelyOpen: true });
        game.Click("DeputyTutorialNo");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);
        Killer.SelectARatCop();
        var rat = State.Employees[Killer.RatCop]!;
        rat.IsFired = fired;
        if (dies)
        {
            rat.Kill();
        }

        State.Day = Tuning.SerialKillerStartDay + 2;
        // A whole day's length in one step, which carries the shift past its end.
        State.Update(State.ActualDayLengthInSeconds);
        game.Run(1);
        var note = Stage.Root.FindAllBelow<MessageListItem>().Find(static note => note.Title == Localize("SerialKillerCHRatTitle"));
        Assert.Equal(!dies, note is not null);
        if (note is not null)
        {
            game.Click(note);
            game.RunUntil(() => GenericMessageWindow.Existing is { CompletelyOpen: true });
            game.Click("Close");
            game.RunUntil(() => !WindowManager.AnyWindowOpen);
            // The feds are in the case once the note has been read and its window closed.
            Assert.True(Killer.IsCollaboaratingWithFeds);
        }
    }

    /// <summary>
    /// Without the feds, finding the suspect decides between SKWIN and SKFAIL. With them the frames
    /// decide: all found gives SKFEDS even with no suspect, and missing ones give SKFAIL even
    /// though he was found.
    /// </summary>
    [Theory]
    [InlineData(false, true, true, "SKWIN")]
    [InlineData(false, false, true, "SKFAIL")]
    [InlineData(true, false, true, "SKFEDS")]
    [InlineData(true, true, false, "SKFAIL")]
    public void TheLastEveningCallsTheConferenceThatFitsTheCase(bool feds, bool solved, bool allFrames, string pressId)
    {
        KillerShortcuts.AllMurdersFound(frames: allFrames);
        Killer.IsCollaboaratingWithFeds = feds;
        Killer.SuspectFound = solved;
        Killer.ScheduleEndPressConference();
        Assert.Equal([pressId], State.PressConference.ScheduledPressIds);
    }

    /// <summary>
    /// Working with the feds halves both sides: 5000 instead of 10000, and a salary cut of 10
    /// percent instead of 20.
    /// </summary>
    [Theory]
    [InlineData(false, true, 10000, 0)]
    [InlineData(true, true, 5000, 0)]
    [InlineData(false, false, -17, -20)]
    [InlineData(true, false, -8, -10)]
    public void TheMorningAfterTheDeadlinePaysOrFines(bool feds, bool found, int money, int salaryPercent)
    {
        (Killer.IsCollaboaratingWithFeds, Killer.SuspectFound) = (feds, found);
        // Both are read before the map is entered, as the morning there changes them.
        var (before, salary) = (State.Jack.Money, State.Jack.Salary);
        State.Day = Tuning.SerialKillerDeadline + 1;
        game.Enter("Map");
        // A success is announced in the money window and a failure in the general one. The cast
        // gives the two branches a common type.
        game.RunUntil(() => (found ? (BaseWindow?)MoneyRecievedWindow.Existing : GenericMessageWindow.Existing) is { CompletelyOpen: true });
        Assert.True(Killer.FinishedInvestigation);
        game.Click(found ? "TakeMoney" : "Close");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);
        Assert.Equal(before + money, State.Jack.Money);
        // Halves go to the even number: a tenth of a salary of 85 would be 8.5 and is cut as 8,
        // not 9.
        Assert.Equal(salary + (int)Math.Round(salaryPercent / 100.0 * salary, MidpointRounding.ToEven), State.Jack.Salary);
    }

    [Fact]
    public void TheCaseCardCountsTheFramesAndLeadsToTheNotebookThenToTheWall()
    {
        KillerShortcuts.AllMurdersFound();
        // Three frames to a murder, so one murder without them turns 15 of 15 into 12 of 15.
        Killer.Murders[2].FramesFound = false;
        game.Press(Key.G);
        game.RunUntil(() => InvestigationsWindow.Existing is { CompletelyOpen: true });
        Assert.True(game.Sees("12/15"));
        game.Click("SerialKillerCaseOpen");
        game.RunUntil(() => SerialKillerNotebookWindow.Existing is { CompletelyOpen: true });
        game.Run(3);
        // Looking into the notebook clears the mark for new items.
        Assert.False(Killer.NewItemFound);
        // One page for each murder and one besides.
        Assert.Equal(Killer.Murders.Count + 1, SerialKillerNotebookWindow.Instance.Notebook.NumPages);
        Assert.False(SerialKillerNotebookWindow.Instance.Notebook.Back.Interactable);
    }

    // The back of a card that stands upright has no room for his message beside the address.
    [Fact]
    public void EveryCardTurnedOverShowsHisMessageInLinesThatCanBeRead()
    {
        KillerShortcuts.AllMurdersFound();
        var window = SerialKillerNotebookWindow.Instance;
        window.ShowFirstPage();
        game.RunUntil(() => window.CompletelyOpen && !window.Notebook.TurningPage);
        // Collects the two ways a card can lie. Both must turn up by the end, or the upright
        // cards, which have the least room, might not have been tried.
        var seen = new HashSet<bool>();
        foreach (var murder in Killer.Murders)
        {
            game.Run(1);
            var card = Sight.All<SerialKillerCard>().Single(card => card.Murder == murder);
            game.Click(card);
            game.Run(1);
            game.Click("SerialKillerTurnCard");
            game.Run(1);
            var message = Assert.Single(Sight.Labels(murder.Message));
            Assert.True(message.Node.Size.X > 300, $"The message of murder {murder.Number} is {message.Node.Size.X} wide.");
            seen.Add(card.IsLandscape);
            game.Click("SerialKillerPutCardDown");
            // The card has to be fully back in its place before the page can be turned.
            game.RunUntil(() => window.Notebook.CardZoom is { IsBusy: false });
            // There is no page to turn to after the last murder.
            if (murder.Number < Killer.Murders.Count)
            {
                game.Click(window.Notebook.Forward);
                game.RunUntil(() => !window.Notebook.TurningPage);
            }
        }

        Assert.Equal(2, seen.Count);
    }

    // Back once went to the notebook's Close instead, and a notebook closed while the card turned back reopened with
    // it held up for good, over everything.
    [Theory]
    [InlineData("keys")]
    [InlineData("pad")]
    [InlineData("closed while it turns back")]
    public void ACardHeldUpIsPutDownByBackAndNeverOutlastsTheNotebook(string how)
    {
        KillerShortcuts.AllMurdersFound();
        var window = SerialKillerNotebookWindow.Instance;
        // Kept from before the notebook is closed and opened again, so the wait below looks at the
        // same zoom that was interrupted.
        var zoom = window.Notebook.CardZoom!;
        window.ShowFirstPage();
        game.RunUntil(() => window.CompletelyOpen && !window.Notebook.TurningPage);
        game.Run(1);
        game.Click(Sight.All<SerialKillerCard>()[0]);
        game.Run(1);
        game.Click("SerialKillerTurnCard");
        game.Run(1);
        switch (how)
        {
            case "keys":
                game.Press(Key.Escape);
                break;
            case "pad":
                game.PickUpGamepad();
                game.Press(InputActions.Cancel);
                break;
            default:
                game.Click("SerialKillerPutCardDown");
                // A few steps let the card begin to turn back without finishing, so that the
                // notebook closes in the middle of it.
                game.Step(5);
                window.Close();
                game.RunUntil(() => !window.IsOpen);
                window.ShowFirstPage();
                game.RunUntil(() => window.CompletelyOpen && !window.Notebook.TurningPage);
                break;
        }

        game.RunUntil(() => !zoom.IsBusy, withinSeconds: 3);
        // Back must have put down the card and left the notebook open, not even about to close.
        Assert.True(window is { CompletelyOpen: true, IsClosing: false });
        game.Run(1);
        // Picking up a card again shows that the notebook still answers and that nothing is left
        // lying over it.
        game.Click(Sight.All<SerialKillerCard>()[0]);
        game.Run(1);
        Assert.True(zoom.IsZoomedIn);
    }

    [Fact]
    public void ASavedEveningOfTheCaseComesBackWhole()
    {
        First.OnMessageRecieved();
        game.RunUntil(() => DeputyTutorialStartWindow.Existing is { CompletelyOpen: true });
        game.Click("DeputyTutorialNo");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);
        Killer.SelectARatCop();
        var detective = State.Employees.CurrentShiftDetectives[0];
        // Adding a detective also records his experience, which is the single entry expected after
        // loading.
        Killer.AddDetective(detective);
        (Killer.MustSendSwat, First.LocationsChecked[1], First.SelectedFrameIndex) = (true, true, 2);
        // Copied because Killer will mean the loaded case after the load.
        var rat = Killer.RatCop;

        GameManager.EndTheDay();
        GameManager.SaveGame(isRetry: false, static result => Assert.Equal(StorageResults.Success, result));
        GameManager.TryLoadingProgress();
        GameManager.LoadGame(Tuning.SerialKillerStartDay);

        var loaded = GameManager.State.SerialKiller;
        Assert.True(loaded is { IsInvestigating: true, MustSendSwat: true, IsCollaboaratingWithFeds: false });
        Assert.Equal(rat, loaded.RatCop);
        Assert.Equal([detective.Id], loaded.Detectives.Select(static employee => employee.Id));
        Assert.Equal([Tuning.SerialKillerDetectiveXP], loaded.DetectiveXPs);
        var murder = Assert.Single(loaded.Murders);
        Assert.True(murder is { ClueFound: true, SelectedFrameIndex: 2, EvidenceDay: 66, RightLocationIndex: 3 });
        // The one place marked before saving is at index 1; the other three must come back
        // unmarked.
        Assert.Equal([false, true, false, false], murder.LocationsChecked);
    }

    [Fact]
    public void TheSandboxHasNoKiller()
    {
        // A second game, apart from the one in the field. It is disposed at the end of this test,
        // before the field's.
        using var sandbox = new TestGame();
        GameSettings.Initialize();
        GameManager.NewSandbox();
        GameManager.State.Day = Tuning.SerialKillerStartDay - 1;
        GameManager.InitializeNewDay();
        // Called directly, so the test shows that the killer himself stays away in the sandbox,
        // whoever starts his day.
        GameManager.State.SerialKiller.StartTheDay();
        Assert.False(GameManager.State.SerialKiller.StartedInvestigation);
        Assert.Empty(GameManager.State.SerialKiller.Murders);
    }

    /// <summary>
    /// The first scene has cost a detective, so another is needed for the next call. Takes the
    /// first detective on record who is not yet employed; First throws if there is none.
    /// </summary>
    private void HireADetective()
    {
        var stranger = EmployeeDatabase.Instance.Items.First(record =>
            record.Type == ResourceTypes.Detective && !State.Employees.Contains(record.Id));
        State.Employees.HireInstantly(stranger.Id);
        game.Run(1);
    }

    /// <summary>
    /// Opens the report from its note and closes it again, but does not wait for it to be gone: the
    /// caller waits for the window that comes next.
    /// </summary>
    private void ReadTheScene()
    {
        game.Click(game.Find<MessageListItem>(note => note.Message == Localize("SerialKillerNewFramesNotification")));
        game.RunUntil(() => SerialKillerFramesReportWindow.Existing is { CompletelyOpen: true });
        Assert.Equal(3, SerialKillerFramesReportWindow.Instance.Node.FindAllBelow<SerialKillerFrame>().Count);
        game.Click("Close");
    }
}
