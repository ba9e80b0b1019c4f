using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.RollCall;

/// <summary>Somebody asks to go home. Closing the window without an answer is a no.</summary>
public sealed class ComplaintWindow : BaseWindowSingleton<ComplaintWindow>
{
    /// <summary>The tired or drunk officers that one roll call usually brings.</summary>
    private const int ComplaintsOfAMorning = 3;

    private readonly EmployeeCard employeeCard = EmployeeCard.Create();
    private Label message = null!;
    private TextButton comeTomorrowButton = null!;
    private ComplaintAnswers result;

    // The day each complaint's words (and each absence's) were last heard, so that the same words come round as seldom
    // as they can: after the blackout half the shift is tired at once, on most mornings two or three are, and an excuse
    // of trouble at home heard yesterday would be noticed today. The squad room is built anew each morning, so the
    // memory is the run's, not the window's.
    private static Dictionary<string, int> LastHeard => Runtime.Shared<Heard>().Days;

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
        return employee switch
        {
            { IsExhausted: true } => Freshest(TextDatabase.Wordings("EmployeeTiredMessage"), today),
            { IsDrunk: true } => Freshest(TextDatabase.Wordings("EmployeeDrunkMessage"), today),
            { FamilyProblemSeverity: > 0 and var severity } => FamilyExcuse(severity, today),
            _ => throw new ApplicationException("Why we opened complaint window for this employee?"),
        };
    }

    /// <summary>
    /// A complaint's wordings, each morning starting where a usual morning's complaints left off, so that a week goes
    /// round them even when the game was loaded in between and remembers nothing.
    /// </summary>
    public static List<string> Rotated(List<string> wordings, int day)
    {
        // A short list moves on by no more than half of it, or tomorrow's second would be today's first; from four
        // wordings up, a morning's first two are then never the day before's.
        var step = Math.Min(ComplaintsOfAMorning, wordings.Count / 2);
        var start = wordings.Count == 0 ? 0 : day * step % wordings.Count;
        return [.. wordings[start..], .. wordings[..start]];
    }

    /// <summary>
    /// Of the day's turn of wordings that name somebody, the place of the one heard longest ago, or never: the memory
    /// goes by the wording's place in its list, not by the name in it.
    /// </summary>
    public static int FreshestOf(int count, string list, int day)
    {
        var places = Enumerable.Range(0, count).Select(place => $"{list} {place}").ToList();
        return places.IndexOf(Freshest(places, day));
    }

    /// <summary>Of the day's turn of the wordings, the one heard longest ago, or never.</summary>
    private static string Freshest(List<string> wordings, int day)
    {
        if (Rotated(wordings, day).MinBy(LastHeardDay) is not { } told)
        {
            return "";
        }

        LastHeard[told] = day;
        return told;
    }

    private static int LastHeardDay(string text) => LastHeard.TryGetValue(text, out var heard) ? heard : int.MinValue;

    /// <summary>An excuse of this gravity, drawn from those heard longest ago, or never.</summary>
    private static string FamilyExcuse(int severity, int day)
    {
        var excuses = Array.FindAll(DayOffReasonDatabase.Instance.Items, excuse => excuse.Severity == severity)
            .Select(static excuse => excuse.Text).ToList();
        if (excuses.Count == 0)
        {
            return "";
        }

        var longestAgo = excuses.Min(LastHeardDay);
        var told = excuses.FindAll(text => LastHeardDay(text) == longestAgo).GetRandomItem() ?? "";
        LastHeard[told] = day;
        return told;
    }

    private void Answer(ComplaintAnswers answer)
    {
        result = answer;
        Close();
    }

    private sealed class Heard
    {
        public Dictionary<string, int> Days { get; } = [];
    }
}
