namespace BlueLedger.Game.Staff.Records;

/// <summary>The excuses heard at roll call.</summary>
public sealed class DayOffReasonDatabase : BaseDatabase<DayOffReasonDatabase, DayOffReasonData>;
