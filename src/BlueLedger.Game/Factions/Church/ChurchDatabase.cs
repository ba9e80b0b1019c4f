namespace BlueLedger.Game.Factions.Church;

/// <summary>The cathedral's jobs, the first of them the errand by which the bishop comes to know the chief.</summary>
public sealed class ChurchDatabase : FactionMissionDatabase<ChurchDatabase, ChurchData>;
