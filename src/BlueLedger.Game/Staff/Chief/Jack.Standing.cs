/*
 * Turns warnings and staff shortages into salary cuts, lost staff and finally an arrest.
 * GiveWarning punishes at once, while GiveWarningNextDay only raises a counter that StartTheDay
 * settles. An arrest has two parts: ArrestReason is recorded first, then Arrest tries to start the
 * closing scene. If the day is too old for that, the reason remains and StartTheDay tries again.
 */
namespace BlueLedger.Game.Staff.Chief;

// How he keeps his job, or loses it: warnings and the arrest.
public sealed partial class Jack
{
    private const int FewestOfficersOnDuty = 2;

    /// <summary>Once the day is this old, an arrest waits for the next one.</summary>
    private const float LastHourForArrests = 0.1f;

    private static int OfficersOnDuty =>
        Roster.CurrentShift.Count(static employee => !employee.IsDetective && !employee.IsDead);

    public void StartTheDay()
    {
        if (OutstandingSalray > 0)
        {
            AnnouncePayDay();
        }

        // Delayed warnings are added together before a single Punish, which looks only at the
        // total. One received and two outstanding make three, so he is arrested without the second
        // salary cut.
        if (OutstandingWarnings > 0)
        {
            (WarningsReceived, OutstandingWarnings) = (WarningsReceived + OutstandingWarnings, 0);
            Punish();
        }

        // This check comes after the warnings, so a shortage replaces TooManyWarnings as the
        // reason shown at the end. One officer is too few, two are enough.
        if (OfficersOnDuty < FewestOfficersOnDuty)
        {
            ArrestReason = ArrestReasons.TooFewCops;
        }

        AnnouncePsychoTest();
        if (ArrestReason != ArrestReasons.None)
        {
            Arrest();
        }

        ScheduleDoctorsLetter();

        // Some money is put into his pocket directly, past the achievement's test.
        Earn(0);
    }

    public void GiveWarning()
    {
        WarningsReceived++;
        Punish();
    }

    public void GiveWarningNextDay() => OutstandingWarnings++;

    public void ArrestUnderScrutiny()
    {
        ArrestReason = ArrestReasons.UnderScrutiny;
        Arrest();
    }

    private void Punish()
    {
        // Both callers raise the count first, so it is at least 1 here and the default case means
        // three or more.
        switch (WarningsReceived)
        {
            case 1:
                var first = Tuning.SalaryPenaltyPercent1;
                CutSalary(first, Localize("UnionComplaintResultMessage1", Math.Abs(first)), reducesStaff: false);
                break;
            case 2:
                var second = Tuning.SalaryPenaltyPercent2;
                CutSalary(second, Localize("UnionComplaintResultMessage2", Math.Abs(second)), reducesStaff: true);
                break;
            default:
                ArrestReason = ArrestReasons.TooManyWarnings;
                Arrest();
                break;
        }
    }

    /// <summary>
    /// The percentage is added to the salary, so a cut has to be negative; the message shows its
    /// absolute value. Salary and staff change when the scheduled action runs, not when the warning
    /// is given.
    /// </summary>
    private void CutSalary(int percent, string message, bool reducesStaff) =>
        DayManager.Instance?.ScheduleAction(0, () =>
        {
            Salary += Salary.Percent(percent);
            var fired = reducesStaff ? Roster.ReduceStaff() : [];
            GenericMessageWindow.Instance.Show(
                Localize("UnionComplaintTitle"), Localize("ProsecutorOffice"), message,
                fired.Select(static employee => employee.Id),
                "Messages/SpecialEvents/HearingReminder", "Sounds/Court Order", saveTobacklog: true);
        });

    // The step never reports that it is done: the game ends in it.
    private void Arrest()
    {
        // Later in the day nothing happens here, and the recorded ArrestReason carries the arrest
        // over to the next StartTheDay.
        if (GameManager.State.HoursPassed <= LastHourForArrests)
        {
            DayManager.Instance?.DoActionWhenStartingDay(_ => GenericMessageWindow.Instance.Show(
                Localize("ArrestMessageTitle"), Localize("Secretary"), Localize("ArrestMessageText"),
                "Messages/Secretary", saveTobacklog: true, callback: GoToJail));
        }
    }

    private void GoToJail() =>
        StoryScenePlayer.PlayScene(Today < Tuning.ComaEndDay ? "SARREST" : "SARRESTNEW", _ => ServeTime());

    private void ServeTime()
    {
        // The text id ends in the name of the enum member, such as ArrestDescriptionTooFewCops, so
        // renaming a member also means renaming its text.
        GameOverWindow.Instance.Show(Localize("GameOverJailMessage"), Localize("ArrestDescription" + ArrestReason));
        MyAnalytics.CustomEvent("JackArrested", new Dictionary<string, object>
        {
            ["count"] = 1,
            ["num_warnings"] = WarningsReceived,
            ["num_cops"] = OfficersOnDuty,
        });
    }
}
