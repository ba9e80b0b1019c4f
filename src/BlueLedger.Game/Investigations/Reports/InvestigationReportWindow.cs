/*
 * Reports the day's result of one case in one of three forms: cards of the dead, the new frames,
 * or a line saying nothing was found. Show keeps the case for the button that leads on to the
 * investigation screen, then opens and fills the window. The wording for quiet cases is remembered
 * per case for the current day, so it stays the same on rereading.
 */
namespace BlueLedger.Game.Investigations.Reports;

/// <summary>What the detectives brought back today: new frames, none, or the news that some did not come back.</summary>
public sealed class InvestigationReportWindow : BaseWindowSingleton<InvestigationReportWindow>
{
    private Label title = null!;
    private Image image = null!;
    private Label from = null!;
    private Label message = null!;
    private Node list = null!;
    private Investigation? investigation;
    /// <summary>
    /// Kept in this window only, so the lesson is not repeated while the window object lives.
    /// </summary>
    private bool tutorialShown;

    // Tonight's words for each case with nothing new, so that two quiet cases say it differently and a case read
    // again says what it said.
    private readonly Dictionary<string, string> quietWords = [];
    /// <summary>
    /// The day that quietWords belongs to; on any other day the words are thrown away.
    /// </summary>
    private int quietNight = -1;

    public void Show(Investigation investigation)
    {
        this.investigation = investigation;
        Open();
        Fill(investigation);
    }

    public void OpenInvestigationScreen()
    {
        // The case is copied to a local, so the callback shows this one even if the field has
        // changed by the time it runs.
        if (investigation is { } shown)
        {
            Close(() => InvestigationScreen.Instance.Show(shown, null));
        }
    }

    protected override Node Build() =>
        Folder(
            Heading("InvestigationReportTab"),
            image = Banner(),
            Letterhead(title = Title().OneLine()),
            from = Typed().Inked(Inks.Pencil),
            message = Typed(),
            list = Row().Spaced(Space.Normal).Justified(Alignment.Center).AtLeast(height: InvestigationFrame.Height),
            Buttons(
                Secondary("Close", Close).PressedBy(InputActions.Cancel),
                Primary("InvestigationReportOpenScreen", OpenInvestigationScreen).PressedBy(InputActions.Submit)));

    protected override void OnOpen()
    {
        if (!tutorialShown && GameSettings.Current.Tutorial.IsDueOn(Tuning.InvestigationIntroductionDay))
        {
            tutorialShown = true;
            GenericTutorialSingletonWindow.Instance.Saying("InvestigationReportTutorial", 1).Show(null);
        }

        base.OnOpen();
    }

    /// <summary>
    /// Empties the row of cards or frames; Fill does so too, because Show can be called again
    /// without a close in between.
    /// </summary>
    protected override void OnClose() => list.DestroyChildren();

    private void Fill(Investigation investigation)
    {
        list.DestroyChildren();
        title.Text = investigation.Title;
        image.Picture = investigation.Image;
        var dead = investigation.DeadDetectives;
        // A DetectiveDies result with nobody in the list of the dead falls through and ends as a
        // quiet report.
        if (investigation.Result == InvestigationResults.DetectiveDies && dead.Count > 0)
        {
            from.Node.Active = false;
            message.Text = Localize(dead.Count == 1 ? "InvestigationReportDeath" : "InvestigationReportDeaths");
            foreach (var detective in dead)
            {
                list.Add(EmployeeCard.Create(detective));
            }

            return;
        }

        // A case archived with its note unread has no lead to sign the report.
        from.Node.Active = investigation.LeadDetective is not null;
        from.Text = investigation.LeadDetective is { } lead ? Localize("InvestigationReportFromField", lead.Surname) : "";
        var frames = investigation.NewFramesThisDay;
        // The result is tested again for that case: without any dead to name, it gets the quiet
        // words even if there are new frames.
        if (investigation.Result == InvestigationResults.DetectiveDies || frames.Count == 0)
        {
            message.Text = QuietWords(investigation);
            return;
        }

        message.Text = frames.Count == 1
            ? Localize("InvestigationReportNewFrame")
            : Localize("InvestigationReportNewFrames", frames.Count);
        foreach (var frameId in frames)
        {
            // The frames are only for looking at here, so they cannot be moved and carry no new
            // mark.
            list.Add(InvestigationFrame.Create()).InitializeFrame(investigation, frameId, isNew: false, canMove: false);
        }
    }

    private string QuietWords(Investigation investigation)
    {
        var night = GameManager.State.Day;
        if (quietNight != night)
        {
            quietNight = night;
            quietWords.Clear();
        }

        if (!quietWords.TryGetValue(investigation.Id, out var words))
        {
            var wordings = TextDatabase.Wordings("InvestigationReportNoNewFrames");
            // The day picks the first wording to try. With three wordings on day 4, start is 1 and
            // the order becomes 1, 2, 0. There must be at least one wording, or the remainder
            // divides by zero.
            var start = night % wordings.Count;
            var rotated = wordings[start..].Concat(wordings[..start]).ToList();
            // Takes the first wording no other case has today. In the example two quiet cases get
            // 1 and 2, a third gets 0, and a fourth finds all taken and repeats 1.
            words = rotated.Find(text => !quietWords.ContainsValue(text)) ?? rotated[0];
            quietWords[investigation.Id] = words;
        }

        return words;
    }
}
