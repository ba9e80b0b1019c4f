namespace BlueLedger.Game.Factions.Corporation;

/// <summary>A job of the corporation's.</summary>
public sealed class AtticusData : FactionMissionData;
