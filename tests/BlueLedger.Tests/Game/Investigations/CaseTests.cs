/*
 * Plays one investigation through its whole life on a running game: answered, worked by day,
 * reported, solved, raided, archived, reopened, lost and saved. The constructor leaves the case
 * open with a lead and one assistant, and the tests start from there, often writing frames, wall
 * or assists straight into it instead of playing days. Simulate brings frames, CheckSolution
 * judges the wall and puts raids on the map, and OnArrestLocationInvestigated closes the case. The
 * game state is static, so the helper properties read it afresh at each use and a value needed
 * after a change is copied first.
 */
using BlueLedger.Tools.Autoplay;

namespace BlueLedger.Tests.Game.Investigations;

/// <summary>The smash and grab of day 4, rung on day 9 and opened by two detectives: frames 1, 2 and 3 are the crime, 4 to 6 are not.</summary>
public sealed class CaseTests : IDisposable
{
    private readonly TestGame game = TestGame.OnTheMap(day: 9);
    private readonly StaticInvestigation investigation;

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so this runs before every one
    /// of them and no test sees another's case. The cards have to be up before detectives can be
    /// sent.
    /// </summary>
    public CaseTests()
    {
        game.AwaitTheCards();
        investigation = game.OpenCase(detectives: 2);
    }

    /// <summary>
    /// Read through on each use, not cached: after LoadGame it gives the loaded state, while the
    /// investigation field still points to the case from before.
    /// </summary>
    private static GameState State => GameManager.State;

    /// <summary>
    /// Null once the case is archived, so a test that needs the lead or his name afterwards takes
    /// it before archiving.
    /// </summary>
    private Employee Lead => investigation.LeadDetective!;

    /// <summary>
    /// The list leaves out the lead, so index 0 is the second detective sent. It throws once the
    /// list is empty.
    /// </summary>
    private Employee Assistant => investigation.Detectives[0];

    /// <summary>
    /// Collected anew from the map at each use, right and wrong places together; tell them apart by
    /// IsWrongPlace.
    /// </summary>
    private List<InvestigationArrest> Raids => [.. DayManager.Instance!.AssignmentsOnTheMap.OfType<InvestigationArrest>()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheFirstSlottedIsTheLeadAndBothStayOnTheCaseWhileTheCallGoesHome()
    {
        // The call is finished and yet both count as busy: the case holds them, not the call.
        Assert.Equal(2, State.Employees.CurrentShiftDetectives.Count(detective => detective.IsWorkingOnACase));
        Assert.True(investigation.IsCallFinished);
        Assert.True(investigation.SuccessfullyArrived);
        Assert.Equal(9, investigation.DayAdded);
        // The lead is stored in his own field and does not appear among the other ids.
        Assert.Equal([Assistant.Id], investigation.DetectivesIds);
        Assert.Equal(Lead.Id, investigation.LeadDetectiveId);
        game.Run(1);
        Assert.True(game.Sees(Localize("InvestigationStartedMessage")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASaveWhoseCaseUnderWayNamesNoDetectiveIsRefusedOnReading(bool leadIsBlank)
    {
        GameManager.SaveGame(isRetry: false, _ => { });
        var save = GameManager.GameSave!;
        // The untouched save must pass first, or the exception at the end could come from
        // something other than the blank id.
        SaveAudit.Verify(save);

        var saved = save.LastDay!.Investigations.Investigations.Single();
        if (leadIsBlank)
        {
            saved.LeadDetectiveId = "";
        }
        else
        {
            // The assistant's real id stays in the list, so one blank beside a good id is enough
            // for refusal.
            saved.DetectivesIds.Add("");
        }

        Assert.Throws<InvalidDataException>(() => SaveAudit.Verify(save));
    }

    [Fact]
    public void ACaseThatNobodyAnswersFailsOnceWhenTheShiftEnds()
    {
        var unanswered = game.RingCase();
        // A whole day's seconds in one step pass the end of the shift whatever the hour was.
        State.Update(State.ActualDayLengthInSeconds);
        game.Run(2);

        Assert.True(unanswered.IsCallFinished);
        Assert.DoesNotContain(unanswered, State.Investigations.Investigations);
        // Matching the title as well keeps notes of other cases out, and Single fails on a second
        // note as much as on none.
        Assert.Single(
            Stage.Root.FindAllBelow<MessageListItem>(),
            note => note.Title == unanswered.Title && note.Message == Localize("CrimeReportMessage"));
    }

    [Fact]
    public void ACaseWhoseDetectivesAreAllGoneIsLostTheNextMorningAndSaysSo()
    {
        var (lead, assistant) = (Lead, Assistant);
        lead.Kill();
        assistant.IsFired = true;
        assistant.IsWorkingToday = false;
        // Read after the death and the firing, so the difference below is what StartTheDay alone
        // takes.
        var loyalty = State.CityHall.Loyalty;

        State.Investigations.StartTheDay();

        // A lost case is neither open nor closed: CaseIsClosed stays false although nobody can
        // work on it again.
        Assert.True(investigation is { AllDetectivesDiedOrFired: true, IsOpen: false, CaseIsClosed: false });
        Assert.Equal((false, false), (lead.IsWorkingOnACase, assistant.IsWorkingOnACase));
        // Losing the detectives costs one InvestigationCHLX, half of what archiving costs.
        Assert.Equal(loyalty - Tuning.InvestigationCHLX, State.CityHall.Loyalty);
        game.Run(2);
        game.Click(game.Find<MessageListItem>(note => note.Message == Localize("CrimeReportMessage")));
        game.RunUntil(() => CaseClosedWindow.Existing is { CompletelyOpen: true });
        Assert.True(game.Sees(Localize("InvestigationFailGangNoDetectives")));
    }

    /// <summary>
    /// Frames 1 to 3 are correct, 4 to 6 decoys. With 1 and 2 found, a day of three correct has
    /// just frame 3 left and fills up with two decoys. With 4, 5 and 6 found, one correct and two
    /// incorrect brings the one correct frame and nothing in place of the decoys. With 4 and 5
    /// found, three incorrect brings 6 alone.
    /// </summary>
    [Theory]
    [InlineData(InvestigationResults.Brings3Correct, new int[0], 3, 0)]
    [InlineData(InvestigationResults.Brings3Correct, new[] { 1, 2 }, 1, 2)]
    [InlineData(InvestigationResults.Brings1Correct2Incorrect, new[] { 4, 5, 6 }, 1, 0)]
    [InlineData(InvestigationResults.Brings3Incorrect, new[] { 4, 5 }, 0, 1)]
    public void ADaysWorkMakesUpForMissingCorrectFramesButNotForMissingDecoys(
        InvestigationResults result, int[] found, int correct, int incorrect)
    {
        investigation.FramesFound.AddRange(found);
        Rig(result);

        State.Investigations.Simulate();

        var brought = investigation.NewFramesThisDay;
        Assert.Equal((correct, incorrect), (brought.Count(investigation.IsCorrectFrame), brought.Count(f => !investigation.IsCorrectFrame(f))));
        // Distinct makes a frame brought a second time show as a shortfall.
        Assert.Equal(found.Length + correct + incorrect, investigation.FramesFound.Distinct().Count());
        // Both detectives are credited with the number of correct frames, not of frames brought; a
        // day of decoys alone records no assist at all.
        Assert.Equal(correct == 0 ? [] : [correct, correct], investigation.DetectiveAssists.Select(assist => (int)assist.Assist));
        // A second run on the same day must add nothing. The count below has no Distinct, so
        // repeats would show too.
        State.Investigations.Simulate();
        Assert.Equal(found.Length + correct + incorrect, investigation.FramesFound.Count);
    }

    /// <summary>
    /// The same rigged day brings nothing on day NumDays - 1 of the story and three frames in the
    /// sandbox, so the day and the mode decide, not the dice.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 3)]
    public void OnlyFreePlayHasNoLastDayOnWhichTheDetectivesStopWork(bool sandbox, int brought)
    {
        (State.Day, State.IsSandbox) = (Tuning.NumDays - 1, sandbox);
        Rig(InvestigationResults.Brings3Correct);

        State.Investigations.Simulate();

        Assert.Equal(brought, investigation.NewFramesThisDay.Count);
    }

    [Fact]
    public void AReportOfOnePhotographSpeaksOfOne()
    {
        // Set by hand because a simulated day brings frames in numbers of its own, and the wording
        // for a single frame is what is tested.
        investigation.NewFramesThisDay = [1];

        InvestigationReportWindow.Instance.Show(investigation);
        game.RunUntil(() => InvestigationReportWindow.Existing is { CompletelyOpen: true });

        Assert.Single(InvestigationReportWindow.Instance.Node.FindAllBelow<InvestigationFrame>());
        Assert.True(game.Sees(Localize("InvestigationReportNewFrame")));
    }

    [Fact]
    public void TheReportShowsTheFramesAndHidesTheLeadOfACaseArchivedWithItsNoteUnread()
    {
        Rig(InvestigationResults.Brings2Correct1Incorrect);
        State.Investigations.Simulate();
        game.Run(2);
        game.Click(game.Find<MessageListItem>(note => note.Message == Localize("InvestigationReportMessage")));
        game.RunUntil(() => InvestigationReportWindow.Existing is { CompletelyOpen: true });
        Assert.True(game.Sees(Localize("InvestigationReportFromField", Lead.Surname)));
        Assert.Equal(3, InvestigationReportWindow.Instance.Node.FindAllBelow<InvestigationFrame>().Count);
        game.Click("Close");
        // The same window is shown again below, so it has to be gone first, or the later checks
        // could read the earlier showing.
        game.RunUntil(() => !WindowManager.AnyWindowOpen);

        // Archiving clears LeadDetective, and Lead.Surname would then throw.
        var surname = Lead.Surname;
        investigation.Archive();
        InvestigationReportWindow.Instance.Show(investigation);
        game.Run(1);
        Assert.False(game.Sees(Localize("InvestigationReportFromField", surname)));
        // The day's frames outlive the archiving; the lead's name alone disappears from the
        // report.
        Assert.Equal(3, InvestigationReportWindow.Instance.Node.FindAllBelow<InvestigationFrame>().Count);
    }

    [Fact]
    public void ADeadlyDayThatSparesTheProtectedAnnouncesNoDeaths()
    {
        Rig(InvestigationResults.DetectiveDies);
        // Done before a day is simulated, so the deadly result finds nobody it may take.
        State.Employees.CurrentShiftDetectives.ForEach(static detective => detective.CannotBeFiredOrKilled = true);
        // The deadly result need not come on the first day, so up to twenty are played. If none
        // gives it, the assertion after the loop fails instead of the test passing on a harmless
        // day.
        for (var day = 0; day < 20 && investigation.Result != InvestigationResults.DetectiveDies; day++)
        {
            State.Investigations.StartTheDay();
            State.Investigations.Simulate();
        }

        Assert.Equal(InvestigationResults.DetectiveDies, investigation.Result);
        Assert.Empty(investigation.DeadDetectives);
        InvestigationReportWindow.Instance.Show(investigation);
        game.Run(1);
        // The key has several wordings; exactly one of them must be on screen, whichever was
        // picked.
        Assert.Single(TextDatabase.Wordings("InvestigationReportNoNewFrames"), game.Sees);
        Assert.False(game.Sees(Localize("InvestigationReportDeath")));
    }

    [Fact]
    public void SolvingSharesTheExperienceByFramesAndOffersTheRaidsForThreeDays()
    {
        investigation.FramesFound.AddRange([1, 2, 3]);
        // Assists of 2 and 1 make three shares, so the lead is due two thirds of the experience
        // and the assistant one third.
        investigation.DetectiveAssists.AddRange([new() { Id = Lead.Id, Assist = 2 }, new() { Id = Assistant.Id, Assist = 1 }]);
        // The right frames in the wrong order do not solve the case.
        investigation.FramesOnTheWall = [2, 1, 3];
        Assert.False(investigation.CheckSolution());
        // A zero is an empty place on the wall, so two right frames and a gap do not solve it
        // either.
        investigation.FramesOnTheWall = [1, 2, 0];
        Assert.False(investigation.CheckSolution());
        var (lead, assistant) = (Lead.Professionalism, Assistant.Professionalism);

        investigation.FramesOnTheWall = [1, 2, 3];
        Assert.True(investigation.CheckSolution());

        // 60 points of experience: 40 and 20, each cut to a multiple of five.
        Assert.Equal((lead + 40, assistant + 20), (Lead.Professionalism, Assistant.Professionalism));
        // The solution frees the assistant at once, while the lead stays bound to the case until
        // the raids settle it.
        Assert.Equal((true, false), (Lead.IsWorkingOnACase, Assistant.IsWorkingOnACase));
        Assert.Equal(2, Raids.Count);
        // Once solved, a case stays solved: the reversed wall, which would have failed before,
        // still returns true.
        investigation.FramesOnTheWall = [3, 2, 1];
        Assert.True(investigation.CheckSolution());

        var loyalty = State.CityHall.Loyalty;
        NextMorning();
        NextMorning();
        // Two mornings leave the raids open; the third lets the suspect go.
        Assert.False(investigation.SuspectHasEscaped);
        NextMorning();
        Assert.True(investigation.SuspectHasEscaped);
        // The lead pays five times as much as the assistant for the escape.
        Assert.Equal(-100, investigation.CaseClosedProfessionalismChanges![Lead.Id].Change);
        Assert.Equal(-20, investigation.CaseClosedProfessionalismChanges[Assistant.Id].Change);
        // An escape by waiting leaves the city's loyalty alone, unlike a raid that fails at the
        // right place, which takes one InvestigationCHLX.
        Assert.Equal(loyalty, State.CityHall.Loyalty);
    }

    /// <summary>
    /// A catch at the right place earns two InvestigationCHLX and a solved case; a failure there
    /// costs one and counts as an escape. The empty wrong place, reported first, decides nothing.
    /// </summary>
    [Theory]
    [InlineData(true, true, false)]
    [InlineData(false, false, true)]
    public void TheRightPlaceRaidedClosesTheCaseWhateverTheWrongPlace(bool caught, bool allCaught, bool escaped)
    {
        Solve();
        var loyalty = State.CityHall.Loyalty;
        var (wrong, right) = (Raids.First(raid => raid.IsWrongPlace), Raids.First(raid => !raid.IsWrongPlace));

        investigation.OnArrestLocationInvestigated(wrong.ArrestIndex, successful: false);
        Assert.False(investigation.CaseIsClosed);
        investigation.OnArrestLocationInvestigated(right.ArrestIndex, caught);

        Assert.Equal((allCaught, escaped), (investigation.AllSuspectsCaught, investigation.SuspectHasEscaped));
        Assert.Equal(loyalty + (caught ? 2 : -1) * Tuning.InvestigationCHLX, State.CityHall.Loyalty);
        Assert.Equal(caught ? 1 : 0, State.Investigations.NumCasesSolved);
        // Closing the case leaves no raid standing, not even the one at the wrong place.
        Assert.True(wrong.TimedOut);

        // A second report of the same case changes nothing.
        investigation.OnArrestLocationInvestigated(right.ArrestIndex, !caught);
        Assert.Equal(caught ? 1 : 0, State.Investigations.NumCasesSolved);
    }

    [Fact]
    public void ARaidWithTheLeadCatchesTheSuspectAndTheClosedWindowFollowsTheReport()
    {
        Solve();
        var motel = Raids.First(raid => !raid.IsWrongPlace);
        game.OpenCall(motel);
        game.PickOfficers(2);
        game.Click("Send");
        // The longer limit leaves time for the drive and the raid itself.
        game.RunUntil(() => motel.IsCallFinished, withinSeconds: 120);
        // The lead may be held in either list; it is enough that he took part.
        Assert.True(motel.AllocatedResources.Contains(Lead) || motel.Cops.Contains(Lead));

        game.Click(game.Find<MessageListItem>(note => note.Message == Localize("CrimeReportMessage")));
        game.RunUntil(() => CrimeReportWindow.Existing is { CompletelyOpen: true });
        game.Click("Skip");
        game.Run(0.5f);
        game.Click("Close");
        // No click opens this window: it follows from closing the crime report.
        game.RunUntil(() => CaseClosedWindow.Existing is { CompletelyOpen: true });
        Assert.True(game.Sees(Localize("InvestigationSuccessTitle")));
        game.Click("Close");
        game.RunUntil(() => !WindowManager.AnyWindowOpen);
        Assert.False(Lead.IsWorkingOnACase);
        Assert.Equal(1, State.Investigations.NumCasesSolved);
    }

    [Fact]
    public void AnArchivedCaseKeepsItsWallCannotBeSolvedAndReopensWithNewDetectives()
    {
        var (lead, assistant) = (Lead, Assistant);
        investigation.FramesFound.AddRange([1, 2, 3]);
        // One place is left empty, so the wall is completed only after the archiving, where it
        // must no longer count.
        investigation.FramesOnTheWall = [1, 2, 0];
        var loyalty = State.CityHall.Loyalty;

        investigation.Archive();
        Assert.Equal(
            (loyalty - (2 * Tuning.InvestigationCHLX), false, false),
            (State.CityHall.Loyalty, lead.IsWorkingOnACase, assistant.IsWorkingOnACase));
        // The id stays so that the case can still name its former lead, while the reference to the
        // employee is gone.
        Assert.Equal((lead.Id, null), (investigation.LeadDetectiveId, investigation.LeadDetective));
        investigation.FramesOnTheWall = [1, 2, 3];
        Assert.False(investigation.CheckSolution());

        investigation.RemoveDetective(assistant);
        // An archived case may lose a detective and still pass this check.
        Assert.True(investigation.NamesItsDetectives(State.Employees));

        // The first one sent becomes the lead, so the reversed order swaps the two roles.
        investigation.SendOfficers([assistant, lead]);
        Assert.Equal((assistant, lead), (investigation.LeadDetective, investigation.Detectives.Single()));
        Assert.True(investigation is { HasReopened: true, IsArchived: false, IsOpen: true });
        // Detectives who reopen a case have no travel time to wait out.
        Assert.Equal(0, assistant.TravelTimer);
        investigation.Archive();
        // The price of archiving is paid once: the total is the same as after the first time.
        Assert.Equal(loyalty - (2 * Tuning.InvestigationCHLX), State.CityHall.Loyalty);
    }

    /// <summary>Under them, the folder could archive the case while a detective was being added to it.</summary>
    [Theory]
    [InlineData(DeviceKind.TouchScreen)]
    [InlineData(DeviceKind.Gamepad)]
    public void ACasesDetectivesOpenInFrontOfTheFolderAndBackGoesBackToIt(DeviceKind device)
    {
        game.Device = device;
        game.Click("Cases");
        var folder = game.Await<InvestigationsWindow>();
        game.Click("InvestigationCardDetectives");
        var team = game.Await<InvestigationDetectivesWindow>();
        // Nothing can be aimed at the Archive control while the detectives' window lies in front
        // of it.
        Assert.Null(Sight.Aim(game.Control("InvestigationCardArchive")));

        game.Press(InputActions.Cancel);
        game.RunUntil(() => team.CompletelyClosed);
        // The very same folder window must be back, not a new one opened over it.
        Assert.Same(folder, game.Await<InvestigationsWindow>());
    }

    /// <summary>
    /// While the strip of the shift's detectives is down, as the window eases in or after Back while the strip slides
    /// away, a card sent back has nowhere to go. The window once kept the card after it was gone, and the case kept its
    /// detective, so the next "Send all back" failed.
    /// </summary>
    [Theory]
    [InlineData(DeviceKind.MouseAndKeyboard)]
    [InlineData(DeviceKind.Gamepad)]
    public void DetectivesSentBackWhileTheStripIsDownLeaveTheCaseAndComeUpInTheStrip(DeviceKind device)
    {
        // Kept because the list is empty further down, where the property would throw.
        var assistant = Assistant;
        game.Device = device;
        game.Click("Cases");
        game.Await<InvestigationsWindow>();
        game.Click("InvestigationCardDetectives");
        // Taken without waiting, so the mouse variant acts while the window is still easing in.
        var team = InvestigationDetectivesWindow.Existing!;
        if (device == DeviceKind.Gamepad)
        {
            game.Await<InvestigationDetectivesWindow>();
            // The gamepad variant waits for the open window and then presses the two buttons in a
            // row, so the second lands while the strip slides away.
            game.Press(InputActions.Cancel);
            game.Press(InputActions.Action2);
        }
        else
        {
            game.Click(team.Cards.Single());
        }

        game.Step();
        // Proves that the strip really was down; otherwise the checks below would pass without
        // touching the case they are for.
        Assert.Null(DetectiveCardList.Current);
        Assert.Empty(team.Cards);
        Assert.Empty(investigation.Detectives);
        Assert.False(assistant.IsWorkingOnACase);

        // Back has closed the window in the gamepad variant alone, so only there does it have to
        // be opened again.
        if (device == DeviceKind.Gamepad)
        {
            game.RunUntil(() => team.CompletelyClosed);
            game.Click("InvestigationCardDetectives");
        }

        game.Await<InvestigationDetectivesWindow>();
        game.RunUntil(() => team.CardList.Cards.Any(card => card.Resource == assistant));
        // Sends all back once more with nobody left on the case, which must do no harm and must
        // not double the card.
        game.Press(InputActions.Action2);
        game.Run(1);
        Assert.Empty(investigation.Detectives);
        Assert.Single(team.CardList.Cards, card => card.Resource == assistant);
    }

    /// <summary>
    /// An archived case's wall is still reached from its message and its gang, and waits for detectives however it is
    /// pinned. The careful autoplayer, seeing it full and right, looked for a free place that was not there.
    /// </summary>
    [Fact]
    public void TheCarefulPlayerLeavesTheWallOfAnArchivedCaseAsItFindsIt()
    {
        // Except leaves out frames already found, so none of the six is listed twice.
        investigation.FramesFound.AddRange(Enumerable.Range(1, 6).Except(investigation.FramesFound));
        investigation.FramesOnTheWall = [.. investigation.GetCorrectOrder()];
        investigation.Archive();
        InvestigationScreen.Instance.Show(investigation, null);
        var screen = game.Await<InvestigationScreen>();

        var player = new Player(game, PlayStyle.Careful, new Dice(1));
        // The player takes his turn inside the condition, so he acts each time it is checked,
        // until he closes the screen by himself or the time is up.
        game.RunUntil(() =>
        {
            player.TakeTurn();
            return !screen.IsOpen;
        }, withinSeconds: 30);
        Assert.False(investigation.SequenceIsSolved);
        Assert.Equal(investigation.GetCorrectOrder(), investigation.FramesOnTheWall);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAssistantFreedByASolutionStaysBusyWhenTheOldCaseLetsHimGo(bool leadsASolvedCase)
    {
        // Solving frees the assistant, which is what lets the second case take him while the first
        // still lists him.
        Solve();
        var assistant = Assistant;
        var other = game.Ring(StaticInvestigation.FromRecord(InvestigationDatabase.Instance[CaseShortcuts.FirstCase]!));
        // Sent alone, he is the lead of the other case and stays bound to it even when that one is
        // solved, as the second variant checks.
        other.SendOfficers([assistant]);
        game.RunUntil(() => State.Investigations.Investigations.Contains(other), withinSeconds: 120);
        if (leadsASolvedCase)
        {
            other.FramesFound.AddRange(other.GetCorrectOrder());
            other.FramesOnTheWall = [.. other.GetCorrectOrder()];
            Assert.True(other.CheckSolution());
        }

        // The escape closes the old case, which lets its detectives go. It must pass over the one
        // who is now busy elsewhere.
        investigation.OnArrestLocationInvestigated(Raids.First(raid => !raid.IsWrongPlace).ArrestIndex, successful: false);

        Assert.True(investigation.SuspectHasEscaped);
        Assert.True(assistant.IsWorkingOnACase);
        Assert.False(Lead.IsWorkingOnACase);
    }

    [Fact]
    public void ACaseInProgressSurvivesASaveWithItsWallItsDetectivesAndTheirBadges()
    {
        Lead.Badges = 2;
        // Out of order and with a decoy among them, so a load that sorted or filtered the frames
        // would be caught.
        investigation.FramesFound.AddRange([4, 1, 2]);
        investigation.FramesOnTheWall = [1, 0, 0];
        GameManager.EndTheDay();
        // Starts as an error, so the wait can end only when the callback reports success.
        var saved = StorageResults.OtherError;
        GameManager.SaveGame(isRetry: false, result => saved = result);
        game.RunUntil(() => saved == StorageResults.Success);
        var before = State;
        GameManager.TryLoadingProgress();
        GameManager.LoadGame(0);
        // A new state object shows that the values below were loaded and are not the old ones
        // still in memory.
        Assert.NotSame(before, State);

        var loaded = Assert.Single(State.Investigations.Investigations);
        Assert.IsType<StaticInvestigation>(loaded);
        Assert.Equal([4, 1, 2], loaded.FramesFound);
        Assert.Equal([1, 0, 0], loaded.FramesOnTheWall);
        Assert.Equal(investigation.LeadDetectiveId, loaded.LeadDetective?.Id);
        Assert.Equal(investigation.DetectivesIds, loaded.Detectives.Select(detective => detective.Id));
        Assert.Equal(loaded.LeadDetective, loaded.HighestRankingCop);
        Assert.Equal(5, loaded.NumClues);
    }

    /// <summary>Thresholds that only the given result's reaches; every worse one is reached too, and never taken.</summary>
    private void Rig(InvestigationResults result)
    {
        var record = investigation.GetData();
        record.DetectiveCanDie = result == InvestigationResults.DetectiveDies;
        // The result's number is the index of the first threshold that can be reached. For a
        // result numbered 2 in a case without deaths the scores are 99999, 99999, -1, -1. The
        // fifth entry exists just when a detective can die.
        record.Scores = [.. Enumerable.Range(0, record.DetectiveCanDie ? 5 : 4).Select(index => index < (int)result ? 99999 : -1)];
        investigation.Initialize(record);
    }

    /// <summary>
    /// The result of CheckSolution is not looked at; if solving failed, the caller's Raids.First
    /// would find nothing and throw. No assists are recorded here.
    /// </summary>
    private void Solve()
    {
        investigation.FramesFound.AddRange([1, 2, 3]);
        investigation.FramesOnTheWall = [1, 2, 3];
        investigation.CheckSolution();
        game.Run(0.5f);
    }

    /// <summary>
    /// Ends the day for this case alone and starts the next for all investigations. State.Day does
    /// not move, so deadlines are tested by the number of mornings.
    /// </summary>
    private void NextMorning()
    {
        investigation.EndTheDay();
        State.Investigations.StartTheDay();
    }
}
