/*
 * Lets the chief pick an amount and reports it through a callback. Open stores the range and the
 * callback, shows the panel and takes the input focus; the arrows then move the amount through
 * Move and Refresh. Bet and GoBack both end in Answer, which closes the panel, gives up the focus
 * and hands over the amount, with 0 for going back.
 */
namespace BlueLedger.Game.Pastimes.Poker.Night;

/// <summary>
/// The amount picker of a bet or a raise: from the least that may be offered, a minimum bet at a time, to the most
/// the chief can put in. While it is open it holds the input to itself.
/// </summary>
public sealed class PokerBetControls : View
{
    private int minAmount;
    private int maxAmount;
    private int step;
    private int currentAmount;
    /// <summary>
    /// Set only while an answer is awaited; Answer clears it, which makes a second press harmless.
    /// </summary>
    private Action<int>? callback;

    public Label Text { get; } = Title().InSize(40).OneLine().Centered();

    public Label AmountText { get; } = Title().InSize(64).OneLine().Centered();

    public TextButton BetButton { get; private set; } = null!;

    public Label BetButtonText => BetButton.Label;

    public Button IncreaseButton { get; private set; } = null!;

    public Button DecreaseButton { get; private set; } = null!;

    public bool IsOpen => Node.Active;

    public int CurrentAmount => currentAmount;

    public void Open(bool raising, int min, int max, int stepOf, Action<int> answer)
    {
        callback = answer;
        Node.Active = true;
        // Taken before the buttons are steered, and held until Answer or OnDisable lets go.
        InputManager.GetExclusiveFocus(this);
        (minAmount, maxAmount, step, currentAmount) = (min, max, stepOf, min);
        Refresh();
        Text.Text = Localize(raising ? "PokerRaiseBy" : "PokerBetBy");
        BetButtonText.Text = Localize(raising ? "PokerRaise" : "PokerBet");
        Steer(BetButton);
    }

    /// <summary>Hands the selection of a pad or the keys to a control, which the mouse has no use for.</summary>
    public static void Steer(Button button)
    {
        if (InputManager.UsingGamepad || InputManager.UsingKeys)
        {
            EventSystem.Selected = button.Node;
        }
    }

    public void Increase() => Move(step);

    public void Decrease() => Move(-step);

    public void Bet() => Answer(currentAmount);

    public void GoBack() => Answer(0);

    protected override Node Build()
    {
        BetButton = Primary("PokerBet", Bet).PressedBy(InputActions.Submit);
        DecreaseButton = ArrowButton(Direction.Left, Decrease).PressedBy(InputActions.Previous);
        IncreaseButton = ArrowButton(Direction.Right, Increase).PressedBy(InputActions.Next);
        var amount = Row(DecreaseButton, AmountText.Inked(Inks.Ink).Wide(300), IncreaseButton)
            .Spaced(Space.Normal).Aligned(Alignment.Center).Justified(Alignment.Center);
        return Note(
                Letterhead(Text),
                Row(Art("Poker/Chips").Sized(72, 72), amount).Spaced(Space.Normal).Aligned(Alignment.Center),
                Buttons(BetButton, Secondary("PokerBack", GoBack).PressedBy(InputActions.Cancel)))
            .Padded(Space.Page).Spaced(Space.Normal).Wide(620).Turned(-1).SwitchedOff().Node;
    }

    protected override void OnDisable()
    {
        // Only a focus that this panel still holds is released here, so another holder keeps its
        // own.
        if (InputManager.ExclusiveFocusHolder == Node)
        {
            InputManager.ReleaseExclusiveFocus();
        }
    }

    /// <summary>
    /// Does no range check of its own: the limits hold because Refresh disables the arrow whose
    /// next step would leave them.
    /// </summary>
    private void Move(int by)
    {
        currentAmount += by;
        SoundUtility.PlayInterface($"Sounds/Chips/{Dice.Decor.Range(1, 4)}");
        Refresh();
    }

    private void Refresh()
    {
        AmountText.Text = TextFormatter.Money(currentAmount);
        // Whole steps only: from 10 to 35 by 10 the amounts are 10, 20 and 30. At 30 the test is
        // 35 - 10 >= 30, which fails, so 35 itself is not offered.
        IncreaseButton.Interactable = maxAmount - step >= currentAmount;
        DecreaseButton.Interactable = currentAmount >= minAmount + step;
    }

    private void Answer(int amount)
    {
        if (callback is null)
        {
            return;
        }

        Node.Active = false;
        InputManager.ReleaseExclusiveFocus();
        // The field is emptied before the call, so that the callback may open the panel again
        // without its new callback being wiped.
        var answer = callback;
        callback = null;
        answer(amount);
    }
}
