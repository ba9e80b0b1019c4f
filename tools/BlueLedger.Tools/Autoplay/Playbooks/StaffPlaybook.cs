namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Takes the roll call, promotes the best, keeps the posts filled and the shifts even.</summary>
public sealed class StaffPlaybook : Playbook
{
    private const int FewestOfficersToSpareOne = 3;
    private const int OfficersForAFullShift = 6;

    /// <summary>What the last card in the station was picked for. Any other menu has its first entry chosen.</summary>
    private string? intendedEntry;

    /// <summary>The last press of a shoulder button turned no page.</summary>
    private bool turnsBack;
    private int? badgesBeforeDrag;

    public StaffPlaybook()
    {
        // An open menu holds the focus, whichever window its card lies in.
        InWindow<ShiftWindow>(window =>
            _ = ChooseFromMenu() || Promote(window) || OrderOvertime(window) || Leave(window));
        InWindow<PoliceStationWindow>(window =>
            _ = ChooseFromMenu() || FollowTutorial(window) || Hire(window) || EvenOut(window)
                || Player.TryClick("Close"));
        InWindow<ComplaintWindow>(Answer);
        InWindow<EmployeeFireWindow>(_ => Player.TryClick("Close"));
        InWindow<EmployeeSlotPenaltyWindow>(window =>
            Player.TryClick(Player.Choose(
                Player.Usable<Button>(window), static post => -(EmployeeOn(post)?.Professionalism ?? 0))));
        InScene("Map", () =>
            (Roster.Candidates.NumPossibleHires > 0 || OfficerToMove is not null)
            && Player.TryClick(PoliceStationBuildingOnMap.Instance));
    }

    private static EmployeeCollection Roster => State.Employees;

    /// <summary>
    /// An officer whose move to the other shift evens the two out: first in numbers, from a shift two or more ahead,
    /// then in worth, from a shift worth more than twice the other. A call that kills a shift's veterans leaves it
    /// recruits who lose their calls and die in turn, while the other shift's veterans never meet those calls.
    /// </summary>
    private Employee? OfficerToMove
    {
        get
        {
            if (!Player.IsCareful)
            {
                return null;
            }

            var thinner = ThinnerShift(ResourceTypes.Officer);
            var weaker = Enum.GetValues<Shifts>().MinBy(Worth);
            return Strength(thinner.NextShift(), ResourceTypes.Officer) - Strength(thinner, ResourceTypes.Officer) > 1
                ? EvenestMove(from: thinner.NextShift(), mustNarrow: false)
                : Worth(weaker) * 2 < Worth(weaker.NextShift()) ? EvenestMove(weaker.NextShift(), mustNarrow: true)
                : null;
        }
    }

    /// <summary>What the officers of a shift will be worth from tomorrow on.</summary>
    private static int Worth(Shifts shift) =>
        Roster.Employees.Where(officer => officer is { IsActive: true, IsDetective: false }
            && (officer.Shift == shift) != officer.IsMovingToOtherShift).Sum(static officer => officer.Professionalism);

    /// <summary>
    /// The officer of a shift whose move leaves the two shifts' worth closest: one worth half the difference, or the
    /// weakest from a shift that is worth less. A move that would widen the gap is not made for the worth alone.
    /// </summary>
    private static Employee? EvenestMove(Shifts from, bool mustNarrow)
    {
        var gap = Worth(from) - Worth(from.NextShift());
        var officer = Roster.MembersOf(from).FindAll(static officer =>
                officer is { IsDetective: false, IsActive: true, IsMovingToOtherShift: false }
                && !officer.IsBeingQuestionedForInspection && !KillerPlaybook.GoesToTheTrap(officer))
            .MinBy(officer => Math.Abs(gap - (2 * officer.Professionalism)));
        return officer is null || !mustNarrow || Math.Abs(gap - (2 * officer.Professionalism)) < gap ? officer : null;
    }

    /// <summary>How many of a kind a shift will have from tomorrow on.</summary>
    private static int Strength(Shifts shift, ResourceTypes type) =>
        Roster.Employees.Count(employee =>
            employee.IsActive && employee.Type == type && (employee.Shift == shift) != employee.IsMovingToOtherShift);

    private static Shifts ThinnerShift(ResourceTypes type) =>
        Enum.GetValues<Shifts>().MinBy(shift => Strength(shift, type));

    private static Employee? EmployeeOn(IElement card) => card.Node.Get<EmployeeCard>()?.Employee;

    private bool ChooseFromMenu()
    {
        if (InputManager.ExclusiveFocusHolder is not { } holder)
        {
            return false;
        }

        var entries = Player.Usable<ListItemContextMenuItem>(holder);
        Player.TryClick(
            entries.Find(entry => entry.Node.Get<TextButton>()!.Text == intendedEntry) ?? entries.FirstOrDefault());
        return true;
    }

    private bool Promote(ShiftWindow window) =>
        window.IsShiftStart && State is { Badges: > 0, Day: >= ShiftWindow.FirstOrdinaryDay }
        && (DragABadge(window) || PickOfficer(window, static officer => officer.Badges < Employee.MaxBadges));

    /// <summary>
    /// A pointer may carry a badge onto an officer's card rather than use the card's menu, and the monkey tries it;
    /// whether the badge took is seen a turn later, when it has landed.
    /// </summary>
    private bool DragABadge(ShiftWindow window)
    {
        if (badgesBeforeDrag is { } before && State.Badges < before)
        {
            Player.Coverage.Note("a badge dragged onto a card");
        }

        badgesBeforeDrag = null;
        if (Game.Device is DeviceKind.Gamepad or DeviceKind.Keyboard || !Player.StraysThisTime)
        {
            return false;
        }

        var badge = window.Node.FindAllBelow<BadgeObject>().Find(static badge => Sight.IsDrawn(badge.Node));
        var card = Player.Choose(
            Player.Usable<ShiftEmployeeCard>(window).FindAll(static card =>
                EmployeeOn(card) is { IsDetective: false, IsDead: false, Badges: < Employee.MaxBadges }),
            static card => card.Card.Employee.Professionalism);
        if (badge is null || card is null)
        {
            return false;
        }

        badgesBeforeDrag = State.Badges;
        Game.Drag(badge, card);
        return true;
    }

    private bool OrderOvertime(ShiftWindow window) =>
        !window.IsShiftStart && Player.IsCareful
        && Roster.Employees.Count(static cop =>
            cop is { IsDetective: false, IsDead: false } && (cop.IsFromOtherShift || cop.WorksExtra))
            < OfficersForAFullShift
        && PickOfficer(window, static officer =>
            officer is { IsTired: false, IsFromOtherShift: false, IsMovingToOtherShift: false });

    private bool PickOfficer(ShiftWindow window, Func<Employee, bool> fits) =>
        Player.TryClick(Player.Choose(
            Player.Usable<ShiftEmployeeCard>(window)
                .FindAll(card => EmployeeOn(card) is { IsDetective: false, IsDead: false } officer && fits(officer)),
            static card => card.Card.Employee.Professionalism));

    private bool Leave(ShiftWindow window) =>
        Player.TryClick(window.IsShiftStart ? "ShiftStartButton" : "ShiftEndButton");

    private bool Hire(PoliceStationWindow window) =>
        Roster.Candidates.NumPossibleHires > 0
        && (window.LabourMarketTab.Node.Active
            ? Player.Choose(Player.Usable<CandidateCard>(window), static card => card.Employee.Professionalism)
                is { } best && OpenMenu(best, Localize("HireForShift", ThinnerShift(best.Employee.Type)))
            : TurnTo(window.LabourMarketTab, InputActions.Next));

    private bool EvenOut(PoliceStationWindow window) =>
        OfficerToMove is { } officer
        && (window.PersonnelTab.Node.Active
            ? OpenMenu(
                Player.Usable<EmployeeCardPoliceStation>(window).Find(card => officer.Equals(EmployeeOn(card))),
                $"{Localize("ChangeShiftButton").ToUpper()} {officer.Shift.NextShift()}")
            : TurnTo(window.PersonnelTab, InputActions.Previous));

    private bool OpenMenu(IElement? card, string entry)
    {
        intendedEntry = entry;
        return Player.TryClick(card);
    }

    private bool FollowTutorial(PoliceStationWindow window) =>
        window.Node.FindAllBelow<TutorialOverlay>().Find(static overlay => overlay.IsVisible) switch
        {
            null => false,
            { ExclusiveAction: InputActions.Previous } => TurnTo(window.PersonnelTab, InputActions.Previous),
            { ExclusiveAction: InputActions.Next } => TurnTo(window.LabourMarketTab, InputActions.Next),
            _ => OpenMenu(Player.Usable<EmployeeCardPoliceStation>(window).FirstOrDefault(), Localize("FireButton")),
        };

    private bool TurnTo(UITab tab, InputActions action)
    {
        if (Game.Device is not (DeviceKind.Gamepad or DeviceKind.Keyboard))
        {
            return Player.TryClick(tab.Button);
        }

        // The shoulder buttons step on from the tab that they reached last, which need not be the one on show, as
        // when the station opens on its applicants. A press that turns no page is followed by one the other way.
        var shown = ShownTab(tab);
        Game.Press(turnsBack ? Opposite(action) : action);
        turnsBack = ShownTab(tab) == shown && !turnsBack;
        return true;
    }

    private static UITab? ShownTab(UITab tab) => tab.Node.Parent?.FindBelow<UITab>();

    private static InputActions Opposite(InputActions action) =>
        action == InputActions.Next ? InputActions.Previous : InputActions.Next;

    // Even a careless chief knows that he is arrested when fewer than two officers are left on duty.
    private void Answer(ComplaintWindow window)
    {
        var employee = window.Node.FindBelow<EmployeeCard>()!.Employee;
        var canBeSpared = employee.IsDetective || Roster.CurrentShiftCops.Count > FewestOfficersToSpareOne;
        var deservesIt = Player.IsCareful
            ? employee.IsDrunk || employee.IsExhausted || employee.FamilyProblemSeverity > 1
            : Player.TossesHeads();
        Player.TryClick(canBeSpared && deservesIt ? "ComplaintYes" : "ComplaintNo");
    }
}
