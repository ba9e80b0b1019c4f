/*
 * Turns a gender into its localized text, and throws an ApplicationException for a value other
 * than the two it knows.
 */
namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>How a suspect's dossier writes his sex.</summary>
public static class GenderTypesExtensions
{
    public static string GetText(this GenderTypes gender) => gender switch
    {
        GenderTypes.Male => Localize("GenderMale"),
        GenderTypes.Female => Localize("GenderFemale"),
        _ => throw new ApplicationException("Invalid gender: " + gender),
    };
}
