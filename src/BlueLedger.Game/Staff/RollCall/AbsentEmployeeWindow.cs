/*
 * Opens a window with a message, a title and the cards of one or two employees, and runs the
 * caller's callback when it is done. The overload for a single employee either skips the window or
 * passes him on as a list of one. Build makes the layout once with both cards in it, and each Show
 * fills in the texts and cards anew.
 */
using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.RollCall;

/// <summary>Tells the chief something about one or two of his people: who is missing, who has resigned.</summary>
public sealed class AbsentEmployeeWindow : BaseWindowSingleton<AbsentEmployeeWindow>
{
    private readonly EmployeeCard[] employeeCards = [EmployeeCard.Create(), EmployeeCard.Create()];
    private Label title = null!;
    private Label text = null!;

    /// <summary>Nothing is shown for someone whom the chief sent away himself.</summary>
    public void Show(Employee employee, string message, Action? callback)
    {
        // The callback runs at once here, so whatever the caller has waiting behind the window
        // still goes on.
        if (employee.IsGoingToAcademy || employee.IsGoingToBarbecue)
        {
            callback?.Invoke();
        }
        else
        {
            Show([employee], message, callback);
        }
    }

    public void Show(IReadOnlyList<Employee> employees, string message, Action? callback)
    {
        OpenWithCallback(callback);
        title.Text = Localize(employees.Count > 1 ? "AbsentEmployeesTitle" : "AbsentEmployeeTitle");
        text.Text = message;
        foreach (var (index, card) in employeeCards.Index())
        {
            // The card's parent, the enlarged frame around it, is switched, so that an unused card
            // leaves no empty frame. With one employee, index 0 is shown and index 1 hidden; the
            // list is never read past its end, and a third employee would get no card.
            card.Node.Parent!.Active = index < employees.Count;
            if (index < employees.Count)
            {
                card.Initialize(employees[index]);
            }
        }
    }

    protected override Node Build() =>
        Sheet(
            Dossier(
                Row(employeeCards.Select(card => card.Enlarged())), title = Title("AbsentEmployeeTitle"),
                text = Typed()),
            Buttons(Primary("AbsentEmployeeButton", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
        .Wide(FormWidth);
}
