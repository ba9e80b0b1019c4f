/*
 * Shows the picked photographs and answers the caller with true to go on or false to go back. Show
 * keeps the callback and fills the row; OnClose empties the row and gives the answer. Only
 * OpenSequence sets the answer to true, so any other way of closing means false.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>The five photographs picked in the notebook, shown once more before the pick is final.</summary>
public sealed class SerialKillerSelectedFramesWindow : BaseWindowSingleton<SerialKillerSelectedFramesWindow>
{
    private readonly List<SerialKillerFrame> items = [];
    private Node list = null!;
    private Action<bool>? callback;
    private bool openSequence;

    public void Show(Action<bool> whenClosed)
    {
        callback = whenClosed;
        Open();
        // The window is reused, so a true left from an earlier showing would turn Back into a yes.
        openSequence = false;
        foreach (var murder in GameManager.State.SerialKiller.Murders.Take(SerialKillerEvent.NumMurders))
        {
            var frame = list.Add(SerialKillerFrame.Create());
            frame.InitializeFrame(murder, murder.SelectedFrameIndex, canBeMoved: false, newAnimation: false, canBeZoomedIn: false);
            items.Add(frame);
        }
    }

    public void OpenSequence()
    {
        // This must come before Close, since OnClose passes the value on.
        openSequence = true;
        Close();
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("SerialKillerSelectedFramesTitle")),
            Typed("SerialKillerSelectedFramesMessage"),
            list = Row().Spaced(Space.Normal).Justified(Alignment.Center).AtLeast(height: SerialKillerFrame.Height + Space.Normal),
            Buttons(
                Secondary("SerialKillerSelectedFramesBack", Close).PressedBy(InputActions.Cancel),
                Primary("SerialKillerSelectedFramesGo", OpenSequence).PressedBy(InputActions.Submit)));

    protected override void OnClose()
    {
        // The frames belong to one showing; left in place, they would stand beside those of the
        // next.
        items.ForEach(static frame => frame.Node.Destroy());
        items.Clear();
        Callbacks.RunOnce(ref callback, openSequence);
    }
}
