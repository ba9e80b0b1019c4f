namespace BlueLedger.Game.Core.Content;

/// <summary>A content table, whatever its records are.</summary>
public interface IRecordTable
{
    static abstract bool Has(string id);
}
