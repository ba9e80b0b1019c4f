namespace BlueLedger.Game.Factions.MafiaFamilies.Wars;

/// <summary>The calls of the mafia wars.</summary>
public sealed class MafiaWarsDatabase : BaseDatabase<MafiaWarsDatabase, MafiaWarsData>
{
    public static string GetMissionImagePath(string id) => "MafiaWars/" + id;

    public static Picture? GetMissionImage(string id) => Pictures.Load(GetMissionImagePath(id));

    /// <param name="day">A day of the campaign.</param>
    public List<MafiaWarsData> GetItemsForDay(int day) =>
        [.. Items.Where(call => call.Day == MafiaWars.DayOfWars(day))];
}
