namespace BlueLedger.Game.Dispatch.Selection;

/// <summary>
/// A scrolling strip of employees to choose from. Those who are unfit are shown, but cannot be picked.
/// </summary>
public sealed class CopSelectionCardList : CardList
{
    private readonly List<ResourceCard> cards = [];

    /// <summary>The shift whose whole roster is listed; none lists those who work today.</summary>
    public Shifts? Shift { get; init; }

    public void Initialize(Func<Employee, bool>? predicate)
    {
        Clear();
        Node.Active = true;
        var roster = GameManager.State.Employees;
        foreach (var employee in (Shift is { } shift ? roster.MembersOf(shift) : roster.CurrentShift).OrderDescending())
        {
            var card = List.Add(ResourceCard.Create(employee).With(new ScrollToSelectedItem()));
            card.AllowDragDropEvenIfBusy = true;
            card.SetListElementSize(ResourceCard.MaxSize);
            card.IsInteractable = predicate?.Invoke(employee) ?? !employee.IsBeingQuestionedForInspection;
            cards.Add(card);
        }
    }

    /// <summary>Hides the strip and destroys its cards, wherever they are by now.</summary>
    public void Clear()
    {
        cards.ForEach(card => card.Node.Destroy());
        cards.Clear();
        Node.Active = false;
    }

    protected override Node Build()
    {
        var scroll = ScrollView.Around(
            List.Justified(Alignment.Start).Padded(new Insets(Space.Normal, Space.Wide, Space.Normal, 12)).Tall(216),
            horizontal: true);
        return Fill(Inks.Ink, Space.Corner).Blocking().Containing(scroll.With(new SmoothScroll())).Node;
    }
}
