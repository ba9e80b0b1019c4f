namespace BlueLedger.Game.Factions.Deputy;

/// <summary>A word of advice from the deputy, on a note at the foot of the screen.</summary>
public sealed class DeputyGenericTutorialWindow : DeputyNoteWindow<DeputyGenericTutorialWindow>
{
    private Action? callback;

    public void Show(string message, bool showDarkScreen, Action? callback = null)
    {
        this.callback = callback;
        Open(message, showDarkScreen);
    }

    protected override Node Answers() =>
        Buttons(Primary("HintUnderstood", Close).PressedBy(InputActions.Submit, InputActions.Cancel));

    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
