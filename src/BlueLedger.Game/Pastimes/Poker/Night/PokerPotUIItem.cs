/*
 * Shows the pot's amount and plays a sound whenever Update finds that it differs from the last one
 * drawn.
 */
namespace BlueLedger.Game.Pastimes.Poker.Night;

/// <summary>The pot in the middle of the felt, which clinks louder the more it changes by.</summary>
public sealed class PokerPotUIItem : View
{
    public const int NumPotSounds = 5;

    private PokerGame? game;
    private int previousPot;

    public Label PotAmount { get; } = Title().InSize(56).OneLine().Centered();

    public AudioSource AudioSource { get; } = new() { Output = Mixers.Current.Effects };

    /// <summary>From a few chips to a landslide.</summary>
    public List<AudioClip> PotSounds { get; } =
        [.. Enumerable.Range(1, NumPotSounds).Select(static i => AudioClip.Load($"Sounds/Poker/Pot{i}")).OfType<AudioClip>()];

    public void Initialize(PokerGame table) => game = table;

    protected override Node Build() =>
        Plate(
                Row(Art("Poker/Chips").Sized(64, 64), PotAmount.Inked(Inks.Amber).Wide(240))
                    .Spaced(Space.Normal).Aligned(Alignment.Center))
            .Padded((Space.Wide, Space.Tight)).With(AudioSource).Node;

    /// <summary>
    /// Update writes only when the pot differs from previousPot, which starts at 0, so the opening
    /// zero has to be written here.
    /// </summary>
    protected override void OnCreate() => PotAmount.Text = TextFormatter.Money(0);

    protected override void Update()
    {
        if (game is null || game.Pot.Amount == previousPot)
        {
            return;
        }

        var change = Math.Abs(game.Pot.Amount - previousPot);
        previousPot = game.Pot.Amount;
        PotAmount.Text = TextFormatter.Money(previousPot);
        // With no clips the upper bound below would be -1, and Clamp throws when that is under the
        // lower one.
        if (PotSounds.Count > 0)
        {
            // With a minimum bet of 100, a change of 100 gives 0 and 350 gives 2; 50 gives -1,
            // raised to 0, and 1000 gives 9, cut to the last clip.
            var index = Math.Clamp((change / game.MinimumBet) - 1, 0, PotSounds.Count - 1);
            SoundUtility.PlayOneShot(PotSounds[index], AudioSource);
        }
    }
}
