/*
 * Announces a gang's end and hands control back to whoever opened it. Show fills in the name and
 * logo and keeps the callback, and OnClose runs it, which lets the board's closing sequence wait
 * for this window.
 */
namespace BlueLedger.Game.Factions.Gangs.Board;

/// <summary>The gang is no more: its name and its sign, struck out.</summary>
public sealed class GangEliminatedWindow : BaseWindowSingleton<GangEliminatedWindow>
{
    private Label title = null!;
    private Image logo = null!;
    /// <summary>
    /// Holds one callback only: a second Show before the window closes replaces the first.
    /// </summary>
    private Action? callback;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public void Show(Gang gang, Action? whenClosed)
    {
        (title.Text, logo.Path, callback) = (gang.Name, gang.LogoPath, whenClosed);
        Open();
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Heading("GangEliminatedTitle")),
            Stack(
                logo = Art().Sized(300, 300),
                Stamp(Title("GangEliminatedStamp").InSize(64), Inks.Red).Turned(-14).At(Anchor.Center))
            .Sized(420, 320).Placed(Alignment.Center),
            title = Title().Centered(),
            Typed("GangEliminatedText"),
            Buttons(Primary("GangEliminatedClose", Close).PressedBy(InputActions.Submit, InputActions.Cancel)));

    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
