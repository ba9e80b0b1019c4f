namespace BlueLedger.Game.Core.Content;

/// <summary>Content that can be filled from sheets of rows.</summary>
public interface ISheetDataLoader
{
    /// <summary>Takes one sheet: an array of rows.</summary>
    void Load(JsonData rows);

    /// <summary>Tells that a sheet did not arrive, so that the import as a whole must not count.</summary>
    void HadError();

    /// <summary>Ends an import, after its last sheet.</summary>
    void FlushData();

    void DiscardUnflushedData();

    void PostProcess();

    /// <summary>Keeps what was imported beyond this run, where the content can be written: never in the game.</summary>
    void SaveData();
}
