namespace BlueLedger.Game.Events.Newspapers;

/// <summary>The headlines of all three papers.</summary>
public sealed class NewspaperDatabase : BaseDatabase<NewspaperDatabase, NewspaperData>
{
    public NewspaperData[] GetTitlesOfNewspaper(NewspaperTypes paper) =>
        Array.FindAll(Items, record => record.Paper == paper);
}
