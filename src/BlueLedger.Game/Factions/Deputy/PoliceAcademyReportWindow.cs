/*
 * Shows the outcome of an officer's academy course and, on a pass, replays his gain on the card.
 * Show puts the old figures back on the live Employee, opens the window and starts
 * HandOutTheDiploma, which animates either the badge or the points. The true figures wait in
 * graduate until RestoreTheGraduate writes them back on closing or at the next Show. The caller
 * must therefore have applied the course's result before calling Show, or the restore would undo
 * it.
 */
using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Factions.Deputy;

/// <summary>The academy's letter about one graduate: on a pass, his card earns its new stripe or points in front of the chief.</summary>
public sealed class PoliceAcademyReportWindow : BaseWindowSingleton<PoliceAcademyReportWindow>
{
    private const float SecondsBeforeTheDiploma = 1;

    private readonly EmployeeCardReport report = EmployeeCardReport.Create();
    private Image picture = null!;
    private Label message = null!;
    private (Employee Employee, int Badges, int Professionalism)? graduate;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public void Show(Employee employee, bool success, int oldBadge, int newBadge, int oldP, int newP)
    {
        // Must come first: if the window is shown again while a pass is still on display, the
        // figures saved below would otherwise be the old ones.
        RestoreTheGraduate();

        // While the letter is read the card shows him as he left, so that it can earn what he came back with.
        if (success)
        {
            graduate = (employee, employee.Badges, employee.Professionalism);
            (employee.Badges, employee.Professionalism) = (oldBadge, oldP);
        }

        Open();
        report.Card.Initialize(employee);
        picture.Path = success ? "Messages/AcademySuccess" : "Messages/AcademyFail";
        message.Text = Localize(success ? "PoliceAcademySuccessMessage" : "PoliceAcademyFailureMessage", employee.FullName);
        if (success)
        {
            Run(HandOutTheDiploma(employee, newBadge, newP));
        }
    }

    protected override Node Build() =>
        Sheet(
            picture = Banner(sheetWidth: FormWidth),
            Dossier(report.Card.Enlarged(1.3f), Title("PoliceAcademyReportTitle"), message = Typed()),
            Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
        .Wide(FormWidth);

    protected override void OnClose() => RestoreTheGraduate();

    private IEnumerable<Wait> HandOutTheDiploma(Employee employee, int newBadge, int newP)
    {
        yield return Wait.Seconds(SecondsBeforeTheDiploma);
        // The employee still carries oldBadge here. With an unchanged badge and points going from
        // 40 to 55, the animation gets 40 as its start and 15 as the gain.
        if (newBadge == employee.Badges)
        {
            report.InitializeProfessionalism(employee.Professionalism, newP - employee.Professionalism);
            report.PlayProfessionalismAnimation();
            yield break;
        }

        // The new figures are written only in the callback, so the card keeps the old badge until
        // the animation calls it.
        report.PlayBadgeAnimation(() =>
        {
            (employee.Badges, employee.Professionalism) = (newBadge, newP);
            report.Card.Initialize(employee);
        });
    }

    private void RestoreTheGraduate()
    {
        if (graduate is var (employee, badges, professionalism))
        {
            (employee.Badges, employee.Professionalism) = (badges, professionalism);
        }

        graduate = null;
    }
}
