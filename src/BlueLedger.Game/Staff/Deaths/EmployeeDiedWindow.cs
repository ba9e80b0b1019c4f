/*
 * Shows one death, funeral or accident at a time, with the employee's card, a picture and an
 * optional sound. ShowFuneral and ShowAccident prepare the words and pictures and hand them to
 * Show. closeCallBack holds what follows when the window closes, and accidents use it as a chain:
 * one reported while the window is open is wrapped around the callback already waiting there.
 */
using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.Deaths;

/// <summary>Announces a death or a funeral. Accidents that are reported while it is open wait their turn.</summary>
public sealed class EmployeeDiedWindow : BaseWindowSingleton<EmployeeDiedWindow>
{
    private readonly EmployeeCard card = EmployeeCard.Create();
    private readonly AudioSource effectAudioSource = new();
    private Image image = null!;
    private Label title = null!;
    private Label message = null!;
    private Action? closeCallBack;

    public override WindowsLayers Layer => WindowsLayers.Top;

    /// <summary>
    /// Composes the path from its parts: a snowless day crash of a white detective gives
    /// Messages/Accidents/CrashWhiteDetectiveDay. Races other than African use the White picture,
    /// and types other than Detective the Cop one, so a picture must exist for each combination.
    /// </summary>
    public static string AccidentPicture(RaceGroups race, ResourceTypes type, bool isDay, bool isSnowing) =>
        "Messages/Accidents/Crash"
        + (race == RaceGroups.African ? "Black" : "White")
        + (type == ResourceTypes.Detective ? "Detective" : "Cop")
        + (isDay ? "Day" : "Night")
        + (isSnowing ? "Snow" : "");

    public void Show(
        string title, string message, string imagePath, Employee employee, string? audio, Action? callback = null)
    {
        closeCallBack = callback;
        Open();
        card.Initialize(employee);
        (this.title.Text, this.message.Text, image.Path) = (title, message, imagePath);
        SoundUtility.PlayIfAny(audio, effectAudioSource);
    }

    /// <summary>Each funeral of the year is told in the next of its words, so that two in a row read apart.</summary>
    public void ShowFuneral(Employee employee)
    {
        var wordings = TextDatabase.Wordings(
            employee.Gender == GenderTypes.Female ? "FuneralMessageWoman" : "FuneralMessageMan");
        // The employee's place among the dead of the same gender picks the wording, wrapping round
        // at the end. With four wordings the sixth burial has index 5 and takes the second
        // wording. An employee not in the list gives -1, which Max turns into the first.
        var buried = GameManager.State.Employees.DeadEmployees.FindAll(dead => dead.Gender == employee.Gender);
        Show(
            Localize("FuneralMessageTitle"),
            wordings[Math.Max(buried.IndexOf(employee), 0) % wordings.Count],
            GameManager.State.IsSnowing ? "Messages/FuneralSnow" : "Messages/Funeral",
            employee,
            "Sounds/Funeral");
    }

    public void ShowAccident(Employee employee)
    {
        // The waiting callback is captured before it is replaced, so nothing in the chain is lost.
        // If B and then C are reported while A is shown, closing A shows C, closing C shows B, and
        // A's own callback runs last.
        var waiting = closeCallBack;
        if (IsOpen)
        {
            closeCallBack = () => ShowAccidentNow(employee, waiting);
        }
        else
        {
            ShowAccidentNow(employee, waiting);
        }
    }

    protected override Node Build() =>
        Sheet(
            image = Banner(sheetWidth: FormWidth),
            Dossier(card.Enlarged(1.3f), title = Title(), message = Typed()),
            Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
        .Wide(FormWidth).With(effectAudioSource);

    /// <summary>
    /// The callback may call Show, which opens the window again and sets closeCallBack for the next
    /// close.
    /// </summary>
    protected override void OnClose() => Callbacks.RunOnce(ref closeCallBack);

    /// <summary>
    /// The arms are tried in order, so a drunk employee with no energy left gets the drunk message.
    /// </summary>
    private static string AccidentTextId(Employee employee) => (employee, employee.Gender == GenderTypes.Female) switch
    {
        ({ IsDrunk: true }, true) => "AccidentMessageDrunkFemale",
        ({ IsDrunk: true }, false) => "AccidentMessageDrunkMale",
        ({ Energy: 0 }, true) => "AccidentMessageTiredFemale",
        ({ Energy: 0 }, false) => "AccidentMessageTiredMale",
        (_, true) => "AccidentMessageGenericFemale",
        (_, false) => "AccidentMessageGenericMale",
    };

    /// <summary>
    /// Daylight and snow are read when the accident is shown, which for a waiting one is later than
    /// when it was reported.
    /// </summary>
    private void ShowAccidentNow(Employee employee, Action? callback)
    {
        Show(
            Localize("AccidentTitle"),
            Localize(AccidentTextId(employee), $"<b>{employee.FullName}</b>"),
            AccidentPicture(employee.Race, employee.Type, GameManager.State.IsDay, GameManager.State.IsSnowing),
            employee,
            "Sounds/Car Crash",
            callback);
        InputManager.Vibrate(leftMotor: 1, rightMotor: 0, duration: 1);
    }
}
