/*
 * Checks the written cases one by one, then the picture sets, then what generated cases draw on. A
 * written case goes through CheckCall for its card and time, CheckEvidence for frames, clues and
 * suspects, and CheckArrests for the places to raid. Frames, witnesses, suspects and places are
 * numbered from 1, and the same numbers build the ids of their texts and pictures, so a count in
 * the data decides which texts must exist.
 */
using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>Detectives' cases: that each can be told from its pictures and clues, solved, and raided.</summary>
public sealed class InvestigationCheck : ContentCheck
{
    private const int Witnesses = 5;
    private const int GridSlots = 16;
    private const int WallSlots = 8;
    private const int SetsOfPictures = 8;
    private const int LocationDescriptions = 13;
    private const int GeneratedLocations = 160;

    // What the case's card and notebook hold before the screen's buttons are pushed off its edge.
    private const int LongestTitle = 24;
    /// <summary>
    /// These limits count characters of the localized text and are inclusive: a title of 24 passes,
    /// one of 25 does not.
    /// </summary>
    private const int LongestDescription = 200;
    private const int LongestWitness = 32;

    protected override void Run()
    {
        foreach (var investigation in Rows(InvestigationDatabase.Instance))
        {
            CheckCall(investigation);
            CheckEvidence(investigation);
            CheckArrests(investigation);
        }

        foreach (var set in Rows(RGIDatabase.Instance))
        {
            CheckPictureSet(set);
        }

        // An empty table of picture sets skips the demands of generated cases; a single set is
        // enough to bring them all into force.
        if (RGIDatabase.Instance.Items.Length > 0)
        {
            CheckGeneratedCases();
        }

        TutorialPages(
            ("InvestigationTutorial", 2), ("InvestigationScreenTutorial", 2), ("InvestigationReportTutorial", 1),
            ("ArrestTutorial", 3));
    }

    private void CheckCall(InvestigationData investigation)
    {
        Reference(LocationDatabase.Instance, investigation.LocationId);
        // A gang's case without a day is opened from its board; the gangs' check holds those.
        if (investigation.Day != 0)
        {
            WorkingHour(investigation.Day, investigation.Time);
            Require(!CampaignCalendar.HearingDays.Contains(investigation.Day), "rings on a hearing day");
        }

        Text(investigation.Id + "_TITLE");
        Text(investigation.Id + "_DESC");
        Fits(investigation.Id + "_TITLE", LongestTitle);
        Fits(investigation.Id + "_DESC", LongestDescription);
        Picture(InvestigationDatabase.GetInvestigationImagePath(investigation.Id));
        // A case that can kill its detective has one result more, and so needs a fifth score.
        var results = investigation.DetectiveCanDie ? 5 : 4;
        Require(investigation.Scores.Length == results, $"needs {results} scores, one for each result of a day's work");
        // Each score is paired with the next and must be strictly greater: 400, 300, 200, 100
        // passes, while 400, 300, 300, 100 fails at the second pair.
        Require(
            investigation.Scores.Zip(investigation.Scores.Skip(1)).All(pair => pair.First > pair.Second),
            "scores must descend");
    }

    private void CheckEvidence(InvestigationData investigation)
    {
        var id = investigation.Id;
        Picture(InvestigationDatabase.GetInvestigationBeginFramePath(id));
        Picture(InvestigationDatabase.GetInvestigationEndFramePath(id));
        Require(investigation.NumFrames is >= 1 and <= GridSlots, $"has {investigation.NumFrames} frames for {GridSlots} slots");
        for (var frame = 1; frame <= investigation.NumFrames; frame++)
        {
            Picture(InvestigationDatabase.GetInvestigationFramePath(id, frame));
        }

        var order = investigation.CorrectOrder;
        // The next two checks pass on an empty sequence, so the lower limit here is what catches
        // it. With 6 frames, the order 3, 1, 5 passes all three; 3, 7 names a frame it lacks, and
        // 3, 3 repeats one.
        Require(order.Length is >= 1 and <= WallSlots, $"its sequence must fill 1 to {WallSlots} places");
        Require(order.All(frame => frame >= 1 && frame <= investigation.NumFrames), "its order names a frame it lacks");
        Require(order.Distinct().Count() == order.Length, "its order names a frame twice");
        for (var n = 1; n <= Witnesses; n++)
        {
            Text(id + "_WITNESS" + n);
            Text(id + "_CLUE" + n);
            Fits(id + "_WITNESS" + n, LongestWitness);
        }

        Require(investigation.NumSuspects >= 1, "has no suspect");
        for (var n = 1; n <= investigation.NumSuspects; n++)
        {
            Text(id + "_SUSPECTNAME" + n);
            Text(id + "_SUSPECTDESC" + n);
        }
    }

    private void Fits(string textId, int longest)
    {
        // Measures the text as the player reads it, not its id. Callers pass the same id to Text
        // first, which looks after its presence.
        var length = Localize(textId).Length;
        Require(length <= longest, $"{textId} has {length} characters, more than the {longest} that the screen holds");
    }

    private void CheckArrests(InvestigationData investigation)
    {
        var arrests = investigation.Arrests;
        // Any is false for an empty list, so a case with no places at all is reported here too.
        Require(arrests.Any(arrest => !arrest.IsWrongPlace), "no suspect is at any place to raid");
        for (var n = 1; n <= arrests.Length; n++)
        {
            var arrest = arrests[n - 1];
            Reference(LocationDatabase.Instance, arrest.LocationId);
            Text(investigation.Id + "_LOCATIONDESC" + n);
            Require(arrest.Score is >= 0 and <= 900, $"place {n} asks a raid for more than 900");
            Require(
                arrest.PossibleOffenders.Concat(arrest.ActualOffenders).All(s => s >= 1 && s <= investigation.NumSuspects),
                $"place {n} names a suspect the case lacks");
        }

        // Joins the offenders really present at all places; together they must cover each suspect.
        // With three suspects and places holding 1 and 1, 3, suspect 2 is never found and the case
        // fails.
        var found = arrests.SelectMany(arrest => arrest.ActualOffenders).ToHashSet();
        Require(
            Enumerable.Range(1, investigation.NumSuspects).All(found.Contains),
            "a suspect hides at no place to raid, so the case cannot close with all caught");
    }

    private void CheckPictureSet(RGIData set)
    {
        Text(set.Id + "_TITLE");
        Text(set.Id + "_DESC");
        Picture(RGIDatabase.GetImagePath(set.Id));
        for (var frame = 1; frame <= RGIDatabase.NumFrames; frame++)
        {
            Picture(RGIDatabase.GetFramePath(set.Id, frame));
            Text($"{set.Id}_FRAME{frame:00}");
        }

        // A set and a case build their title and description ids in the same way, so a shared id
        // would make them share those texts.
        Require(!InvestigationDatabase.Has(set.Id), "shares its id with a case of the campaign");
    }

    private void CheckGeneratedCases()
    {
        Require(RGIDatabase.Instance.Items.Length >= SetsOfPictures, $"generated cases need {SetsOfPictures} picture sets");
        for (var n = 1; n <= LocationDescriptions; n++)
        {
            Text("RGILocationDescription" + n);
        }

        Require(
            LocationDatabase.Instance.Items.Length >= GeneratedLocations,
            $"generated cases need {GeneratedLocations} locations");
        // Looks for the ids LOCATION0001 to LOCATION0159 by name, because the count above does not
        // show that the numbering has no gaps.
        for (var number = 1; number < GeneratedLocations; number++)
        {
            Reference(LocationDatabase.Instance, $"LOCATION{number:0000}");
        }
    }
}
