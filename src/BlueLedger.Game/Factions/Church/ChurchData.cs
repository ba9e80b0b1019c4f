namespace BlueLedger.Game.Factions.Church;

/// <summary>A job of the cathedral's.</summary>
public sealed class ChurchData : FactionMissionData;
