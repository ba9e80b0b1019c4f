/*
 * Builds a form with a fixed row of mandatory officer slots, then fits it to a call by naming the
 * sender and showing as many slots as the call needs.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies.Wars;

/// <summary>Answers a family's call with exactly as many officers as it asks for.</summary>
public sealed class MafiaWarsDispatchWindow : DispatchWindowSingletone<MafiaWarsDispatchWindow>
{
    /// <summary>
    /// The form holds no further slots, so a call should not ask for more officers than this.
    /// </summary>
    public const int OfficerSlots = 6;

    private Label sender = null!;
    private Label standing = null!;

    protected override Node Build() =>
        Dossier(
            sender = Heading(),
            Headline(),
            Description = Typed(),
            Form(
                ResourceSlot.ForOfficers(OfficerSlots, mandatory: OfficerSlots),
                standing = Caption()))
        .Closable(Close);

    protected override void OnInitialize(Assignment assignment)
    {
        var (call, wars) = ((MafiaWarsAssignment)assignment, GameManager.State.Mafia.Wars);
        sender.Text = call.Sender;
        // In the sandbox WarsOngoing is false and there is no score to show, so a plain
        // instruction takes its place.
        standing.Text = wars.WarsOngoing
            ? Localize("MafiaWarsStanding", wars.OldMafiaPoints, wars.NewMafiaPoints)
            : Localize("DispatchFillEveryPlace");
        ShowSlots(call.NumNeededCops);
    }
}
