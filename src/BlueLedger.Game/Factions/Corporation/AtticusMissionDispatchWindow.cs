namespace BlueLedger.Game.Factions.Corporation;

/// <summary>Sends officers to a job of the corporation's.</summary>
public sealed class AtticusMissionDispatchWindow : FactionMissionDispatchWindow<AtticusMissionDispatchWindow>;
