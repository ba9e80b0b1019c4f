/*
 * Checks the tuning values that other rules build on: the order of the campaign's phases, the
 * length of their days, the start of winter and the colours of a call.
 */
namespace BlueLedger.Tools.Checks;

/// <summary>The clock and the calendar need parameters that have no defaults.</summary>
public sealed class TuningCheck : ContentCheck
{
    protected override void Run()
    {
        Require(Tuning.FinalDaysStartingDay > Tuning.FullDayStartingDay, "the final days must follow the full days");
        // Day 1 and the first day of each later phase stand for the three phases.
        foreach (var day in (int[])[1, Tuning.FullDayStartingDay, Tuning.FinalDaysStartingDay])
        {
            // The first value of the phase is ignored; the other two must both be above zero.
            Require(Tuning.PhaseOf(day) is (_, > 0, > 0), $"day {day} has no length");
        }

        Require(Tuning.SnowStartingDay > 0 && Tuning.ChristmasTreeLightsStartingDay > 0, "winter comes before day 1");
        Require(Tuning.CrimeColors.Length == 3 && Tuning.CrimeTextColors.Length == 3, "a call has three colours");
    }
}
