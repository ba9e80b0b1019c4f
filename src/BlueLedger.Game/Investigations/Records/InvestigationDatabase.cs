/*
 * Holds the campaign's cases and picks those a day can still offer by start time and language. The
 * language check goes by the GangId that DoPostProcess writes into each record, so it tells cases
 * apart only after that step. The static methods build picture paths from a case id and load the
 * sprites found there.
 */
namespace BlueLedger.Game.Investigations.Records;

/// <summary>The campaign's cases, with the paths of their pictures.</summary>
public sealed class InvestigationDatabase : BaseDatabase<InvestigationDatabase, InvestigationData>
{
    private const string Folder = "Investigations/";

    /// <summary>Gang cases written for one language only; any other case plays in every language.</summary>
    private static readonly Dictionary<string, SystemLanguage[]> LanguageOfGang = new()
    {
        ["GANG0009"] = [SystemLanguage.English, SystemLanguage.German, SystemLanguage.Russian],
        ["GANG0010"] = [SystemLanguage.French],
        ["GANG0011"] = [SystemLanguage.Portuguese],
        ["GANG0012"] = [SystemLanguage.Spanish],
        ["GANG0013"] = [SystemLanguage.Chinese],
    };

    /// <summary>
    /// A case that starts exactly at startingHour still counts.
    /// </summary>
    public List<InvestigationData> GetItemsForDay(int day, float startingHour) =>
        [.. Items.Where(item => item.Day == day && item.Time >= startingHour && CheckForLanguageExclusivity(item))];

    /// <summary>
    /// An empty GangId is no key of the table, so a case without a gang passes; GANG0010 passes
    /// only while the game is set to French.
    /// </summary>
    public static bool CheckForLanguageExclusivity(InvestigationData item) =>
        !LanguageOfGang.TryGetValue(item.GangId, out var languages) ||
        languages.Contains(GameSettings.Current.Language);

    /// <summary>Each case learns which gang, if any, it is after.</summary>
    protected override void DoPostProcess()
    {
        foreach (var record in Items)
        {
            // The empty string stands in for null because the dictionary lookup by GangId throws
            // on a null key.
            record.GangId = GangDatabase.Instance.GetInvestigationGang(record.Id)?.Id ?? "";
        }
    }

    public static string GetInvestigationImagePath(string id) => Folder + id + "/Main";

    public static string GetInvestigationBeginFramePath(string id) => Folder + id + "/Begin";

    public static string GetInvestigationEndFramePath(string id) => Folder + id + "/End";

    /// <summary>
    /// The number is padded to two digits, so frame 3 ends in Frame03 and frame 12 in Frame12.
    /// </summary>
    public static string GetInvestigationFramePath(string id, int frame) => $"{Folder}{id}/Frame{frame:00}";

    public static Picture? GetInvestigationImage(string id) => GameAssetBundleManager.LoadSprite(GetInvestigationImagePath(id));

    public static Picture? GetInvestigationBeginFrame(string id) => GameAssetBundleManager.LoadSprite(GetInvestigationBeginFramePath(id));

    public static Picture? GetInvestigationEndFrame(string id) => GameAssetBundleManager.LoadSprite(GetInvestigationEndFramePath(id));

    public static Picture? GetInvestigationFrame(string id, int frame) =>
        GameAssetBundleManager.LoadSprite(GetInvestigationFramePath(id, frame));
}
