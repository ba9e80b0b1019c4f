using System.ComponentModel.DataAnnotations;

namespace BlueLedger.Game.Sandbox.Run;

/// <summary>What an applicant on this week's market is worth in this run, whatever his record says.</summary>
public sealed class ProfessionalismOverride
{
    [IdIn<EmployeeDatabase>]
    public string Id { get; set; } = "";

    [Range(0, SandboxGame.MaxCandidateProfessionalism)]
    public int Professionalism { get; set; }
}
