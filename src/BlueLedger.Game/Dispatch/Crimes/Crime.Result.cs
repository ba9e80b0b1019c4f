/*
 * Settles a call: Simulate draws a score, turns it into result flags, finishes the call and passes
 * the flags to ExecuteResult. That fills in Result in a fixed order, with the casualties first,
 * because they can change the flags by which the survivors are judged and the call is counted.
 * Loot, report, city hall and sound come last and use what has been settled.
 */
namespace BlueLedger.Game.Dispatch.Crimes;

// How the call ends, and what that does to the cops and to the chief's record.
public sealed partial class Crime
{
    private void Simulate()
    {
        // With 200 job points and a draw of 110 percent the score is 220.
        var score = CalculateJobPoints() * DrawSRMPercent() / 100;
        var result = GetResultByScore(data.GetPossibleResults(), scores, score);
        FinishCall(successfullyArrived: true, goBackInstantly: false);
        ExecuteResult(result);
    }

    /// <summary>The luck of the day, as a percentage of the job points.</summary>
    private float DrawSRMPercent()
    {
        var min = Tuning.MinCrimeSRMPercent;
        // SWAT moves only the upper bound; the text quests come after it and may shift both.
        var max = Tuning.MaxCrimeSRMPercent + (HasSwat ? Tuning.SwatSRMChangePercent : 0);
        foreach (var quest in textQuests)
        {
            quest.ModifySRM(ref min, ref max);
        }

        return Dice.Rules.Range(min, max);
    }

    private void ExecuteResult(CrimeResults result)
    {
        Log.Info("Crime results: " + result);
        Result.Result = result;
        Result.SpecialReport = TextDatabase.FindText(Id + "_REPORT") ?? "";
        if (!result.HasFlag(CrimeResults.CopsUnharmed))
        {
            TakeCasualties();
        }

        // A false alarm adds no professionalism changes and counts as neither solved nor failed.
        if (!IsFalseAlarm)
        {
            JudgeSurvivors();
            CountTheCall();
        }

        // Changes are entered only for living cops, so loot needs a survivor; the result itself is
        // not asked.
        if (Result.ProfessionalismChanges.Count > 0 && data.Loot != "" && LootDatabase.Instance[data.Loot] is not null)
        {
            Result.FoundLoot = new Loot(data.Loot);
        }

        Report();
        // Passes Result.Result and not the parameter, since TakeCasualties may have added a flag.
        State.CityHall.OnCrimeResults(Result.Result);
        MapSoundManager.OnCrimeFinished(this);
    }

    /// <summary>A chief who has just made a decision on site hears at once how it turned out.</summary>
    private void Report()
    {
        if (textQuests.Count > 0)
        {
            ShowReport();
        }
        else
        {
            MessageList.Instance?.AddNewMessage(Title, Localize("CrimeReportMessage"), ShowReport);
        }
    }

    private void ShowReport() => CrimeReportWindow.Instance.Show(this);

    private void TakeCasualties()
    {
        // If the offender was caught, somebody lived to catch him.
        Result.DeadCops = KillAFewCops(Result.Result.HasFlag(CrimeResults.OffenderCaught) ? 1 : 0);
        Log.Info($"{Result.DeadCops.Count} cop(s) died");
        if (Result.DeadCops.Count == 0)
        {
            // Nobody died after all. The judging and counting that follow compare the whole value
            // with BestResult, so this flag can alter both.
            Result.Result |= CrimeResults.CopsUnharmed;
            Log.Info("Changed results to : " + Result.Result);
        }
    }

    private void JudgeSurvivors()
    {
        foreach (var cop in Cops.Where(cop => !cop.IsDead))
        {
            // Only an exact BestResult earns the award; a result that lacks any part of it brings
            // the penalty, with separate amounts for backup.
            var change = (Result.Result, cop.IsBackup) switch
            {
                (CrimeResults.BestResult, false) => Tuning.CrimeProfessionalismAward,
                (CrimeResults.BestResult, true) => Tuning.CrimeProfessionalismBackupAward,
                (_, false) => Tuning.CrimeProfessionalismPenalty,
                (_, true) => Tuning.CrimeProfessionalismBackupPenalty,
            };
            Result.ProfessionalismChanges[cop.Id] = new ProfessionalismChange(cop, change, Result.DeadCops.Count > 0);
        }
    }

    /// <summary>
    /// A failed call adds one to CiviliansDied at most, since the flag tells only whether civilians
    /// were harmed, not how many.
    /// </summary>
    private void CountTheCall()
    {
        if (Result.Result == CrimeResults.BestResult)
        {
            State.CrimesSolved++;
            return;
        }

        State.CrimesFailed++;
        if (!Result.Result.HasFlag(CrimeResults.CiviliansUnharmed))
        {
            State.CiviliansDied++;
        }
    }
}
