namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Takes the roll call, promotes the best, keeps the posts filled and buries the dead.</summary>
public sealed class StaffPlaybook : Playbook
{
    private const int FewestOfficersToSpareOne = 3;
    private const int OfficersForAFullShift = 6;

    public StaffPlaybook()
    {
        // An open menu holds the focus, whichever window its card lies in.
        InWindow<ShiftWindow>(window =>
            _ = ChooseFromMenu() || Promote(window) || OrderOvertime(window) || Leave(window));
        InWindow<PoliceStationWindow>(window =>
            _ = ChooseFromMenu() || FollowTutorial(window) || Hire(window) || Player.TryClick("Close"));
        InWindow<ComplaintWindow>(Answer);
        InWindow<EmployeeFireWindow>(_ => Player.TryClick("Close"));
        InWindow<EmployeeSlotPenaltyWindow>(window =>
            Player.TryClick(Player.Choose(
                Player.Usable<Button>(window), static post => -(EmployeeOn(post)?.Professionalism ?? 0))));
        InScene("Map", () =>
            Roster.Candidates.NumPossibleHires > 0 && Player.TryClick(PoliceStationBuildingOnMap.Instance));
    }

    private static EmployeeCollection Roster => State.Employees;

    private static Shifts ThinnerShift =>
        Enum.GetValues<Shifts>()
            .MinBy(shift => Roster.Employees.Count(employee => employee.Shift == shift && !employee.IsDetective));

    private static Employee? EmployeeOn(IElement card) => card.Node.Get<EmployeeCard>()?.Employee;

    private bool ChooseFromMenu()
    {
        if (InputManager.ExclusiveFocusHolder is not { } holder)
        {
            return false;
        }

        var entries = Player.Usable<ListItemContextMenuItem>(holder);
        var hire = Localize("HireForShift", ThinnerShift);
        Player.TryClick(entries.Find(entry => entry.Node.Get<TextButton>()!.Text == hire) ?? entries.FirstOrDefault());
        return true;
    }

    private bool Promote(ShiftWindow window) =>
        window.IsShiftStart && State is { Badges: > 0, Day: >= ShiftWindow.FirstOrdinaryDay }
        && PickOfficer(window, static officer => officer.Badges < Employee.MaxBadges);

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
            ? Player.TryClick(Player.Choose(
                Player.Usable<CandidateCard>(window), static card => card.Employee.Professionalism))
            : TurnTo(window.LabourMarketTab, InputActions.Next));

    private bool FollowTutorial(PoliceStationWindow window) =>
        window.Node.FindAllBelow<TutorialOverlay>().Find(static overlay => overlay.IsVisible) switch
        {
            null => false,
            { ExclusiveAction: InputActions.Previous } => TurnTo(window.PersonnelTab, InputActions.Previous),
            { ExclusiveAction: InputActions.Next } => TurnTo(window.LabourMarketTab, InputActions.Next),
            _ => Player.TryClick(Player.Usable<EmployeeCardPoliceStation>(window).FirstOrDefault()),
        };

    private bool TurnTo(UITab tab, InputActions action)
    {
        if (Game.Device != DeviceKind.Gamepad)
        {
            return Player.TryClick(tab.Button);
        }

        Game.Press(action);
        return true;
    }

    // Even a careless chief knows that he is arrested when fewer than two officers are left on duty.
    private void Answer(ComplaintWindow window)
    {
        var employee = window.Node.FindBelow<EmployeeCard>()!.Employee;
        var canBeSpared = employee.IsDetective || Roster.CurrentShiftCops.Count > FewestOfficersToSpareOne;
        var deservesIt = Player.IsCareful
            ? employee.IsDrunk || employee.IsExhausted || employee.FamilyProblemSeverity > 1
            : Player.Luck.Range(0, 2) == 0;
        Player.TryClick(canBeSpared && deservesIt ? "ComplaintYes" : "ComplaintNo");
    }
}
