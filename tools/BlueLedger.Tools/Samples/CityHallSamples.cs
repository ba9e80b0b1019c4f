/*
 * Shows the affairs window, the requests put to the city hall with their answer, and the orders
 * that come back. Most samples only open one window, after first changing the shared state or
 * settings where the picture depends on it. The two about orders start a special assignment from
 * the database and hand it to its message or its report.
 */
namespace BlueLedger.Tools.Samples;

/// <summary>The affairs window, and all that passes between the chief and the mayor.</summary>
public static class CityHallSamples
{
    private static CityHall CityHall => GameManager.State.CityHall;

    [Sample]
    public static void AffairsContacts(TestGame game) => AffairsWindow.Instance.Open();

    [Sample(Day = 5)]
    public static void AffairsIntroduction(TestGame game)
    {
        // Switched on before the window opens, so that it is already in force when the window
        // does.
        GameSettings.Current.Tutorial.IsEnabled = true;
        AffairsWindow.Instance.Open();
    }

    [Sample]
    public static void AffairsHint(TestGame game) =>
        DeputyGenericTutorialWindow.Instance.Show(Localize("AffairsCityHallTutorial"), showDarkScreen: true);

    [Sample]
    public static void CityHallRequests(TestGame game)
    {
        // The titles can be clicked only once the window is open; the run afterwards lasts for a
        // window's motion, so that the picture is not taken in the middle of it.
        CityHallRequestsWindow.Instance.Open();
        game.Click("CityHallRequestVacancyOfficerTitle");
        game.Click("CityHallRequestSalaryTitle");
        game.Run(Motion.Window);
    }

    [Sample]
    public static void CityHallRequestsSent(TestGame game)
    {
        // Sent before the window opens, which then has a request already made to show.
        CityHall.SendARequest([CityHallRequestTypes.SwatUpgrade]);
        CityHallRequestsWindow.Instance.Open();
    }

    [Sample]
    public static void CityHallAnswer(TestGame game) =>
        CityHallRequestResultWindow.Instance.Show([CityHallRequestTypes.SalaryIncrease], approved: true, null);

    [Sample]
    public static void CityHallSwatUpgrade(TestGame game)
    {
        GameManager.State.Swat.UpgradePower();
        SwatUpgradeWindow.Instance.Open();
    }

    [Sample(Day = 10)]
    public static void CityHallOrder(TestGame game) => Order("ORDER0002").ShowMessage();

    [Sample(Day = 17)]
    public static void CityHallOrderReport(TestGame game)
    {
        SpecialAssignmentReportWindow.Instance.Show(Order("ORDER0003"));
        game.Run(2);
    }

    /// <summary>
    /// Starts a new assignment on each call. The id must be in the database and the assignment must
    /// be able to start, for neither null is handled here.
    /// </summary>
    private static SpecialAssignment Order(string id) =>
        SpecialAssignment.Start(SpecialAssignmentDatabase.Instance[id]!)!;
}
