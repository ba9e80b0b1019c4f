/*
 * Shows one picture, chosen by the subclass through path, and tells the opener when it closes. The
 * type parameter is the subclass itself, so each picture is a singleton window of its own.
 */
namespace BlueLedger.Game.Events.Climax;

/// <summary>A large picture of the target, over the plan.</summary>
public abstract class AssaultPictureWindow<T>(string path) : OverlayWindowSingleton<T>
    where T : AssaultPictureWindow<T>, new()
{
    private Action? callback;

    public void Show(Action? whenClosed)
    {
        callback = whenClosed;
        Open();
    }

    protected override Node Build() =>
        Card(
                Art(path).Sized(1470, 525),
                Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
            .Padded(Space.Normal).Spaced(Space.Tight).Turned(1).Blocking().At(Anchor.Center).Node;

    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
