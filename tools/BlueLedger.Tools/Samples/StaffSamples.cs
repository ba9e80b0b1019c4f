/*
 * Poses the roll call, the dismissal, the police station and the windows about single employees.
 * State is changed on the Roster first and the scene or window opened afterwards, so that the view
 * is built from the changed employees. Roll call and dismissal go through AtTheBoard, which calms
 * the staff and waits until the board takes input. Tutorial samples either place a tutorial window
 * themselves or switch tutorials on and open the station.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The squad room, the station and the windows about employees.</summary>
public static class StaffSamples
{
    private static EmployeeCollection Roster => GameManager.State.Employees;

    /// <summary>
    /// The first officer of the current shift, looked up at each use, so a change to the shift can
    /// change who this is.
    /// </summary>
    private static Employee Officer => Roster.CurrentShiftCops[0];

    [Sample(Scene = null)]
    public static void RollCall(TestGame game)
    {
        AtTheBoard(game, "ShiftStart");
        game.Run(1);
    }

    [Sample(Scene = null)]
    public static void RollCallPromotion(TestGame game)
    {
        RollCall(game);
        // Needs a badge on the board; it is dropped on the card that belongs to Officer.
        game.Drag(game.Find<BadgeObject>(), game.Find<ShiftEmployeeCard>(card => card.Card.Employee == Officer));
        game.Run(0.3f);
    }

    [Sample(Scene = null)]
    public static void RollCallOfThirty(TestGame game)
    {
        var strangers = EmployeeDatabase.Instance.Items.Where(record => !Roster.Contains(record.Id));
        // Fills the shift up to thirty: with 12 on it, 18 strangers are hired. At thirty or more,
        // Take gets zero or less and nobody is hired. The filter runs as the loop goes, so each
        // record is checked against the roster as it stands by then.
        foreach (var record in strangers.Take(30 - Roster.CurrentShift.Count))
        {
            Roster.HireInstantly(record.Id);
        }

        game.PickUpGamepad();
        RollCall(game);
    }

    [Sample(Scene = null)]
    public static void RollCallComplaint(TestGame game)
    {
        Calm();
        // Must follow Calm, which sets this value to 0 for the whole shift. For the same reason
        // the scene is entered directly and not through AtTheBoard, which would calm the staff
        // again.
        Officer.FamilyProblemSeverity = 3;
        game.Enter("ShiftStart");
        game.Await<ComplaintWindow>();
    }

    [Sample(Scene = null, Day = 8)]
    public static void RollCallDeputy(TestGame game)
    {
        game.Enter("ShiftStart");
        game.Await<GenericMessageWithPortraitWindow>();
    }

    [Sample(Scene = null)]
    public static void Dismissal(TestGame game)
    {
        AtTheBoard(game, "ShiftEnd");
        game.Click(Officer.Surname);
        game.Run(0.5f);
        // Settles the first officer's case, after which the second officer is selected and left
        // open. The shift needs at least two officers.
        game.Click("ComeToWorkTomorrowButton");
        game.Run(1);
        game.Click(Roster.CurrentShiftCops[1].Surname);
        game.Run(0.5f);
    }

    [Sample]
    public static void EmployeeCards(TestGame game)
    {
        // One change per employee, applied in roster order, so each card shows a different mix of
        // marks.
        Action<Employee>[] states =
        [
            cop => (cop.Badges, cop.Energy, cop.IsSnitch) = (3, 0, true),
            cop => (cop.Badges, cop.Energy, cop.IsDrunk, cop.PoliticalViewKnown) = (2, 1, true, true),
            cop => (cop.Badges, cop.Energy, cop.IsFired, cop.PoliticalViewKnown) = (1, 2, true, true),
            cop => (cop.Energy, cop.IsMovingToOtherShift, cop.IsSnitch) = (3, true, true),
            cop => (cop.AcademyEndDay, cop.PoliticalViewKnown) = (20, true),
            cop => (cop.BarbecueDay, cop.PoliticalViewKnown) = (20, true),
            cop => cop.IsWorkingToday = true,
            cop => cop.IsMovingToOtherShift = true,
            cop => (cop.IsDead, cop.DayDied, cop.DayDeclaredDead) = (true, 9, 9),
            cop => (cop.IsDead, cop.DayDied) = (true, 5),
        ];
        // Zip stops at the shorter list: with more than ten employees the rest keep their state,
        // and with fewer the last changes go unused.
        states.Zip(Roster.Employees).ToList().ForEach(pair => pair.First(pair.Second));
        Roster.Employees.FindAll(employee => employee.IsDetective)
            .ForEach(detective => detective.PoliticalViewKnown = true);
        // Made after the changes above, so that the cards are created from the altered employees.
        var reports = Roster.Employees.ConvertAll(EmployeeCardReport.Create);
        MapWindowManager.DragRoot.Add(
            Grid(200, 300, columns: 8).Containing(reports.Select(report => report.Card.Enlarged())).At(Anchor.Center));
        // Pairs the last two reports with the changes in order: the last but one gets +10 and the
        // last gets -20.
        foreach (var (report, change) in reports.TakeLast(2).Zip([10, -20]))
        {
            report.InitializeProfessionalism(report.Employee.Professionalism, change);
            report.PlayProfessionalismAnimation();
        }

        game.Run(1);
    }

    [Sample]
    public static void StationPersonnel(TestGame game)
    {
        PoliceStationWindow.Instance.Open();
        game.Click(Roster.ShiftB[2].Surname);
        game.Run(0.5f);
    }

    [Sample]
    public static void StationHiring(TestGame game)
    {
        PoliceStationWindow.Instance.ShowLabourMarket();
        // Picks the fourth candidate, so the market must hold at least four.
        game.Click(Roster.Candidates.Candidates[3].FullName);
        game.Run(0.5f);
        game.Click(Localize("HireForShift", Shifts.B));
        game.Run(1);
    }

    [Sample]
    public static void StationStatistics(TestGame game)
    {
        PoliceStationWindow.Instance.Open();
        game.Click("StatsTab");
    }

    [Sample]
    public static void EmployeeAbsent(TestGame game) =>
        AbsentEmployeeWindow.Instance.Show(Officer, Localize("EmployeeAbsentMessage", Officer.Surname), null);

    /// <summary>
    /// Fails if nobody on the roster is in the Old age group.
    /// </summary>
    [Sample]
    public static void EmployeeFiring(TestGame game) =>
        EmployeeFireWindow.Instance.Show(Roster.Employees.First(employee => employee.Age == AgeGroups.Old), null);

    [Sample]
    public static void EmployeeRecord(TestGame game)
    {
        (Officer.IsSnitch, Officer.SnitchHireDay, Officer.Alcoholism) = (true, 8, 40);
        EmployeeInfoWindow.Instance.Show(Officer);
    }

    [Sample]
    public static void EmployeeAccident(TestGame game)
    {
        // The officer is killed before the window is shown, as in the funeral and dead soul
        // samples.
        Officer.Kill();
        EmployeeDiedWindow.Instance.ShowAccident(Officer);
    }

    [Sample]
    public static void EmployeeFuneral(TestGame game)
    {
        Officer.Kill();
        EmployeeDiedWindow.Instance.ShowFuneral(Officer);
    }

    [Sample]
    public static void EmployeeSlotPenalty(TestGame game) => EmployeeSlotPenaltyWindow.Instance.Show(1, null);

    [Sample]
    public static void DeadSoulChoice(TestGame game)
    {
        Officer.Kill();
        DeadSoulMessageWindow.Instance.Show(Officer, null, null);
    }

    [Sample]
    public static void DeadSoulSalary(TestGame game)
    {
        // Takes the first two officers; a shift with fewer fails on the range.
        DeadSoulSalaryWindow.Instance.Show(Roster.CurrentShiftCops[..2], () => { }, () => { });
        game.Run(2.3f);
    }

    [Sample]
    public static void StaffTutorialCard(TestGame game) => TurnFirstPage(game, new EmployeeTutorialWindow());

    [Sample]
    public static void StaffTutorialPromotion(TestGame game) => TurnFirstPage(game, new PromotionTutorialWindow());

    [Sample(Day = 3)]
    public static void StaffTutorialTab(TestGame game)
    {
        GameSettings.Current.Tutorial.IsEnabled = true;
        PoliceStationWindow.Instance.Open();
        game.Run(1);
    }

    [Sample(Day = 3)]
    public static void StaffTutorialHiring(TestGame game)
    {
        StaffTutorialTab(game);
        game.Click("LabourMarketTab");
        game.Click("Proceed");
        game.Run(2);
    }

    /// <summary>
    /// Removes what could interrupt a roll call: absences, drunkenness, family trouble and low
    /// energy. Energy is only ever raised, so 1 becomes 3 and 5 stays 5.
    /// </summary>
    private static void Calm()
    {
        Roster.AbsentEmployees.Clear();
        Roster.CurrentShift.ForEach(employee =>
            (employee.Energy, employee.IsDrunk, employee.FamilyProblemSeverity) =
                (Math.Max(employee.Energy, 3), false, 0));
    }

    /// <summary>
    /// Shows the tutorial directly, whatever the tutorial setting, and clicks once to reach its
    /// second page.
    /// </summary>
    private static void TurnFirstPage(TestGame game, GenericTutorialWindow tutorial)
    {
        GenericTutorialWindow.Place(tutorial).Show(null);
        game.Click("Proceed");
        game.Run(1);
    }

    /// <summary>
    /// Calm has to run before the scene is entered, so that the scene starts with a settled shift.
    /// </summary>
    private static void AtTheBoard(TestGame game, string scene)
    {
        Calm();
        game.Enter(scene);
        game.RunUntil(() => game.Find<TextButton>().IsInteractable);
    }
}
