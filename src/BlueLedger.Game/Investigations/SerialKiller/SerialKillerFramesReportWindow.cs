/*
 * Shows a murder's picture and its three fixed frames, and starts the windows that follow once the
 * report closes. Show stores the call and clears the notebook request before opening, and both
 * kinds of button end in Close. OnClose then passes the choice to AfterTheDeath, which runs
 * FollowUp at once, or hands it on to the windows about a dead detective. FollowUp chooses between
 * the notebook, the killer's message and, with the feds on the case, only marking that message as
 * received.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// The three photographs from a murder scene. Then, in turn: the detective the killer took there, the message he
/// left, and the notebook, if the chief asked for it.
/// </summary>
public sealed class SerialKillerFramesReportWindow : BaseWindowSingleton<SerialKillerFramesReportWindow>
{
    private Image image = null!;
    private Label title = null!;
    private Node list = null!;
    private Node normalButtons = null!;
    private Node closeButton = null!;
    private SerialKillerMurderAssignment? assignment;
    private bool openInvestigation;

    public void Show(SerialKillerMurderAssignment murder)
    {
        (assignment, openInvestigation) = (murder, false);
        Open();
        Initialize();
    }

    public void OpenInvestigation()
    {
        // Must be set before Close, because OnClose reads it to learn whether the notebook was
        // asked for.
        openInvestigation = true;
        Close();
    }

    public void Initialize()
    {
        if (assignment is not { } call)
        {
            return;
        }

        // Without this, a second call would add three more frames beside the old ones.
        list.DestroyChildren();
        image.Picture = call.Murder.MurderImage;
        title.Text = call.Title;
        for (var index = 1; index <= SerialKillerMurder.FramesPerMurder; index++)
        {
            list.Add(SerialKillerFrame.Create())
                .InitializeFrame(call.Murder, index, canBeMoved: false, newAnimation: false, canBeZoomedIn: false);
        }

        // Submit closes the report when the feds have the case, and otherwise opens the notebook,
        // so just one set of buttons may be active.
        var feds = GameManager.State.SerialKiller.IsCollaboaratingWithFeds;
        (closeButton.Active, normalButtons.Active) = (feds, !feds);
    }

    protected override Node Build()
    {
        closeButton = Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel));
        normalButtons = Buttons(
            Secondary("Close", Close).PressedBy(InputActions.Cancel),
            Primary("SerialKillerOpenNotebook", OpenInvestigation).PressedBy(InputActions.Submit));
        return Folder(
            Heading("SerialKillerFramesReportTab"),
            image = Banner(),
            Letterhead(title = Title().OneLine()),
            Typed("SerialKillerFramesReportMessage"),
            list = Row().Spaced(Space.Normal).Justified(Alignment.Center).AtLeast(height: SerialKillerFrame.Height),
            Stack(normalButtons, closeButton));
    }

    protected override void OnClose()
    {
        list.DestroyChildren();
        if (assignment is not { } call)
        {
            return;
        }

        // Copied to a local because the follow-up may run after other windows, when a later Show
        // could have reset the field.
        var open = openInvestigation;
        SerialKillerMessages.AfterTheDeath(call, () => FollowUp(call.Murder, open));
    }

    private static void FollowUp(SerialKillerMurder murder, bool openInvestigation)
    {
        var killer = GameManager.State.SerialKiller;
        if (murder.ClueFound)
        {
            SerialKillerMessages.OpenNotebookIf(openInvestigation);
        }
        else if (killer.IsCollaboaratingWithFeds)
        {
            // This sets ClueFound and the evidence day, but SpawnEvidencePins returns early while
            // the feds have the case.
            murder.OnMessageRecieved();
        }
        else
        {
            SerialKillerMessageWindow.Instance.Show(murder, () =>
            {
                // The message window settles keep or share before it runs this callback, so the
                // pins and the notebook already see the right owner of the case.
                murder.OnMessageRecieved();
                // In the tutorial, the notebook's first page follows even if the chief only
                // pressed Close.
                if (GameSettings.Current.Tutorial.SerialKillerEnabled && killer.CollectedAllFrames)
                {
                    DeputyGenericTutorialWindow.Instance.Show(
                        Localize("SerialKillerTutorial2Message"), showDarkScreen: true,
                        static () => SerialKillerNotebookWindow.Instance.ShowFirstPage());
                }
                else
                {
                    SerialKillerMessages.OpenNotebookIf(openInvestigation);
                }
            });
        }
    }
}
