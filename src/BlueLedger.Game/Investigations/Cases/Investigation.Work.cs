/*
 * Carries a case from daily detective work to its solution and then to the arrest of its suspects
 * or their escape. While the case is unsolved, Simulate turns the detectives' points into a
 * result, and Execute adds frames or kills detectives. CheckSolution compares the wall with the
 * correct order and, on the first match, pays experience, releases detectives and spawns the
 * raids. After that StartTheDay counts down the deadline and spawns the remaining raids again,
 * while OnArrestLocationInvestigated records how each one ended. EndTheDay must run between days,
 * since spawnedArrests lets raids be spawned only once until it is cleared.
 */
using static BlueLedger.Game.Investigations.Cases.InvestigationResults;

namespace BlueLedger.Game.Investigations.Cases;

// The days of a case: the detectives' work, the wall, and the days left to catch the suspects once it is solved.
public abstract partial class Investigation
{
    /// <summary>In a third of the days that go badly enough, somebody does not come back.</summary>
    private const int DeathChancePercent = 34;

    /// <summary>
    /// Shares of experience are cut down to a multiple of this.
    /// </summary>
    private const int ShareStep = 5;

    /// <summary>A day of work for the detectives on duty, who come back with frames, or do not come back.</summary>
    public void Simulate()
    {
        if (SequenceIsSolved || IsArchived || AllDetectivesDiedOrFired || CaseIsClosed || NoDetectiveOnThisShift)
        {
            return;
        }

        var srm = Dice.Rules.Range(Tuning.MinInvestigationSRMPercent, Tuning.MaxInvestigationSRMPercent);
        // The day's luck scales the detectives' points by a random percentage before they are
        // measured against the case's scores.
        var score = CalculateJobPoints() * (srm / 100);
        Execute(GetResultByScore(GeneratePossibleResults(), scores, score));
    }

    /// <summary>The wall is in the correct order, now or before.</summary>
    public bool CheckSolution()
    {
        // An archived case has nobody to grant anything to, and its wall waits for its detectives.
        if (SequenceIsSolved)
        {
            return true;
        }

        // The wall must have the right length and the same ids in the same places; a right set of
        // frames in another order fails.
        if (IsArchived || FramesOnTheWall.Count != correctOrder.Length || !FramesOnTheWall.SequenceEqual(correctOrder))
        {
            return false;
        }

        // A day already recorded is kept.
        if (DaySolved == 0)
        {
            DaySolved = State.Day;
        }

        DaysToCatchSuspect = Tuning.InvestigationArrestDeadline;
        // From here on the method returns at its first check, so the rewards, releases and raids
        // below happen once although the board calls it at every update.
        SequenceIsSolved = true;
        CalculateXPForSolvingSequecee();
        foreach (var detective in Detectives)
        {
            Release(detective);
        }

        UpdateIds();
        SpawnArrests();
        State.Mafia.OnInvestigationCompleted(this);
        return true;
    }

    public void StartTheDay()
    {
        if (CaseIsClosed || AllDetectivesDiedOrFired)
        {
            return;
        }

        if (!SequenceIsSolved)
        {
            // Only unsolved cases count days, and each day goes to one counter: in the archive or
            // open.
            _ = IsArchived ? NumDaysInArchive++ : NumDaysWasOpen++;
        }

        if (IsArchived)
        {
            return;
        }

        CleanUpDetectives();
        // Asked again because the clean-up just above may have removed the last detective.
        if (AllDetectivesDiedOrFired || !SequenceIsSolved)
        {
            return;
        }

        // The day of solving counts as the first. Were the deadline 3, raids would be spawned that
        // day and on the next two mornings, at 2 and 1, and on the third morning the suspects
        // would escape.
        if (--DaysToCatchSuspect > 0)
        {
            SpawnArrests();
            return;
        }

        SuspectHasEscaped = true;
        CaseClosedProfessionalismChanges = [];
        if (LeadDetective is { } lead)
        {
            CaseClosedProfessionalismChanges[lead.Id] = new(lead, Tuning.CaseClosedLeadProfessionalismPenalty, false);
        }

        foreach (var detective in Detectives)
        {
            CaseClosedProfessionalismChanges[detective.Id] = new(detective, Tuning.CaseClosedProfessionalismPenalty, false);
        }

        PostCaseClosed("SuspectEscapedMessage");
        // A case need not belong to a gang. The gang is told of the failure in either case, but
        // the player gets a message only when a gang member was being investigated.
        if (Gang is { } gang)
        {
            gang.OnInvestigationFailed(this);
            if (IsInvestigatingGangMember)
            {
                MessageList.Instance?.AddNewMessage(
                    gang.Name, Localize("GangFailedMessageText"), () => GangScreen.Instance.Show(gang));
            }
        }
    }

    /// <summary>
    /// Lets SpawnArrests run again the next morning for places not raided yet.
    /// </summary>
    public void EndTheDay() => spawnedArrests = false;

    /// <summary>A raid has ended; the case closes when the last place with a suspect in it has been raided.</summary>
    public void OnArrestLocationInvestigated(int index, bool successful)
    {
        if (CaseIsClosed)
        {
            return;
        }

        // The index is the place's position in arrests. It is marked whatever the outcome, so
        // SpawnArrests does not offer the same place again.
        ArrestLocationsInvestigated[index] = true;
        if (successful)
        {
            // Wrong places need not be raided. With places 0 and 2 real and 1 wrong, success at 0
            // leaves the case open, and success at 2 then closes it even if 1 was not visited.
            if (Enumerable.Range(0, arrests.Length).Any(i => !arrests[i].IsWrongPlace && !ArrestLocationsInvestigated[i]))
            {
                return;
            }

            AllSuspectsCaught = true;
            Log.Info("Case closed: All suspects caught!");
            CaseClosedProfessionalismChanges = [];
            UpdateProfessionalism(
                CaseClosedProfessionalismChanges, Tuning.CaseClosedLeadProfessionalismAward,
                Tuning.CaseClosedProfessionalismAward);
            State.CityHall.OnInvestigationClosed(this);
            Gang?.OnInvestigationSuccessful(this);
            State.Investigations.ReportSolvedCase(this);
            return;
        }

        Log.Info("Case closed: suspects escaped!");
        // A failed raid on a wrong place costs nothing and leaves the case open.
        if (arrests[index].IsWrongPlace)
        {
            return;
        }

        // One failed raid on a real place loses the whole case, even if other places are still to
        // be raided.
        SuspectHasEscaped = true;
        CaseClosedProfessionalismChanges = [];
        UpdateProfessionalism(
            CaseClosedProfessionalismChanges, Tuning.CaseClosedLeadProfessionalismPenalty,
            Tuning.CaseClosedProfessionalismPenalty);
        State.CityHall.OnInvestigationClosed(this);
        // Released only now, because the penalties above are worked out from LeadDetective.
        if (LeadDetective is { } lead)
        {
            Release(lead);
        }

        RemoveAllNonLeadDetectives();
        Gang?.OnInvestigationFailed(this);
    }

    /// <summary>
    /// Death is added at the end, so the four other results keep their positions whether or not it
    /// is possible.
    /// </summary>
    private InvestigationResults[] GeneratePossibleResults() =>
        detectiveCanDie
            ? [Brings3Correct, Brings2Correct1Incorrect, Brings1Correct2Incorrect, Brings3Incorrect, DetectiveDies]
            : [Brings3Correct, Brings2Correct1Incorrect, Brings1Correct2Incorrect, Brings3Incorrect];

    private void Execute(InvestigationResults result)
    {
        // Rolls of 0 to 33 let the death stand; 34 to 99 turn it into a day of three incorrect
        // frames.
        if (result == DetectiveDies && Dice.Rules.Range(0, 100) >= DeathChancePercent)
        {
            result = Brings3Incorrect;
        }

        Log.Info("Investigation result: " + result);
        switch (result)
        {
            case Brings3Correct:
                NewFramesThisDay = AddFrames(3, 0);
                break;
            case Brings2Correct1Incorrect:
                NewFramesThisDay = AddFrames(2, 1);
                break;
            case Brings1Correct2Incorrect:
                NewFramesThisDay = AddFrames(1, 2);
                break;
            case Brings3Incorrect:
                NewFramesThisDay = AddFrames(0, 3);
                break;
            case DetectiveDies:
                DeadDetectives = KillAFewCops(0);
                // An empty list means nobody died after all, so there is nothing to clean up and
                // no survivor is affected.
                if (DeadDetectives.Count > 0)
                {
                    CleanUpDetectives();
                    foreach (var survivor in AllocatedResources.OfType<Employee>())
                    {
                        survivor.AlcoholismTendency += Tuning.CrimeDeathTendencyChange;
                    }
                }

                break;
            default:
                throw new ApplicationException("Invalid investigation result: " + result);
        }

        Result = result;
        // With no detective left, no report is announced, though Result is still recorded.
        if (!AllDetectivesDiedOrFired)
        {
            MessageList.Instance?.AddNewMessage(Title, Localize("InvestigationReportMessage"), ShowReport);
        }
    }

    private void ShowReport()
    {
        // Set when the player opens the message, not when it is posted.
        reportShown = true;
        InvestigationReportWindow.Instance.Show(this);
    }

    /// <summary>Brings frames not found yet: what is short of the crime's own is made up with others.</summary>
    private List<int> AddFrames(int numCorrect, int numIncorrect)
    {
        // Ids run from 1 to numFrames, which leaves 0 free to mean an empty place on the wall.
        var unseen = Enumerable.Range(1, numFrames).Where(frame => !FramesFound.Contains(frame)).ToList();
        var correct = unseen.FindAll(IsCorrectFrame);
        var incorrect = unseen.FindAll(frame => !IsCorrectFrame(frame));
        var taken = TakeAtRandom(correct, numCorrect);
        AddAssists(taken.Count);
        // If 3 correct frames are asked for and only 1 is left, 0 + 3 - 1 gives 2 incorrect ones
        // instead. It does not work the other way: when the incorrect ones run out, fewer frames
        // come back.
        taken.AddRange(TakeAtRandom(incorrect, numIncorrect + numCorrect - taken.Count));

        List<int> shuffled = [];
        foreach (var frame in taken)
        {
            // The upper bound is exclusive, so a frame may land anywhere from the front to the
            // very end. Unshuffled, the correct frames would come first and give themselves away.
            shuffled.Insert(Dice.Rules.Range(0, shuffled.Count + 1), frame);
        }

        FramesFound.AddRange(shuffled);
        // Adds up over several days until the board has dealt the frames and sets it to zero. The
        // board also relies on new frames being at the end of FramesFound.
        NewFramesCount += shuffled.Count;
        return shuffled;
    }

    /// <summary>
    /// Drawn items leave the caller's pool, so none is taken twice. A pool that is too small yields
    /// what it has.
    /// </summary>
    private static List<int> TakeAtRandom(List<int> pool, int count)
    {
        List<int> taken = [];
        while (taken.Count < count && pool.Count > 0)
        {
            taken.Add(pool.PopItemAt(Dice.Rules.Range(0, pool.Count)));
        }

        return taken;
    }

    /// <summary>Everyone who worked today gets the whole count, not a share of it.</summary>
    private void AddAssists(int numCorrectAdded)
    {
        // Without this, records with a count of zero could arise, and
        // CalculateXPForSolvingSequecee divides by the sum of the counts.
        if (numCorrectAdded == 0)
        {
            return;
        }

        foreach (var detective in AllocatedResources.OfType<Employee>().Where(static cop => !cop.IsDead && cop.IsWorkingToday))
        {
            if (DetectiveAssists.Find(assist => assist.Id == detective.Id) is { } assist)
            {
                assist.Assist += numCorrectAdded;
            }
            else
            {
                DetectiveAssists.Add(new DetectiveAssist { Id = detective.Id, Assist = numCorrectAdded });
            }
        }
    }

    /// <summary>The pool of experience is shared by the frames each detective brought; the lead has no share of his own.</summary>
    private void CalculateXPForSolvingSequecee()
    {
        var xp = scores.Length > 0 && scores[0] < 1000 ? Tuning.SequenceFinishedXP1 : Tuning.SequenceFinishedXP2;
        var pool = xp * correctOrder.Length;
        var sum = DetectiveAssists.Sum(static assist => assist.Assist);
        SequenceFinishedProfessionalismChanges = [];
        foreach (var assist in DetectiveAssists)
        {
            // The share is rounded and then cut by whole-number division. With a pool of 100 and
            // counts of 2 and 1, 66.7 becomes 67 and then 65, and 33.3 becomes 33 and then 30; the
            // remaining 5 go to nobody.
            var share = (int)MathF.Round(pool * (assist.Assist / sum), MidpointRounding.ToEven) / ShareStep * ShareStep;
            // The dead get nothing, but their counts stay in the sum, so the others' shares do not
            // grow.
            if (State.Employees[assist.Id] is { IsDead: false } detective)
            {
                SequenceFinishedProfessionalismChanges[assist.Id] = new(detective, share, false);
            }
        }
    }

    /// <summary>
    /// Called both on solving and each morning after; the flag keeps a second call on the same day
    /// from doubling the raids. The index goes along with each arrest so that its place can be
    /// marked later.
    /// </summary>
    private void SpawnArrests()
    {
        if (spawnedArrests)
        {
            return;
        }

        spawnedArrests = true;
        for (var i = 0; i < arrests.Length; i++)
        {
            if (!ArrestLocationsInvestigated[i])
            {
                DayManager.Instance?.AddArrest(new InvestigationArrest(this, arrests[i], i, GetArrestDescription(i)));
            }
        }
    }

    /// <summary>The lead's change, whatever becomes of him; the others' only while they are still with the force.</summary>
    private void UpdateProfessionalism(
        Dictionary<string, ProfessionalismChange> changes, int leadChange, int originalsChange)
    {
        if (LeadDetective is { } lead)
        {
            changes[lead.Id] = new(lead, leadChange, false);
        }

        // A change of zero for the others leaves only the lead in the result.
        if (originalsChange == 0)
        {
            return;
        }

        // Goes by the records of who brought in frames, because the detectives were released from
        // the case when it was solved. The lead is left out so that his own change is not
        // overwritten.
        foreach (var assist in DetectiveAssists)
        {
            if (State.Employees[assist.Id] is { IsDead: false, IsFired: false, IsUnderInvestigation: false } detective
                && !detective.Equals(LeadDetective))
            {
                changes[assist.Id] = new(detective, originalsChange, false);
            }
        }
    }
}
