namespace BlueLedger.Game.Factions.Church;

/// <summary>Sends officers to a job of the cathedral's.</summary>
public sealed class ChurchMissionDispatchWindow : FactionMissionDispatchWindow<ChurchMissionDispatchWindow>;
