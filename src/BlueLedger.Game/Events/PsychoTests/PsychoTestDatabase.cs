namespace BlueLedger.Game.Events.PsychoTests;

/// <summary>The inkblots, in the order in which the doctor shows them.</summary>
public sealed class PsychoTestDatabase : BaseDatabase<PsychoTestDatabase, PsychoTestData>
{
    public static string GetImagePath(string id) => $"PsychoTest/{id}";

    public static Picture? GetImage(string id) => Pictures.Load(GetImagePath(id));
}
