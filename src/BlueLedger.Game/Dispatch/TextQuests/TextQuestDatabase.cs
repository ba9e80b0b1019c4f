/*
 * Finds quests by the exact id of their call, and their pictures by quest id.
 */
namespace BlueLedger.Game.Dispatch.TextQuests;

/// <summary>The text quests of all crimes.</summary>
public sealed class TextQuestDatabase : BaseDatabase<TextQuestDatabase, TextQuestData>
{
    public static string GetQuestImagePath(string id)
    {
        var path = "TextQuests/" + id;
        var censored = path + "_CEN";
        // The _CEN picture needs both the setting and an existing file; otherwise the plain path
        // is returned, without a check that it exists.
        return BuildInfo.Instance.CensorSexualContent && Pictures.Exists(censored) ? censored : path;
    }

    public static Picture? GetQuestVectorImage(string id) => Pictures.Load(GetQuestImagePath(id));

    public List<TextQuestData> GetTextQuestsForCall(string callId) => [.. Items.Where(quest => quest.CallId == callId)];

    public bool HasTextQuestForCall(string callId) => Array.Exists(Items, quest => quest.CallId == callId);
}
