namespace BlueLedger.Game.Events.Climax;

/// <summary>The layout that each plan expects of its squad.</summary>
public sealed class ClimaxAssaultDatabase : BaseDatabase<ClimaxAssaultDatabase, ClimaxAssaultData>
{
    public List<ClimaxAssaultData> GetItemsForPlan(AssaultPlans plan) => [.. Items.Where(row => row.Plan == plan)];
}
