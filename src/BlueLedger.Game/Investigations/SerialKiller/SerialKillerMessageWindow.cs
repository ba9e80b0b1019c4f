/*
 * Shows the killer's card and message, then applies the chief's choice and runs the caller's
 * callback on closing. Show sets up the murder, the callback and the buttons before it opens the
 * window. The choice buttons only record the answer in keepClue and close; OnClose alone acts on
 * it, and only for the first murder.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// The card that the killer left, and his message on it. The first one makes the chief choose: keep it, or give the
/// case to the federal agents.
/// </summary>
public sealed class SerialKillerMessageWindow : BaseWindowSingleton<SerialKillerMessageWindow>
{
    private Label message = null!;
    private Image card = null!;
    private Node choiceButtons = null!;
    private Node normalButtons = null!;
    private Node choice = null!;
    private SerialKillerMurder? murder;
    private Action? closeCallback;
    /// <summary>
    /// False stands for sharing, so the first murder's case goes to the feds unless KeepClue set
    /// this before the close.
    /// </summary>
    private bool keepClue;

    public void Show(SerialKillerMurder shown, Action callback)
    {
        (murder, closeCallback, keepClue) = (shown, callback, false);
        message.Text = shown.Message;
        card.Picture = shown.CardImage;
        // Murder 1 gets the two choice buttons and no plain Close; from murder 2 on there is just
        // Close.
        var first = shown.Number == 1;
        (choiceButtons.Active, choice.Active, normalButtons.Active) = (first, first, !first);
        Open();
    }

    public void KeepClue()
    {
        keepClue = true;
        Close();
    }

    /// <summary>Asked twice, for the case does not come back.</summary>
    public void ShareClue() =>
        ConfirmationWindow.Instance.Show(Localize("DentistShareClueConfirmation1"), sure =>
        {
            if (sure)
            {
                // Both questions need a yes. A no to either changes nothing and leaves this window
                // open with its choice still to make.
                ConfirmationWindow.Instance.Show(Localize("DentistShareClueConfirmation2"), quiteSure =>
                {
                    if (quiteSure)
                    {
                        keepClue = false;
                        Close();
                    }
                });
            }
        });

    protected override Node Build()
    {
        choiceButtons = Buttons(
            Secondary("SerialKillerShareClue", ShareClue),
            Primary("SerialKillerKeepClue", KeepClue));
        normalButtons = Buttons(Primary("Close", Close).PressedBy(InputActions.Submit, InputActions.Cancel));
        return Sheet(
            Letterhead(Title("SerialKillerMessageTitle")),
            Row(
                Card(card = Art().Sized(300, 300)).Padded(Space.Tight).Turned(-2),
                Column(Caption("SerialKillerMessageCaption"), message = Typed()).Spaced(Space.Tight).Growing())
                .Spaced(Space.Wide).Aligned(Alignment.Center),
            choice = Typed("SerialKillerMessageChoice").Inked(Inks.Pencil).Node,
            Stack(choiceButtons, normalButtons));
    }

    protected override void OnClose()
    {
        var killer = GameManager.State.SerialKiller;
        // The choice is applied before the callback runs, because the report's callback calls
        // OnMessageRecieved, which spawns evidence pins only if the feds do not have the case.
        if (murder is { Number: 1 })
        {
            if (keepClue)
            {
                killer.SelectARatCop();
            }
            else
            {
                killer.IsCollaboaratingWithFeds = true;
            }
        }

        Callbacks.RunOnce(ref closeCallback);
    }
}
