namespace BlueLedger.Game.Investigations.Cabinet;

/// <summary>A card for each case that detectives are working, filled anew whenever the tab is shown.</summary>
public sealed class CasesTab() : CaseFolderTab<InvestigationCard>(InvestigationCard.Height, "InvestigationsNoCases")
{
    protected override IElement? Leading() => SerialKillerCaseCard.IsShown ? Make<SerialKillerCaseCard>() : null;

    protected override bool Shows(Investigation investigation) => investigation.IsOpen;

    protected override void Fill(InvestigationCard card, Investigation investigation) => card.Initialize(investigation);
}
