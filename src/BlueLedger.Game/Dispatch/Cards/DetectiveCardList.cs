namespace BlueLedger.Game.Dispatch.Cards;

/// <summary>The strip that slides up over the officers' for a window that needs detectives.</summary>
public sealed class DetectiveCardList : CardList
{
    public const string VisibleWindowStateName = "DetectiveCardListVisible";
    public const string HiddenWindowStateName = "DetectiveCardListHidden";
    private const string IsVisible = "IsVisible";
    private const float SecondsBeforeFilling = 0.1f;

    private readonly List<ResourceCard> cards = [];
    private Action<ResourceCard>? cardDropCallback;
    private Animator animator = null!;
    private bool isShown;

    /// <summary>The list from its <see cref="Show"/> until its <see cref="Hide"/>.</summary>
    public static DetectiveCardList? Current =>
        Runtime.Live<DetectiveCardList>() is { isShown: true } list ? list : null;

    /// <summary>Otherwise it holds every detective of the roster.</summary>
    public bool OnlyCurrentShift { get; init; } = true;

    public void Show(
        Action<ResourceCard>? cardDropCallback = null, List<Employee>? exceptions = null, bool swat = false)
    {
        (this.cardDropCallback, isShown) = (cardDropCallback, true);
        Runtime.Publish(this);
        animator.SetBool(IsVisible, true);
        Run(FillIn(exceptions ?? [], swat));
        Run(Watch(VisibleWindowStateName, () => NavigationGroup.Activate(autoActivate: false)));
    }

    public void Hide(Action? callback)
    {
        isShown = false;
        StopAllRoutines();
        animator.SetBool(IsVisible, false);
        Run(Watch(HiddenWindowStateName, () =>
        {
            Empty();
            callback?.Invoke();
        }));
    }

    /// <summary>A card that comes back to a list that has been hidden has nowhere to go, and is destroyed.</summary>
    public override void PutBack(ResourceCard card, bool withAnimation)
    {
        if (!isShown)
        {
            card.Node.Destroy();
            return;
        }

        base.PutBack(card, withAnimation: false);
        UpdateCardSizes();
        cardDropCallback?.Invoke(card);
    }

    // It hangs below its window, in the room that the window leaves free.
    protected override Node Build()
    {
        var shelf = Shelf(Inks.Teal);
        animator = Animator.ShowHide(Motion.Window, Slide, IsVisible, HiddenWindowStateName, VisibleWindowStateName);
        return shelf.With(animator);

        void Slide(float shown) =>
            shelf.Position =
                new Vector2(0, -MapWindowManager.StripHeight - ((1 - Ease.Out(shown)) * shelf.Height!.Value));
    }

    private IEnumerable<Wait> FillIn(List<Employee> exceptions, bool swat)
    {
        yield return Wait.Seconds(SecondsBeforeFilling);
        var roster = GameManager.State.Employees;
        cards.AddRange((OnlyCurrentShift ? roster.CurrentShiftDetectives : roster.Employees)
            .Where(employee => employee is { IsDetective: true, IsDead: false } && !exceptions.Contains(employee))
            .Select(ResourceCard.Create));
        if (swat)
        {
            cards.Add(ResourceCard.Create(ResourceTypes.Swat));
        }

        List.Containing(cards);
        yield return Wait.Frame;
        SortCards();
        UpdateCardSizes();
    }

    private IEnumerable<Wait> Watch(string state, Action then)
    {
        yield return Wait.Until(() => animator.Base.RestsIn(state));
        yield return Wait.Frame;
        then();
    }

    // Cards in slots are left to their window, which has still to send them.
    private void Empty()
    {
        cards.FindAll(card => card.Node.FindAbove<ResourceSlot>() is null).ForEach(card => card.Node.Destroy());
        cards.Clear();
    }
}
