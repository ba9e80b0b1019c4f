namespace BlueLedger.Game.Investigations.Cases;

/// <summary>How many frames of the crime one detective brought in; his share of the credit at the solution.</summary>
public sealed class DetectiveAssist
{
    [IdIn<EmployeeDatabase>]
    public string Id { get; set; } = "";

    public float Assist { get; set; }
}
