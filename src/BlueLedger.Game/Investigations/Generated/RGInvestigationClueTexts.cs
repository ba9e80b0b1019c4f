/*
 * Turns each clue of a generated case into a localized sentence when it is read by index, with the
 * frames' names filled in.
 */
namespace BlueLedger.Game.Investigations.Generated;

/// <summary>The clues of a generated case, told with the names of the frames they are about.</summary>
public sealed class RGInvestigationClueTexts(RGInvestigation investigation) : LocalizedTextCollection
{
    public override string this[int index] => GetText(investigation.RGIClues[index]);

    /// <summary>
    /// Between passes the middle frame first: First 0, Middle 2, Second 4 hands over the names at
    /// 2, 0, 4.
    /// </summary>
    private string GetText(RGInvestigationClue clue) => clue.ClueType switch
    {
        RGIClueTypes.Before => Localize("RGIEvidenceBefore", Name(clue.First), Name(clue.Second)),
        RGIClueTypes.After => Localize("RGIEvidenceAfter", Name(clue.First), Name(clue.Second)),
        RGIClueTypes.Between => Localize("RGIEvidenceBetween", Name(clue.Middle), Name(clue.First), Name(clue.Second)),
        _ => throw new InvalidOperationException("Unknown clue type: " + clue.ClueType),
    };

    private string Name(int position) => "<b>" + investigation.GetFrameName(position) + "</b>";
}
