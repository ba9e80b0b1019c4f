/*
 * Builds picture paths from loot ids, apart from the loading, so a path can be had alone.
 */
namespace BlueLedger.Game.Dispatch.Loots;

/// <summary>The kinds of loot.</summary>
public sealed class LootDatabase : BaseDatabase<LootDatabase, LootData>
{
    public static string GetImagePath(string id) => "Loots/" + id;

    public static Picture? GetImage(string id) => Pictures.Load(GetImagePath(id));
}
