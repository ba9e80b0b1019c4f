/*
 * Lets the chief move money between his own funds and the secret account in fixed steps, showing
 * both balances. The buttons call Deposit and Withdraw, which leave the transfer to Atticus and
 * pass its result to Move. Neither balance is stored here: both are read afresh from the game
 * state whenever they are shown.
 */
namespace BlueLedger.Game.Factions.Corporation;

/// <summary>The account that the corporation keeps for the chief, out of sight of his own bank.</summary>
public sealed class SecretAccountWindow : BaseWindowSingleton<SecretAccountWindow>
{
    private readonly AudioSource audioSource = new();
    /// <summary>
    /// Both labels are assigned inside Build, so they must not be used before the window has been
    /// built.
    /// </summary>
    private Label regularAmount = null!;
    private Label secretAmount = null!;

    public override WindowsLayers Layer => WindowsLayers.Top;

    /// <summary>Dollars moved by one press.</summary>
    public int TransactionStep { get; init; } = 100;

    public AudioClip? DepositSound { get; } = AudioClip.Load("Sounds/Atticus/Deposit");

    public AudioClip? WithdrawSound { get; } = AudioClip.Load("Sounds/Atticus/Withdraw");

    private static Atticus Atticus => GameManager.State.Atticus;

    public override void Open()
    {
        base.Open();
        // The balances may have changed since the window was last open, so they are written again
        // each time.
        ShowAmounts();
    }

    /// <summary>
    /// Atticus caps the amount at what is there: with a step of 100 and 40 dollars in hand, 40 are
    /// moved.
    /// </summary>
    public void Deposit() => Move(Atticus.DepositMoneyToSecretAccount(TransactionStep), DepositSound);

    public void Withdraw() => Move(Atticus.WithdrawMonryFromSecretAccount(TransactionStep), WithdrawSound);

    protected override Node Build() =>
        Sheet(
            Banner("Messages/SecretAccount"),
            Letterhead(Title("SecretAccountTitle")),
            Typed("SecretAccountText"),
            Row(
                Column(Caption("SecretAccountRegular"), regularAmount = Title().OneLine()).Growing(),
                Column(
                    Primary("SecretAccountDeposit", Deposit).PressedBy(InputActions.Action1),
                    Secondary("SecretAccountWithdraw", Withdraw).PressedBy(InputActions.Action2)),
                Column(Caption("SecretAccountSecret"), secretAmount = Title().OneLine()).Growing())
            .Aligned(Alignment.Center).Spaced(Space.Wide),
            Buttons(Secondary("Close", Close).PressedBy(InputActions.Cancel)))
        .With(audioSource);

    private void Move(bool moved, AudioClip? sound)
    {
        // With an empty source nothing has changed, so there is no sound and no redraw.
        if (!moved)
        {
            return;
        }

        SoundUtility.PlayOneShot(sound, audioSource);
        ShowAmounts();
    }

    private void ShowAmounts() =>
        (regularAmount.Text, secretAmount.Text) =
        (TextFormatter.Money(GameManager.State.Jack.Money), TextFormatter.Money(Atticus.SecretAccountAmount));
}
