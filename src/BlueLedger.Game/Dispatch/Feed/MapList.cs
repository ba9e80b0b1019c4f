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

    /// <summary>How much of each card shows in the pile of a list too crowded for every title.</summary>
    private const float PileEdge = 10;

    private readonly Queue<Action> held = [];
    private float timeSinceUpdate;
    private float sizedFor;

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
        else if (ListRoot.Size.Y != sizedFor)
        {
            // The corner below grows with its notes when the shift ends: the cards make room at once.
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

    /// <summary>
    /// The share of its full height that the card at an index gets, from the top, in a list of a height. A list that
    /// is too short squeezes its cards alike, as far as each covered card still shows its title whole; past that, the
    /// newest keep their titles, those below them close up into a pile that shows only their edges, and the last one
    /// lies whole under the pile.
    /// </summary>
    public static float ShareOf(int index, int count, float height, float readableShare)
    {
        if (count * MapListItem.ItemHeight <= height || count == 1)
        {
            return 1;
        }

        // The last card shows whole, reaching into the overhang, and the covered ones share what its body leaves.
        var covered = count - 1;
        if (index == covered)
        {
            return (MapListItem.BodyHeight - Overhang) / MapListItem.ItemHeight;
        }

        var room = Math.Max(height + Overhang - MapListItem.BodyHeight, 0) / MapListItem.ItemHeight;
        var even = Math.Min(room / covered, ElasticSize.CrowdedSize);
        if (even >= readableShare)
        {
            return even;
        }

        var edge = Math.Min(PileEdge / MapListItem.ItemHeight, room / covered);
        // A list that holds a whole number of titles exactly is not to lose one to rounding.
        var titled = Math.Clamp((int)(((room - (covered * edge)) / (readableShare - edge)) + 1e-4f), 0, covered);
        return index < titled ? readableShare : edge;
    }

    private void UpdateCardSizes()
    {
        sizedFor = ListRoot.Size.Y;
        var cards = ListRoot.Children;
        for (var index = 0; index < cards.Count; index++)
        {
            if (cards[index].Get<MapListItem>() is { } card)
            {
                card.SetListElementSize(ShareOf(index, cards.Count, ListRoot.Size.Y, card.ReadableShare));
            }
        }
    }
}
