/*
 * Punishes lasting low loyalty, driven by one StartTheDay and one EndTheDay call a day. Mornings
 * below the threshold are counted, and each costs a post until the count reaches the limit and an
 * inspection begins. InspectionDay then sets the course: officers are taken for questioning on
 * days 1 and 4 and released at the end of days 3 and 5, and day 7 brings the fine and the
 * departure.
 */
namespace BlueLedger.Game.Factions.Mayor.Inspections;

/// <summary>What bad relations with the mayor cost: first posts, then a week of his inspectors.</summary>
public sealed class Inspection
{
    private const int CopsPerQuestioning = 3;
    private const int FirstReleaseDay = 3;
    private const int SecondQuestioningDay = 4;
    private const int SecondReleaseDay = 5;
    private const int LastDay = 7;
    private const int VisitingHour = 15;

    /// <summary>Mornings in a row, outside an inspection.</summary>
    public int DaysInBadRelations { get; set; }

    /// <summary>
    /// While true, the morning check of loyalty is skipped. It falls back to false only when the
    /// inspectors' departure is due on the last day.
    /// </summary>
    public bool IsInspecting { get; set; }

    /// <summary>From 1. Only days on the map count.</summary>
    public int InspectionDay { get; set; }

    /// <summary>
    /// The officers held at present, from the pick until the release. It must match their
    /// IsBeingQuestionedForInspection flags, since the release finds them by this list.
    /// </summary>
    [IdIn<EmployeeDatabase>]
    public List<string> CopsForQuestioningIds { get; set; } = [];

    private static GameState State => GameManager.State;

    private static string Title => Localize("Inspection");

    public void StartTheDay()
    {
        if (IsInspecting)
        {
            GoOn();
        }
        else if (State.CityHall.Loyalty >= Tuning.CHLThresholdForPenalties)
        {
            // One good morning wipes out the whole count.
            DaysInBadRelations = 0;
        }
        else if (++DaysInBadRelations < Tuning.CHBadRelationDaysForInspection)
        {
            // The condition has already raised the count. With a limit of 5, mornings 1 to 4 lead
            // here and the fifth begins the inspection.
            MayorsOffice.Reprimand(
                Localize("CityHallPenaltyTitle"), MayorsOffice.Signature, Localize("CityHallPenaltyMessage"),
                MayorsOffice.CutAPost);
        }
        else
        {
            Begin();
        }
    }

    public void EndTheDay()
    {
        // The pattern takes in both days, so this reads as inspecting, and day 3 or 5. An officer
        // who is no longer found is skipped.
        if (IsInspecting && InspectionDay is FirstReleaseDay or SecondReleaseDay)
        {
            CopsForQuestioningIds.ForEach(static id => State.Employees[id]?.IsBeingQuestionedForInspection = false);
            CopsForQuestioningIds.Clear();
        }
    }

    private static void Show(string text, string picture, Action? callback = null) =>
        GenericMessageWindow.Instance.Show(Title, null, text, picture, callback: callback);

    /// <summary>
    /// Here whenDue carries the change of state at the visiting hour and whenOpened shows the
    /// window. Without a message list nothing is scheduled.
    /// </summary>
    private static void ScheduleVisit(string line, Action whenDue, Action whenOpened) =>
        MessageList.Instance?.ScheduleNewMessage(
            Title, line, whenOpened, whenDue, GameUtilities.DataTimeToGameTime(VisitingHour));

    private static void ShowFine()
    {
        var percent = Tuning.CHInspectionMoneyPenaltyPercentage;
        // The percentage is negative: -20 is shown as 20 and takes a fifth of the money. The sum
        // is worked out in the callback, from what the chief has at that moment.
        Show(
            Localize("InspectionPenaltyMessage", -percent),
            "Messages/Inspection/Penalty",
            () => State.Jack.Money += State.Jack.Money.Percent(percent));
    }

    private void Begin()
    {
        (IsInspecting, InspectionDay, DaysInBadRelations) = (true, 1, 0);
        MayorsOffice.Post(
            Title,
            Localize("InspectorsArrivedTitle"),
            static () => Show(Localize("InspectorsArrivedMessage"), "Messages/Inspection/Arrived"));
        ScheduleQuestioning();
    }

    private void GoOn()
    {
        // Begin sets day 1, so the first morning after it is day 2.
        InspectionDay++;
        if (InspectionDay == SecondQuestioningDay)
        {
            ScheduleQuestioning();
        }
        else if (InspectionDay == LastDay)
        {
            MayorsOffice.Post(Title, Localize("InspectionPenaltyTitle"), ShowFine);
            ScheduleVisit(
                Localize("InspectionGoingAwayTitle"),
                () => IsInspecting = false,
                static () => Show(Localize("InspectionGoingAwayMessage"), "Messages/Inspection/GoingAway"));
        }
    }

    /// <summary>
    /// The message text is put together on opening, not here, because PickCopsForQuestioning fills
    /// the list only when the visit is due.
    /// </summary>
    private void ScheduleQuestioning() =>
        ScheduleVisit(
            Localize("InspectionQuestioningCopsTitle"),
            PickCopsForQuestioning,
            () => Show(
                Localize("InspectionQuestioningCopsMessage")
                    + GenericMessageWindow.GetSerializedIds(CopsForQuestioningIds),
                "Messages/Inspection/Questioning"));

    private void PickCopsForQuestioning()
    {
        // Shuffled first, then filtered, so the three are a random pick of the active officers on
        // shift. A shift with fewer gives them all.
        var shift = State.Employees.CurrentShift.Randomize();
        foreach (var employee in shift.Where(static employee => employee.IsActive).Take(CopsPerQuestioning))
        {
            employee.IsBeingQuestionedForInspection = true;
            employee.Stay();
            CopsForQuestioningIds.Add(employee.Id);
        }
    }
}
