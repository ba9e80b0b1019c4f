namespace BlueLedger.Game.Events.PressConferences;

/// <summary>Every question that the press will ever ask.</summary>
public sealed class PressConferenceDatabase : BaseDatabase<PressConferenceDatabase, PressConferenceData>;
