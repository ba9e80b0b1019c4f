namespace BlueLedger.Game.Core.Configuration;

/// <summary>Every tuning value of the game. The rules reach it as <c>Tuning</c>.</summary>
public sealed partial class GameParametersDatabase : ISheetDataLoader
{
    public const string AssetName = "Data/GameParametersDatabase";

    private const float MapUnitsPerSheetUnit = 0.00375f;

    private bool isDistance1Scaled;
    private bool isDistance2Scaled;

    public static GameParametersDatabase Instance => Runtime.Shared(static () =>
    {
        var tuning = DataAssetManager.LoadOrCreateDataAsset<GameParametersDatabase>(AssetName);
        tuning.PostProcess();
        return tuning;
    });

    /// <summary>The date of day 1.</summary>
    public DateTime StartingDate => new(StartingYear, StartingMonth, StartingDay);

    /// <summary>The date of a day of the campaign, counted from 1.</summary>
    public DateTime DateOf(int day) => StartingDate.AddDays(day - 1);

    public DateTime SnowStartingDate => new(StartingYear, SnowStartingMonth, SnowStartingDayOfMonth);

    public int SnowStartingDay => DayNumberOf(SnowStartingDate);

    public DateTime ChristmasTreeLightsStartingDate =>
        new(StartingYear, ChristmasTreeLightsStartingMonth, ChristmasTreeLightsStartingDayOfMonth);

    public int ChristmasTreeLightsStartingDay => DayNumberOf(ChristmasTreeLightsStartingDate);

    /// <summary>The first day on which a crime asks for reinforcements.</summary>
    public int FirstReinforcementDay => CrimeDatabase.Instance.Items
        .Where(crime => crime is { Day: >= 1, Reinforcements: >= 1 })
        .Min(crime => (int?)crime.Day) ?? int.MaxValue;

    /// <summary>The working day of a campaign day: short at first, then full, then that of the final days.</summary>
    public DayPhase PhaseOf(int day) =>
        day < FullDayStartingDay ? new(ShortDayStartHour, ShortDayLengthInHours, ShortDayActualLengthInSeconds)
        : day < FinalDaysStartingDay ? FullDay
        : new(FinalDaysStartHour, FinalDaysLengthInHours, FinalDaysActualLengthInSeconds);

    public DayPhase FullDay => new(FullDayStartHour, FullDayLengthInHours, FullDayActualLengthInSeconds);

    /// <summary>Takes rows of { "key", "value" }. They count at once: nothing is held back until a flush.</summary>
    public void Load(JsonData rows)
    {
        var (distance1, distance2) = (CallTravelDistance1, CallTravelDistance2);
        try
        {
            CustomObjectJsonLoader.Load(this, rows);
        }
        finally
        {
            // A distance that the rows set is in sheet units again, even if a later row was bad.
            isDistance1Scaled &= CallTravelDistance1 == distance1;
            isDistance2Scaled &= CallTravelDistance2 == distance2;
        }

        // Every text parameter is the id of a record.
        foreach (var field in GetType().GetFields().Where(field => !field.IsStatic))
        {
            if (field.GetValue(this) is string reference)
            {
                field.SetValue(this, BaseData.CleanupId(reference));
            }
        }
    }

    public void PostProcess()
    {
        CallTravelDistance1 *= isDistance1Scaled ? 1 : MapUnitsPerSheetUnit;
        CallTravelDistance2 *= isDistance2Scaled ? 1 : MapUnitsPerSheetUnit;
        isDistance1Scaled = isDistance2Scaled = true;
    }

    void ISheetDataLoader.HadError()
    {
    }

    void ISheetDataLoader.FlushData()
    {
    }

    void ISheetDataLoader.DiscardUnflushedData()
    {
    }

    public void SaveData() => DataAssetManager.SaveAsset(this);

    private int DayNumberOf(DateTime date) => (date - StartingDate).Days + 1;
}
