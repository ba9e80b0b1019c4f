namespace BlueLedger.Game.Dispatch.Crimes;

/// <summary>What went right on a call.</summary>
[Flags]
public enum CrimeResults
{
    None = 0,
    OffenderCaught = 1,
    CopsUnharmed = 2,
    CiviliansUnharmed = 4,
    BestResult = OffenderCaught | CopsUnharmed | CiviliansUnharmed,
}
