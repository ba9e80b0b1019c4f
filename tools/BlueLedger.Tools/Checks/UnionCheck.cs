/*
 * Checks the union's jobs in table order and then the pictures of its services. The first row
 * follows a rule of its own, and later rows are checked against the calendar if they have a day.
 * The number of dated jobs is tested at the end, since the sandbox draws from them.
 */
namespace BlueLedger.Tools.Checks;

/// <summary>The union's jobs, its letters and what it sells.</summary>
public sealed class UnionCheck : ContentCheck
{
    protected override void Run()
    {
        var jobs = Rows(LabourUnionDatabase.Instance).ToList();
        var hearings = SpecialEventDatabase.Instance.Items.Select(static order => order.HearingDay).ToHashSet();
        Require(jobs.Count > 1, "the union has no jobs after its first");
        foreach (var (index, job) in jobs.Index())
        {
            Text(job.Id + "_TEXT");
            Reference(LocationDatabase.Instance, job.LocationId);
            Require(job.NumCops is >= 1 and <= LabourUnionMissionDispatchWindow.OfficerSlots, "does not fit its window");
            // Comparing the duration with its floor refuses fractions: 90 passes and 90.5 fails.
            Require(job.Duration > 0 && job.Duration == MathF.Floor(job.Duration), "waits no whole number of seconds");
            Require(job.Money > 0, "pays nothing");
            // The first job is known by its place in the table and not by its id, so reordering
            // the rows changes which one must have day 0.
            if (index == 0)
            {
                Require(job.Day == 0, "the first job is offered on the days of contact, not on a day of its own");
            }
            else if (job.Day > 0)
            {
                // The day must be after the last trigger day, not on it. A later job with day 0
                // skips these date checks and does not count as dated below.
                Require(job.Day > Tuning.LabourUnionTriggerDayEnd, "comes before the union can know the chief");
                WorkingHour(job.Day, job.Time);
                Require(!hearings.Contains(job.Day), $"falls on day {job.Day}, a hearing day without the map");
            }
        }

        Require(
            jobs.Count(static job => job.Day != 0) >= SandboxJobsAParty, "gives the sandbox too few dated jobs to draw");
        foreach (var service in Enum.GetValues<LabourUnionServices>())
        {
            Picture(service.GetImagePath());
        }
    }
}
