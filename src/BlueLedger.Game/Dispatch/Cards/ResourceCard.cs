/*
 * Ties one unit of the game state to a card that can be clicked or dragged. Each Update reads the
 * unit, ends a lost drag, shows the travel, removes the card if the unit asks for it, and sets
 * whether it can be picked. A click goes to the first open window that takes cards, and
 * MoveByClick adds the card to a slot or takes it out, depending on whether it lies in a strip.
 * The strip it goes back to is cardList, found in OnCreate and replaced when a drag ends over
 * another strip.
 */
namespace BlueLedger.Game.Dispatch.Cards;

/// <summary>
/// The card of one unit. It shows how far out the unit is, and goes into a slot by a click or a drag.
/// </summary>
public sealed partial class ResourceCard : ListUIItem
{
    public const float CardWidth = EmployeeCard.Width;
    public const float CardSpacing = 10;
    /// <summary>
    /// The factor at which a card takes up its own width and the spacing too: width times MaxSize
    /// is CardWidth + 10.
    /// </summary>
    public const float MaxSize = (CardWidth + CardSpacing) / CardWidth;
    private const float BusyShade = 0.5f;
    private const float ShadePerSecond = 2;

    private readonly ElasticSize size = new(MaxSize);
    private CardList? cardList;
    private float previousTraverlTimer;

    /// <summary>
    /// Employee cards read the type from the employee each time; the stored value serves the cards
    /// that have none.
    /// </summary>
    public ResourceTypes SlotType
    {
        get => EmployeeCard?.Employee?.Type ?? field;
        private init;
    }

    /// <summary>None on the cards of the SWAT team and the wagon.</summary>
    public EmployeeCard? EmployeeCard { get; private init; }

    /// <summary>
    /// Support units are looked up in the game state at every read, so the card keeps no reference
    /// of its own to them.
    /// </summary>
    public Resource? Resource => SlotType switch
    {
        ResourceTypes.Officer or ResourceTypes.Detective => EmployeeCard?.Employee,
        ResourceTypes.Swat => GameManager.State.Swat,
        ResourceTypes.PaddyWagon => GameManager.State.PaddyWagon,
        _ => throw new ApplicationException("Invalid resource slot type: " + SlotType),
    };

    /// <summary>
    /// An employee on a case otherwise shows a full timer, which also keeps him from being sent by
    /// CanGo. With this set, his real travel time counts.
    /// </summary>
    public bool DontShowFullTimerIfWorkingOnACase { get; set; }

    /// <summary>The card is on its way out for good.</summary>
    public bool IsRemoving { get; private set; }

    public static ResourceCard Create(Employee employee) =>
        Make(new ResourceCard { EmployeeCard = EmployeeCard.Create(employee) });

    /// <summary>The card of the SWAT team or of the wagon.</summary>
    public static ResourceCard Create(ResourceTypes type) => Make(new ResourceCard { SlotType = type });

    public void SetListElementSize(float factor) => size.Aim(factor);

    public void OnAddedToList() => size.Collapse();

    public void PutBackToList(bool withAnimation)
    {
        cardList?.PutBack(this, withAnimation);
        Play(PutSound);
    }

    /// <summary>Lets the card leave, and destroys it.</summary>
    public void Remove()
    {
        if (!IsRemoving)
        {
            // Exit must come before the flag, because it does nothing once IsRemoving is true, and
            // the card would then never be destroyed.
            Exit(Node.Destroy);
            (IsRemoving, Node.Frozen) = (true, true);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Stays null if no strip lies above the card at this moment; PutBackToList then only plays
        // its sound.
        cardList = Node.FindAbove<CardList>();
    }

    protected override void Update()
    {
        if (Resource is not { } unit)
        {
            return;
        }

        EndLostDrag();
        ShowTravel(unit);
        if (unit.ShouldBeRemoved)
        {
            Remove();
        }

        // The selection window decides for itself who can be picked.
        if (CopSelectionWindow.Existing is not { IsOpen: true })
        {
            // Without a dispatch window even a busy card can be clicked, which opens the
            // employee's information.
            IsInteractable = DispatchWindow.CurrentDispatch is not { } window || CanGo(window);
        }
    }

    protected override void OnClick()
    {
        if (DispatchWindow.CurrentDispatch is { } dispatch)
        {
            MoveByClick(card => CanGo(dispatch) && dispatch.AddResource(card), dispatch.RemoveResource);
        }
        else if (InvestigationDetectivesWindow.Existing is { IsOpen: true, IsClosing: false } detectives)
        {
            MoveByClick(detectives.AddResource, card => detectives.RemoveResource(card));
        }
        else if (CopSelectionWindow.Existing is { IsOpen: true } selection)
        {
            MoveByClick(selection.AddCopToSlots, card => selection.RemoveCopFromSlots(card));
        }
        else if (Resource is Employee employee && EmployeeInfoWindow.Existing is not { IsOpen: true })
        {
            EmployeeInfoWindow.Instance.Show(employee);
        }
    }

    private void MoveByClick(Func<ResourceCard, bool> addToSlot, Action<ResourceCard> removeFromSlot)
    {
        if (Node.FindAbove<CardList>() is not { } list)
        {
            removeFromSlot(this);
            return;
        }

        // Both are read before the card moves: the places start the glide of the neighbours, and
        // the index tells where the selection should go on.
        var (index, places) = (Node.SiblingIndex, PlacesOfTheList());
        if (addToSlot(this))
        {
            GlideFrom(places);
            Play(PutSound);
            if (InputManager.IsSteering)
            {
                LayoutUtils.SelectNextObjectInParentAfterRemoval(list.List, index);
            }
        }
    }

    /// <summary>
    /// The dead need a test of their own, since ShownTimer gives 0 for them as it does for a unit
    /// that is free.
    /// </summary>
    private bool CanGo(DispatchWindow window) =>
        Resource is { Call: null } unit && ShownTimer(unit) == 0 && unit switch
        {
            Employee employee => !employee.IsDead,
            Swat => window.SwatSlot is { SlotEnabled: true },
            _ => window.PaddyWagonSlot is { SlotEnabled: true },
        };

    /// <summary>
    /// The order matters: a dead employee who was on a case gets 0, not the full timer.
    /// </summary>
    private float ShownTimer(Resource unit) => unit switch
    {
        Employee { IsDead: true } => 0,
        Employee { IsWorkingOnACase: true } when !DontShowFullTimerIfWorkingOnACase => 1,
        _ => unit.TravelTimer,
    };

    private void ShowTravel(Resource unit)
    {
        var timer = timerOvelay.Fill = ShownTimer(unit);
        // The mist gathers and clears at 2 per second up to 0.5, so either takes a quarter of a
        // second.
        var shade = timerOvelay2.Node.Alpha + ((timer > 0 ? ShadePerSecond : -ShadePerSecond) * Time.Delta);
        timerOvelay2.Node.Alpha = Math.Clamp(shade, 0, BusyShade);
        if (unit is not Employee { IsDead: true })
        {
            // Only the step from a running timer to zero makes the card jump. The previous value
            // starts at 0, so a new card of an idle unit stays still.
            if (timer == 0 && previousTraverlTimer > 0)
            {
                Jump();
            }

            previousTraverlTimer = timer;
        }

        // Goes by the real TravelTimer and not the shown one, so work on a case does not light the
        // siren.
        siren.IsVisible = unit is { TravelTimer: > 0, IsGoingBack: false }
            and not (Employee { IsDead: true } or Employee { IsStayingOnCall: true });
    }
}
