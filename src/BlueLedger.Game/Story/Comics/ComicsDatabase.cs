namespace BlueLedger.Game.Story.Comics;

/// <summary>The panels of the comic book, in reading order.</summary>
public sealed class ComicsDatabase : BaseDatabase<ComicsDatabase, ComicsData>;
