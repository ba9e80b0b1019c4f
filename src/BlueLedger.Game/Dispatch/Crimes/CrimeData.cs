using static BlueLedger.Game.Dispatch.Crimes.CrimeResults;

namespace BlueLedger.Game.Dispatch.Crimes;

/// <summary>The record of one crime call.</summary>
public sealed class CrimeData : CallData
{
    public const int MaxTypeLength = 6;

    /// <summary>Every result, best first. Catching the offender counts for more than the cops' lives.</summary>
    private static readonly CrimeResults[] Ranking =
    [
        BestResult,
        CiviliansUnharmed | OffenderCaught,
        CiviliansUnharmed | CopsUnharmed,
        CiviliansUnharmed,
        OffenderCaught | CopsUnharmed,
        OffenderCaught,
        CopsUnharmed,
        None,
    ];

    /// <summary>A short code: the text id of the call's title and the name of its radio sounds.</summary>
    public string CrimeType = "";

    /// <summary>The seconds that the call waits for units.</summary>
    public float Duration;

    public int MaxCops;
    public bool Swat;
    public bool PaddyWagon;
    public bool CopsCanDie;
    public bool CiviliansCanDie;
    public string Loot = "";
    public bool IsFalseAlarm;

    /// <summary>How many more officers those on site will ask for.</summary>
    public int Reinforcements;

    public bool HasTextQuest;

    /// <summary>The ways this crime can end, best first: the order of its scores.</summary>
    public CrimeResults[] GetPossibleResults()
    {
        var certain = (CopsCanDie ? None : CopsUnharmed) | (CiviliansCanDie ? None : CiviliansUnharmed);
        return Array.FindAll(Ranking, result => result.HasFlag(certain));
    }

    protected override void LoadFromJson(JsonData row)
    {
        base.LoadFromJson(row);
        CrimeType = row.Text("type");
        Duration = row.Float("duration");
        MaxCops = row.Int("max_cops");
        Swat = row.Bool("swat");
        PaddyWagon = row.Bool("paddy_wagon");
        CopsCanDie = row.Bool("copscandie");
        CiviliansCanDie = row.Bool("civilianscandie");
        Loot = row.Text("loot");
        IsFalseAlarm = row.Bool("is_false_alarm");
        Reinforcements = row.Int("reinforcements");
    }
}
