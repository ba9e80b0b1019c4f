namespace BlueLedger.Game.Factions.Union;

/// <summary>A job of the union's.</summary>
public sealed class LabourUnionData : FactionMissionData;
