/*
 * Offers the levels of both SWAT upgrades in two rows and closes once one has been bought. Ability
 * builds a row and collects its items, and each item calls OnChosen after it has raised the level.
 */
namespace BlueLedger.Game.Factions.Mayor.Requests;

/// <summary>Where the chief spends the mayor's grant for the SWAT team. Leaving without a choice forfeits it.</summary>
public sealed class SwatUpgradeWindow : BaseWindowSingleton<SwatUpgradeWindow>
{
    private const float SecondsBeforeClosing = 1;

    private readonly List<SwatUpgradeItem> items = [];

    protected override Node Build() =>
        Folder(
            Heading("CityHall"),
            Letterhead(Title("SwatUpgradeTitle")),
            Typed("SwatUpgradeHint"),
            Ability(SwatUpdateTypes.Effectiveness, "SwatUpgradeEffectiveness", "Requests/Effectiveness"),
            Ability(SwatUpdateTypes.Endurance, "SwatUpgradeEndurance", "Requests/Endurance"))
        .Wide(1200).Closable(Close);

    private Node Ability(SwatUpdateTypes upgrade, string nameTextId, string picture)
    {
        var row = Row(Scenery(picture).Sized(296, 200)).Spaced(Space.Wide);
        // Levels count from 1, as level 0 means that nothing has been bought yet.
        for (var level = 1; level <= SwatUpdateTypesExtensions.MaxLevel; level++)
        {
            items.Add(row.Add(Make(new SwatUpgradeItem(upgrade, level, OnChosen))));
        }

        return Column(Heading(nameTextId), row).Spaced(Space.Tight);
    }

    private void OnChosen()
    {
        // Locks both rows, so that one grant buys one level even while the window stays open for
        // the last second to show the stamp.
        items.ForEach(static item => item.IsInteractable = false);
        After(Wait.Seconds(SecondsBeforeClosing), Close);
    }
}
