/*
 * Joins a saved id, day and price to the record of its kind. Both ways of making one, new or read
 * from a save, pass through Initialize, which looks up the record and draws a price if there is
 * none. Either way of cashing in goes through PayOut, which also takes the loot off the mafia's
 * list.
 */
namespace BlueLedger.Game.Dispatch.Loots;

/// <summary>Valuables found on a call. They go to the evidence room, or to the mafia to be sold.</summary>
public sealed class Loot
{
    private LootData data = new();

    /// <summary>For reading a save; <see cref="OnDeserialization"/> completes it.</summary>
    public Loot()
    {
    }

    public Loot(string lootId)
    {
        Id = lootId;
        DayFound = GameManager.State.Day;
        Initialize();
    }

    [IdIn<LootDatabase>]
    public string Id { get; set; } = "";

    public int DayFound { get; set; }

    public int SellPrice { get; set; }

    public Picture? Image => LootDatabase.GetImage(Id);

    public string Name => Localize(Id + "_NAME");

    public int PriceMin => data.PriceMin;

    public int PriceMax => data.PriceMax;

    public void OnDeserialization() => Initialize();

    public void TakeEverything() => PayOut(SellPrice, Tuning.LootNoShareTLPenalty);

    /// <summary>
    /// Multiplied before dividing, as whole numbers: at 30 percent, 255 gives 76, whereas 30 / 100
    /// first would give 0.
    /// </summary>
    public void ShareWithPersonnel() => PayOut(SellPrice * Tuning.LootSharePercentage / 100, Tuning.LootShareTLBonus);

    private void Initialize()
    {
        // An unknown id keeps the empty record, whose prices are 0.
        data = LootDatabase.Instance[Id] ?? data;
        // Zero means not drawn yet, so a price read from a save stays. The 1 is added because the
        // upper bound is exclusive.
        if (SellPrice == 0)
        {
            SellPrice = Dice.Rules.Range(PriceMin, PriceMax + 1);
        }
    }

    private void PayOut(int chiefsCut, int loyaltyChange)
    {
        var state = GameManager.State;
        state.LabourUnion.ReportIllegalActivity();
        state.Jack.Earn(chiefsCut);
        state.Employees.TeamLoyalty += loyaltyChange;
        state.Mafia.Loots.Remove(this);
    }
}
