namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>The title and the description of a kind of torture, as its button shows them.</summary>
public static class GangTortureTypesExtensions
{
    public static string GetTitle(this GangTortureTypes type) => Localize("Torture" + type);

    public static string GetDescription(this GangTortureTypes type) => Localize("Torture" + type + "Description");
}
