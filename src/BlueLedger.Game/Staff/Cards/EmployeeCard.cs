/*
 * Draws one employee and keeps the picture current by polling rather than by events. Initialize
 * binds the employee and sets every part, and Update then rereads the background, death marks,
 * snitch mark, status icon and professionalism every 0.2 seconds. Energy, badges, surname,
 * portrait and the drunk mark are not polled, so a report can show other values without having
 * them overwritten. The previous fields hold what was last applied, so that unchanged parts are
 * skipped.
 */
namespace BlueLedger.Game.Staff.Cards;

/// <summary>The one picture of an officer or detective that every screen uses. It keeps itself up to date.</summary>
public sealed partial class EmployeeCard : View
{
    private const float RefreshSeconds = 0.2f;

    /// <summary>
    /// Null means that no background has been chosen yet, so the next SetBackground applies one
    /// whatever the view is.
    /// </summary>
    private PoliticalViewTypes? previousPoliticalViews;
    /// <summary>
    /// Starts at -1, which is no real amount, so that even a first value of 0 counts as a change.
    /// The same goes for previousBadges.
    /// </summary>
    private int previousEnergy = -1;
    private int previousBadges = -1;
    /// <summary>
    /// The value last read from the employee, not the text on the card. If he has 55 and a report
    /// writes 50, this stays 55 and the refresh leaves the 50 alone.
    /// </summary>
    private int previousProfessionalism;
    /// <summary>
    /// Starts above RefreshSeconds, so the first Update with an employee refreshes at once.
    /// </summary>
    private float timeSinceUpdate = 1;
    private bool forcedshowDeadSoul;
    private bool grayedOut;

    /// <summary>Set by <see cref="Initialize"/>, which every card gets before it is seen.</summary>
    public Employee Employee { get; private set; } = null!;

    /// <summary>
    /// The first match wins, so the order is the priority: someone who is changing shift and also
    /// off today gets the shift arrow, not the home icon. A move shows the shift he is going to,
    /// while a visitor from the other shift shows the one he belongs to.
    /// </summary>
    private string? StatusIcon => Employee switch
    {
        { IsFired: true } => EmployeeDatabase.FiredIcon,

        // The dead are not working today either, but "off duty" is no way to put it.
        { IsDead: true } => null,
        { IsMovingToOtherShift: true, Shift: Shifts.B } => EmployeeDatabase.ToShiftAIcon,
        { IsMovingToOtherShift: true } => EmployeeDatabase.ToShiftBIcon,
        { IsGoingToAcademy: true } => EmployeeDatabase.AcademyIcon,
        { IsGoingToBarbecue: true } => EmployeeDatabase.BarbecueIcon,
        { IsWorkingToday: false } => EmployeeDatabase.HomeIcon,
        { IsFromOtherShift: true, Shift: Shifts.B } => EmployeeDatabase.ShiftBIcon,
        { IsFromOtherShift: true } => EmployeeDatabase.ShiftAIcon,
        _ => null,
    };

    public static EmployeeCard Create(Employee? employee = null)
    {
        var card = Make<EmployeeCard>();
        if (employee is not null)
        {
            card.Initialize(employee);
        }

        return card;
    }

    public void Initialize(Employee employee)
    {
        // Comes before SetDeathIcon, which only ever turns a card grey; a card reused for a living
        // employee would otherwise stay grey.
        TurnNormal();
        Employee = employee;
        ShowSurname();
        ShowProfessionalism();
        // The background also depends on IsDetective, which SetBackground does not compare.
        // Without this reset, a detective following an officer with the same view would keep the
        // officer's background.
        previousPoliticalViews = null;
        SetBackground();
        SetEnergy(employee.Energy);
        SetBadges(employee.Badges);
        snitchIcon.Node.Active = employee.IsSnitch;
        DrunkIcon.Node.Active = employee.IsDrunk;
        SetDeathIcon();
        forcedshowDeadSoul = false;
        SetTopLeftIcon();
        portrait.Picture = employee.Portrait;
        if (employee.IsBeingQuestionedForInspection)
        {
            DisableButton();
        }
    }

    /// <summary>Shows an amount of energy, which need not be the employee's own.</summary>
    public void SetEnergy(int energy)
    {
        if (energy != previousEnergy)
        {
            previousEnergy = energy;
            // The amount is the index of the picture, so it must be one that EnergyLevels has.
            EnergyLevel.Path = EmployeeDatabase.EnergyLevels[energy];
            noEnergyGlow.Node.Active = energy == 0;
        }
    }

    /// <summary>Shows a number of badges, which need not be the employee's own.</summary>
    public void SetBadges(int count)
    {
        if (count != previousBadges)
        {
            previousBadges = count;
            // Looked up for 0 as well, although the picture is then hidden, so the first entry has
            // to exist.
            badges.Path = EmployeeDatabase.Badges[count];
            badges.Node.Active = count > 0;
            // Both marks share the right edge, so the snitch mark moves 20 units down when there
            // are badges.
            snitchIcon.Node.Position = count > 0 ? SnitchBelowBadges : SnitchWithoutBadges;
        }
    }

    /// <summary>Shows him as a dead soul already on the day of his death.</summary>
    public void ForceShowDeadSoul()
    {
        forcedshowDeadSoul = true;
        SetDeathIcon();
    }

    public void ShowInfo() => EmployeeInfoWindow.Instance.Show(Employee);

    public void DeclareDead()
    {
        // Changes the employee himself; the card shows the death at its next refresh.
        Employee.DeclareDead();
        this.WithdrawFromGrid();
    }

    /// <summary>
    /// Does nothing while the node has no Selectable, so a card needs its button first.
    /// </summary>
    public void DisableButton() => Node.Get<Selectable>()?.Interactable = false;

    public void GrayOutCard() => SetGrey(true);

    public void TurnNormal() => SetGrey(false);

    protected override void Update()
    {
        // A report's animation writes the figure too, so it is fitted whenever it has changed.
        if (!ReferenceEquals(ProfessionalismText.Text, fittedProfessionalism))
        {
            FitProfessionalism();
        }

        timeSinceUpdate += Time.Delta;
        if (Employee is null || timeSinceUpdate < RefreshSeconds)
        {
            return;
        }

        timeSinceUpdate = 0;
        SetBackground();
        SetDeathIcon();
        // Can only switch the mark on; switching it off takes Initialize.
        snitchIcon.Node.Active |= Employee.IsSnitch;
        SetTopLeftIcon();
        if (Employee.Professionalism != previousProfessionalism)
        {
            ShowProfessionalism();
        }
    }

    private void ShowProfessionalism()
    {
        previousProfessionalism = Employee.Professionalism;
        ProfessionalismText.Text = previousProfessionalism.ToString();
    }

    private void SetBackground()
    {
        var view = Employee.GetKnownPoliticalView(isCandidate: false);
        if (view == previousPoliticalViews)
        {
            return;
        }

        previousPoliticalViews = view;
        background.Path = (view, Employee.IsDetective) switch
        {
            (PoliticalViewTypes.PoliticalView1, false) => EmployeeDatabase.CopBackgroundPolitical1,
            (PoliticalViewTypes.PoliticalView1, true) => EmployeeDatabase.DetectiveBackgroundPolitical1,
            (PoliticalViewTypes.PoliticalView2, false) => EmployeeDatabase.CopBackgroundPolitical2,
            (PoliticalViewTypes.PoliticalView2, true) => EmployeeDatabase.DetectiveBackgroundPolitical2,
            (_, false) => EmployeeDatabase.CopBackgroundUnknow,
            (_, true) => EmployeeDatabase.DetectiveBackgroundUnknow,
        };
    }

    private void SetDeathIcon()
    {
        // Someone who died on day 4 shows the dead mark on day 4 and the soul from day 5, unless
        // the soul is forced earlier. The two marks are never shown together.
        var isSoul = Employee.IsDeadSoul && (forcedshowDeadSoul || Employee.DayDied < GameManager.State.Day);
        DeadSoul.Node.Active = isSoul;
        deadIcon.Node.Active = Employee.IsDead && !isSoul;
        if (Employee.IsDead)
        {
            // Repeated at each refresh, so TurnNormal on a dead employee's card does not last.
            GrayOutCard();
        }
    }

    private void SetTopLeftIcon() => topLeftIcon.Path = StatusIcon;

    private void SetGrey(bool grey)
    {
        if (grey != grayedOut)
        {
            grayedOut = grey;
            paper.Color = grey ? Inks.Mist.Tint(0.4f) : Inks.Card;
            // The status, snitch and drunk marks are left out and keep their colours.
            background.Greyscale = portrait.Greyscale = badges.Greyscale = EnergyLevel.Greyscale = grey ? 1 : 0;
        }
    }
}
