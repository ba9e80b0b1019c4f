namespace BlueLedger.Game.Events.PersonalMissions;

/// <summary>The propositions that the chief has taken and that are not done with him yet.</summary>
public sealed class InYourFaceMissionManager
{
    /// <summary>In the order in which he said yes.</summary>
    public List<InYourFaceMission> Missions { get; set; } = [];

    public void InitializeNewDay()
    {
        Missions.RemoveAll(static mission => !mission.IsAccepted || mission.IsDone);
        foreach (var mission in Missions.ToList())
        {
            mission.InitialzieNewDay();
        }
    }

    public void StartTheDay()
    {
        ScheduleMissions();
        foreach (var mission in Missions.ToList())
        {
            if (!mission.IsDone)
            {
                mission.StartTheDay();
            }
        }
    }

    public void ScheduleMissions()
    {
        if (!GameManager.State.IsSandbox
            && InYourFaceDatabase.Instance.GetMissionOfTheDay(GameManager.State.Day) is { } record)
        {
            ScheduleAMission(record);
        }
    }

    public bool ScheduleAMission(InYourFaceData record)
    {
        var mission = new InYourFaceMission();
        if (!mission.Initialize(record))
        {
            return false;
        }

        DayManager.Instance?.ScheduleAction(
            GameUtilities.DataTimeToGameTime(record.Time), () => mission.Show(() => Missions.Add(mission)));
        return true;
    }

    /// <summary>Each mission that has something to say at the roll call says it in turn.</summary>
    public void ShowShiftMessage(Action callback) => ShowFrom(0, callback);

    public void OnDeserialization() => Missions.ForEach(static mission => mission.OnDeserialization());

    private void ShowFrom(int index, Action callback)
    {
        if (index >= Missions.Count)
        {
            callback();
            return;
        }

        Missions[index].ShowShiftMessage(() => ShowFrom(index + 1, callback));
    }
}
