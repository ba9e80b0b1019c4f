using System.Xml.Serialization;

namespace BlueLedger.Game.Sandbox.Generators;

/// <summary>
/// Decides day by day whether one family of missions comes, and which record it uses, so that a week holds its quota
/// and no record comes twice until all of them have been used.
/// </summary>
public sealed class SandboxMissionGenerator
{
    private readonly HashSet<string> idsHash = [];
    private readonly List<string> allIds = [];
    private readonly List<string> unusedIds = [];
    private int maxNumMissionsInPeriod;
    private int minDaysBetweenCalls;

    public SandboxMissionGenerator()
    {
    }

    public SandboxMissionGenerator(int periodLength, int missionsPerPeriod, int increase) =>
        (TimePeriodDurationInDays, NumMissionsInTimePeriod, NumMissionsIncrease) =
            (periodLength, missionsPerPeriod, increase);

    /// <summary>Periods start on day 1.</summary>
    [System.ComponentModel.DataAnnotations.Range(1, 1000)]
    public int TimePeriodDurationInDays { get; set; } = 1;

    public int NumMissionsInTimePeriod { get; set; }

    public int NumMissionsIncrease { get; set; }

    public int LastMissionDay { get; set; }

    public int NumMissionsThisPeriod { get; set; }

    /// <summary>Drawn since the family was last refilled.</summary>
    public List<string> UsedIds { get; set; } = [];

    [XmlIgnore]
    public IReadOnlyList<string> UnusedIds => unusedIds;

    private static int Today => GameManager.State.Day;

    /// <summary>Runs after every creation and every load, since only the used ids are saved.</summary>
    public void Initialize<TData>(
        IEnumerable<TData> databaseItems, int minDaysBetweenCalls, int maxNumMissionsInPeriod, Func<TData, bool> check)
        where TData : BaseData
    {
        (this.minDaysBetweenCalls, this.maxNumMissionsInPeriod) = (minDaysBetweenCalls, maxNumMissionsInPeriod);
        idsHash.Clear();
        idsHash.UnionWith(UsedIds);
        allIds.Clear();
        unusedIds.Clear();
        foreach (var record in databaseItems.Where(check))
        {
            allIds.Add(record.Id);
            if (!idsHash.Contains(record.Id))
            {
                unusedIds.Add(record.Id);
            }
        }
    }

    /// <summary>At most once a day. None on a day without a mission.</summary>
    public string? GetAMissionId()
    {
        var period = TimePeriodDurationInDays;
        var dayInPeriod = (Today - 1) % period;
        if (Today < LastMissionDay + minDaysBetweenCalls)
        {
            return null;
        }

        if (dayInPeriod == 0)
        {
            NumMissionsThisPeriod = 0;
        }

        string? id = null;
        if (NumMissionsThisPeriod < NumMissionsInTimePeriod)
        {
            if (unusedIds.Count == 0)
            {
                UsedIds.Clear();
                idsHash.Clear();
                unusedIds.AddRange(allIds);
            }

            var roll = Dice.Rules.Range(0f, 100f);
            var due = NumMissionsInTimePeriod - NumMissionsThisPeriod;
            if (roll < (float)NumMissionsInTimePeriod / period * 100 || period - dayInPeriod < due)
            {
                id = unusedIds.PopRandomItem();
                if (id is not null)
                {
                    UsedIds.Add(id);
                    idsHash.Add(id);
                }

                LastMissionDay = Today;
                NumMissionsThisPeriod++;
            }
        }

        if (dayInPeriod == period - 1)
        {
            NumMissionsInTimePeriod = Math.Min(NumMissionsInTimePeriod + NumMissionsIncrease, maxNumMissionsInPeriod);
        }

        return id;
    }
}
