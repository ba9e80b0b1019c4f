namespace BlueLedger.Game.Factions.Gangs.Torture;

/// <summary>The tortures, each gang's own before those that serve every gang.</summary>
public sealed class GangTortureDatabase : BaseDatabase<GangTortureDatabase, GangTortureData>;
