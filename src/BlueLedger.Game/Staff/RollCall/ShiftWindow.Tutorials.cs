/*
 * Puts the lessons into the shift's sequence: one step before the morning's business, one after it
 * and one in the evening. Each step either hands its callback to a tutorial window or, if nothing
 * is due, calls it at once. DoShiftStart and DoShiftEnd wait for that call, so a branch that
 * dropped it would stall the shift.
 */
namespace BlueLedger.Game.Staff.RollCall;

// What a new chief is taught in the squad room. The sandbox teaches nothing.
public sealed partial class ShiftWindow
{
    private const int FirstWorkingDay = 2;

    private static TutorialSettings Tutorial => GameSettings.Current.Tutorial;

    private static bool IsDeadSoulTutorialDue =>
        Tutorial is { IsEnabled: true, ShownDeadSoul: false }
        && !State.IsSandbox
        && State.Day >= Tuning.DeadSoulIntroductionDay
        && KilledToday.Count > 0;

    private static void ShowTutorialMessage(string prefix, Action callback) =>
        GenericTutorialSingletonWindow.Instance.Saying(prefix, 1).Show(callback);

    private static void DoMorningTutorial(Action callback)
    {
        if (State is { Day: FirstWorkingDay, IsSandbox: false })
        {
            TutorialStartWindow.Instance.NextWindow = GenericTutorialWindow.Place(new EmployeeTutorialWindow());
            TutorialStartWindow.Instance.Show(callback);
        }
        else if (Tutorial.IsDueOn(FirstOrdinaryDay))
        {
            ShowTutorialMessage("DayOffTutorial", callback);
        }
        else
        {
            callback();
        }
    }

    private static void DoLateTutorials(Action callback)
    {
        if (Tutorial.IsDueOn(FirstOrdinaryDay))
        {
            GenericTutorialWindow.Place(new PromotionTutorialWindow()).Show(callback);
        }
        else
        {
            callback();
        }
    }

    private static void DoEveningTutorial(Action callback)
    {
        // Comes first: on an evening when both are due only overtime is taught, and ShownDeadSoul
        // stays false for a later one.
        if (Tutorial.IsDueOn(FirstWorkingDay))
        {
            ShowTutorialMessage("OvertimeTutorial", callback);
        }
        else if (IsDeadSoulTutorialDue)
        {
            // Marked and saved before the message is shown, so quitting while it is open does not
            // bring it back.
            Tutorial.ShownDeadSoul = true;
            GameSettings.Current.Save();
            ShowTutorialMessage("DeadSoulsTutorial", callback);
        }
        else
        {
            callback();
        }
    }
}
