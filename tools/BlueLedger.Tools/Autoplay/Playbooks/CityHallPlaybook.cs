namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Asks the mayor for everything as often as he allows, and now and then leafs through the affairs.</summary>
public sealed class CityHallPlaybook : Playbook
{
    private int dayOfLastVisit;
    private int dayOfLastBrowse;

    public CityHallPlaybook()
    {
        InScene("Map", () => VisitCityHall() || BrowseAffairs());
        InWindow<CityHallRequestsWindow>(FillInTheForm);
        InWindow<SwatUpgradeWindow>(window => Player.TryClick(Player.Choose(Player.Usable<SwatUpgradeItem>(window))));
        InWindow<AffairsWindow>(window =>
        {
            // While a party is being introduced, its card is all that can be pressed.
            if (!Player.IsCareful || !Player.TryClick("Close"))
            {
                Player.TryClick(Player.Choose(Player.Usable<Button>(window)));
            }
        });
    }

    private bool VisitCityHall() =>
        State.CityHall.CanSendARequest && OnceADay(ref dayOfLastVisit, () => CityHallBuildingOnMap.Instance);

    private bool BrowseAffairs() =>
        !Player.IsCareful && OnceADay(ref dayOfLastBrowse, () => Sight.All<AffairsButton>().FirstOrDefault());

    private void FillInTheForm(CityHallRequestsWindow window)
    {
        var unticked = Player.Usable<CityHallRequestCard>(window).Find(card => !card.IsChecked);
        if (!Player.IsCareful || !Player.TryClick(unticked))
        {
            Player.Dismiss(window);
        }
    }
}
