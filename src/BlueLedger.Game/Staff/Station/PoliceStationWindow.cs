/*
 * Builds a closable window of three tabs and hands its tab manager and close button to the hire
 * tutorial, which locks both while it runs.
 */
namespace BlueLedger.Game.Staff.Station;

/// <summary>The station's own files: the personnel, the applicants and the statistics.</summary>
public sealed class PoliceStationWindow : BaseWindowSingleton<PoliceStationWindow>
{
    private const float Width = 1496;
    private const float Height = 704;

    private TabManager tabs = null!;
    private Button closeButton = null!;

    /// <summary>
    /// The index follows the order of the Tabs call in Build, so the two must change together.
    /// </summary>
    public UITab PersonnelTab => tabs.Tabs[0];

    public UITab LabourMarketTab => tabs.Tabs[1];

    public void ShowLabourMarket()
    {
        Open();
        LabourMarketTab.ActivateTab();
    }

    /// <summary>
    /// The receiver is evaluated first, so tabs and closeButton are read after base.BuildRoot has
    /// returned; read earlier, they could still be null.
    /// </summary>
    protected override Node BuildRoot() =>
        base.BuildRoot().With(new PoliceStationHireTutorial(this, tabs, closeButton));

    protected override Node Build()
    {
        // Each tab has a group of its own.
        GroupNavigation.AutoActivated = false;
        tabs = Tabs(
            ("PersonnelTab", Make<PersonnelTab>()),
            ("LabourMarketTab", Make<LabourMarketTab>()),
            ("StatsTab", Make<StatsTab>()));
        LabourMarketTab.Button.Node.Add(Make<LabourMarketTabNotification>().At(Anchor.TopRight, 12, 12));
        return Folder(Heading("PoliceStationTitle"), tabs.Tall(Height)).Closable(Close, out closeButton).Wide(Width);
    }
}
