/*
 * Checks the mafia's requests against the crime or investigation they name, then the war calls,
 * then the pictures of its services and the texts of its ambushes. War calls are checked singly in
 * CheckWarCall, and afterwards counted together to see that the new family can win.
 */
namespace BlueLedger.Tools.Checks;

/// <summary>The mafia's requests, the calls of its wars, and what it sells.</summary>
public sealed class MafiaCheck : ContentCheck
{
    private const float LeastNoticeInHours = 1;

    protected override void Run()
    {
        foreach (var request in Rows(MafiaAssignmentDatabase.Instance))
        {
            Require(request.Reward > 0, "pays nothing");
            // A named crime that does not exist is reported by Reference and enters neither
            // branch. The second test for an empty id keeps such a request from being reported for
            // its investigation as well.
            if (request.CrimeId != "" && Reference(CrimeDatabase.Instance, request.CrimeId) is { } crime)
            {
                WorkingHour(crime.Day, request.Time);
                // Both times belong to the crime's day: for a crime at 10.5, a request at 9.5
                // passes and one at 10 does not.
                Require(crime.Time - request.Time >= LeastNoticeInHours, "comes less than an hour before its crime");
            }
            else if (request.CrimeId == "")
            {
                Reference(InvestigationDatabase.Instance, request.InvestigationId);
            }
        }

        foreach (var call in Rows(MafiaWarsDatabase.Instance))
        {
            CheckWarCall(call);
        }

        Require(
            MafiaWarsDatabase.Instance.Items.Count(call => call.NewMafia) >= MafiaWars.WinningMinimum,
            "the new family has too few calls to win");
        foreach (var service in Enum.GetValues<MafiaServices>())
        {
            Picture(service.GetImagePath());
        }

        Reference(LocationDatabase.Instance, Tuning.MafiaCrimeTrapLocationId);
        for (var variant = 1; variant <= Ambush.Variants; variant++)
        {
            Text($"MafiaCrimeTrapTitle{variant}");
            Text($"MafiaCrimeTrapDescription{variant}");
            Text($"MafiaInvestigationTrapTitle{variant}");
            Text($"MafiaInvestigationTrapDescription{variant}");
        }
    }

    private void CheckWarCall(MafiaWarsData call)
    {
        Text(call.Id + "_MESSAGE");
        Picture(MafiaWarsDatabase.GetMissionImagePath(call.Id));
        Reference(LocationDatabase.Instance, call.LocationId);
        // War days count from 1, hence the subtraction: with a start on day 40, a call on day 1
        // rings on day 40.
        WorkingHour(Tuning.MafiaWarsStartDay + call.Day - 1, call.Time);
        Require(call.Day >= 1 && call.Day <= Tuning.MafiaWarsDuration, "rings outside the wars");
        Require(call.NumCops is >= 1 and <= MafiaWarsDispatchWindow.OfficerSlots, "does not fit its window");
        Require(call.Duration > 0, "runs out as soon as it rings");
    }
}
