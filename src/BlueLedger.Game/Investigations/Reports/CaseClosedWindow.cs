/*
 * Shows the outcome of a finished case in one of four wordings, together with its detectives. Show
 * opens the window and starts Fill, which sets the texts and cards at once, waits a second and
 * then plays the professionalism changes. Closing runs the caller's callback and, for some gang
 * cases, goes on to the gang's board.
 */
namespace BlueLedger.Game.Investigations.Reports;

/// <summary>How a case ended, for good or ill, and what it did to the detectives who worked on it.</summary>
public sealed class CaseClosedWindow : BaseWindowSingleton<CaseClosedWindow>
{
    private const float SecondsBeforeTheChanges = 1;

    private Label title = null!;
    private Image crimeImage = null!;
    private Label reportTitle = null!;
    private Label reportText = null!;
    private Node report = null!;
    private DetectivesReport detectives = null!;
    private Action? callback;
    private Investigation? shown;

    public void Show(Investigation investigation, Action callback)
    {
        (this.callback, shown) = (callback, investigation);
        // Marks the case itself, so other code can tell that its ending has been presented.
        investigation.ShownResult = true;
        Open();
        Run(Fill(investigation));
    }

    protected override Node Build()
    {
        // The report gets the same two rows that go into the folder below, so the cards it adds
        // appear in this window.
        Node lead = Row(), others = Row().Spaced(Space.Tight);
        detectives = new DetectivesReport(lead, others);
        return Folder(
            Heading("CaseClosedTab"),
            crimeImage = Banner(),
            Letterhead(title = Title().OneLine()),
            report = Column(reportTitle = Heading(), reportText = Typed()).Spaced(Space.Tight),
            Row(lead, others).Spaced(Space.Wide),
            Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)));
    }

    /// <summary>A gang's case that opens no further one hands over to the gang's board.</summary>
    protected override void OnClose()
    {
        // The caller's callback comes first, so the gang's board opens after whatever that does.
        Callbacks.RunOnce(ref callback);
        if (shown is { Gang: { } gang, WillOpenGangInvestigation: false })
        {
            GangScreen.Instance.Show(gang);
        }

        shown = null;
    }

    private IEnumerable<Wait> Fill(Investigation investigation)
    {
        detectives.Clear();
        report.Active = false;
        title.Text = investigation.Title;
        crimeImage.Picture = investigation.Image;
        report.Active = true;
        // The first matching arm wins: a case with all suspects caught reads as a success even if
        // its gang investigation is closed too. The last arm takes whatever is left.
        var (heading, ink, text) = investigation switch
        {
            { AllSuspectsCaught: true } => ("InvestigationSuccessTitle", Inks.Teal, "InvestigationSuccessText"),
            { SuspectHasEscaped: true } => ("InvestigationFailTitle", Inks.Red, "InvestigationFailSuspectEscaped"),
            { GangInvestigationClosed: true } => ("InvestigationFailTitle", Inks.Red, "InvestigationFailGangClosed"),
            _ => ("InvestigationFailTitle", Inks.Red, "InvestigationFailGangNoDetectives"),
        };
        reportTitle.Text = Localize(heading);
        reportTitle.Inked(ink);
        reportText.Text = Localize(text);
        detectives.Fill(investigation, investigation.CaseClosedProfessionalismChanges, withTheDead: true);
        yield return Wait.Seconds(SecondsBeforeTheChanges);
        detectives.Play();
    }
}
