namespace BlueLedger.Game.Investigations.Cabinet;

/// <summary>A case in the archive: how much was found, how long it has waited, and a way to send detectives back.</summary>
public sealed class InvestigationArchiveCard : View
{
    public const float Height = 230;

    private Label title = null!;
    private Label numFrames = null!;
    private Label numDaysInArchive = null!;

    public Investigation Investigation { get; private set; } = null!;

    public static InvestigationArchiveCard Create() => Make<InvestigationArchiveCard>();

    public void Initialize(Investigation investigation)
    {
        Investigation = investigation;
        title.Text = investigation.Title;
        numFrames.Text = Localize("InvestigationArchiveFrames", investigation.FramesFound.Count);
        numDaysInArchive.Text = Localize("DayCounter", investigation.NumDaysInArchive);
    }

    /// <summary>Detectives sent from the dispatch window reopen the case at once.</summary>
    public void Reopen() =>
        InvestigationsWindow.Instance.Close(() => InvestigationDispatchWindow.Instance.Show(Investigation));

    protected override Node Build() =>
        IndexCard(
            Letterhead(title = Heading().OneLine()),
            numFrames = Typed(),
            numDaysInArchive = Typed().Inked(Inks.Pencil),
            Buttons(Primary("InvestigationArchiveReopen", Reopen))).Sized(InvestigationCard.Width, Height).Node;
}
