namespace BlueLedger.Game.Dispatch.Feed;

/// <summary>A listener to the notes that arrive.</summary>
public delegate void MessageDelegate(MessageListItem newItem);

/// <summary>The notes that reach the chief during the day. The day cannot end before he has read them all.</summary>
public sealed class MessageList : MapList
{
    private readonly List<ScheduledMessage> sMessages = [];

    public event MessageDelegate? OnNewMessag;

    /// <summary>None away from the map.</summary>
    public static MessageList? Instance => Runtime.Live<MessageList>();

    /// <summary>Those on the screen, leaving or not, and those still to come.</summary>
    public int NumUnreadMessages => ListRoot.Children.Count + sMessages.Count;

    /// <summary>Posts a note now. It withdraws itself as soon as the last callback says so.</summary>
    public void AddNewMessage(
        string title, string message, Action? clickCallback, Func<bool>? shouldBeRemovedCallback = null) =>
        AddWhenPossible(() =>
        {
            var note = PutOnTop(Make<MessageListItem>());
            note.Initialize(title, message, clickCallback, shouldBeRemovedCallback);
            SoundUtility.PlayInterface("Sounds/Ui/Notice");
            OnNewMessag?.Invoke(note);
        });

    /// <summary>
    /// Posts a note at a time, in hours since the start of the day, or else when the shift has ended.
    /// </summary>
    public void ScheduleNewMessage(
        string title, string message, Action? clickCallback, Action? timeCallback, float time,
        Func<bool>? shouldBeRemovedCallback = null) =>
        sMessages.Add(
            new ScheduledMessage(time, title, message, clickCallback, timeCallback, shouldBeRemovedCallback));

    public void ShowNotification() => ListRoot.FindAllBelow<MessageListItem>().ForEach(note => note.PlayNotify());

    protected override void OnCreate() => Runtime.Publish(this);

    /// <summary>
    /// Posts the first note that is due, so that notes due together come a second apart. A withdrawn one is dropped.
    /// </summary>
    protected override void EverySecond()
    {
        var due = sMessages.FindIndex(static note =>
            GameManager.State.ShiftFinished || note.Time <= GameManager.State.HoursPassed);
        if (due >= 0 && sMessages.PopItemAt(due) is { ShouldBeRemoved: false } note)
        {
            note.TimeCallback?.Invoke();
            AddNewMessage(note.Title, note.Message, note.ClickCallback, note.ShouldBeRemovedCallback);
        }
    }

    private sealed record ScheduledMessage(
        float Time, string Title, string Message, Action? ClickCallback, Action? TimeCallback,
        Func<bool>? ShouldBeRemovedCallback)
    {
        public bool ShouldBeRemoved => ShouldBeRemovedCallback?.Invoke() == true;
    }
}
