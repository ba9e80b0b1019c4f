namespace BlueLedger.Game.Investigations.Cabinet;

/// <summary>A tab of the folder of cases: a grid of one kind of card, filled anew whenever the tab is shown.</summary>
public abstract class CaseFolderTab<TCard>(float cardHeight, string emptyText) : View
    where TCard : View, new()
{
    private Node grid = null!;
    private Label noCases = null!;

    public IEnumerable<TCard> Cards => grid.Children.Select(static child => child.Get<TCard>()).OfType<TCard>();

    public void Refill()
    {
        grid.DestroyChildren();
        if (Leading() is { } first)
        {
            grid.Add(first);
        }

        foreach (var investigation in GameManager.State.Investigations.Investigations.Where(Shows))
        {
            Fill(grid.Add(Make<TCard>()), investigation);
        }

        noCases.Node.Active = grid.Children.Count == 0;
    }

    /// <summary>A card that stands before those of the cases, when the tab has one.</summary>
    protected virtual IElement? Leading() => null;

    /// <summary>Whether this tab holds a card for the case.</summary>
    protected abstract bool Shows(Investigation investigation);

    protected abstract void Fill(TCard card, Investigation investigation);

    protected override Node Build()
    {
        grid = Grid(InvestigationCard.Width, cardHeight, columns: InvestigationsWindow.CardsAcross, gap: Space.Normal);
        return Column(ScrollingList(grid).Growing(), noCases = Typed(emptyText)).At(Anchor.Fill);
    }

    protected override void OnEnable() => Refill();
}
