namespace BlueLedger.Game.Events.Newspapers;

/// <summary>The mayor's friend, the tabloid, and the paper of record.</summary>
public enum NewspaperTypes
{
    GoldenBird,
    TheFact,
    CallowayTribune,
}
