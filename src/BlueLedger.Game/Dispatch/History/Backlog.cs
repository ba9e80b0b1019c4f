namespace BlueLedger.Game.Dispatch.History;

/// <summary>Every message kept since the first day, oldest first.</summary>
public sealed class Backlog : List<BacklogMessage>
{
    /// <returns>The message's id, by which its progress can be marked later.</returns>
    public int AddMessage(BacklogMessage message)
    {
        message.Id = Count == 0 ? 1 : this[^1].Id + 1;
        Add(message);
        return message.Id;
    }

    public void SetMessageProgress(int messageId, BacklogItemProgress progress) =>
        Find(message => message.Id == messageId)?.Progress = progress;
}
