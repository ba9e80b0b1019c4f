/*
 * Shows the blamed officer's card beside a message naming him; it only informs and changes nothing
 * about him. SpecialEventManager opens it from a message on the day after the hearing.
 */
namespace BlueLedger.Game.Events.Hearings;

/// <summary>The prosecutor's word that the officer whom the chief blamed is under investigation, and off the force.</summary>
public sealed class EmployeeUnderInvestigationWindow : BaseWindowSingleton<EmployeeUnderInvestigationWindow>
{
    private EmployeeCard card = null!;
    private Label message = null!;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public void Show(Employee employee)
    {
        // Card and text are made in Build and refilled on each call before opening, so an earlier
        // officer's details don't linger.
        card.Initialize(employee);
        message.Text = Localize("SpecialEventOfficerUnderInvestigationMessage", employee.FullName);
        Open();
    }

    protected override Node Build() =>
        Sheet(
            Letterhead(Title("SpecialEventOfficerUnderInvestigationMessageTitle"), Body("ProsecutorOffice")
                .Inked(Inks.Pencil).RightAligned().OneLine()),
            Row(card = EmployeeCard.Create(), message = Typed().Growing()).Spaced(Space.Page).Aligned(Alignment.Start),
            Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
        .Wide(860);
}
