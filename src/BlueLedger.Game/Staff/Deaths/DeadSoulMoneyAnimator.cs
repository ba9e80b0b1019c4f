/*
 * Shows a running total that grows with each call to AddAmount and ends with ShowTotal. AddAmount
 * only stores the sum and starts a clip; the total changes when that clip reaches OnChangeAmount,
 * 0.3 seconds in. Calls therefore need to be spaced further apart than that, or a later sum
 * replaces one not yet counted.
 */
namespace BlueLedger.Game.Staff.Deaths;

/// <summary>Counts the dead souls' pay, one envelope at a time.</summary>
public sealed class DeadSoulMoneyAnimator : View
{
    private const float Counted = 0.3f;
    private const float Seconds = 0.6f;

    private Animator animator = null!;
    private Label title = null!;
    private Label moneyAmount = null!;
    private int addedAmount;
    private int currentAmount;

    public void AddAmount(string name, int amount)
    {
        addedAmount = amount;
        title.Text = $"{name} +{TextFormatter.Money(amount)}";
        animator.SetTrigger(nameof(AddAmount));
    }

    public void OnChangeAmount()
    {
        currentAmount = int.CreateSaturating((long)currentAmount + addedAmount);
        moneyAmount.Text = TextFormatter.Money(currentAmount);
        SoundUtility.PlayInterface("Sounds/Ui/Coins");
    }

    public void ShowTotal()
    {
        title.Text = Localize("IncomeTotal");
        animator.SetTrigger(nameof(ShowTotal));
    }

    protected override Node Build()
    {
        var stamp = Stamp(moneyAmount = Title().InSize(80), Inks.Teal.Shade(0.2f));
        var counter = Column(title = Typed().Tall(40), stamp).Aligned(Alignment.Center).Justified(Alignment.Center);
        // The triggers are fired by the names of the methods, so the names here must match those
        // in AddAmount and ShowTotal.
        animator = Animator.PlayOnce(
            (nameof(AddAmount), Thump(stamp.Node, 1.12f).At(Counted, OnChangeAmount)),
            (nameof(ShowTotal), Thump(stamp.Node, 1.25f)));
        return counter.With(animator);
    }

    protected override void OnEnable()
    {
        (addedAmount, currentAmount) = (0, 0);
        (title.Text, moneyAmount.Text) = ("", TextFormatter.Money(0));
    }

    /// <summary>
    /// The title fades in while the stamp rests; the stamp then swells between 0.25 and 0.3 seconds
    /// and settles back to its size by 0.6.
    /// </summary>
    private Clip Thump(Node stamp, float scale) => new Clip(Seconds)
        .Float(alpha => title.Faded(alpha), Ease.Out, (0, 0), (Counted, 1))
        .Float(size => stamp.Scaled(size), Ease.Out, (Counted - 0.05f, 1), (Counted, scale), (Seconds, 1));
}
