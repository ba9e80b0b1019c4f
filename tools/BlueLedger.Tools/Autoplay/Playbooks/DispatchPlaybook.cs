using BlueLedger.Game.Dispatch.Hud;

namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Answers calls, reads the notes and ends the day.</summary>
public sealed class DispatchPlaybook : Playbook
{
    private readonly Dictionary<Assignment, bool> answers = [];
    private readonly HashSet<Assignment> refused = [];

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
        // The bad call is answered only while the rat can be sent to it, which may change during the day.
        if (Player.IsCareful && call is CrimeTrap)
        {
            return MafiaPlaybook.Allows(call);
        }

        // Detectives kept back for the killer's places may be free for the case later in the day.
        if (Player.IsCareful && KillerPlaybook.HoldsDetectivesBackFrom(call))
        {
            return false;
        }

        if (!answers.TryGetValue(call, out var will))
        {
            will = answers[call] =
                Player.IsCareful
                ? call is not Crime { IsFalseAlarm: true } && MafiaPlaybook.Allows(call)
                    && UnionPlaybook.Allows(call) && (call is not SerialKillerEvidenceAssignment place || KillerPlaybook.Answers(place))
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
        var offered = Offered(strip, window.Slots);
        if (Player.IsCareful && window.Assignment is CrimeTrap)
        {
            offered = offered.FindAll(static card => card.Resource is Employee cop && KillerPlaybook.GoesToTheTrap(cop));
        }

        var chosen = window.Slots.Count(static slot => !slot.IsVacant && slot.SlotType == ResourceTypes.Detective);
        var holdsBack = Player.IsCareful && KillerPlaybook.HoldsDetectivesBackFrom(window.Assignment, chosen);
        if (holdsBack)
        {
            offered = offered.FindAll(static card => card.SlotType != ResourceTypes.Detective);
        }

        if ((!isContent && Player.TryClick(Player.Choose(offered, Worth))) ||
            (MaySend(window) && Player.TryClick(window.SendButton)))
        {
            return;
        }

        // A call that cannot be manned now is given up, or it would be opened again at once; a case whose
        // detectives are kept back is asked again when they are free.
        if (!holdsBack)
        {
            answers[window.Assignment!] = false;
        }

        _ = (!Player.IsCareful && Player.TossesHeads() && Player.TryClick("ReinforcementRetreat")) ||
            Player.TryClick("ReinforcementRefuse") || Player.TryClick("DispatchRefuse") || Player.TryClick("Close");
    }

    /// <summary>
    /// A careful chief sends no group that his restive officers would refuse; a careless one, or the monkey one time
    /// in two, finds out from them, once a call.
    /// </summary>
    private bool MaySend(DispatchWindow window) =>
        !window.OfficersWouldRefuse
        || ((!Player.IsCareful || Player.StraysThisTime) && window.Assignment is { } call && refused.Add(call));

    private void SelectCops(CopSelectionWindow window) =>
        _ = Player.TryClick(Player.Choose(Offered(window, window.Slots), Worth)) ||
            Player.TryClick(window.AcceptButton) || Player.TryClick("Close");
}
