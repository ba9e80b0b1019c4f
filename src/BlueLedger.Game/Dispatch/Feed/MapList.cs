namespace BlueLedger.Game.Dispatch.Feed;

/// <summary>
/// A column of cards beside the map, newest on top. What arrives behind a full-screen window is held back.
/// </summary>
public abstract class MapList : View
{
    public const float Width = 352;
    private const float SecondsBetweenPasses = 1;

    /// <summary>The last card of a crowded list is seen whole, and so reaches past its place.</summary>
    private const float Overhang = 36;

    private readonly Queue<Action> held = [];
    private float timeSinceUpdate;

    public static bool CanAdd => !WindowManager.IsFullScreenWindowOpened;

    public Node ListRoot { get; } = Column().Spaced(0).At(Anchor.Fill).Inset(new Insets(Bottom: Overhang));

    public UIGroupNavigation NavigationGroup { get; } = new() { AutoActivated = false, ShallowList = true };

    protected override Node Build() =>
        Stack(
            ListRoot.With(NavigationGroup, new MovingMembers(NavigationGroup)),
            NavigationGroup.Border = GroupBorder());

    protected override void Update()
    {
        if (!CanAdd)
        {
            return;
        }

        while (held.TryDequeue(out var add))
        {
            add();
        }

        timeSinceUpdate += Time.Delta;
        if (timeSinceUpdate >= SecondsBetweenPasses)
        {
            timeSinceUpdate = 0;
            EverySecond();
            UpdateCardSizes();
        }
    }

    protected virtual void EverySecond()
    {
    }

    protected void AddWhenPossible(Action add)
    {
        if (CanAdd)
        {
            add();
        }
        else
        {
            held.Enqueue(add);
        }
    }

    protected T PutOnTop<T>(T card) where T : MapListItem
    {
        ListRoot.Add(card).Node.SiblingIndex = 0;
        UpdateCardSizes();
        return card;
    }

    private void UpdateCardSizes()
    {
        var needed = ListRoot.Children.Count * MapListItem.ItemHeight;
        foreach (var child in ListRoot.Children)
        {
            child.Get<MapListItem>()?.SetListElementSize(Math.Clamp(ListRoot.Size.Y / needed, 0, 1));
        }
    }
}
