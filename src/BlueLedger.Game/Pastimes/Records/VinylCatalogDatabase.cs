namespace BlueLedger.Game.Pastimes.Records;

/// <summary>The catalogue's issues, numbered from 1. The last row only marks the day it stops coming.</summary>
public sealed class VinylCatalogDatabase : BaseDatabase<VinylCatalogDatabase, VinylCatalogData>
{
    public int GetIssueDay(int issue) => issue == 0 ? 0 : Items[issue - 1].Day;

    public DateTime GetIssueDate(int issue) => Tuning.DateOf(GetIssueDay(issue));

    /// <summary>0 when no catalogue is out.</summary>
    public int GetCurrentIssue(int day) => Math.Max(Array.FindIndex(Items, issue => issue.Day > day), 0);
}
