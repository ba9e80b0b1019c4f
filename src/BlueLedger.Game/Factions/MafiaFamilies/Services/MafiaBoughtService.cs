namespace BlueLedger.Game.Factions.MafiaFamilies.Services;

/// <summary>A service that is paid for, and the hour at which it will be delivered.</summary>
public sealed class MafiaBoughtService
{
    /// <summary>For reading a save.</summary>
    public MafiaBoughtService()
    {
    }

    /// <summary>The hour is one that every working day has, with time left to answer the call.</summary>
    public MafiaBoughtService(MafiaServices service)
    {
        Service = service;
        Day = GameManager.State.Day + 1;
        Time = Dice.Rules.Range(Tuning.ShortDayStartHour, Tuning.ShortDayStartHour + Tuning.ShortDayLengthInHours - 1);
    }

    public MafiaServices Service { get; set; }

    public int Day { get; set; }

    /// <summary>A clock time, in hours.</summary>
    public float Time { get; set; }

    public DateTime Date => GameManager.State.Date.AddHours(Time);

    public void Process()
    {
        switch (Service)
        {
            case MafiaServices.CrimeTrap:
                AddCrimeTrap();
                break;
            case MafiaServices.InvestigationTrap:
                AddInvestigationTrap();
                break;
            case MafiaServices.Threaten:
                throw new ApplicationException("Threaten should not be handled this way.");
            default:
                throw Service.Invalid();
        }
    }

    private void AddCrimeTrap()
    {
        DayManager.Instance?.ScheduleAssignment(new CrimeTrap(Time));
        CrimeTrapDispatchWindow.PreloadWindow();
    }

    private void AddInvestigationTrap()
    {
        DayManager.Instance?.ScheduleAssignment(new InvestigationTrap(Time));
        InvestigationTrapDispatchWindow.PreloadWindow();
    }
}
