using BlueLedger.Game.Factions.Gangs.Interrogation;

namespace BlueLedger.Game.Factions.Gangs;

/// <summary>The city's gangs, with the paths of their pictures and which of them the two families run.</summary>
public sealed class GangDatabase : BaseDatabase<GangDatabase, GangData>
{
    private const string Folder = "Gangs/";

    /// <summary>The old family's crew: the gang whose lowest member's case is the tuning's Sands case.</summary>
    public string SandsGangId { get; private set; } = "";

    /// <summary>The new family's crew, found the same way.</summary>
    public string VargasGangId { get; private set; } = "";

    public static string GetGangLogoPath(string id) => Folder + id + "/Logo";

    public static string GetGangMemberPortraitPath(string id, int index) => Folder + id + "/MEMBER" + index;

    public static string GetGangInterroationImagePath(string id) => Folder + id + "/Interrogation";

    public static Picture? GetGangLogo(string id) => GameAssetBundleManager.LoadSprite(GetGangLogoPath(id));

    public static Picture? GetGangMemberPortrait(string id, int index) =>
        GameAssetBundleManager.LoadSprite(GetGangMemberPortraitPath(id, index));

    public static Picture? GetGangInterroationImage(string id) =>
        GameAssetBundleManager.LoadSVG(GetGangInterroationImagePath(id));

    /// <summary>The first gang, in the table's order, one of whose members this case is after.</summary>
    public GangData? GetInvestigationGang(string investigationId) =>
        Array.Find(Items, gang => Array.Exists(gang.Members, member => member.InvestigationId == investigationId));

    protected override void DoPostProcess()
    {
        (SandsGangId, VargasGangId) = ("", "");
        foreach (var gang in Items)
        {
            gang.HasInterrogation = GangInterrogationDatabase.GangHasInterrogation(gang.Id);
            if (gang.Members.Length == 0)
            {
                continue;
            }

            if (gang.FirstInvestigationId == Tuning.VargasInvestigation)
            {
                VargasGangId = gang.Id;
            }

            if (gang.FirstInvestigationId == Tuning.SandsInvestigation)
            {
                SandsGangId = gang.Id;
            }
        }
    }
}
