using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.RollCall;

/// <summary>Somebody asks to go home. Closing the window without an answer is a no.</summary>
public sealed class ComplaintWindow : BaseWindowSingleton<ComplaintWindow>
{
    /// <summary>The tired or drunk officers that one roll call usually brings.</summary>
    private const int ComplaintsOfAMorning = 2;

    private readonly EmployeeCard employeeCard = EmployeeCard.Create();
    private Label message = null!;
    private TextButton comeTomorrowButton = null!;
    private ComplaintAnswers result;

    // What this morning's roll call has already heard, so that two who ask on one morning never use the same words.
    private readonly HashSet<string> heardThisMorning = [];
    private int morning = -1;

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

    private string ComplaintOf(Employee employee)
    {
        var today = GameManager.State.Day;
        if (morning != today)
        {
            morning = today;
            heardThisMorning.Clear();
        }

        var told = employee switch
        {
            { IsExhausted: true } => Unheard(Rotated(TextDatabase.Wordings("EmployeeTiredMessage"), today)),
            { IsDrunk: true } => Unheard(Rotated(TextDatabase.Wordings("EmployeeDrunkMessage"), today)),
            { FamilyProblemSeverity: > 0 and var severity } => FamilyExcuse(severity),
            _ => throw new ApplicationException("Why we opened complaint window for this employee?"),
        };
        heardThisMorning.Add(told);
        return told;
    }

    /// <summary>
    /// A complaint's wordings, each morning starting as many on as a morning usually hears, so that today's first
    /// officers never say what yesterday's did.
    /// </summary>
    public static List<string> Rotated(List<string> wordings, int day)
    {
        var start = day * ComplaintsOfAMorning % wordings.Count;
        return [.. wordings[start..], .. wordings[..start]];
    }

    private string FamilyExcuse(int severity)
    {
        var excuses = Array.FindAll(DayOffReasonDatabase.Instance.Items, excuse => excuse.Severity == severity)
            .Select(static excuse => excuse.Text).ToList();
        var fresh = excuses.FindAll(text => !heardThisMorning.Contains(text));
        return (fresh.Count > 0 ? fresh : excuses).GetRandomItem() ?? "";
    }

    private string Unheard(List<string> wordings) =>
        wordings.Find(text => !heardThisMorning.Contains(text)) ?? wordings.FirstOrDefault() ?? "";

    private void Answer(ComplaintAnswers answer)
    {
        result = answer;
        Close();
    }
}
