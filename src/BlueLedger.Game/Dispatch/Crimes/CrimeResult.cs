namespace BlueLedger.Game.Dispatch.Crimes;

/// <summary>What a call leaves for its report.</summary>
public sealed class CrimeResult
{
    public CrimeResults Result { get; set; }

    public Loot? FoundLoot { get; set; }

    public List<Employee> DeadCops { get; set; } = [];

    /// <summary>One for each cop who survived, by his id.</summary>
    public Dictionary<string, ProfessionalismChange> ProfessionalismChanges { get; } = [];

    /// <summary>The officers' own account; empty for most calls.</summary>
    public string SpecialReport { get; set; } = "";
}
