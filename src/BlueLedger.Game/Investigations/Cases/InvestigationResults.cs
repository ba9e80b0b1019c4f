namespace BlueLedger.Game.Investigations.Cases;

/// <summary>What a day of detective work brings in, best first.</summary>
public enum InvestigationResults
{
    Brings3Correct = 0,
    Brings2Correct1Incorrect = 1,
    Brings1Correct2Incorrect = 2,
    Brings3Incorrect = 3,
    DetectiveDies = 4,
}
