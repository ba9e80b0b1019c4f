/*
 * Checks the weather record by record and for its number of days, then the city plan as a whole:
 * its landmarks, the outlines of its blocks and the legs of its streets.
 */
namespace BlueLedger.Tools.Checks;

/// <summary>The city plan and the weather.</summary>
public sealed class MapCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var weather in Rows(WeatherDatabase.Instance))
        {
            // A day without weather must end at 0, and its start is not looked at; other weather
            // needs a positive span, so 8 to 8 fails.
            Require(
                weather.Type == WeatherTypes.None ? weather.End == 0 : weather.End > weather.Start,
                "has the wrong hours");
        }

        Require(WeatherDatabase.Instance.Items.Length >= Tuning.NumDays, "the weather ends before the campaign does");

        var plan = CityPlan.Instance;
        foreach (var landmark in Enum.GetValues<BlockKinds>().Where(kind => kind.IsLandmark))
        {
            Text($"Landmark_{landmark}");
            Picture($"Map/Signs/{landmark}");
            Require(
                plan.Blocks.Count(block => block.Kind == landmark) == 1, $"the city plan needs exactly one {landmark}");
        }

        // An area of zero or below is taken as a sign of corners in the wrong order.
        Require(
            plan.Blocks.All(block => plan.OutlineOf(block).Area > 0), "a block of the city plan is listed backwards");
        Require(plan.Streets.SelectMany(plan.LinesOf).All(line => line.Length > 0), "a street has a leg of no length");
    }
}
