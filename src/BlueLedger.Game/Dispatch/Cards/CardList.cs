namespace BlueLedger.Game.Dispatch.Cards;

/// <summary>A strip of unit cards that keeps them in order and makes them fit.</summary>
public abstract class CardList : View
{
    private bool enabledHiddenCards;

    /// <summary>The row whose children are the cards.</summary>
    public Node List { get; } = Row().Spaced(0).Justified(Alignment.Center).Aligned(Alignment.Center);

    public UIGroupNavigation NavigationGroup { get; } = new() { AutoActivated = false, ShallowList = true };

    public List<ResourceCard> Cards => List.FindAllBelow<ResourceCard>(includeInactive: true);

    protected virtual bool PutTravelingOnTheLeft => false;

    /// <summary>With animation the card is hidden for a step, and then enters.</summary>
    public virtual void PutBack(ResourceCard card, bool withAnimation)
    {
        card.OnAddedToList();
        card.Node.Active = !withAnimation;
        List.Add(card);
        SortCards();
    }

    /// <summary>Moves every card to its place at once, or only the given ones, by leaving and entering again.</summary>
    public void SortCards(List<ResourceCard>? animatedCards = null)
    {
        foreach (var (index, card) in Cards.Order(Comparer<ResourceCard>.Create(Compare)).Index())
        {
            if (animatedCards is null)
            {
                card.Node.SiblingIndex = index;
            }
            else if (card.Node.SiblingIndex != index && animatedCards.Contains(card))
            {
                card.Exit(() =>
                {
                    card.Node.SiblingIndex = index;
                    card.Enter();
                });
            }
        }

        enabledHiddenCards = true;
    }

    protected override void Update()
    {
        if (enabledHiddenCards)
        {
            enabledHiddenCards = false;
            foreach (var card in Cards.Where(static card => !card.Node.Active))
            {
                card.Node.Active = true;
                card.Enter();
            }
        }
    }

    protected void UpdateCardSizes()
    {
        var needed = List.Children.Count * (ResourceCard.CardWidth + ResourceCard.CardSpacing);
        foreach (var card in Cards)
        {
            card.SetListElementSize(Math.Clamp(List.Size.X / needed, 0, ResourceCard.MaxSize));
        }
    }

    /// <summary>The dark shelf along the bottom of the screen, with the cards on it.</summary>
    protected Node Shelf(Color edge) =>
        Fill(Inks.Ink).Blocking().Containing(
            Fill(edge).Tall(3).At(Anchor.TopEdge),
            List.At(Anchor.Fill).Inset(new Insets(Space.Wide, 3, Space.Wide))
                .With(NavigationGroup, new MovingMembers(NavigationGroup)))
        .Tall(MapWindowManager.StripHeight + Space.Normal).At(Anchor.BottomEdge).Node;

    private int Compare(ResourceCard a, ResourceCard b) => (a.Resource, b.Resource) switch
    {
        ({ } first, { } second) when PutTravelingOnTheLeft && first.TotalTravelTime != second.TotalTravelTime =>
            WayBehind(first).CompareTo(WayBehind(second)),
        (Employee first, Employee second) => second.CompareTo(first),
        _ => a.SlotType.CompareTo(b.SlotType),
    };

    private static float WayBehind(Resource unit) => unit.TotalTravelTime == 0 ? float.MaxValue : unit.TotalTravelTime;
}
