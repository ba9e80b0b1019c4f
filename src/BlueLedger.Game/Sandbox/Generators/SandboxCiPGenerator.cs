using System.Xml.Serialization;

namespace BlueLedger.Game.Sandbox.Generators;

/// <summary>
/// The ordinary calls of a run's days: drawn from the crime table without repeats until it runs dry, given random
/// posts, and made harder as the days go by.
/// </summary>
public sealed class SandboxCiPGenerator
{
    public const int MaxCallsPerDay = 17;
    public const int MaxSlotsPerCall = 15;

    // The story's own calls, which never ring outside it.
    private const int FirstStoryCrime = 611;
    private const int LastStoryCrime = 630;
    private const int MaxSlotsBeforeReinforcements = 10;
    private const int MaxReinforcements = 5;
    private const int MaxDrawAttempts = 100;

    private readonly HashSet<string> usedCrimeIdsHash = [];
    private readonly List<CrimeData> crimesNormal = [];
    private readonly List<CrimeData> crimesTQ = [];
    private readonly List<CrimeData> crimesFalse = [];
    private readonly List<CrimeData> crimesLoot = [];

    [System.ComponentModel.DataAnnotations.Range(1, MaxCallsPerDay)]
    public int NumCallsPerDay { get; set; } = Tuning.SandboxInitialCallsPerDay;

    [System.ComponentModel.DataAnnotations.Range(0, MaxCallsPerDay * MaxSlotsPerCall)]
    public int NumSlotsPerDay { get; set; } = Tuning.SandboxInitialSlotsPerDay;

    /// <summary>What one post is worth when a call's results are reckoned.</summary>
    public int StandardProfessionalism { get; set; } = Tuning.SandboxInitialJP;

    public int CurrentPeriodLength { get; set; } = 2;

    public int CurrentPeriodDay { get; set; }

    /// <summary>Since the pools were last built; not saved, so a load lets every call come again.</summary>
    [XmlIgnore]
    public List<string> UsedCrimeIds { get; } = [];

    private static GameState State => GameManager.State;

    public static bool IsStoryCrime(string id) =>
        id.Length >= 9 && int.TryParse(id.AsSpan(5, 4), out var number)
        && number is >= FirstStoryCrime and <= LastStoryCrime;

    /// <summary>The first call of a run builds the pools.</summary>
    public void InitializeNewDay()
    {
        CurrentPeriodLength = NumCallsPerDay switch
        {
            < 7 => CurrentPeriodLength,
            <= 9 => 4,
            <= 14 => 6,
            <= 16 => 10,
            _ => 5,
        };
        CurrentPeriodDay++;
        if (CurrentPeriodDay > CurrentPeriodLength)
        {
            CurrentPeriodDay = 0;
            NumCallsPerDay = Math.Min(NumCallsPerDay + 1, MaxCallsPerDay);
            NumSlotsPerDay = Math.Min(NumSlotsPerDay + 3, MaxSlotsPerCall * NumCallsPerDay);
        }

        if (State.Day % Tuning.SandboxJPIncreaseDays == 0)
        {
            StandardProfessionalism += (int)MathF.Round(
                StandardProfessionalism * (float)Tuning.SandboxJPIncreasePercent / 100, MidpointRounding.ToEven);
        }
    }

    public void AddCrimes(List<Assignment> assignments)
    {
        var hours = State.DayLengthInHours;
        var calls = NumCallsPerDay;
        var perCall = NumSlotsPerDay / calls;
        var low = Math.Clamp(perCall / 2, 1, MaxSlotsPerCall);
        var high = Math.Clamp(perCall * 2, 1, MaxSlotsPerCall);
        var step = hours / (calls + 1);
        var previousTime = 0f;
        for (var i = 0; i < calls; i++)
        {
            var slots = Dice.Rules.Range(low, high + 1);
            if (DrawCrime() is not { } record)
            {
                Log.Warning("No crime can ring in the sandbox today");
                return;
            }

            var crime = Crime.FromRecord(record);
            SetSlots(crime, record, slots);
            var second = Dice.Rules.Range(0, 10);
            var time = i == 0 ? second * hours / State.ActualDayLengthInSeconds : (step * i) + Dice.Rules.Range(0.5f, step);
            if (i > 0 && time < previousTime + 0.5f)
            {
                time += 0.5f;
            }

            crime.Time = previousTime = time;
            crime.RemainingTime = RandomDuration();
            assignments.Add(crime);
        }
    }

    public void OnDeserialization()
    {
        usedCrimeIdsHash.Clear();
        usedCrimeIdsHash.UnionWith(UsedCrimeIds);
        BuildPools();
    }

    /// <summary>Seconds of play that a generated call waits, in fives.</summary>
    public static float RandomDuration() =>
        MathF.Round(Dice.Rules.Range(Tuning.SandboxCallMinDuration, Tuning.SandboxCallMaxDuration) / 5f) * 5;

    /// <summary>Splits the posts of a call into officers and reinforcements and reckons its results from them.</summary>
    public void SetSlots(Crime crime, CrimeData record, int slots)
    {
        var reinforcements = 0;
        if (slots > MaxSlotsBeforeReinforcements)
        {
            reinforcements = slots - MaxSlotsBeforeReinforcements;
            slots = MaxSlotsBeforeReinforcements;
        }
        else if (slots >= 2 && Dice.Rules.Range(0, 100) < Tuning.SandboxReinforcementChance)
        {
            reinforcements = Dice.Rules.Range(1, Math.Min(MaxReinforcements, slots - 1));
            slots -= reinforcements;
        }

        var count = record.Scores.Length;
        var total = (StandardProfessionalism * (slots + reinforcements)) + (record.Swat ? StandardProfessionalism : 0);
        var scores = new int[count];
        for (var i = 0; i < count; i++)
        {
            scores[i] = (count - i) * total / count;
        }

        crime.OverrideSlots(slots, reinforcements, scores);
    }

    /// <summary>None only when the table holds no call that may ring here at all.</summary>
    private CrimeData? DrawCrime()
    {
        // A kind that the table lacks is rolled again after a fresh start, but not for ever.
        for (var attempt = 0; attempt < MaxDrawAttempts; attempt++)
        {
            var pool = Dice.Rules.Range(0, 100) < Tuning.SandboxFalseAlarmChance ? crimesFalse
                : Dice.Rules.Range(0, 100) < Tuning.SandboxTextQuestChance ? crimesTQ
                : Dice.Rules.Range(0, 100) < Tuning.SandboxLootChance ? crimesLoot
                : crimesNormal;
            if (pool.PopRandomItem() is { } record)
            {
                UsedCrimeIds.Add(record.Id);
                usedCrimeIdsHash.Add(record.Id);
                return record;
            }

            // An empty pool starts the whole table over.
            UsedCrimeIds.Clear();
            usedCrimeIdsHash.Clear();
            BuildPools();
            if (crimesFalse.Count + crimesTQ.Count + crimesLoot.Count + crimesNormal.Count == 0)
            {
                return null;
            }
        }

        return null;
    }

    private void BuildPools()
    {
        crimesNormal.Clear();
        crimesTQ.Clear();
        crimesFalse.Clear();
        crimesLoot.Clear();
        foreach (var record in CrimeDatabase.Instance.Items)
        {
            if (record.LocationId == "" || usedCrimeIdsHash.Contains(record.Id) || IsStoryCrime(record.Id))
            {
                continue;
            }

            (record.IsFalseAlarm ? crimesFalse
                : record.HasTextQuest ? crimesTQ
                : record.Loot == "" ? crimesNormal
                : crimesLoot).Add(record);
        }
    }
}
