/*
 * Checks the side jobs one by one and then as a set. Run gathers the days already taken by
 * missions and the court, and passes them with each job to CheckRecord, which tests its numbers
 * and its date; CheckTexts then tests its words. The id lists at the top tie both methods
 * together, since a job's special rule limits its numbers and also decides whether its report may
 * name a man. Clashes between jobs and the make-up of the starting force are checked last.
 */
using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>
/// The side jobs: one on a day at most, on a working day that nothing else has taken, with every text its rules
/// reach, and a name in its report only where the report is sure to have a man to name.
/// </summary>
public sealed class SideQuestCheck : ContentCheck
{
    private const string OneName = "<RandomSurname>";

    /// <summary>
    /// Jobs whose rule itself picks one officer, so that the report can name him although nobody
    /// leaves the force.
    /// </summary>
    private static readonly string[] OfficerOnTheSpot = ["SIDE0015", "SIDE0017", "SIDE0020"];
    /// <summary>
    /// Jobs whose rule involves two officers, so that a window with one slot in use cannot serve
    /// them.
    /// </summary>
    private static readonly string[] NeedTwo = ["SIDE0017", "SIDE0020", "SIDE0022", "SIDE0023", "SIDE0024", "SIDE0029"];
    /// <summary>
    /// Jobs whose rule changes professionalism itself; their own Professionalism value must stay 0
    /// or the two changes would meet.
    /// </summary>
    private static readonly string[] OwnProfessionalism = ["SIDE0017", "SIDE0029", "SIDE0030"];

    protected override void Run()
    {
        // Both sets of days are built once here, not again for each job.
        var missionDays = InYourFaceDatabase.Instance.Items.Select(static mission => mission.Day).ToHashSet();
        var courtDays = CampaignCalendar.CourtDays;
        foreach (var quest in Rows(SideQuestDatabase.Instance))
        {
            CheckRecord(quest, missionDays, courtDays);
            CheckTexts(quest);
        }

        // Grouping by day reports a crowded day once with its count, not once for each job on it.
        foreach (var day in SideQuestDatabase.Instance.Items.GroupBy(static quest => quest.Day).Where(g => g.Count() > 1))
        {
            Problem($"day {day.Key} has {day.Count()} side jobs");
        }

        Require(
            SideQuestDatabase.Instance.Items.Any(quest => quest.Id == Tuning.PaddyWagonSideQuest),
            "the job that brings the paddy wagon is missing");
        var presets = EmployeeDatabase.Instance.Items.Where(static record => record.IsPreset).ToList();
        // The two tests are separate, so a single preset officer may satisfy both.
        Require(presets.Any(static record => record.Gender == GenderTypes.Female), "no woman starts on the force");
        Require(presets.Any(static record => record.Race == RaceGroups.Asian), "no Asian officer starts on the force");
    }

    private void CheckRecord(SideQuestData quest, HashSet<int> missionDays, HashSet<int> courtDays)
    {
        Picture(SideQuestDatabase.GetMainImagePath(quest.Id));
        Picture(SideQuestDatabase.GetPortraitPath(quest.Id));
        Reference(LocationDatabase.Instance, quest.LocationId);
        WorkingHour(quest.Day, quest.Time);
        Require(!courtDays.Contains(quest.Day), "rings on a day of the court");
        Require(!missionDays.Contains(quest.Day), "rings on the day of a personal mission");
        Require(quest.NumCops is >= 1 and <= SideQuestDispatchWindow.OfficerSlots, "does not fit its window");
        Require(quest.NumLeave is >= 0 and <= 1, "takes more than one officer off the force");
        Require(quest.Duration > 0, "runs out as soon as it rings");
        Require(quest.Money >= 0, "costs the chief money");
        // This and the next three tests read as "if the job is listed, then": SIDE0017 with one
        // officer fails, while a job that is not listed passes whatever its number.
        Require(!NeedTwo.Contains(quest.Id) || quest.NumCops >= 2, "has a rule for two and room for one");
        Require(quest.Id != "SIDE0030" || quest.NumCops == SideQuestDispatchWindow.OfficerSlots, "has no room for four");
        Require(!OwnProfessionalism.Contains(quest.Id) || quest.Professionalism == 0, "changes what its rule changes");
        // A leaver and the officer picked by the rule could be two different men, and the report
        // has one name to give.
        Require(
            !OfficerOnTheSpot.Contains(quest.Id) || quest.NumLeave == 0, "names both a leaver and the man of its rule");
    }

    private void CheckTexts(SideQuestData quest)
    {
        Text(quest.Id + "_NAME");
        Text(quest.Id + "_TEXT");
        OptionalText(quest.Id + "_MONEY");

        // The sweet war sends no report.
        if (quest.Id == Tuning.SweetWarQuestId)
        {
            // Leaving here also skips the _RESULT_FEMALE and _SPECIAL texts.
            return;
        }

        // The report names a man only when exactly one is sure to be picked.
        string[] markers = quest.NumLeave == 1 || OfficerOnTheSpot.Contains(quest.Id) ? [OneName] : [];
        // The female version gets the same markers as the main report, so a name allowed in one is
        // allowed in the other.
        Text(quest.Id + "_RESULT", 0, markers);
        OptionalText(quest.Id + "_RESULT_FEMALE", 0, markers);
        if (quest.Id is "SIDE0023")
        {
            Text(quest.Id + "_SPECIAL");
        }
        else if (quest.Id is "SIDE0029")
        {
            Text(quest.Id + "_SPECIAL", 0, "<RandomAsianCop>");
            OptionalText(quest.Id + "_SPECIAL_FEMALE", 0, "<RandomAsianCop>");
        }
    }
}
