namespace BlueLedger.Game.Dispatch.Windows;

/// <summary>
/// A window in which an assignment is answered by putting cards into slots. Closing it sends or refuses.
/// </summary>
public abstract partial class DispatchWindow : BaseWindow
{
    private const float SecondsBeforeReactivating = 0.5f;

    private bool cardListActivated;

    /// <summary>The dispatch window that is open and not closing.</summary>
    public static DispatchWindow? CurrentDispatch =>
        Runtime.Live<DispatchQueue>()?.Showing is { IsOpen: true, IsClosing: false } window ? window : null;

    /// <summary>In the order in which clicked cards fill them.</summary>
    public ResourceSlot[] Slots { get; private set; } = [];

    public ResourceSlot? SwatSlot { get; private set; }

    public ResourceSlot? PaddyWagonSlot { get; private set; }

    /// <summary>None while the window is closed.</summary>
    public Assignment? Assignment { get; private set; }

    public bool Sent { get; private set; }

    /// <summary>The navigation of the strip that the cards come from; by default the map's.</summary>
    protected UIGroupNavigation? CardsList { get; set; }

    /// <summary>Such a window shows a <see cref="DetectiveCardList"/> when it has opened.</summary>
    protected virtual bool UsesDetectiveCardList => false;

    protected virtual bool CanSend => true;

    /// <summary>The first choice of a showing stands. From then on the window takes no input.</summary>
    protected bool IsDecided => Assignment is null || WindowContent.Frozen;

    /// <summary>While any dispatch window is open or closing, the assignment waits its turn.</summary>
    public void Show(Assignment assignment) => Show(assignment, prepare: null);

    public void Send()
    {
        if (!IsDecided && OnSendPressed())
        {
            Sent = true;
            Log.Info("Units sent to a call.");
            Close();
            MapSoundManager.OnCopsDeparted();
        }
    }

    public override void Close()
    {
        if (IsDecided)
        {
            return;
        }

        WindowContent.Frozen = true;
        DeactivateCardList();
        if (UsesDetectiveCardList && DetectiveCardList.Current is { } detectives)
        {
            detectives.Hide(Answer);
        }
        else
        {
            Answer();
        }
    }

    /// <summary>Puts a card into the first vacant slot of its type, if there is one.</summary>
    public bool AddResource(ResourceCard card)
    {
        var slot = Array.Find(Slots, slot => slot.IsVacant && slot.SlotType == card.SlotType);
        slot?.PutCard(card);
        return slot is not null;
    }

    public void RemoveResource(ResourceCard card)
    {
        if (!Array.Exists(Slots, slot => slot.Card == card))
        {
            return;
        }

        if ((UsesDetectiveCardList ? DetectiveCardList.Current : (CardList?)MapCardList.Instance) is { } list)
        {
            list.PutBack(card, withAnimation: true);
        }
        else
        {
            card.Node.Destroy();
        }
    }

    public void PutBackAllCards()
    {
        foreach (var card in Slots.Select(slot => slot.Card).OfType<ResourceCard>())
        {
            RemoveResource(card);
        }

        if (CompletelyOpen)
        {
            After(SecondsBeforeReactivating, () => cardListActivated = !IsDecided);
        }
    }

    public void ActivateCardList()
    {
        CardsList?.ForceActivate();
        cardListActivated = true;
    }

    public void DeactivateCardList()
    {
        CardsList?.Deactivate();
        cardListActivated = false;
    }

    /// <summary>Shows an assignment when its turn has come, and then lets the caller fill in the rest.</summary>
    protected void Show(Assignment assignment, Action? prepare) =>
        Runtime.InScene<DispatchQueue>().Join(this, assignment, () =>
        {
            CardsList ??= MapCardList.Instance?.NavigationGroup;
            (Assignment, Sent, WindowContent.Frozen) = (assignment, false, false);
            Open();
            OnInitialize(assignment);
            Describe(assignment);
            prepare?.Invoke();
        });

    /// <summary>Enables or shows the slots that the assignment needs.</summary>
    protected virtual void OnInitialize(Assignment assignment)
    {
    }

    protected virtual string GenerateRequirementText()
    {
        var officers =
            Localize("DispatchRequirementOfficer", Slots.Count(slot => slot.IsForEmployee && IsRequired(slot)));
        var (swat, and, wagon) =
            (Localize("DispatchRequirementSwat"), Localize("DispatchRequirementAnd"),
                Localize("DispatchRequirementPaddyWagon"));
        return (IsRequired(SwatSlot), IsRequired(PaddyWagonSlot)) switch
        {
            (true, true) => $"{officers}, {swat} {and} {wagon}.",
            (true, false) => $"{officers} {and} {swat}.",
            (false, true) => $"{officers} {and} {wagon}.",
            _ => officers + ".",
        };

        static bool IsRequired(ResourceSlot? slot) => slot is { SlotEnabled: true, IsMandatory: true };
    }

    protected List<Resource> GetSelectedResources() =>
        [.. Slots.Where(slot => slot.SlotEnabled).Select(slot => slot.Card?.Resource).OfType<Resource>()];

    protected void EnableSlots(int count)
    {
        foreach (var (index, slot) in Slots.Index())
        {
            slot.SlotEnabled = index < count;
        }
    }

    protected void ShowSlots(int count)
    {
        foreach (var (index, slot) in Slots.Index())
        {
            slot.Node.Active = index < count;
        }
    }

    protected override void OnOpen()
    {
        // Under another window the strip has to wait for the focus.
        cardListActivated = !IsDecided;
        FollowFocus();
    }

    protected override void Update()
    {
        SendButton.Interactable = CanSend && SlotsAreSatisfied();
        clearButton?.Interactable = Array.Exists(Slots, static slot => slot.Card is not null);
        FollowFocus();
    }

    protected override void OnClose()
    {
        PutBackAllCards();
        Assignment = null;
    }

    private bool SlotsAreSatisfied() =>
        !Array.Exists(Slots, static slot => slot is { IsInUse: true, IsMandatory: true, Card: null }) &&
        Array.Exists(Slots, static slot => slot is { IsInUse: true, IsForEmployee: true, Card: not null });

    private void FollowFocus()
    {
        if (!cardListActivated || CardsList is not { } group)
        {
            return;
        }

        if (HasFocus && CanSend && !DebugOverlay.IsVisible
            && (!group.IsActivated || UIGroupNavigation.CurrentActiveGroup != group))
        {
            group.ForceActivate();
        }
        else if (!HasFocus && group.IsActivated)
        {
            group.Deactivate();
        }
    }

    private void Answer()
    {
        if (Sent)
        {
            Assignment!.SendOfficers(GetSelectedResources());
        }
        else
        {
            Assignment!.RefuseToSendOfficers();
        }

        base.Close();
    }
}
