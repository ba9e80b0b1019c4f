namespace BlueLedger.Game.Events.CourtOrders;

/// <summary>The court orders of the campaign, and the pictures of the evidence that can be bought against them.</summary>
public sealed class SpecialEventDatabase : BaseDatabase<SpecialEventDatabase, SpecialEventData>
{
    public const string LetterIcon = "Totems/Letter";
    public const string CassetteIcon = "Totems/Cassette";
    public const string NoteIcon = "Totems/Note";
    public const string RecordingIcon = "Totems/Recording";
    public const string DocumentsIcon = "Totems/Documents";
    public const string TestimonyIcon = "Totems/Testimony";

    /// <summary>Of two orders for one day, the first in the table counts.</summary>
    public static SpecialEventData? GetTodayEvent(int day) => Array.Find(Instance.Items, order => order.Day == day);

    public static string GetMainImagePath(string id) => "SpecialEvents/" + id + "/Main";

    public static string GetTextQuestImagePath(string id) => "SpecialEvents/" + id + "/TextQuest";

    public static Picture? GetMainImage(string id) => GameAssetBundleManager.LoadSprite(GetMainImagePath(id));

    public static Picture? GetTextQuestImage(string id) => GameAssetBundleManager.LoadSprite(GetTextQuestImagePath(id));
}
