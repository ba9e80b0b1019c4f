namespace BlueLedger.Game.Staff.RollCall;

// What a new chief is taught in the squad room. The sandbox teaches nothing.
public sealed partial class ShiftWindow
{
    private const int FirstWorkingDay = 2;

    private static TutorialSettings Tutorial => GameSettings.Current.Tutorial;

    private static bool IsTeaching => Tutorial.IsEnabled && !State.IsSandbox;

    private static void ShowTutorialMessage(string prefix, Action callback) =>
        GenericTutorialSingletonWindow.Instance.Saying(prefix, 1).Show(callback);

    private static void DoMorningTutorial(Action callback)
    {
        if (State is { Day: FirstWorkingDay, IsSandbox: false })
        {
            TutorialStartWindow.Instance.NextWindow = GenericTutorialWindow.Place(new EmployeeTutorialWindow());
            TutorialStartWindow.Instance.Show(callback);
        }
        else if (IsTeaching && State.Day == FirstOrdinaryDay)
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
        if (IsTeaching && State.Day == FirstOrdinaryDay)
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
        if (IsTeaching && State.Day == FirstWorkingDay)
        {
            ShowTutorialMessage("OvertimeTutorial", callback);
        }
        else if (IsTeaching && State.Day >= Tuning.DeadSoulIntroductionDay && !Tutorial.ShownDeadSoul && KilledToday.Count > 0)
        {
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
