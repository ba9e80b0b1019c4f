namespace BlueLedger.Game.Pastimes.Glasses;

/// <summary>The end of the errands, and the one that the chief has put off for years.</summary>
public sealed class ShoppingMessageWindow : BaseWindow
{
    private Action? callback;

    public override bool StopsTime => false;

    public void Show(Action callback)
    {
        this.callback = callback;
        Open();
    }

    protected override Node Build() =>
        Sheet(
            Banner("Glasses/Storefront"),
            Letterhead(Title("ShoppingDayEndTitle")),
            Typed("ShoppingDayEnd"),
            Buttons(Primary("ShoppingDayToOptician", Close).PressedBy(InputActions.Submit)));

    protected override void OnClose() => Callbacks.RunOnce(ref callback);
}
