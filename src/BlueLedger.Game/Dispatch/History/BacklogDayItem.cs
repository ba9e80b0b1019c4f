/*
 * Lists one day's messages under a dated heading, adding a row for each message the first time it
 * is given.
 */
namespace BlueLedger.Game.Dispatch.History;

/// <summary>One day's messages under its date.</summary>
public sealed class BacklogDayItem : View
{
    private readonly HashSet<BacklogMessage> messages = [];
    private Label date = null!;
    private Node grid = null!;

    public int Day { get; private set; }

    public void Initialize(int day) =>
        (Day, date.Text) = (day, GameUtilities.DateToStringLong(Tuning.DateOf(day)));

    public void AddMessage(BacklogMessage message)
    {
        // Messages are compared by reference: the same object is shown once, but two objects with
        // equal text get two rows.
        if (messages.Add(message))
        {
            grid.Add(Make<BacklogMessageItem>()).Initialie(message);
        }
    }

    protected override Node Build() => Column(Letterhead(date = Heading()), grid = Column().Spaced(12)).Spaced(12);
}
