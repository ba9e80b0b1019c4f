namespace BlueLedger.Game.Factions.Church;

/// <summary>The cathedral: known once its first errand is run, and open for business until its gang is taken down.</summary>
public sealed class Church
{
    /// <summary>The gang that does the cathedral's dirty work; with it goes the cathedral's business.</summary>
    public const string GangId = "GANG0004";

    public bool IsAvailable { get; set; }

    /// <summary>The first errand was not run by the last day it was offered; the bishop does not ask twice.</summary>
    public bool RefusedQuest { get; set; }

    public bool IsEliminated { get; set; }

    public bool BoughtBlessService { get; set; }

    public bool BoughtForgiveSinsService { get; set; }

    public bool BoughtPrayService { get; set; }

    public bool BoughtTouchRelicService { get; set; }

    public bool BoughtHomilyService { get; set; }

    /// <summary>Either kind of burial: a man is buried once.</summary>
    public bool BoughtBurialService { get; set; }

    private static GameState State => GameManager.State;

    /// <summary>Every kind of mercy has been paid for at least once.</summary>
    private bool BoughtEverything =>
        BoughtBlessService && BoughtForgiveSinsService && BoughtPrayService && BoughtTouchRelicService
        && BoughtHomilyService && BoughtBurialService;

    public void StartTheDay() => ProcessMissions();

    public bool CanBuyService(ChurchServices service)
    {
        if (!Enum.IsDefined(service))
        {
            throw Invalid(service);
        }

        if (State.Jack.Money < service.GetPrice())
        {
            return false;
        }

        return service switch
        {
            ChurchServices.Burial or ChurchServices.BurialInAbsentia => !BoughtBurialService,
            ChurchServices.Bless or ChurchServices.ForgiveSins or ChurchServices.Pray or ChurchServices.TouchRelic
                or ChurchServices.Homily => true,
            _ => throw Invalid(service),
        };
    }

    public void BuyService(ChurchServices service)
    {
        State.Jack.Spend(service.GetPrice());
        switch (service)
        {
            case ChurchServices.Bless:
                BoughtBlessService = true;
                break;
            case ChurchServices.ForgiveSins:
                BoughtForgiveSinsService = true;
                break;
            case ChurchServices.Burial or ChurchServices.BurialInAbsentia:
                BoughtBurialService = true;
                break;
            case ChurchServices.Pray:
                BoughtPrayService = true;
                break;
            case ChurchServices.TouchRelic:
                BoughtTouchRelicService = true;
                break;
            case ChurchServices.Homily:
                BoughtHomilyService = true;
                break;
            default:
                throw Invalid(service);
        }

        if (BoughtEverything)
        {
            AchievementsManager.UnlockAchievement(Achievements.NoGod);
        }
    }

    public void OnGangEliminated(string gangId)
    {
        if (gangId == GangId)
        {
            Eliminate();
        }
    }

    /// <summary>Its gang is finished, and the cathedral's door is shut to the chief.</summary>
    public void Eliminate()
    {
        IsEliminated = true;
        ChurchBuildingOnTheMap.Instance?.Disable();
    }

    private static ApplicationException Invalid(ChurchServices service) => new("Invalid serive: " + service);

    private void ProcessMissions()
    {
        if (State.IsSandbox || RefusedQuest || State.Day < Tuning.ChurchTriggerDayStart || IsEliminated)
        {
            return;
        }

        var day = DayManager.Instance;
        if (IsAvailable)
        {
            var jobs = ChurchDatabase.Instance.GetItemsForDay(State.Day, State.TimeOfDay.Hour);
            jobs.ForEach(job => day?.ScheduleAssignment(new ChurchMission(job, triggerMission: false)));
            if (jobs.Count > 0)
            {
                ChurchMissionDispatchWindow.PreloadWindow();
            }
        }
        else if (State.Day > Tuning.ChurchTriggerDayEnd)
        {
            RefusedQuest = true;
        }
        else if (ChurchDatabase.Instance.TriggerMission is { } errand)
        {
            // The errand waits on the map every day of contact until it is run.
            day?.AddAssignmentInstanly(new ChurchMission(errand, triggerMission: true));
            ChurchMissionDispatchWindow.PreloadWindow();
        }
    }
}
