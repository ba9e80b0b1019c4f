using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.RollCall;

/// <summary>Somebody asks to go home. Closing the window without an answer is a no.</summary>
public sealed class ComplaintWindow : BaseWindowSingleton<ComplaintWindow>
{
    private readonly EmployeeCard employeeCard = EmployeeCard.Create();
    private Label message = null!;
    private TextButton comeTomorrowButton = null!;
    private ComplaintAnswers result;

    // The board stays in view, for the answer depends on who else is there.
    public override bool StopsTime => false;

    protected override Color? Backdrop => Inks.Veil.WithAlpha(0.25f);

    public static bool HasComplaint(Employee employee) =>
        employee.IsExhausted || employee.IsDrunk || employee.FamilyProblemSeverity > 0;

    public void Show(Employee employee, Action<ComplaintAnswers>? callback)
    {
        message.Text = ComplaintOf(employee);
        result = ComplaintAnswers.No;
        OpenWithCallback(() => callback?.Invoke(result));
        employeeCard.Initialize(employee);
        comeTomorrowButton.Node.Active = !employee.IsFromOtherShift;
    }

    public void OnYes() => Answer(ComplaintAnswers.Yes);

    public void OnYesButComeTomorrow() => Answer(ComplaintAnswers.YesButComeTomorrow);

    public void OnNo() => Answer(ComplaintAnswers.No);

    protected override Node Build() =>
        Sheet(
            Dossier(employeeCard.Enlarged(), Title("ComplaintTitle"), message = Typed().InSize(26)),
            Buttons(
                Primary("ComplaintYes", OnYes),
                comeTomorrowButton = Secondary("ComplaintComeTomorrow", OnYesButComeTomorrow),
                Danger("ComplaintNo", OnNo)))
        .Wide(FormWidth).At(Anchor.Bottom, 0, Space.Page);

    private static string ComplaintOf(Employee employee) => employee switch
    {
        { IsExhausted: true } => Localize("EmployeeTiredMessage"),
        { IsDrunk: true } => Localize("EmployeeDrunkMessage"),
        { FamilyProblemSeverity: > 0 and var severity } =>
            Array.FindAll(DayOffReasonDatabase.Instance.Items, excuse => excuse.Severity == severity)
                .GetRandomItem()?.Text ?? "",
        _ => throw new ApplicationException("Why we opened complaint window for this employee?"),
    };

    private void Answer(ComplaintAnswers answer)
    {
        result = answer;
        Close();
    }
}
