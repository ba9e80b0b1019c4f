/*
 * Shows an order for a fixed number of officers, with as many slots visible as it needs. The
 * refusal button simply closes, which the base answers as a refusal because Sent is false. MaxCops
 * stays 0, so the officers never balk.
 */
namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>An order to lend officers. Closing it without sending them is a refusal.</summary>
public sealed class SendCopDispatchWindow : DispatchWindowSingletone<SendCopDispatchWindow>
{
    public const int OfficerSlots = 10;

    /// <summary>
    /// Replaces the base's Address, which Describe would fill with the location's name.
    /// </summary>
    private Label from = null!;

    protected override Node Build() =>
        Dossier(
            Heading("DispatchOrderTab"),
            Letterhead(Title = Look.Title().OneLine(), from = Body().Inked(Inks.Pencil).RightAligned().OneLine()),
            Description = Typed(),
            Form(
                ResourceSlot.ForOfficers(OfficerSlots, mandatory: OfficerSlots),
                Caption("DispatchFillEveryPlace"),
                Danger("DispatchRefuse", Close).PressedBy(InputActions.Cancel)));

    protected override void OnInitialize(Assignment assignment)
    {
        var order = (SendCopAssignment)assignment;
        from.Text = order.From;
        ShowSlots(order.NumNeededCops);
    }
}
