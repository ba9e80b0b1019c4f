namespace BlueLedger.Game.Investigations.Cabinet;

/// <summary>The chief's folder of cases: those his detectives are working, and those he has put away.</summary>
public sealed class InvestigationsWindow : BaseWindowSingleton<InvestigationsWindow>
{
    public const int CardsAcross = 3;
    private const float PageHeight = 560;

    public CasesTab Cases { get; } = Make<CasesTab>();

    public ArchivesTab Archive { get; } = Make<ArchivesTab>();

    public GangsTab GangsTab { get; } = Make<GangsTab>();

    /// <summary>The gangs' tab again, after the board has closed a gang.</summary>
    public void UpdateGangs() => GangsTab.UpdateGangs();

    protected override Node Build() =>
        Folder(
            Heading("InvestigationsTab"),
            Tabs(
                ("InvestigationsCasesTab", Cases), ("InvestigationsArchiveTab", Archive),
                ("InvestigationsGangsTab", GangsTab)).Tall(PageHeight + 60),
            Buttons(Primary("Close", Close).PressedBy(InputActions.Cancel)))
        .Wide((CardsAcross * (InvestigationCard.Width + Space.Normal)) + (3 * Space.Wide));
}
