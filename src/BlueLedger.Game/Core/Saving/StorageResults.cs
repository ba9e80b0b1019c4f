namespace BlueLedger.Game.Core.Saving;

/// <summary>How a read or write of the storage ended.</summary>
public enum StorageResults
{
    Success,
    FileNotFound,
    NotEnoughSpace,
    NotInitialized,
    OtherError,
    FileCorrupted,
}
