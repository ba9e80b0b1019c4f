/*
 * Applies a call's outcome to a cop as it is constructed, so construct it once per cop and call.
 */
namespace BlueLedger.Game.Dispatch.Units;

/// <summary>What a call did to one cop's professionalism. Making one applies it.</summary>
public readonly struct ProfessionalismChange
{
    public ProfessionalismChange(Employee cop, int change, bool anyoneDied)
    {
        Original = cop.Professionalism;
        // Limits a loss to what is left above the minimum: with a minimum of 0, 3 points and -5
        // give -3. Zero counts as failure below.
        Change = Math.Max(change, Tuning.MinProfessionalism - Original);
        cop.Professionalism = Original + Change;
        if (Change > 0)
        {
            cop.SuccessfulAssignments++;
            cop.FailedAssignmentsInARow = 0;
        }
        else
        {
            cop.FailedAssignments++;
            cop.FailedAssignmentsInARow++;
        }

        if (anyoneDied)
        {
            cop.AlcoholismTendency += Tuning.CrimeDeathTendencyChange;
        }
    }

    public int Original { get; }

    public int Change { get; }
}
