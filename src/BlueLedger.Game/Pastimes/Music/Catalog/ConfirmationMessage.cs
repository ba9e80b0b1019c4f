/*
 * Puts a question over the view beneath it and, after a Yes, may follow it with a receipt. Show
 * takes the exclusive focus, stores two callbacks and raises the question; OnYes runs the first
 * callback, then either ends the order or swaps the question for the receipt. No, Continue and a
 * Yes without a receipt end in Dismiss, which hides the form and runs the close callback. Hide by
 * itself, as when the view is disabled, gives the focus back and runs neither callback.
 */
namespace BlueLedger.Game.Pastimes.Music.Catalog;

/// <summary>The order form that lies over the catalogue: a question, and sometimes a receipt.</summary>
public sealed class ConfirmationMessage : View
{
    private Slip confirmation = null!;
    private Slip result = null!;
    private Action? acceptCallback;
    private Action? closeCallback;

    public void Show(string confirmationMessage, string? resultMessage, Action acceptCallback, Action closeCallback)
    {
        InputManager.GetExclusiveFocus(this);
        (this.acceptCallback, this.closeCallback) = (acceptCallback, closeCallback);
        (confirmation.Text.Text, confirmation.IsVisible) = (confirmationMessage, true);
        (result.Text.Text, result.IsVisible) = (resultMessage ?? "", false);
    }

    public void OnYes()
    {
        if (!confirmation.IsVisible)
        {
            return;
        }

        Callbacks.RunOnce(ref acceptCallback);
        // Without a result message the order ends here. With one, the close callback waits until
        // Continue is pressed.
        if (result.Text.Text == "")
        {
            Dismiss(confirmation);
        }
        else
        {
            (confirmation.IsVisible, result.IsVisible) = (false, true);
        }
    }

    public void OnNo() => Dismiss(confirmation);

    public void OnOK() => Dismiss(result);

    public void Hide()
    {
        // A visible slip stands for the focus being held, so a second call does not release a
        // focus that something else has taken meanwhile.
        if (confirmation.IsVisible || result.IsVisible)
        {
            InputManager.ReleaseExclusiveFocus();
            confirmation.IsVisible = result.IsVisible = false;
        }
    }

    protected override Node Build() =>
        Stack(
            confirmation = Make(new Slip(Primary("Yes", OnYes), Secondary("No", OnNo).PressedBy(InputActions.Cancel))),
            result = Make(new Slip(Primary("Continue", OnOK))));

    protected override void OnDisable() => Hide();

    private void Dismiss(Slip slip)
    {
        if (slip.IsVisible)
        {
            // The form is hidden before the callback runs, so a callback that calls Show again
            // keeps its new question on the screen.
            Hide();
            Callbacks.RunOnce(ref closeCallback);
        }
    }

    private sealed class Slip(TextButton accept, TextButton? refuse = null) : View
    {
        private Animator animator = null!;

        public Label Text { get; } = Typed().InSize(28);

        public bool IsVisible
        {
            get;
            set
            {
                (field, Node.Frozen) = (value, !value);
                animator.SetBool(nameof(IsVisible), value);
            }
        }

        protected override Node Build()
        {
            // The gamepad's selection stays among the records, so each button has an action of its own.
            var buttons = Buttons(
                accept.PressedBy(InputActions.Submit).With(new NoFocusButton()), refuse?.With(new NoFocusButton()));
            var form = Note(Letterhead(Title("OrderForm")), Text, buttons)
                .Padded(Space.Page).Spaced(Space.Normal).Wide(680).At(Anchor.Center).Turned(-1);
            var veiled = Stack(Fill(Inks.Veil).Blocking(), form);
            // The slip stays active until its fade has run down to 0, so it can be seen going.
            animator = Animator.ShowHide(Motion.Window, shown => veiled.Faded(shown).Active = shown > 0);
            return Stack(veiled).With(animator);
        }
    }
}
