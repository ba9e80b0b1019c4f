using static BlueLedger.Game.Staff.Cards.CardLayouts;

namespace BlueLedger.Game.Staff.Deaths;

/// <summary>Asks whether to sign a death certificate, or to keep the dead on the payroll.</summary>
public sealed class DeadSoulMessageWindow : BaseWindowSingleton<DeadSoulMessageWindow>
{
    private const float SecondsToHaunt = 1.5f;

    private readonly EmployeeCardReport report = EmployeeCardReport.Create();
    private Node buttons = null!;
    private Action<bool>? choiceCallback;

    /// <param name="choiceCallback">Is told at once whether he was declared dead.</param>
    public void Show(Employee employee, Action<bool>? choiceCallback, Action? closeCallback)
    {
        this.choiceCallback = choiceCallback;
        OpenWithCallback(closeCallback);
        buttons.Interactable = true;
        report.Card.Initialize(employee);

        // The card may still be haunted by the last one it showed.
        report.InitializeDeadSoulAnimation();
    }

    public void DeclareDead()
    {
        report.Card.DeclareDead();
        SoundUtility.PlayInterface("Sounds/Ui/Pen");
        Choose(declaredDead: true);
        Close();
    }

    public void DelayPaperwork()
    {
        report.PlayDeadSoulAnimation();
        Choose(declaredDead: false);
        After(SecondsToHaunt, Close);
    }

    protected override Node Build() =>
        Sheet(
            Dossier(report.Card.Enlarged(), Title("DeadSoulTitle"), Typed("DeadSoulText")),
            buttons = Buttons(
                Primary("DeclareDeadButton", DeclareDead), Danger("DelayPaperworkButton", DelayPaperwork)))
        .Wide(FormWidth);

    private void Choose(bool declaredDead)
    {
        buttons.Interactable = false;
        Callbacks.Take(ref choiceCallback)?.Invoke(declaredDead);
    }
}
