/*
 * Fills a single shared window with one employee's record. Show opens it, binds the enlarged card
 * to the employee and writes the labels that Build created. The texts are read once per Show, so
 * later changes to the employee reach only the card, which refreshes itself.
 */
using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.Cards;

/// <summary>An employee's service record.</summary>
public sealed class EmployeeInfoWindow : BaseWindowSingleton<EmployeeInfoWindow>
{
    private const float AlcoholismThatShows = 20;

    /// <summary>
    /// Made without an employee and reused for each one shown; its refresh idles until Show
    /// initializes it.
    /// </summary>
    private readonly EmployeeCard card = EmployeeCard.Create();
    private Label name = null!;
    private Label worksSince = null!;
    private Label successfulAssignments = null!;
    private Label failedAssignments = null!;
    private Label politicalViews = null!;
    private Label snitchSince = null!;
    private Label alcoholicProblems = null!;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public void Show(Employee employee)
    {
        // Comes first, as the labels below are null until Build has run.
        Open();
        card.Initialize(employee);
        name.Saying(employee.FullName).Inked(EmployeeDatabase.NameColorOf(employee));
        // Counts the day of hiring too: someone hired on day 3 has worked 3 days on day 5, and a
        // newcomer has worked 1.
        worksSince.Text = Localize(
            "EmployeeWorksSince", DateOf(employee.HireDay), GameManager.State.Day - employee.HireDay + 1);
        successfulAssignments.Text = employee.SuccessfulAssignments.ToString();
        failedAssignments.Text = employee.FailedAssignments.ToString();
        // Asks in the same way as the card's background does, so the word and the colour agree.
        politicalViews.Text = employee.GetKnownPoliticalView(isCandidate: false).GetText();
        snitchSince.ShowIfAny(employee.IsSnitch
            ? Localize("EmployeeSnitchSince", DateOf(employee.SnitchHireDay), TextFormatter.Money(Tuning.SnitchSalary))
            : null);
        // The text is fixed and only its visibility changes. The limit is exclusive: at exactly 20
        // the line shows only if he is drunk now.
        alcoholicProblems.Node.Active = employee.IsDrunk || employee.Alcoholism > AlcoholismThatShows;
    }

    protected override Node Build() =>
        Folder(
            Heading("EmployeeInfoTitle"),
            Dossier(
                card.Enlarged(),
                name = Title(),
                worksSince = Caption(),
                Entry("EmployeeSuccessfulAssignments", successfulAssignments = Typed()),
                Entry("EmployeeFailedAssignments", failedAssignments = Typed()),
                Entry("EmployeePolitics", politicalViews = Typed()),
                snitchSince = Typed(),
                alcoholicProblems = Typed("EmployeeAlcoholProblems").Inked(Inks.Red.Shade(0.15f))))
        .Closable(Close);

    private static string DateOf(int day) => GameUtilities.DateToStringShort(Tuning.DateOf(day));
}
