namespace BlueLedger.Game.Core.Configuration;

/// <summary>When a working day starts, how many game hours it has, and how many real seconds they take.</summary>
public readonly record struct DayPhase(int StartHour, int LengthInHours, float ActualLengthInSeconds);
