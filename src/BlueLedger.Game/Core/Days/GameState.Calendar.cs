namespace BlueLedger.Game.Core.Days;

// What follows from the day's number and the hours that have passed.
public sealed partial class GameState
{
    private const int DaysInAWeek = 7;
    private const int DuskHours = 2;

    /// <summary>How long the clock runs on after the end of the shift.</summary>
    private const int OvertimeHours = 1;

    public DateTime Date => Tuning.DateOf(Day);

    /// <summary>The date that is played when this state is loaded: the day after.</summary>
    public DateTime DateToLoad => Tuning.DateOf(Day + 1);

    public bool IsStartOfTheWeek => Day % DaysInAWeek == 1;

    public bool IsPayday => Day % DaysInAWeek == Tuning.PayDay;

    public Shifts Shift => ShiftsExtension.GetShift(Day);

    public bool IsSnowing => Day >= Tuning.SnowStartingDay;

    public bool PoliticalStruggle =>
        Day >= (IsSandbox ? Tuning.SandboxPoliticalStruggleStartDay : Tuning.PoliticalStruggleStartDay);

    public float DayStartHour => Phase.StartHour;

    public float DayLengthInHours => Phase.LengthInHours;

    public float ActualDayLengthInSeconds => Phase.ActualLengthInSeconds;

    /// <summary>Only its hour and minute mean anything.</summary>
    public DateTime TimeOfDay => DateTime.MinValue.AddHours(DayStartHour + HoursPassed);

    public bool IsDay => TimeOfDay.Hour >= DayStartHour && TimeOfDay.Hour < Tuning.NightStartHour;

    public bool IsGettingDark => TimeOfDay.Hour < DayStartHour || TimeOfDay.Hour >= Tuning.NightStartHour - DuskHours;

    public bool ShiftFinished => HoursPassed >= DayLengthInHours;

    public bool ShouldStopTime => HoursPassed >= DayLengthInHours + OvertimeHours;

    private DayPhase Phase => IsSandbox ? Tuning.FullDay : Tuning.PhaseOf(Day);
}
