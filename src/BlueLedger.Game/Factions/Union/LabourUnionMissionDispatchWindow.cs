namespace BlueLedger.Game.Factions.Union;

/// <summary>Sends officers to a job of the union's.</summary>
public sealed class LabourUnionMissionDispatchWindow : FactionMissionDispatchWindow<LabourUnionMissionDispatchWindow>;
