/*
 * Puts a priced offer to the chief and reports his answer. Show fills the letter and both buttons
 * from its arguments and the current balance, then opens the window. Either button goes through
 * Answer, which stores the choice and closes; OnClose then hands the stored choice to the
 * callback.
 */
namespace BlueLedger.Game.Interface.Dialogs;

/// <summary>An offer with a picture and a price, which the chief can accept only if he can pay.</summary>
public sealed class ConfirmationWithImageWindow : BaseWindowSingleton<ConfirmationWithImageWindow>
{
    private Letter letter = null!;
    private TextButton yesButton = null!;
    private TextButton noButton = null!;
    private Label notEnoughMoneyMessage = null!;
    private Action<bool>? callback;
    private bool accepted;

    public override WindowsLayers Layer => WindowsLayers.Top;

    public void Show(
        string title, string? sender, string message, string? imagePath, int neededMoney,
        string? customYesText, string? customNoText, Action<bool>? callback)
    {
        this.callback = callback;
        letter.Write(title, sender, message, imagePath);
        // A price of zero or less can be accepted whatever the balance. At a price of 500, a
        // balance of 500 is enough, while 499 disables the button and shows the red message.
        yesButton.Interactable = neededMoney <= 0 || GameManager.State.Jack.Money >= neededMoney;
        notEnoughMoneyMessage.Node.Active = !yesButton.Interactable;
        // The price also follows a custom text, but only when it is above zero.
        yesButton.Text = (string.IsNullOrEmpty(customYesText) ? Localize("Yes") : customYesText)
            + (neededMoney > 0 ? $" ({TextFormatter.Money(neededMoney)})" : "");
        noButton.Text = string.IsNullOrEmpty(customNoText) ? Localize("No") : customNoText;
        Open();
    }

    public void OnYes() => Answer(true);

    public void OnNo() => Answer(false);

    protected override Node Build() =>
        Sheet(
            letter = new Letter(),
            notEnoughMoneyMessage = Body("NotEnoughMoney").Bolded().Inked(Inks.Red).RightAligned(),
            Buttons(yesButton = Primary(null, OnYes), noButton = Secondary(null, OnNo)));

    protected override void OnClose() => Callbacks.RunOnce(ref callback, accepted);

    private void Answer(bool yes)
    {
        // Must be set before closing, because OnClose reads it for the callback.
        accepted = yes;
        Close();
    }
}
