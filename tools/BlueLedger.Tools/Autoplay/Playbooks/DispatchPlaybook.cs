using BlueLedger.Game.Dispatch.Hud;

namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Answers calls, reads the notes and ends the day.</summary>
public sealed class DispatchPlaybook : Playbook
{
    private readonly Dictionary<Assignment, bool> answers = [];

    public DispatchPlaybook()
    {
        InScene("Map", AnswerACall, Urgency.Pressing);
        InScene("Map", () => Player.TryClick(Cards<MessageListItem>(MessageList.Instance).Find(Player.CanUse)));
        InScene("Map", EndTheDay, Urgency.Last);
        InWindow<DispatchWindow>(Dispatch);
        InWindow<CopSelectionWindow>(SelectCops);
    }

    private static List<T> Cards<T>(MapList? list) where T : MapListItem =>
        list?.ListRoot.FindAllBelow<T>().FindAll(card => !card.IsLeaving) ?? [];

    private static bool HasRoomFor(ResourceSlot[] slots, ResourceCard card) =>
        Array.Exists(slots, slot => slot.IsVacant && (slot.AcceptAllResources || slot.SlotType == card.SlotType));

    private static List<ResourceCard> Offered(IElement? strip, ResourceSlot[] slots) =>
        strip is null ? [] : Player.Usable<ResourceCard>(strip)
            .FindAll(card => card.Node.FindAbove<CardList>() is not null && HasRoomFor(slots, card));

    // Those who are fit go first, and of those the best.
    private static float Worth(ResourceCard card) =>
        card.Resource is Employee cop ? cop.Professionalism * (cop.IsDrunk || cop.Energy == 0 ? 0.1f : 1) : 0;

    private bool AnswerACall() =>
        Cards<CallListItem>(CallList.Instance).FindLast(card => WillAnswer(card.Call)) is { } card &&
        DispatchShortcuts.IdleOfficers.Count > 0 && Player.TryClick(card);

    private bool WillAnswer(Assignment call)
    {
        if (!answers.TryGetValue(call, out var will))
        {
            will = answers[call] =
                Player.IsCareful
                ? call is not Crime { IsFalseAlarm: true } && MafiaPlaybook.Allows(call)
                    && UnionPlaybook.Allows(call)
                : Player.TossesHeads();
        }

        return will;
    }

    private bool EndTheDay() =>
        State.ShiftFinished && MessageList.Instance is { NumUnreadMessages: 0 } &&
        Player.TryClick(Stage.Scene.FindBelow<EndTheDayButton>());

    private void Dispatch(DispatchWindow window)
    {
        var strip = DetectiveCardList.Current ?? (CardList?)MapCardList.Instance;
        var isContent = !Player.IsCareful && window.SendButton.IsInteractable && Player.TossesHeads();
        if ((!isContent && Player.TryClick(Player.Choose(Offered(strip, window.Slots), Worth))) ||
            (!window.OfficersWouldRefuse && Player.TryClick(window.SendButton)))
        {
            return;
        }

        // A call that cannot be manned now is given up, or it would be opened again at once.
        answers[window.Assignment!] = false;
        _ = (!Player.IsCareful && Player.TossesHeads() && Player.TryClick("ReinforcementRetreat")) ||
            Player.TryClick("ReinforcementRefuse") || Player.TryClick("DispatchRefuse") || Player.TryClick("Close");
    }

    private void SelectCops(CopSelectionWindow window) =>
        _ = Player.TryClick(Player.Choose(Offered(window, window.Slots), Worth)) ||
            Player.TryClick(window.AcceptButton) || Player.TryClick("Close");
}
