/*
 * Offers the tutorial, stores the answer in the settings, and then goes on to the first page of
 * instruction or straight to the caller's callback. Both buttons end in Answer, which closes the
 * window, and OnClose chooses the way from there.
 */
namespace BlueLedger.Game.Story.Tutorials;

/// <summary>Asks, before the first shift, whether the new chief wants to be shown round.</summary>
public sealed class TutorialStartWindow : BaseWindowSingleton<TutorialStartWindow>
{
    private Action? callback;

    /// <summary>The first page of the campaign's instruction.</summary>
    public GenericTutorialWindow? NextWindow { get; set; }

    public override WindowsLayers Layer => WindowsLayers.OverlayTop;

    private static TutorialSettings Tutorial => GameSettings.Current.Tutorial;

    public void Show(Action? callback)
    {
        this.callback = callback;
        Open();
    }

    public void OnYes()
    {
        // Reset before Answer, so that the save made there includes it.
        Tutorial.ResetTutorials();
        Answer(wanted: true);
    }

    public void OnNo() => Answer(wanted: false);

    protected override Node Build() =>
        Folder(
            Heading("TutorialTab"),
            Banner("Tutorials/Welcome"),
            Letterhead(Title("TutorialStartTitle")),
            Typed("TutorialStart"),
            Buttons(
                Primary("TutorialStartYes", OnYes),
                Secondary("TutorialStartNo", OnNo).PressedBy(InputActions.Cancel)));

    /// <summary>
    /// With tutorials on, the callback travels along the pages and runs after the last one.
    /// </summary>
    protected override void OnClose() =>
        GenericTutorialWindow.ShowNextOrRun(Tutorial.IsEnabled ? NextWindow : null, Callbacks.Take(ref callback));

    private void Answer(bool wanted)
    {
        // Must be set before Close, because OnClose reads it.
        Tutorial.IsEnabled = wanted;
        GameSettings.Current.Save();
        Close();
    }
}
