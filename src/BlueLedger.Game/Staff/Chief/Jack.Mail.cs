/*
 * Builds the letters and pay messages that reach the chief's desk, most of them driven by
 * StartTheDay. Each message carries an action that runs only when it is opened, so money moves at
 * that moment and not when the message is posted. Pay day posts the chief's own salary and, if
 * there are dead souls on the roster, a second message whose window offers to keep or share their
 * pay. The letters about health and the psychological test each depend on a fixed day in Tuning.
 */
namespace BlueLedger.Game.Staff.Chief;

// What comes to his desk: pay envelopes, and letters from doctors.
public sealed partial class Jack
{
    private const float DoctorsLetterHour = 16;

    private static void ScheduleDoctorsLetter()
    {
        if (Today == Tuning.HealthMessageDay)
        {
            DayManager.Instance?.ScheduleAction(DoctorsLetterHour, static () => GenericMessageWindow.Instance.Show(
                Localize("HealthMessageTitle"), Localize("HealthMessageSender"), Localize("HealthMessageText"),
                "Messages/WorkLess", saveTobacklog: true));
        }
    }

    private static Action Letter(string titleTextId, string senderTextId, string textId, string picture) =>
        () => GenericMessageWindow.Instance.Show(
            Localize(titleTextId), Localize(senderTextId), Localize(textId), picture);

    private static void Post(string titleTextId, string senderTextId, Action open) =>
        MessageList.Instance?.AddNewMessage(Localize(titleTextId), Localize(senderTextId), open);

    private void AnnouncePayDay()
    {
        Post("SalaryTitle", "SalarySender", CollectSalary);
        // The pattern matches only a list with at least one element, so no message is posted
        // without dead souls. The list is fixed here, while the amounts are read when the choice
        // is made.
        if (Roster.Employees.FindAll(static employee => employee.IsDeadSoul) is [_, ..] souls)
        {
            Post("DeadSoulSalaryMessageTitle", "DeadSoulSalaryMessageSender", () =>
                DeadSoulSalaryWindow.Instance.Show(
                    souls, () => TakeIncome(souls, percent: 100), () => ShareIncome(souls)));
        }
    }

    private void CollectSalary()
    {
        // The window and Earn both need the amount, so it is set to zero last. Until this runs the
        // salary stays due, and StartTheDay announces it again.
        MoneyRecievedWindow.Instance.ShowSalary(OutstandingSalray);
        Earn(OutstandingSalray);
        OutstandingSalray = 0;
    }

    /// <summary>
    /// Pays the chief a percentage of the souls' combined pay and empties every envelope, whatever
    /// the percentage. With 300 and 200 due, 50 percent earns him 250 and both souls drop to zero.
    /// The sum is a long, so large pay saturates at the end and does not overflow on the way.
    /// </summary>
    private void TakeIncome(List<Employee> souls, int percent)
    {
        GameManager.State.LabourUnion.ReportIllegalActivity();
        var income = souls.Sum(static soul => (long)soul.OutstandingSalary);
        souls.ForEach(static soul => soul.OutstandingSalary = 0);
        Earn(int.CreateSaturating(income * percent / 100));
    }

    private void ShareIncome(List<Employee> souls)
    {
        TakeIncome(souls, Tuning.DeadSoulSharePercentage);
        Roster.TeamLoyalty += Tuning.DeadSoulIncomeShareTLBonus;
    }

    private void AnnouncePsychoTest()
    {
        if (GameManager.State.IsSandbox)
        {
            return;
        }

        if (Today == Tuning.PsychoTestMessageDay)
        {
            var invitation = Letter(
                "PsychoTestMessageTitle", "CityHall", "PsychoTestMessageText",
                "Messages/PsychoTest/Psychiatrist Invitation");
            MessageList.Instance?.ScheduleNewMessage(
                Localize("PsychoTestMessageTitle"), Localize("CityHall"), invitation,
                timeCallback: null, GameManager.State.DayLengthInHours - 1);
        }

        if (Today == Tuning.PsychoTestResultDay)
        {
            // The test is judged now, from the current score. A pass is signed by the therapist, a
            // failure by the city hall.
            var sender = PsychoTestPassed ? "PsychoTestTherapistName" : "CityHall";
            var result = PsychoTestPassed
                ? Letter(
                    "PsychoTestGoodResultMessageTitle", sender, "PsychoTestGoodResultMessageText",
                    "Messages/PsychoTest/Psychiatrist Result Good")
                : Letter(
                    "PsychoTestBadResultMessageTitle", sender, "PsychoTestBadResultMessageText",
                    "Messages/PsychoTest/Psychiatrist Result Bad");
            Post("PsychoTestMessageTitle", sender, result);
        }
    }
}
