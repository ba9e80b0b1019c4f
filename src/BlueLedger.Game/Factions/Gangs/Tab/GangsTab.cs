/*
 * Lists the open gangs as cards and rebuilds the whole list whenever the tab is enabled, so that
 * counts and closed cases are up to date.
 */
namespace BlueLedger.Game.Factions.Gangs.Tab;

/// <summary>The folder's tab of gangs: a card for each gang whose case is open, each opening its board.</summary>
public sealed class GangsTab : View
{
    private Node grid = null!;
    private Label noGangs = null!;

    public IEnumerable<GangCard> Cards => grid.Children.Select(static child => child.Get<GangCard>()!);

    public void UpdateGangs()
    {
        grid.DestroyChildren();
        foreach (var gang in GameManager.State.Gangs.Where(static gang => !gang.IsClosed))
        {
            grid.Add(Make<GangCard>()).Initialize(gang);
        }

        // The notice stands in for the list when no gang is open.
        noGangs.Node.Active = grid.Children.Count == 0;
        // The old cards are gone by now, so the navigation above, if there is one, must be put
        // right after the new ones are in.
        Node.FindAbove<UIGroupNavigation>()?.ForceFixNavigation();
    }

    protected override Node Build()
    {
        grid = Grid(GangCard.Width, GangCard.Height, columns: 2, gap: Space.Normal);
        return Column(ScrollingList(grid).Growing(), noGangs = Typed("InvestigationsNoGangs")).At(Anchor.Fill);
    }

    protected override void OnEnable() => UpdateGangs();
}
