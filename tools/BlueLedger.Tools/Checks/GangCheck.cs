using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>
/// The gangs: each a pyramid of three to five people with their names, photographs and rewards, whose cases climb
/// from the lowest member to the leader. Only the lowest member's case rings on a day of its own; the others are
/// opened from the gang's board, and the families' wait for the day the city goes after the family in power.
/// </summary>
public sealed class GangCheck : ContentCheck
{
    private const int FewestMembers = 3;
    private const int ConferenceQuestions = 3;

    protected override void Run()
    {
        var named = new Dictionary<string, string>();
        foreach (var gang in Rows(GangDatabase.Instance))
        {
            CheckGang(gang, named);
        }

        Reference(GangDatabase.Instance, Tuning.SpecialAssignmentGangId);
        Require(GangDatabase.Instance.SandsGangId != "", "no gang starts with the old family's case");
        Require(GangDatabase.Instance.VargasGangId != "", "no gang starts with the new family's case");
        foreach (var investigation in Rows(InvestigationDatabase.Instance))
        {
            Require(investigation.Day > 0 || named.ContainsKey(investigation.Id), "never rings: it has no day and no gang");
        }
    }

    private void CheckGang(GangData gang, Dictionary<string, string> named)
    {
        Text(gang.Id + "_NAME");
        Picture(GangDatabase.GetGangLogoPath(gang.Id));
        var members = gang.Members;
        Require(
            members.Length is >= FewestMembers and <= GangData.MaxMembers,
            $"has {members.Length} members, not {FewestMembers} to {GangData.MaxMembers}");
        Require(
            members.Zip(members.Skip(1)).All(pair => pair.First.Reward > pair.Second.Reward),
            "its rewards must fall from the leader down");
        Require(gang.Age > 0, "gives no age for its lowest member");
        CheckFall(gang.Id);
        for (var k = 1; k <= members.Length; k++)
        {
            Text($"{gang.Id}_MEMBER{k}");
            Picture(GangDatabase.GetGangMemberPortraitPath(gang.Id, k));
            var caseId = members[k - 1].InvestigationId;
            if (!named.TryAdd(caseId, gang.Id))
            {
                Problem($"member {k} has the case {caseId} of {named[caseId]}");
            }

            if (Reference(InvestigationDatabase.Instance, caseId) is { } investigation)
            {
                CheckMemberCase(investigation, isLowest: k == members.Length);
            }
        }
    }

    /// <summary>The morning after a gang falls, the chief answers for it, and every paper has its headline.</summary>
    private void CheckFall(string id)
    {
        var questions = PressConferenceDatabase.Instance.Items.Where(question => question.PressId == id).ToList();
        Require(questions.Count == ConferenceQuestions, $"its fall brings {questions.Count} questions, not {ConferenceQuestions}");
        Require(
            questions.All(question => question is { Day: 0, Duration: PressConferenceDurations.ThreeHours }),
            "its conference must last three hours and have no day of its own");
        foreach (var paper in Enum.GetValues<NewspaperTypes>())
        {
            Require(
                NewspaperDatabase.Instance.Items.Any(headline => headline.GangId == id && headline.Paper == paper),
                $"{paper} has no headline for its fall");
        }
    }

    private void CheckMemberCase(InvestigationData investigation, bool isLowest)
    {
        var isFamily = investigation.Id == Tuning.SandsInvestigation || investigation.Id == Tuning.VargasInvestigation;
        if (isLowest && !isFamily)
        {
            WorkingHour(investigation.Day, investigation.Time);
            Require(!CampaignCalendar.HearingDays.Contains(investigation.Day), $"{investigation.Id} rings on a hearing day");
        }
        else
        {
            Require(
                investigation.Day == 0,
                $"{investigation.Id} is opened from the board or on the family's day, so it has no day");
        }
    }
}
