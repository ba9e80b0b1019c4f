/*
 * Checks the calls of the climax row by row, then each assault plan as a whole, then the texts and
 * pictures of units, tutorial and endings. CheckThePlan builds the squad with the game's own
 * ClimaxEvent and compares it with the layout rows, so a change to the squad shows up here until
 * the layout follows.
 */
namespace BlueLedger.Tools.Checks;

/// <summary>
/// The climax: a call a day for each side, each with its page of the dossier; and the layout that each plan expects,
/// which must take exactly the side's squad and fit the plan's markers.
/// </summary>
public sealed class ClimaxCheck : ContentCheck
{
    private const int CluesPerSide = 14;

    protected override void Run()
    {
        foreach (var call in Rows(ClimaxDatabase.Instance))
        {
            foreach (var suffix in (string[])["_NAME", "_DESC", "_SHORT", "_INFO"])
            {
                Text(call.Id + suffix);
            }

            Picture(ClimaxDatabase.GetPortraitPath(call.Id));
            Reference(LocationDatabase.Instance, call.LocationId);
            // Call days count from 1 within the climax, hence the minus one: with a start on day
            // 100, call day 1 is day 100 and call day 14 is day 113.
            WorkingHour(Tuning.ClimaxStartingDay + call.Day - 1, call.Time);
            Require(call.Day >= 1 && call.Day <= CluesPerSide, "rings outside the climax");
            Require(call.NumDetectives is >= 1 and <= ClimaxDispatchWindow.DetectiveSlots, "does not fit its window");
        }

        foreach (var plan in Enum.GetValues<AssaultPlans>())
        {
            CheckThePlan(plan);
        }

        foreach (var kind in Enum.GetValues<AssaultUnits>().Except([AssaultUnits.None]))
        {
            Text("AssaultUnit" + kind);
            Picture(kind.GetPicturePath());
            Text("Climax" + kind + "Description");
            // The two vehicle kinds are not asked for a private description.
            if (kind is not (AssaultUnits.WaterAssault or AssaultUnits.ArmoredVehicle))
            {
                Text("Climax" + kind + "PrivateDescription");
            }
        }

        foreach (var index in (int[])[2, 3, 4, 5])
        {
            Text("ClimaxTutorialTitle" + index);
            Text("ClimaxTutorialText" + index);
        }

        foreach (var place in (string[])["SlaughterHouse", "CityHall"])
        {
            foreach (var suffix in (string[])["SuccessTilte", "SuccessMessage", "SuccessSender", "SuccessMessage2"])
            {
                // The id is joined from place and suffix, so the spelling in these lists must
                // match the text data letter for letter.
                Text("Climax" + place + suffix);
            }

            Picture("Messages/Climax/" + place);
            Picture("Climax/Target/" + place);
        }
    }

    private void CheckThePlan(AssaultPlans plan)
    {
        var days = ClimaxDatabase.Instance.Items.Where(call => call.Plan == plan).Select(static call => call.Day);
        // Sorted days must equal 1 to 14 exactly, so a missing, doubled or outlying day fails.
        Require(days.Order().SequenceEqual(Enumerable.Range(1, CluesPerSide)), $"{plan} has not one call a day");
        Picture("Climax/Plans/" + plan);

        var climax = new ClimaxEvent();
        // The squad depends on the side chosen, so this must come before Units is read.
        climax.ChooseSides(supportRogers: plan == AssaultPlans.SlaughterHouse);
        var rows = ClimaxAssaultDatabase.Instance.GetItemsForPlan(plan);
        var expected = rows.SelectMany(static row => row.Expected).Order();
        // Both lists are sorted, so placing does not matter but numbers do: one unit too many or
        // too few of a kind fails.
        Require(
            expected.SequenceEqual(climax.Units.Select(static unit => unit.UnitType).Order()),
            $"the layout of {plan} does not take exactly its squad");
        foreach (var row in rows)
        {
            var vehicles = row.Expected.Count(static unit => unit == AssaultUnits.ArmoredVehicle);
            // Slots after Slot12 take vehicles only and the others none, so a row may not mix the
            // two.
            Require(
                row.Slot > AssaultSlots.Slot12 ? vehicles == row.Expected.Count() : vehicles == 0,
                $"{row.Id} mixes the carrier and the men on foot");
            Require(
                AssaultPlanUI.CapacityOf(plan, row.Slot) >= row.Expected.Count(),
                $"{row.Id} expects more than its marker holds");
        }

        // Whatever is not infantry counts as a vehicle: a squad of 12 with 10 on foot needs room
        // for 2 vehicles. This compares total room with the whole squad, where the loop above
        // compares one marker with its row.
        var infantry = climax.Units.Count(static unit => !unit.IsVehicle);
        Require(
            AssaultPlanUI.InfantryCapacityOf(plan) >= infantry
            && AssaultPlanUI.VehicleCapacityOf(plan) >= climax.Units.Count - infantry,
            $"the markers of {plan} cannot hold the whole squad");
    }
}
