namespace BlueLedger.Game.Dispatch.History;

/// <summary>How the matter that a message opened stands.</summary>
public enum BacklogItemProgress
{
    None,
    InProgress,
    Success,
    Fail,
}
