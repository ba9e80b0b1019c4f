/*
 * Announces a sum of money in a letter, with the amount stamped beside the button and an optional
 * sound. ShowSalary and ShowAssignmentReward supply fixed texts, pictures and sounds, and go
 * through the general Show. That stores the callback, which OnClose runs.
 */
namespace BlueLedger.Game.Interface.Dialogs;

/// <summary>A message that comes with money. It only shows the amount; the caller changes the balance.</summary>
public sealed class MoneyRecievedWindow : BaseWindowSingleton<MoneyRecievedWindow>
{
    private Letter letter = null!;
    private Label amount = null!;
    private AudioSource effectAudioSource = null!;
    private Action? callback;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public void Show(
        string title, string? sender, string message, string? imagePath, int money, string? audio,
        Action? callback = null)
    {
        this.callback = callback;
        Open();
        letter.Write(title, sender, message, imagePath);
        // The sum is only formatted here, so a caller that forgets to change the balance still
        // gets a convincing message.
        amount.Text = TextFormatter.Money(money);
        SoundUtility.PlayIfAny(audio, effectAudioSource);
    }

    /// <summary>
    /// Passes no callback, so nothing further happens on closing.
    /// </summary>
    public void ShowSalary(int salary) =>
        Show(
            Localize("SalaryTitle"), Localize("SalarySender"), Localize("SalaryMessage"),
            "Messages/LegalMoney", salary, "Sounds/Salary");

    /// <summary>
    /// The sender and the sum come from the assignment; the rest is the same for every reward.
    /// </summary>
    public void ShowAssignmentReward(MafiaAssignment assignment) =>
        Show(
            Localize("MafiaAssignmentRewardTitle"), assignment.From, Localize("MafiaAssignmentRewardMessage"),
            "Messages/IllegalMoney", assignment.Reward, "Sounds/Illegal Money");

    /// <summary>
    /// Submit and Cancel both press the one button, so the money cannot be refused here.
    /// </summary>
    protected override Node Build() =>
        Sheet(
            letter = new Letter(),
            Buttons(
                Stamp(amount = Title(), Inks.Teal.Shade(0.2f)),
                Spacer(),
                Primary("TakeMoney", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
        .With(effectAudioSource = new AudioSource());

    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
