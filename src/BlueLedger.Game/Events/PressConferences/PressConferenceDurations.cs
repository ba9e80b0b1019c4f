namespace BlueLedger.Game.Events.PressConferences;

/// <summary>How much of the day the press takes.</summary>
public enum PressConferenceDurations
{
    WholeDay,
    ThreeHours,
}
