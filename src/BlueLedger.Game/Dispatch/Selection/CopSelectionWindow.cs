namespace BlueLedger.Game.Dispatch.Selection;

/// <summary>Picks a few employees for something that is not a call.</summary>
public sealed class CopSelectionWindow : BaseWindowSingleton<CopSelectionWindow>
{
    private const int Places = 8;
    private const float Width = 1368;

    private readonly CopSelectionCardList currentShiftList = Make<CopSelectionCardList>();
    private readonly CopSelectionCardList shiftA = Make(new CopSelectionCardList { Shift = Shifts.A });
    private readonly CopSelectionCardList shiftB = Make(new CopSelectionCardList { Shift = Shifts.B });
    private readonly List<Employee> sentCops = [];
    private Label title = null!;
    private Label hint = null!;
    private Action<List<Employee>>? callback;
    private bool currentShift;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public ResourceSlot[] Slots { get; } = [.. Enumerable.Range(0, Places).Select(_ => Place())];

    public Button AcceptButton { get; private set; } = null!;

    /// <summary>
    /// Offers those who work today, or else both shifts. The callback gets the chosen, or nobody when the window was
    /// closed; the list is the window's own, so whoever keeps it makes a copy. While the window is open, a second
    /// request waits until the first has been answered.
    /// </summary>
    public void Show(
        string title, string hint, int numCops, bool currentShift, Func<Employee, bool>? predicate,
        Action<List<Employee>> callback)
    {
        if (IsOpen)
        {
            this.callback += _ => Show(title, hint, numCops, currentShift, predicate, callback);
            return;
        }

        (this.title.Text, this.hint.Text, this.currentShift, this.callback) = (title, hint, currentShift, callback);
        sentCops.Clear();
        Open();
        AcceptButton.Interactable = false;
        foreach (var (index, slot) in Slots.Index())
        {
            slot.Node.Active = index < numCops;
        }

        foreach (var list in (CopSelectionCardList[])[currentShiftList, shiftA, shiftB])
        {
            list.Clear();
            if (list.Shift is null ? currentShift : !currentShift)
            {
                list.Initialize(predicate);
            }
        }
    }

    public void Accept()
    {
        sentCops.Clear();
        sentCops.AddRange(Slots.Select(slot => slot.Card?.Resource).OfType<Employee>());
        Close();
    }

    public bool AddCopToSlots(ResourceCard card)
    {
        var slot = Array.Find(Slots, slot => slot.IsVacant);
        slot?.PutCard(card);
        return slot is not null;
    }

    public bool RemoveCopFromSlots(ResourceCard card)
    {
        var list = currentShift ? currentShiftList : card.Resource is Employee { Shift: Shifts.B } ? shiftB : shiftA;
        list.PutBack(card, withAnimation: false);
        return true;
    }

    protected override Node Build() =>
        Folder(
            Heading("CopSelectionTab"),
            Letterhead(title = Title().OneLine()),
            hint = Typed(),
            Row(
                Row(Slots).Spaced(Space.Tight).Growing(),
                AcceptButton =
                    Primary("CopSelectionAccept", Accept).PressedBy(InputActions.Action1).Placed(Alignment.End)),
            currentShiftList,
            shiftA,
            shiftB)
        .Wide(Width).Closable(Close).With(new MovingMembers(GroupNavigation));

    protected override void Update() =>
        AcceptButton.Interactable = Array.Exists(Slots, static slot => slot.Card is not null);

    protected override void OnClose() => Callbacks.RunOnce(ref callback, sentCops);

    // Who may be picked is the caller's business, so a place turns nobody away who is alive.
    private static ResourceSlot Place() =>
        Make(new ResourceSlot
        {
            AcceptAllResources = true,
            AcceptOccupiedEmployee = true,
            AcceptOnTheRoadEmployee = true,
        });
}
