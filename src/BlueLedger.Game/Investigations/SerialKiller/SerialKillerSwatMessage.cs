/*
 * Shows a message that names the dead detective, beside the card and surname of the survivor if
 * there is one. Show fills in the sheet before opening it, and closing it runs the callback.
 */
using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>The detective who came back from the killer's place asks for the SWAT team next time.</summary>
public sealed class SerialKillerSwatMessage : BaseWindowSingleton<SerialKillerSwatMessage>
{
    private readonly EmployeeCard card = EmployeeCard.Create();
    private Label name = null!;
    private Label message = null!;
    private Action? callback;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public void Show(Employee? survivor, Employee dead, Action? whenClosed)
    {
        callback = whenClosed;
        // Set on each showing, because the window is reused: without a survivor, the card of an
        // earlier one must not stay in view.
        card.Node.Active = survivor is not null;
        if (survivor is not null)
        {
            card.Initialize(survivor);
        }

        // An empty name likewise clears the surname shown before.
        name.Text = survivor?.Surname ?? "";
        message.Text = Localize("SerialKillerSwatMessageMessage", dead.Surname);
        Open();
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("SerialKillerSwatMessageTitle")),
            Dossier(card.Enlarged(1.3f), name = Title(), message = Typed()),
            Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
        .Wide(FormWidth);

    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
