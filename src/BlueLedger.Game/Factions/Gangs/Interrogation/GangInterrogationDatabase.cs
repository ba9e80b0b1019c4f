namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>The questions of every gang's interrogation. Rows keep their order: packs and questions are asked as written.</summary>
public sealed class GangInterrogationDatabase : BaseDatabase<GangInterrogationDatabase, GangInterrogationData>
{
    public static bool GangHasInterrogation(string gangId) =>
        Array.Exists(Instance.Items, row => row.GangId == gangId);

    public static List<GangInterrogationData> GetGangInterrogation(string gangId) =>
        [.. Instance.Items.Where(row => row.GangId == gangId)];
}
