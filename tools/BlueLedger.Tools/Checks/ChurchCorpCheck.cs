/*
 * Holds the jobs of two parties to one set of rules in Jobs, then checks the pictures of every
 * service of both and one quest name. Jobs goes by position: the first row is the job that opens
 * the contact, and the later ones are dated or have day 0. Reordering the rows therefore changes
 * which rules a job must meet.
 */
using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>The cathedral's and the corporation's jobs, letters and price lists, and the anatomist's letters.</summary>
public sealed class ChurchCorpCheck : ContentCheck
{
    protected override void Run()
    {
        Jobs([.. Rows(ChurchDatabase.Instance)], Tuning.ChurchTriggerDayEnd, "the church");
        Jobs([.. Rows(AtticusDatabase.Instance)], Tuning.AtticusTriggerEndDay, "the corporation");
        foreach (var service in Enum.GetValues<ChurchServices>())
        {
            Picture(service.GetImagePath());
        }

        foreach (var service in Enum.GetValues<AtticusServices>())
        {
            Picture(service.GetImagePath());
        }

        Text(Tuning.SweetWarQuestId + "_NAME");
    }

    private void Jobs(List<FactionMissionData> jobs, int lastDayOfContact, string party)
    {
        Require(jobs.Count > 1, $"{party} has no jobs after its first");
        foreach (var (index, job) in jobs.Index())
        {
            Text(job.Id + "_TEXT");
            Reference(LocationDatabase.Instance, job.LocationId);
            Require(job.NumCops is >= 1 and <= ChurchMissionDispatchWindow.OfficerSlots, "does not fit its window");
            // Equal to its own floor means no fraction: 45 passes and 45.5 fails.
            Require(job.Duration > 0 && job.Duration == MathF.Floor(job.Duration), "waits no whole number of seconds");
            Require(job.Money > 0 && job.Money % 100 == 0, "pays no round hundreds");
            if (index == 0)
            {
                Require(job.Day == 0, "the first job is offered on the days of contact, not on a day of its own");
            }
            else if (job.Day > 0)
            {
                Require(job.Day > lastDayOfContact, $"comes before {party} can know the chief");
                Require(!CampaignCalendar.HearingDays.Contains(job.Day), $"day {job.Day} is spent in court");
                WorkingHour(job.Day, job.Time);
            }
        }

        // Only jobs with a day count here, so the first job and the undated ones do not help to
        // reach the number.
        Require(
            jobs.Count(static job => job.Day != 0) >= SandboxJobsAParty,
            $"gives the sandbox too few jobs of {party}'s to draw");
    }
}
