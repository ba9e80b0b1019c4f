namespace BlueLedger.Game.Factions.Corporation;

/// <summary>The corporation's jobs, the first of them the favor by which it comes to know the chief.</summary>
public sealed class AtticusDatabase : FactionMissionDatabase<AtticusDatabase, AtticusData>;
