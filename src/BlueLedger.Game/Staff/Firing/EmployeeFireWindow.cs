using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.Firing;

/// <summary>The dismissal form. Firing is legal when one of its boxes is ticked, and possible when none is.</summary>
public sealed class EmployeeFireWindow : BaseWindowSingleton<EmployeeFireWindow>
{
    private readonly EmployeeCard card = EmployeeCard.Create();
    private readonly List<ReasonToFireItem> reasons =
        [.. Enum.GetValues<ReasonsToFire>().Select(reason => Make(new ReasonToFireItem(reason)))];

    private TextButton fireLegallyButton = null!;
    private Label warning = null!;
    private bool fired;

    public override WindowsLayers Layer => WindowsLayers.Top;

    /// <param name="callback">Is told, once the window has closed, whether he was fired.</param>
    public void Show(Employee employee, Action<bool>? callback)
    {
        fired = false;
        OpenWithCallback(() => callback?.Invoke(fired));
        card.Initialize(employee);
        reasons.ForEach(reason => reason.Initialize(employee));
        fireLegallyButton.Interactable = reasons.Exists(reason => reason.IsTicked);
        warning.Text = Localize(
            GameManager.State.LabourUnion.FireIllegallyServiceBought ? "FireUnionHelp" : "FireWarning");
    }

    public void FireLegally() => Fire(GameManager.State.Employees.FireLegally);

    public void FireIllegally() => Fire(GameManager.State.Employees.FireIllegally);

    protected override Node Build() =>
        Sheet(
            Dossier(card.Enlarged(), Title("FireTitle"), Caption("FireGrounds"), Column(reasons).Spaced(12)),
            Note(warning = Body("FireWarning").InSize(24)).Inset(new Insets(Top: Space.Tight)),
            Buttons(
                fireLegallyButton = Primary("FireLegallyButton", FireLegally),
                QuietDanger("FireIllegallyButton", FireIllegally)))
        .Closable(Close).Wide(FormWidth);

    // Without grounds the first button that a pad or the keys could press is the unlawful firing; the selection
    // starts on the cross instead, so that a hasty Enter closes the form and fires nobody.
    protected override void OnOpen()
    {
        if (!fireLegallyButton.IsInteractable)
        {
            GroupNavigation.ForceFixNavigation();
            GroupNavigation.SelectLastItem();
        }
    }

    // Without grounds the lawful button is greyed, and a red one beside it would be the loudest thing on the form:
    // the unlawful firing is offered in red ink on paper, so that closing the form stays the plain way out.
    private static TextButton QuietDanger(string textId, Action onClick) =>
        TextButton.Create(textId, onClick, Inks.Paper, Inks.Red.Shade(0.35f));

    private void Fire(Action<Employee> fire)
    {
        fire(card.Employee);
        fired = true;
        SoundUtility.PlayInterface("Sounds/Ui/Stamp");
        Close();
    }
}
