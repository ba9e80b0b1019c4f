namespace BlueLedger.Game.Sandbox.Run;

/// <summary>A name that the chief gave one of his people in this run.</summary>
public sealed class NameOverride
{
    [IdIn<EmployeeDatabase>]
    public string Id { get; set; } = "";

    public string Name { get; set; } = "";

    public string Surname { get; set; } = "";
}
