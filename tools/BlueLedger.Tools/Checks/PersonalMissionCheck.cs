using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>The propositions made to the chief in person: one of each rule, on days of their own.</summary>
public sealed class PersonalMissionCheck : ContentCheck
{
    private static readonly string[] Rules =
        ["INFACE001", "INFACE002", "INFACE003", "INFACE004", "INFACE005", "INFACE006", "INFACE007", "INFACE008"];

    /// <summary>How many values each rule's result is given: the two names, the blamed detective, or none.</summary>
    private static readonly Dictionary<string, int> ResultValues = new()
    {
        ["INFACE001"] = 2,
        ["INFACE002"] = 2,
        ["INFACE004"] = 0,
        ["INFACE006"] = 1,
        ["INFACE007"] = 0,
        ["INFACE008"] = 0,
    };

    protected override void Run()
    {
        foreach (var mission in Rows(InYourFaceDatabase.Instance))
        {
            Require(Rules.Contains(mission.Id), "has no rule of its own");
            Picture(InYourFaceDatabase.GetImagePath(mission.Id));
            WorkingHour(mission.Day, mission.Time);
            Require(!CampaignCalendar.CourtDays.Contains(mission.Day), "comes on a day of the court");
            Require(mission.HasOption || mission.Money == 0, "asks for money and cannot be refused");
            Require(mission.Money >= 0 && mission.Reward >= 0, "has a negative sum");
            Text(mission.Id + "_TITLE");
            Text(mission.Id + "_TEXT");
            if (mission.Id != "INFACE007")
            {
                Text(mission.Id + "_SENDER");
            }
            else
            {
                // Whoever wants the job back is drawn as a man or as a woman.
                Picture(InYourFaceDatabase.GetImagePath(mission.Id) + " Woman");
            }

            if (mission.HasOption)
            {
                Text(mission.Id + "_Yes");
                Text(mission.Id + "_No");
            }

            if (ResultValues.TryGetValue(mission.Id, out var values))
            {
                Text(mission.Id + "_RESULT", values);
            }
        }

        foreach (var rule in Rules)
        {
            Require(InYourFaceDatabase.Has(rule), $"the rule {rule} is never offered");
        }

        foreach (var day in InYourFaceDatabase.Instance.Items.GroupBy(static mission => mission.Day)
            .Where(static day => day.Count() > 1))
        {
            Problem($"day {day.Key} has {day.Count()} personal missions; the second is never offered");
        }
    }
}
