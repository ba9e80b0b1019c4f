/*
 * Checks the people of the force and the texts and pictures that go with them. Run takes
 * employees, day-off excuses and tutorials through their own methods, then the energy and accident
 * pictures in one loop, and the arrest texts last. Several checks work in two directions: rows are
 * tested for allowed values, and the table is then tested for having enough rows of each kind.
 */
namespace BlueLedger.Tools.Checks;

/// <summary>Everyone has a name and a face, every excuse a text, every accident and arrest its content.</summary>
public sealed class StaffCheck : ContentCheck
{
    /// <summary>
    /// Used twice in CheckExcuses: as the values an excuse may have, and as the values that must
    /// each have an excuse.
    /// </summary>
    private static readonly int[] Severities = [1, 2, 3];
    private static readonly bool[] Either = [false, true];

    protected override void Run()
    {
        CheckEmployees();
        CheckExcuses();
        CheckTutorials();
        foreach (var picture in EmployeeDatabase.EnergyLevels.Concat(AccidentPictures()))
        {
            Picture(picture);
        }

        // None stands for no arrest and so needs no description.
        foreach (var reason in Enum.GetValues<ArrestReasons>().Except([ArrestReasons.None]))
        {
            Text("ArrestDescription" + reason);
        }
    }

    /// <summary>
    /// Builds each combination of race, type, day or night and snow or none, which makes 2 x 2 x 2
    /// = 8 pictures for one race. A new race therefore calls for eight more pictures.
    /// </summary>
    private static IEnumerable<string> AccidentPictures() =>
        from race in Enum.GetValues<RaceGroups>()
        from type in (ResourceTypes[])[ResourceTypes.Officer, ResourceTypes.Detective]
        from isDay in Either
        from isSnowing in Either
        select EmployeeDiedWindow.AccidentPicture(race, type, isDay, isSnowing);

    private void CheckEmployees()
    {
        var table = EmployeeDatabase.Instance;
        foreach (var record in Rows(table))
        {
            Text(record.Id + "_NAME");
            Text(record.Id + "_SURNAME");
            Picture(EmployeeDatabase.GetEmployeePortraitPath(record.Id));
            Require(
                record.Type is ResourceTypes.Officer or ResourceTypes.Detective, "is neither officer nor detective");
            Require(record.PoliticalViews != PoliticalViewTypes.Neutral, "has no political view");
            // A mission's employee may be in the table but may not start on the force.
            Require(!record.IsPreset || !Employee.IsMissionEmployee(record.Id), "belongs to a mission but is preset");
        }

        string[] named =
        [
            CandidateCollection.BackerId1, CandidateCollection.BackerId2, PromotionTutorialAnimation.ModelId,
            Tuning.InYourFaceCopId, Tuning.InYourFaceDetectiveId1, Tuning.InYourFaceDetectiveId2,
        ];
        // Code refers to these employees by fixed ids, so the loop over the rows would not notice
        // that one is gone.
        Array.ForEach(named, id => Reference(table, id));
        foreach (var shift in Enum.GetValues<Shifts>())
        {
            // Detectives and officers who are not preset do not count towards the two that a shift
            // needs.
            var officers = table.Items.Count(record =>
                record is { IsPreset: true, Type: ResourceTypes.Officer } && record.PresetShift == shift);
            Require(officers >= 2, $"shift {shift} starts with so few officers that the chief is arrested");
        }
    }

    private void CheckTutorials()
    {
        TutorialPages(
            ("EmployeeCardTutorial", EmployeeTutorialWindow.LastTutorial), ("HiringTutorial", 4),
            ("OvertimeTutorial", 1), ("DayOffTutorial", 1), ("DeadSoulsTutorial", 1));

        // The pages count from 1, and LastTutorial is itself a page, hence the inclusive bound.
        for (var step = 1; step <= PromotionTutorialWindow.LastTutorial; step++)
        {
            Text("PromotionTutorial" + step);
        }
    }

    private void CheckExcuses()
    {
        var table = DayOffReasonDatabase.Instance;
        foreach (var excuse in Rows(table))
        {
            Text(excuse.Id + "_TEXT");
            Require(Severities.Contains(excuse.Severity), "has a severity that is never rolled");
        }

        // The loop above cannot see a severity that no excuse has; an empty table would pass it
        // and fail here three times.
        foreach (var severity in Severities)
        {
            Require(
                table.Items.Any(excuse => excuse.Severity == severity), $"there is no excuse of severity {severity}");
        }
    }
}
