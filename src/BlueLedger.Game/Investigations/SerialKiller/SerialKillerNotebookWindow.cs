/*
 * Shows the notebook and leads from it to the killer's sequence. Each opening prints the pages
 * anew from the saved state, then a routine turns them one by one up to the wanted page. Update
 * runs beside it, and offers the sequence button only while five photographs are picked. The two
 * zooms are shared with the notebook's pages, and while either is busy the page turning and the
 * bottom buttons are blocked. OpenSequence asks for confirmation in
 * SerialKillerSelectedFramesWindow before this window gives way to the investigation screen.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// The case file of the killer, open on the desk. Once all fifteen photographs are in, the chief picks one of each
/// murder, and the five lead to the sequence.
/// </summary>
public sealed class SerialKillerNotebookWindow : BaseWindowSingleton<SerialKillerNotebookWindow>
{
    private const float SecondsBeforeTheButtons = 0.5f;

    private TextButton openSequenceButton = null!;
    private Node buttons = null!;
    private Node frameSelectionHint = null!;
    private Label frameSelectionHintText = null!;
    private InvestigationFrameZoom frameZoom = null!;
    private SerialKillerCardZoom cardZoom = null!;
    /// <summary>
    /// No count can be -1, so the hint gets its text on the first Update with all photographs in,
    /// even when none is picked yet.
    /// </summary>
    private int lastNumSelected = -1;

    public SerialKillerNotebook Notebook { get; private set; } = null!;

    public override bool IsFullScreenWindow => true;

    public TextButton OpenSequenceButton => openSequenceButton;

    private static SerialKillerEvent Killer => GameManager.State.SerialKiller;

    public override void Open()
    {
        base.Open();
        SetUp();
        // A new item sends the notebook to its last pages, otherwise it stops at 1, just past the
        // cover. The target is worked out in this call, before the flag is cleared below, and
        // needs the pages that SetUp has printed.
        Run(FlipToage(Killer.NewItemFound ? Notebook.NumPages - 1 : 1));
        Killer.NewItemFound = false;
    }

    /// <summary>
    /// Opens past the cover whatever has been found. NewItemFound is left as it is, so a later Open
    /// still turns to the new item.
    /// </summary>
    public void ShowFirstPage()
    {
        base.Open();
        SetUp();
        Run(FlipToage(1));
    }

    public void Next()
    {
        if (!cardZoom.IsBusy && !frameZoom.IsBusy)
        {
            Notebook.FlipToNextPage();
        }
    }

    public void Previous()
    {
        if (!cardZoom.IsBusy && !frameZoom.IsBusy)
        {
            Notebook.FlipToPreviousPage();
        }
    }

    /// <summary>
    /// The answer comes when the confirmation window closes. On false nothing changes, and the
    /// notebook stays open with its picks.
    /// </summary>
    public void OpenSequence() => SerialKillerSelectedFramesWindow.Instance.Show(sequence =>
    {
        if (sequence)
        {
            Close();
            Killer.SequenceStarted = true;
            SerialKillerInvestigationScreen.Instance.Open();
        }
    });

    protected override Node Build()
    {
        frameZoom = Make<InvestigationFrameZoom>();
        cardZoom = Make<SerialKillerCardZoom>();
        // The zooms must exist before this line, because the notebook hands them to each page it
        // adds.
        Notebook = Make(new SerialKillerNotebook { Group = GroupNavigation, FrameZoom = frameZoom, CardZoom = cardZoom });
        openSequenceButton = Primary("SerialKillerOpenSequence", OpenSequence).PressedBy(InputActions.Action1);
        frameSelectionHintText = Body().Inked(Inks.Card).Centered();
        frameSelectionHint = Plate(frameSelectionHintText).Padded(Space.Tight).Wide(900).Node;
        buttons = Buttons(openSequenceButton, Primary("Close", Close).PressedBy(InputActions.Cancel));
        // The zooms come last so that a card or photograph held up is drawn over the notebook and
        // the buttons.
        return Stack(
            Scenery("Investigations/Wall").At(Anchor.Fill),
            Notebook.At(Anchor.Center, 0, -Space.Normal),
            frameSelectionHint.At(Anchor.Top, 0, -Space.Normal),
            buttons.At(Anchor.Bottom, 0, Space.Normal),
            cardZoom,
            frameZoom);
    }

    protected override void Update()
    {
        // Back puts down what is held up over the notebook; it must not also close the notebook under it.
        buttons.Frozen = cardZoom.IsBusy || frameZoom.IsBusy;

        // A pad that is picked up over the open notebook finds its buttons at once.
        if (InputManager.IsSteering && EventSystem.Selected is null && HasFocus && !Notebook.TurningPage && !cardZoom.IsBusy)
        {
            GroupNavigation.ForceActivate();
        }

        var killer = Killer;
        var five = killer.NumSelectedFrames == SerialKillerEvent.NumMurders;
        openSequenceButton.Node.Active = five;
        if (five)
        {
            // This is reached in every frame with five picked; the saved flag inside lets the
            // lesson through once.
            ShowSequenceTutorial();
        }

        // The text is localized again only when the count changes, not in every frame.
        if (killer.CollectedAllFrames && killer.NumSelectedFrames != lastNumSelected)
        {
            lastNumSelected = killer.NumSelectedFrames;
            frameSelectionHintText.Text = Localize("SerialKillerFrameSelectionHint", lastNumSelected);
        }
    }

    private void SetUp()
    {
        GroupNavigation.AutoActivated = true;
        frameSelectionHint.Active = Killer.CollectedAllFrames;
        // The window is reused, so the pages of the last opening must go before Initialize adds
        // the cover and murders again.
        Notebook.ClearPages();
        Notebook.Initialize();
    }

    private IEnumerable<Wait> FlipToage(int target)
    {
        yield return Wait.Seconds(SecondsBeforeTheButtons);
        while (Notebook.CurrentPageIndex < target)
        {
            // All turns but the last are fast. From page 0 to target 4, the turns to 1, 2 and 3
            // are fast, and the turn to 4 has the normal speed.
            Notebook.FlipToNextPage(flipFast: Notebook.CurrentPageIndex + 1 < target);
            // The next turn waits until the notebook and every sheet in it are at rest.
            yield return Wait.While(() => Notebook.TurningPage || Notebook.Node.FindAllBelow<BookletPage>().Any(static page => page.IsTurningPage));
        }

        // The pages were printed after the window opened, so a pad finds their buttons only now.
        GroupNavigation.ForceActivate();

        if (Killer.CollectedAllFrames)
        {
            ShowSelectionTutorial();
        }
    }

    private void ShowSelectionTutorial()
    {
        var tutorial = GameSettings.Current.Tutorial;
        if (!tutorial.SerialKillerEnabled || tutorial.SerialKillerNotebookShown)
        {
            return;
        }

        // The flag is saved before the lesson appears, so a game ended in the middle of it does
        // not show it again.
        tutorial.SerialKillerNotebookShown = true;
        GameSettings.Current.Save();
        PointAt(Notebook.GetSelectButtonOnFrame(), "SerialKillerTutorial3Message");
    }

    private void ShowSequenceTutorial()
    {
        var tutorial = GameSettings.Current.Tutorial;
        if (!tutorial.SerialKillerEnabled || tutorial.SerialKillerSequenceShown)
        {
            return;
        }

        tutorial.SerialKillerSequenceShown = true;
        GameSettings.Current.Save();
        PointAt(openSequenceButton, "SerialKillerTutorial4Message");
    }

    private static void PointAt(IElement target, string textId)
    {
        // Without a tutorial manager there is no overlay to mark the target, but the message still
        // appears.
        var overlay = GameTutorialManager.Instance?.GenericButtonOverlay;
        overlay?.Target = target;
        overlay?.Show();
        DeputyGenericTutorialWindow.Instance.Show(Localize(textId), showDarkScreen: false, () => overlay?.Hide());
    }
}
