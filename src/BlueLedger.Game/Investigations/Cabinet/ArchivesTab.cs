namespace BlueLedger.Game.Investigations.Cabinet;

/// <summary>The cases put away unsolved, each with how long it has lain there.</summary>
public sealed class ArchivesTab : View
{
    private Node grid = null!;
    private Label noCases = null!;

    public IEnumerable<InvestigationArchiveCard> Cards =>
        grid.Children.Select(static child => child.Get<InvestigationArchiveCard>()!);

    public void Refill()
    {
        grid.DestroyChildren();
        var archived = GameManager.State.Investigations.Investigations.Where(static i => i.IsArchived && !i.CaseIsClosed);
        foreach (var investigation in archived)
        {
            grid.Add(InvestigationArchiveCard.Create()).Initialize(investigation);
        }

        noCases.Node.Active = grid.Children.Count == 0;
    }

    protected override Node Build()
    {
        grid = Grid(InvestigationCard.Width, InvestigationArchiveCard.Height, columns: InvestigationsWindow.CardsAcross, gap: Space.Normal);
        return Column(ScrollingList(grid).Growing(), noCases = Typed("InvestigationsNoArchivedCases")).At(Anchor.Fill);
    }

    protected override void OnEnable() => Refill();
}
