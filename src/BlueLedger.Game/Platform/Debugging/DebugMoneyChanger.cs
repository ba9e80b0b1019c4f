namespace BlueLedger.Game.Platform.Debugging;

/// <summary>Gives the chief money or takes it away, a hundred dollars a press.</summary>
public sealed class DebugMoneyChanger : View
{
    public int Step { get; init; } = 100;

    public Label ValueText { get; } = Heading().Inked(Inks.Card).OneLine().Centered();

    public void Add() => Change(Step);

    public void Subtract() => Change(-Step);

    /// <summary>Shows the chief's money, while there is a game.</summary>
    public void Refresh()
    {
        if (GameManager.GameInitialized)
        {
            ValueText.Text = TextFormatter.Money(GameManager.State.Jack.Money);
        }
    }

    protected override Node Build() =>
        DebugOverlay.Changer("Money", ValueText, Subtract, Add);

    protected override void OnStart() => Refresh();

    private void Change(int amount)
    {
        if (GameManager.GameInitialized)
        {
            var jack = GameManager.State.Jack;
            jack.Money = (int)Math.Clamp((long)jack.Money + amount, 0, int.MaxValue);
            Refresh();
        }
    }
}
