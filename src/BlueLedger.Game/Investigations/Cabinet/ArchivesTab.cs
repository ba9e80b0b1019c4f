namespace BlueLedger.Game.Investigations.Cabinet;

/// <summary>The cases put away unsolved, each with how long it has lain there.</summary>
public sealed class ArchivesTab()
    : CaseFolderTab<InvestigationArchiveCard>(InvestigationArchiveCard.Height, "InvestigationsNoArchivedCases")
{
    protected override bool Shows(Investigation investigation) => investigation.IsArchived && !investigation.CaseIsClosed;

    protected override void Fill(InvestigationArchiveCard card, Investigation investigation) => card.Initialize(investigation);
}
