using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>
/// The gangs: each a pyramid of three to five people with their names, photographs and rewards, whose cases climb
/// from the lowest member to the leader. Only the lowest member's case rings on a day of its own; the others are
/// opened from the gang's board, and the families' wait for the day the city goes after the family in power.
/// </summary>
public sealed class GangCheck : ContentCheck
{
    private const int MostMembers = 5;
    private const int FewestMembers = 3;

    /// <summary>A case that rings on the day of a hearing is lost if the hearing is held.</summary>
    private static readonly int[] HearingDays = [28, 44, 54, 65, 91, 96, 117, 140, 150];

    protected override void Run()
    {
        var named = new Dictionary<string, string>();
        var gangs = DataAssetManager.LoadSheets("Data/GangDatabase").SelectMany(sheet => sheet.Json.Items).ToList();
        foreach (var gang in gangs)
        {
            CheckGang(gang, named);
        }

        Require(
            gangs.Any(gang => gang.Text("id") == Tuning.SpecialAssignmentGangId),
            $"the mayor's gang {Tuning.SpecialAssignmentGangId} is not a gang");
        foreach (var investigation in Rows(InvestigationDatabase.Instance))
        {
            Require(investigation.Day > 0 || named.ContainsKey(investigation.Id), "never rings: it has no day and no gang");
        }
    }

    private void CheckGang(JsonData gang, Dictionary<string, string> named)
    {
        var id = gang.Text("id");
        Text(id + "_NAME");
        Picture("Gangs/" + id + "/Logo");
        var rewards = Enumerable.Range(1, MostMembers).Select(k => gang.Int("reward" + k)).TakeWhile(r => r > 0).ToList();
        Require(
            rewards.Count is >= FewestMembers and <= MostMembers,
            $"{id} has {rewards.Count} members, not {FewestMembers} to {MostMembers}");
        Require(rewards.Zip(rewards.Skip(1)).All(pair => pair.First > pair.Second), $"{id}'s rewards must fall from the leader down");
        Require(gang.Int("age") > 0, $"{id} gives no age for its lowest member");
        Require(gang.Text("gender") is "Male" or "Female", $"{id} gives no gender for its lowest member");
        for (var k = 1; k <= rewards.Count; k++)
        {
            Text($"{id}_MEMBER{k}");
            Picture($"Gangs/{id}/MEMBER{k}");
            var caseId = gang.Text("investigation" + k).Split(':')[0].Trim();
            if (!named.TryAdd(caseId, id))
            {
                Problem($"{id}'s member {k} has the case {caseId} of {named[caseId]}");
            }

            if (InvestigationDatabase.Instance.TryGetValue(caseId, out var investigation))
            {
                CheckMemberCase(investigation, isLowest: k == rewards.Count);
            }
        }
    }

    private void CheckMemberCase(InvestigationData investigation, bool isLowest)
    {
        var isFamily = investigation.Id == Tuning.SandsInvestigation || investigation.Id == Tuning.VargasInvestigation;
        if (isLowest && !isFamily)
        {
            WorkingHour(investigation.Day, investigation.Time);
            Require(!HearingDays.Contains(investigation.Day), $"{investigation.Id} rings on a hearing day");
        }
        else
        {
            Require(investigation.Day == 0, $"{investigation.Id} is opened from the board or on the family's day, so has no day");
        }
    }
}
