/*
 * Reports a visit to a suspect place, with one layout for both outcomes. Show stores the
 * assignment, opens the window and starts a routine that fills it, showing the evidence at once or
 * stamping the picture after a pause. Both ways out end in OnClose, which passes the assignment on
 * to SerialKillerMessages and opens the notebook only if that button was pressed.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>What the detectives found at a place that the killer's message may mean: his evidence, or nothing.</summary>
public sealed class SerialKillerEvidenceReportWindow : BaseWindowSingleton<SerialKillerEvidenceReportWindow>
{
    private const float SecondsBeforeTheStamp = 1;

    private Image image = null!;
    private Image svgImage = null!;
    private Node normalButtons = null!;
    private Node closeButton = null!;
    private Node wrongLocationImage = null!;
    private Label title = null!;
    private Label text = null!;
    private Node evidenceRoot = null!;
    private Image evidenceImage = null!;
    private Label evidenceText = null!;
    private SerialKillerEvidenceAssignment? assignment;
    /// <summary>
    /// Cleared by each Show and set only by the notebook button, so a plain close never carries
    /// over the choice made in an earlier report.
    /// </summary>
    private bool openInvestigation;

    public void Show(SerialKillerEvidenceAssignment assignement, bool rightLocation)
    {
        (assignment, openInvestigation) = (assignement, false);
        Open();
        Run(Initialize(rightLocation));
    }

    public void OpenInvestigation()
    {
        // Must be set before Close, because OnClose reads it to decide what follows.
        openInvestigation = true;
        Close();
    }

    protected override Node Build()
    {
        // Shares its place with normalButtons, and Initialize leaves just one of the two active.
        // Both sets answer Submit and Cancel.
        closeButton = Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel));
        normalButtons = Buttons(
            Secondary("Close", Close).PressedBy(InputActions.Cancel),
            Primary("SerialKillerOpenNotebook", OpenInvestigation).PressedBy(InputActions.Submit));
        image = Banner();
        svgImage = Banner();
        wrongLocationImage = Stamp(Caption("SerialKillerWrongPlaceStamp"), Inks.Red).At(Anchor.Center).Turned(-8).Node;
        evidenceImage = Art().Sized(260, 195);
        evidenceRoot = Row(Card(evidenceImage).Padded(Space.Tight).Turned(2), evidenceText = Typed().Growing())
            .Spaced(Space.Normal).Aligned(Alignment.Center);
        return Folder(
            Heading("SerialKillerEvidenceReportTab"),
            Stack(image, svgImage, wrongLocationImage),
            Letterhead(title = Title().OneLine()),
            text = Typed(),
            evidenceRoot,
            Stack(normalButtons, closeButton));
    }

    protected override void OnClose()
    {
        // Closing within the second before the stamp would otherwise leave the routine running,
        // and it could stamp the next report shown in this same window.
        StopAllRoutines();
        if (assignment is { } call)
        {
            // Copied to a local so that the callback keeps this report's choice even if it runs
            // after another Show has reset the field.
            var open = openInvestigation;
            SerialKillerMessages.AfterTheDeath(call, () => SerialKillerMessages.OpenNotebookIf(open));
        }
    }

    private IEnumerable<Wait> Initialize(bool rightLocation)
    {
        if (assignment is not { } call)
        {
            yield break;
        }

        var vector = call.VectorImage;
        svgImage.Picture = vector;
        // Just one banner gets a picture. This assignment's VectorImage is null, so the place's
        // own image is used and svgImage stays hidden.
        image.Picture = vector is null ? call.Image : null;
        (svgImage.Node.Active, image.Node.Active) = (vector is not null, vector is null);
        title.Text = call.TitleWithPlace;
        // The window is reused, so a stamp left from an earlier wrong place has to be hidden
        // before this report is read.
        wrongLocationImage.Active = false;
        (normalButtons.Active, closeButton.Active, evidenceRoot.Active) = (rightLocation, !rightLocation, rightLocation);
        if (rightLocation)
        {
            evidenceImage.Picture = call.Murder.EvidenceImage;
            evidenceText.Text = call.Murder.EvidenceText;
            text.Text = Localize("SerialKillerEvidenceReportFound");
            yield break;
        }

        text.Text = Localize("SerialKillerEvidenceReportWrongPlace");
        yield return Wait.Seconds(SecondsBeforeTheStamp);
        wrongLocationImage.Active = true;
    }
}
