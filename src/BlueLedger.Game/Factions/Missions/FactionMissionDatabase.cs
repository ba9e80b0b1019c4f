namespace BlueLedger.Game.Factions.Missions;

/// <summary>A party's jobs. The first record is the job that introduces the party, whatever its day.</summary>
public abstract class FactionMissionDatabase<TSelf, TData> : BaseDatabase<TSelf, TData>
    where TSelf : FactionMissionDatabase<TSelf, TData>, new()
    where TData : FactionMissionData, new()
{
    public TData? TriggerMission => Items.FirstOrDefault();

    public List<TData> GetItemsForDay(int day, float startingHour) =>
        [.. Items.Where(job => job.Day == day && job.Time >= startingHour)];
}
