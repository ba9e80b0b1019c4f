/*
 * Fills the list each time the page is enabled. The backlog is walked from its end and grouped by
 * day, and a day item made on an earlier visit is found again by its day instead of being built
 * twice. An empty backlog switches the notice on.
 */
namespace BlueLedger.Game.Dispatch.History;

/// <summary>The page of kept messages, by day, newest first.</summary>
public sealed class BacklogTab : View
{
    public const int MaxDays = 14;

    private readonly List<BacklogDayItem> dayItems = [];
    private Node noMessages = null!;
    private Node list = null!;

    protected override Node Build() =>
        Stack(
            ScrollingList(list = Column().Spaced(Space.Wide)),
            noMessages = Typed("BacklogEmpty").Inked(Inks.Pencil).Centered().Node);

    protected override void OnEnable() => UpdateList();

    private void UpdateList()
    {
        var backlog = GameManager.State.Backlog;
        noMessages.Active = backlog.Count == 0;
        // GroupBy keeps the order of first appearance, so reversing first gives the latest day
        // index 0. Take counts days, not messages.
        foreach (var (index, day) in Enumerable.Reverse(backlog).GroupBy(message => message.Day).Take(MaxDays).Index())
        {
            var group = GetDayItem(day.Key, index);
            foreach (var message in day)
            {
                group.AddMessage(message);
            }
        }
    }

    private BacklogDayItem GetDayItem(int day, int index) =>
        dayItems.Find(item => item.Day == day) ?? AddDayItem(day, index);

    private BacklogDayItem AddDayItem(int day, int index)
    {
        var group = list.Add(Make<BacklogDayItem>());
        group.Initialize(day);
        group.Node.SiblingIndex = index;
        dayItems.Add(group);
        return group;
    }
}
