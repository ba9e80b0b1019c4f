/*
 * Fills the dispatch form from a riot's record and puts a question between the chief and closing
 * it. Close goes straight through once officers are sent or the matter is decided; otherwise the
 * card list is switched off until the confirmation is answered.
 */
namespace BlueLedger.Game.Events.CourtOrders;

/// <summary>The folder of a court order's riot. The chief may refuse it, but he is asked whether he means it.</summary>
public sealed class RiotDispatchWindow : DispatchWindowSingletone<RiotDispatchWindow>
{
    public const int OfficerSlots = 6;

    private bool asking;

    public override void Close()
    {
        if (Sent || IsDecided)
        {
            base.Close();
            return;
        }

        // The refuse button, the cancel key and the folder's own closing all lead here; a second
        // press must not ask twice.
        if (asking)
        {
            return;
        }

        asking = true;
        DeactivateCardList();
        ConfirmationWindow.Instance.Show(Localize("SpecialEventNotSendCopsMessage"), refuse =>
        {
            asking = false;
            if (refuse)
            {
                base.Close();
            }
            else
            {
                ActivateCardList();
            }
        });
    }

    protected override Node Build() =>
        Dossier(
            Heading("RiotDispatchTab"),
            Headline(),
            Description = Typed(),
            Form(
                [
                    .. ResourceSlot.ForOfficers(OfficerSlots, mandatory: 1),
                    Make(new ResourceSlot { SlotType = ResourceTypes.Swat }),
                    Make(new ResourceSlot { SlotType = ResourceTypes.PaddyWagon }),
                ],
                Requirements = Caption(),
                Danger("DispatchRefuse", Close).PressedBy(InputActions.Cancel)))
        .Closable(Close);

    protected override void OnInitialize(Assignment assignment)
    {
        var riot = (Riot)assignment;
        riot.OnFolderOpened();
        // The form is built once with six officer slots and both special ones; the record decides
        // which of them this riot uses.
        EnableSlots(riot.NumNeededCops);
        SwatSlot!.SlotEnabled = riot.ShouldSendSwat;
        PaddyWagonSlot!.SlotEnabled = riot.ShouldSendPaddyWagon;
    }
}
