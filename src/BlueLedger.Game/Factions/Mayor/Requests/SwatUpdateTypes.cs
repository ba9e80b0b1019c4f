/*
 * Maps each SWAT upgrade to its current level, its description and the Swat method that raises it.
 * Levels are read live from the game state, so callers see a new level as soon as Execute has run.
 */
namespace BlueLedger.Game.Factions.Mayor.Requests;

/// <summary>The two ways in which the SWAT team can be improved.</summary>
public enum SwatUpdateTypes
{
    Effectiveness,
    Endurance,
}

/// <summary>The levels of each upgrade, and their wording.</summary>
public static class SwatUpdateTypesExtensions
{
    /// <summary>
    /// SwatUpgradeWindow builds this many items for each upgrade. Execute does not test the limit;
    /// it holds because no item is offered beyond it.
    /// </summary>
    public const int MaxLevel = 3;

    private static Swat Swat => GameManager.State.Swat;

    public static int GetLevel(this SwatUpdateTypes upgrade) => upgrade switch
    {
        SwatUpdateTypes.Effectiveness => Swat.EffectivenessLevel,
        SwatUpdateTypes.Endurance => Swat.EnduranceLevel,
        _ => throw Invalid(upgrade),
    };

    /// <summary>
    /// Describes the level passed in, not the current one. Endurance quotes one more than the
    /// level, so level 1 reads 2 and level 3 reads 4.
    /// </summary>
    public static string GetDescription(this SwatUpdateTypes upgrade, int level) => upgrade switch
    {
        SwatUpdateTypes.Effectiveness =>
            Localize("SwatUpgradeEffectivenessDescription", level * Tuning.SwatEffectivenessUpgrade),
        SwatUpdateTypes.Endurance => Localize("SwatUpgradeEnduranceDescription", level + 1),
        _ => throw Invalid(upgrade),
    };

    public static void Execute(this SwatUpdateTypes upgrade)
    {
        Action raise = upgrade switch
        {
            SwatUpdateTypes.Effectiveness => Swat.UpgradePower,
            SwatUpdateTypes.Endurance => Swat.UpgradeEndurance,
            _ => throw Invalid(upgrade),
        };
        raise();
    }

    private static ApplicationException Invalid(SwatUpdateTypes upgrade) => new("Invalid Swat upgrade: " + upgrade);
}
