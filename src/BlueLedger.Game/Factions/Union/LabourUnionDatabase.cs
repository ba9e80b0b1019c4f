namespace BlueLedger.Game.Factions.Union;

/// <summary>The union's jobs, the first of them the one by which it comes to know the chief.</summary>
public sealed class LabourUnionDatabase : FactionMissionDatabase<LabourUnionDatabase, LabourUnionData>;
