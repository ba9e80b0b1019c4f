namespace BlueLedger.Game.Events.SideQuests;

/// <summary>The side jobs of the campaign, and their pictures.</summary>
public sealed class SideQuestDatabase : BaseDatabase<SideQuestDatabase, SideQuestData>
{
    public static string GetMainImagePath(string id) => "SideQuests/" + id + "/Main";

    public static Picture? GetMainImage(string id) => Pictures.Load(GetMainImagePath(id));

    public static string GetPortraitPath(string id) => "SideQuests/" + id + "/Portrait";

    public static Picture? GetPortrait(string id) => Pictures.Load(GetPortraitPath(id));

    /// <param name="startingHour">A clock hour: the jobs that should have rung before it are let go.</param>
    public List<SideQuestData> GetItemsForDay(int day, float startingHour) =>
        [.. Items.Where(quest => quest.Day == day && quest.Time >= startingHour)];
}
