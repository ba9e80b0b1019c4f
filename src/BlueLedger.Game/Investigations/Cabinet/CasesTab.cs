namespace BlueLedger.Game.Investigations.Cabinet;

/// <summary>A card for each case that detectives are working, filled anew whenever the tab is shown.</summary>
public sealed class CasesTab : View
{
    private Node grid = null!;
    private Label noCases = null!;

    public IEnumerable<InvestigationCard> Cards => grid.Children.Select(static child => child.Get<InvestigationCard>()!);

    public void Refill()
    {
        grid.DestroyChildren();
        foreach (var investigation in GameManager.State.Investigations.Investigations.Where(static i => i.IsOpen))
        {
            grid.Add(InvestigationCard.Create()).Initialize(investigation);
        }

        noCases.Node.Active = grid.Children.Count == 0;
    }

    protected override Node Build()
    {
        grid = Grid(InvestigationCard.Width, InvestigationCard.Height, columns: InvestigationsWindow.CardsAcross, gap: Space.Normal);
        return Column(ScrollingList(grid).Growing(), noCases = Typed("InvestigationsNoCases")).At(Anchor.Fill);
    }

    protected override void OnEnable() => Refill();
}
