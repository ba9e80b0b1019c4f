/*
 * Adds the duty board's actions to an ordinary employee card. Create builds the card, attaches
 * this component and gives it a menu with promotion at the start of a shift or overtime at its
 * end; UpdateMenu re-evaluates the entries whenever the menu opens. TryPromote takes exclusive
 * input focus until its animation or refusal is over, which also keeps the board from being closed
 * or turned meanwhile.
 */
namespace BlueLedger.Game.Staff.RollCall;

/// <summary>What a card on the duty board can do: take a stripe by day, an order for overtime at night.</summary>
public sealed class ShiftEmployeeCard : Component
{
    private const float ShakeSeconds = 0.6f;
    private const float ShakeDegrees = 7;
    private const float Shakes = 3;

    private readonly BadgeAnimation badgeAnimation;
    /// <summary>
    /// Create sets only one of the first two entries, and UpdateMenu skips whichever is null.
    /// </summary>
    private ListItemContextMenuItem? promoteButton;
    private ListItemContextMenuItem? comeToWorkTomorrowButton;
    private ListItemContextMenuItem? declareDeadButton;

    public ShiftEmployeeCard(EmployeeCard card)
    {
        Card = card;
        badgeAnimation = card.Face.Add(View.Make<BadgeAnimation>());
    }

    public EmployeeCard Card { get; }

    private static bool HasBadgeToGive =>
        GameManager.State is { Badges: > 0 } state && (state.IsSandbox || state.Day >= ShiftWindow.FirstOrdinaryDay);

    private Employee Employee => Card.Employee;

    public static ShiftEmployeeCard Create(Employee employee, bool isShiftStart)
    {
        var card = EmployeeCard.Create();
        var self = card.Node.Attach(new ShiftEmployeeCard(card));
        card.AddMenu(
            isShiftStart
                ? self.promoteButton = MenuEntry("PromoteButton", self.TryPromote)
                : self.comeToWorkTomorrowButton = MenuEntry("ComeToWorkTomorrowButton", self.OrderToWorkTomorrow),
            MenuEntry("EmployeeInfoButton", card.ShowInfo),
            self.declareDeadButton = MenuEntry("DeclareDeadButton", card.DeclareDead)).OnMenuOpen += self.UpdateMenu;
        card.Initialize(employee);
        return self;
    }

    public void DisableCard() => Card.WithdrawFromGrid();

    public void OrderToWorkTomorrow()
    {
        Employee.WorksExtra = true;
        DisableCard();
        Node.Add(Fill(Inks.Amber, Space.Corner).Containing(Heading("OvertimeTag").InSize(26).OneLine().Centered())
            .Padded((Space.Tight, 2)).At(Anchor.Center).Turned(8));
        SoundUtility.PlayInterface("Sounds/Ui/Stamp");
    }

    public void TryPromote()
    {
        if (!HasBadgeToGive || InputManager.ExclusiveFocusHolder is not null)
        {
            return;
        }

        // Both branches below must release the focus: a promotion does so after the badge
        // animation, a refusal after the shake's 0.6 seconds.
        InputManager.GetExclusiveFocus(this);
        if (Employee is { Badges: < Employee.MaxBadges, IsWorkingToday: true })
        {
            GameManager.State.Badges--;
            Promote(InputManager.ReleaseExclusiveFocus);
        }
        else
        {
            ShowShakeAnimation();
            After(ShakeSeconds, InputManager.ReleaseExclusiveFocus);
        }
    }

    /// <summary>A promotion for show, which costs no badge.</summary>
    public void DoPromoteTutorial() => Promote(null);

    public void ShowShakeAnimation()
    {
        SoundUtility.PlayInterface("Sounds/Ui/Denied");
        // Three full swings that die away: at t = 1/12 the sine is 1 and the card leans 7 * 11/12,
        // about 6.4 degrees; at t = 1 it is upright.
        Run([Wait.Over(ShakeSeconds, t => Node.Rotation = ShakeDegrees * float.SinPi(2 * Shakes * t) * (1 - t))]);
    }

    protected override void OnStart()
    {
        if (Employee.IsDeclaredDead || Employee.IsFired)
        {
            DisableCard();
        }
    }

    private void UpdateMenu()
    {
        promoteButton?.Node.Active = HasBadgeToGive;
        // Open when the two flags agree. Someone of this shift who is moving, or someone from the
        // other shift who is not, works tomorrow without an order.
        comeToWorkTomorrowButton?.IsInteractable = Employee.IsFromOtherShift == Employee.IsMovingToOtherShift;
        declareDeadButton?.Node.Active = Employee.IsDeadSoul;
    }

    private void Promote(Action? whenShown)
    {
        // The employee changes at once, but the card is redrawn only after the animation;
        // whenShown, which may be null, runs after that.
        Employee.Promote();
        badgeAnimation.PlayAnimation((() => Card.Initialize(Employee)) + whenShown);
    }
}
