namespace BlueLedger.Game.Dispatch.Cards;

/// <summary>The strip at the foot of the map: today's officers, the SWAT team and the wagon.</summary>
public sealed class MapCardList : CardList
{
    private const float SecondsBeforeDealing = 1;
    private const float SecondsBetweenCards = 0.3f;

    private readonly List<ResourceCard> cardsInTranvel = [];
    private readonly List<ResourceCard> animatedCards = [];
    private float fittedWidth;

    /// <summary>None away from the map.</summary>
    public static MapCardList? Instance => Runtime.Live<MapCardList>();

    protected override bool PutTravelingOnTheLeft => true;

    public void AddNewCopCard(Employee cop)
    {
        Deal(ResourceCard.Create(cop));
        SortCards();
    }

    public void RemoveCopCard(Employee employee) => Cards.Find(card => employee.Equals(card.Resource))?.Remove();

    /// <summary>Shows what a call has done to the officers.</summary>
    public void UpdateCards() => Cards.ForEach(card => card.EmployeeCard?.Initialize(card.EmployeeCard.Employee));

    public void AddPaddyWagonCard()
    {
        if (GameManager.State.PaddyWagon.IsActivated)
        {
            Deal(ResourceCard.Create(ResourceTypes.PaddyWagon));
        }
    }

    // Cards may have been dealt while this one was away in a slot.
    public override void PutBack(ResourceCard card, bool withAnimation)
    {
        base.PutBack(card, withAnimation);
        UpdateCardSizes();
    }

    protected override Node Build() => Shelf(Inks.Amber);

    protected override void OnCreate() => Runtime.Publish(this);

    protected override void OnStart() => Run(DealTheCards());

    protected override void Update()
    {
        base.Update();
        if (List.Size.X != fittedWidth)
        {
            fittedWidth = List.Size.X;
            UpdateCardSizes();
        }

        animatedCards.Clear();
        foreach (var child in List.Children)
        {
            if (child.Get<ResourceCard>() is { Resource: { TravelTimer: not 0 } unit } card)
            {
                FollowTravel(card, isDrivingOut: !unit.IsGoingBack && !unit.IsStayingOnCall);
            }
        }

        if (animatedCards.Count > 0)
        {
            SortCards(animatedCards);
        }
    }

    /// <summary>
    /// When a unit stops driving out, its card goes to its new place, if it has one, by leaving and entering.
    /// </summary>
    private void FollowTravel(ResourceCard card, bool isDrivingOut)
    {
        if (!isDrivingOut && cardsInTranvel.Remove(card))
        {
            animatedCards.Add(card);
        }
        else if (isDrivingOut && !cardsInTranvel.Contains(card))
        {
            cardsInTranvel.Add(card);
        }
    }

    private IEnumerable<Wait> DealTheCards()
    {
        yield return Wait.Seconds(SecondsBeforeDealing);
        var state = GameManager.State;

        // The day starts while the cards are dealt, and somebody may be gone before his turn.
        foreach (var cop in state.Employees.CurrentShiftCops.OrderDescending().Where(state.Employees.IsHired))
        {
            Deal(ResourceCard.Create(cop));
            yield return Wait.Seconds(SecondsBetweenCards);
        }

        yield return Wait.Seconds(SecondsBetweenCards);
        Deal(ResourceCard.Create(ResourceTypes.Swat));
        yield return Wait.Seconds(SecondsBetweenCards);
        if (state.Day == Tuning.PaddyWagonGiveawayDay && !state.PaddyWagon.IsActivated)
        {
            GiveAwayTheWagon();
        }

        AddPaddyWagonCard();
    }

    private void GiveAwayTheWagon() =>
        GenericMessageWindow.Instance.Show(
            Localize("PaddyWagonMessageTitle"), from: null, Localize("PaddyWagonMessageText"), "Messages/PaddyWagon",
            saveTobacklog: true, callback: () =>
            {
                GameManager.State.PaddyWagon.IsActivated = true;
                AddPaddyWagonCard();
            });

    private void Deal(ResourceCard card)
    {
        List.Add(card).Enter();
        UpdateCardSizes();
    }
}
