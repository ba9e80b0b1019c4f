/*
 * Gathers what happened in the basement as flags and answers with one reprimand the next morning,
 * judged by the worst of them.
 */
namespace BlueLedger.Game.Factions.Mayor;

// What is done to a suspect in the basement reaches the mayor by the next morning.
public sealed partial class CityHall
{
    public void OnTortureUsed() => TortureUsed = true;

    public void OnSuspectFaintedUnderTorture() => SuspectFaintedUnderTorture = true;

    public void OnSuspectDiedUnderTorture() => SuspectDiedUnderTorture = true;

    private void CheckForTorture()
    {
        // This flag opens the way to the other two: a faint or a death without OnTortureUsed
        // brings no reprimand.
        if (!TortureUsed)
        {
            return;
        }

        var salaryPercent = SuspectDiedUnderTorture ? Tuning.TortureDeathSalaryPenaltyPercent : 0;
        // Death is matched first, so a suspect who fainted and then died counts as a death only.
        var (penalty, text) = (SuspectDiedUnderTorture, SuspectFaintedUnderTorture) switch
        {
            (true, _) =>
                (Tuning.TortureDeathCHLPenalty, Localize("CHTortureDeathWarningMessage", Math.Abs(salaryPercent))),
            (_, true) => (Tuning.TortureFaintCHLPenalty, Localize("CHTortureFaintWarningMessage")),
            _ => (Tuning.TortureCHLPenalty, Localize("CHTortureWarningMessage")),
        };
        MayorsOffice.Reprimand(Localize("CHTortureWarningTitle"), MayorsOffice.Name, text, done =>
        {
            Loyalty += penalty;
            State.Jack.Salary += State.Jack.Salary.Percent(salaryPercent);
            // Chosen before the flags are reset on the next line, because it still depends on the
            // death. It runs last and passes on done.
            DayStartStep rest = SuspectDiedUnderTorture ? MayorsOffice.CutAPost : static end => end();
            TortureUsed = SuspectFaintedUnderTorture = SuspectDiedUnderTorture = false;
            rest(done);
        });
    }
}
