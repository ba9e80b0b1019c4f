namespace BlueLedger.Game.Investigations.Records;

/// <summary>A place to raid once a case is solved, and who may be, or really is, hiding there.</summary>
public sealed class InvestigationArrestData
{
    public string LocationId = "";

    /// <summary>The score a raid must reach to take them.</summary>
    public int Score;

    /// <summary>Suspects, counted from 1, named for the place without being there.</summary>
    public int[] PossibleOffenders = [];

    /// <summary>Suspects, counted from 1, who are there. None makes it a wrong place.</summary>
    public int[] ActualOffenders = [];

    public bool IsWrongPlace => ActualOffenders.Length == 0;
}
