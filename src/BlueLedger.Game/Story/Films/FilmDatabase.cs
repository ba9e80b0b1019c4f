namespace BlueLedger.Game.Story.Films;

/// <summary>The shooting scripts of the intro and the ending.</summary>
public sealed class FilmDatabase : BaseDatabase<FilmDatabase, FilmData>;
