/*
 * Writes the script of each kind of report as an iterator of waits: between waits it adds cards,
 * lines, pictures and sounds, and a pause holds back what follows until its time is up or the
 * reader skips. Creating an iterator runs none of its body. By the time it is stepped through, the
 * previous report has been cleared and result has been set, which AddResourceCards relies on. The
 * TellOf methods turn an outcome into the text, picture and sound of one line.
 */
namespace BlueLedger.Game.Dispatch.Reports;

// What each kind of report says, and in which order.
public sealed partial class CrimeReportWindow
{
    private const string OffenderCaughtSprite = "Reports/OffenderCaught";
    private const string OffenderEscapedDaySprite = "Reports/OffenderEscapedDay";
    private const string OffenderEscapedNightSprite = "Reports/OffenderEscapedNight";
    private const string CopDeadSprite = "Reports/CopDead";
    private const string CivilianDeadSprite = "Reports/CivilianDead";
    private const string FalseAlarmSprite = "Reports/FalseAlarm";

    private const string EscapeSound = "Sounds/Report/Escape";
    private const string DeathSound = "Sounds/Report/Death";
    private const string ArrestSound = "Sounds/Report/Arrest";
    private const string FalseAlarmSound = "Sounds/Report/FalseAlarm";
    private const string ProfessionalityUpSound = "Sounds/Report/ProfessionalityUp";
    private const string ProfessionalityDownSound = "Sounds/Report/ProfessionalityDown";

    /// <summary>
    /// Tells a call in the order cards, offender, cops, civilians, professionalism, loot. Up to
    /// four lines bring a picture (offender, dead cops, dead civilian, loot), and AddLine needs a
    /// free place in images for each.
    /// </summary>
    private IEnumerable<Wait> CrimeStages(Crime crime)
    {
        if (!crime.IsFalseAlarm)
        {
            AddResourceCards(crime);
        }

        yield return WaitForSecondsOrSkip();
        if (!shownTutorial && GameSettings.Current.Tutorial.IsDueOn(Tuning.GameIntroductionDay))
        {
            // Holds the script until whenRead is called. The skip flag plays no part in this wait,
            // so hurrying the report does not pass over the tutorial.
            yield return Wait.ForCallback(ShowTutorial);
        }

        if (crime.IsFalseAlarm)
        {
            AddLine(Localize("CrimeFalseAlarmTitle"), isGood: true, Pictures.Load(FalseAlarmSprite), FalseAlarmSound);
            yield break;
        }

        TellOfOffender(crime);
        yield return WaitForSecondsOrSkip();
        TellOfCops(crime);
        yield return WaitForSecondsOrSkip();
        // TellOfCivilians takes a missing CiviliansUnharmed flag for a death, so a call in which
        // no civilian can die must not reach it.
        if (crime.CivilianCanDie)
        {
            TellOfCivilians(crime.Result);
            yield return WaitForSecondsOrSkip();
        }

        // The pause gives the animation time, so it is left out when nobody's professionalism
        // changed.
        if (PlayProfessionalismAnimation())
        {
            yield return WaitForSecondsOrSkip();
        }

        if (crime.Result.FoundLoot is { } loot)
        {
            AddLine($"{Localize("LootFound")} {loot.Name}", isGood: true, loot.Image);
        }
    }

    private IEnumerable<Wait> TestStages()
    {
        // ShowTest does not lower this flag. Left true by an earlier report, it would make the
        // button close the window instead of skipping.
        allAnimationsDone = false;
        var cops = GameManager.State.Employees.CurrentShift.Take(6).ToList();
        cops.ForEach(cop => resourcesListRoot.Add(EmployeeCardReport.Create(cop)));
        MakeRoomFor(cops.Count);
        yield return WaitForSecondsOrSkip();
        AddLine(Localize("OffenderCaughtReportText"), isGood: true, Pictures.Load(OffenderCaughtSprite), ArrestSound);
        yield return WaitForSecondsOrSkip();
        TellOfDeadCops(result!.DeadCops.Count, DeathSound);
        yield return WaitForSecondsOrSkip();
        AddLine(Localize("DeadCivilianReportText"), isGood: false, Pictures.Load(CivilianDeadSprite), DeathSound);
        yield return WaitForSecondsOrSkip();
        AddLine(Localize("LootFound") + " test", isGood: true, LootDatabase.GetImage(TestLoot));
    }

    /// <summary>
    /// ShowTrap passes no outcome, so result is null and the cards carry no professionalism change.
    /// </summary>
    private IEnumerable<Wait> TrapStages(Assignment trap)
    {
        AddResourceCards(trap, LinesOfATrap);
        yield return WaitForSecondsOrSkip();
        TellOfDeadCops(trap.AllocatedResources.Count, sound: null);
    }

    private const string WrongPlaceSprite = "Investigations/WrongPlace";

    private IEnumerable<Wait> ArrestStages(InvestigationArrest arrest)
    {
        if (!arrest.IsWrongPlace)
        {
            AddResourceCards(arrest);
        }

        yield return WaitForSecondsOrSkip();
        if (arrest.IsWrongPlace)
        {
            AddLine(Localize("ArrestWrongPlaceTitle"), isGood: false, Pictures.Load(WrongPlaceSprite));
            yield break;
        }

        if (arrest.Result.Result.HasFlag(CrimeResults.OffenderCaught))
        {
            AddLine(Localize("OffenderCaughtReportText"), isGood: true, Pictures.Load(OffenderCaughtSprite));
        }
        else
        {
            var getaway = GameManager.State.IsDay ? OffenderEscapedDaySprite : OffenderEscapedNightSprite;
            AddLine(Localize("OffenderEscapedReportText"), isGood: false, Pictures.Load(getaway));
        }

        yield return WaitForSecondsOrSkip();
        // Nothing follows that would need a pause, so the returned value is ignored.
        PlayProfessionalismAnimation();
    }

    /// <summary>
    /// The yield break makes this an iterator, so the line is written when the script runs, after
    /// Clear, and not while Show is still preparing its arguments.
    /// </summary>
    private IEnumerable<Wait> UnattendedStages()
    {
        AddLine(Localize("InvestigationNoDetectives"), isGood: false);
        yield break;
    }

    private void ShowTutorial(Action whenRead)
    {
        // Clear does not lower this flag, so later reports in this window go without the tutorial.
        shownTutorial = true;
        GenericTutorialWindow.Place(new GenericTutorialWindow())
            .Show(Localize("CrimeReportTutorialTitle"), Localize("CrimeReportTutorial"), Localize("Proceed"), whenRead);
    }

    /// <summary>The call's own arrest, where it has one, shows who was taken in; the rest share a picture.</summary>
    public static string GetArrestPath(CrimeData call) => "Reports/Arrests/" + call.Id;

    private void TellOfOffender(Crime crime)
    {
        if (crime.Result.Result.HasFlag(CrimeResults.OffenderCaught))
        {
            // A call with the id X looks for Reports/Arrests/X and falls back to the shared
            // picture when there is none.
            var own = GetArrestPath(crime.GetData());
            var arrest = Pictures.Load(Pictures.Exists(own) ? own : OffenderCaughtSprite);
            AddLine(Localize("OffenderCaughtReportText"), isGood: true, arrest, ArrestSound);
        }
        else
        {
            // Day or night is read when the line is told, not when the call took place.
            var getaway = GameManager.State.IsDay ? OffenderEscapedDaySprite : OffenderEscapedNightSprite;
            AddLine(Localize("OffenderEscapedReportText"), isGood: false, Pictures.Load(getaway), EscapeSound);
        }
    }

    /// <summary>
    /// One dead cop is enough to leave the survivors unmentioned. With nobody dead, one cop gets
    /// the singular text, two or more the plural, and none no line at all, though CrimeStages
    /// pauses all the same.
    /// </summary>
    private void TellOfCops(Crime crime)
    {
        if (crime.Result.DeadCops.Count > 0)
        {
            TellOfDeadCops(crime.Result.DeadCops.Count, DeathSound);
        }
        else if (crime.Cops.Count > 0)
        {
            AddLine(Localize(crime.Cops.Count == 1 ? "UnharmedCopReport" : "UnharmedCopsReport"), isGood: true);
        }
    }

    private void TellOfDeadCops(int count, string? sound)
    {
        var text = Localize(count == 1 ? "DeadCopReportText" : "DeadCopsReportText");
        AddLine(text, isGood: false, Pictures.Load(CopDeadSprite), sound);
    }

    private void TellOfCivilians(CrimeResult outcome)
    {
        if (outcome.Result.HasFlag(CrimeResults.CiviliansUnharmed))
        {
            AddLine(Localize("UnharmedCivilianReportText"), isGood: true);
        }
        else
        {
            AddLine(Localize("DeadCivilianReportText"), isGood: false, Pictures.Load(CivilianDeadSprite), DeathSound);
        }
    }
}
