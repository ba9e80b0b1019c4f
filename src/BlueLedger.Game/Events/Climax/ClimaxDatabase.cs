namespace BlueLedger.Game.Events.Climax;

/// <summary>The climax calls of both plans.</summary>
public sealed class ClimaxDatabase : BaseDatabase<ClimaxDatabase, ClimaxData>
{
    public static string GetPortraitPath(string id) => "Climax/" + id;

    public static Picture? GetPortrait(string id) => Pictures.Load(GetPortraitPath(id));

    /// <param name="day">The day of the climax, 1 on its first.</param>
    public List<ClimaxData> GetItemsForDay(int day, AssaultPlans plan) =>
        [.. Items.Where(call => call.Day == day && call.Plan == plan)];
}
