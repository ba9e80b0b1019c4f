/*
 * Shows a dated letter with a picture and tells the caller when it is closed. Show stores the
 * callback, opens the window and writes the letter; Proceed closes it, and OnClose then runs the
 * callback.
 */
namespace BlueLedger.Game.Pastimes.Glasses;

/// <summary>A note of one errand of the shopping day, with what was bought; also the receipt for the glasses.</summary>
public sealed class ShoppingItemMessageWindow : BaseWindow
{
    private Letter letter = null!;
    private Action? callback;

    public override bool StopsTime => false;

    public string TitleTextId { get; init; } = "ShoppingDayTitle";

    public string ProceedTextId { get; init; } = "ShoppingDayProceed";

    public string Message { get; private set; } = "";

    public string? Image { get; private set; }

    public void Show(string image, string message, Action callback)
    {
        (Image, Message, this.callback) = (image, message, callback);
        Open();
        letter.Write(Localize(TitleTextId), GameUtilities.DateToStringLong(GameManager.State.Date), message, image);
    }

    public void Proceed() => Close();

    protected override Node Build() =>
        Sheet(
            letter = new Letter(),
            Buttons(Primary(ProceedTextId, Proceed).PressedBy(InputActions.Submit)));

    /// <summary>
    /// The callback may call Show on this same window, as the errands do, and so store the next
    /// callback while this one is running.
    /// </summary>
    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
