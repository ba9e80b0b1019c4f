/*
 * Lays out the poker scene: a room with three figures behind the felt, and over it the players'
 * items, the pot, the cards and the chief's controls. Most views are made with the object, while
 * Build makes those that need other views or are returned by helpers, and puts them all in place.
 * The evening's coroutines then drive these views by index, so the order of the arrays matters.
 */
namespace BlueLedger.Game.Pastimes.Poker.Night;

public sealed partial class PokerGameManager
{
    private const float ExitSeconds = 1.2f;

    /// <summary>
    /// Index is seat: TheEvening ties item i to Game.Players[i]. Item 0, the chief's, sits at the
    /// bottom left, and items 1 to 3 stand below the figures.
    /// </summary>
    public PokerPlayerUIItem[] PlayerItems { get; } =
        [.. Enumerable.Range(0, 4).Select(static _ => Make<PokerPlayerUIItem>())];

    /// <summary>
    /// One place for each card that can be dealt to the table, matched by index with
    /// Game.CommunityCards.
    /// </summary>
    public PokerCardObject[] CommunityCards { get; } =
        [.. Enumerable.Range(0, PokerHand.Size).Select(static _ => Make<PokerCardObject>())];

    public PokerCardObject[] HoleCards { get; } = [Make<PokerCardObject>(), Make<PokerCardObject>()];

    public PokerPotUIItem Pot { get; } = Make<PokerPotUIItem>();

    public PokerBetControls BetControls { get; } = Make<PokerBetControls>();

    public PokerPlayerControls PlayerControls { get; private set; } = null!;

    public Animator Player2Animator { get; private set; } = null!;

    public Animator BossAnimator { get; private set; } = null!;

    public Animator Player4Animator { get; private set; } = null!;

    public GenericTutorialWindow MessageWindow { get; private set; } = null!;

    /// <summary>
    /// Loops from OnStart until Quit stops it.
    /// </summary>
    public AudioSource Music { get; } = new()
    {
        Clip = AudioClip.Load("Sounds/Poker/Night"),
        Loop = true,
        Output = Mixers.Current.Music,
    };

    /// <summary>The three figures in the order of their seats.</summary>
    private Animator[] Figures => [Player2Animator, BossAnimator, Player4Animator];

    protected override Node Build()
    {
        // Made here and not in an initializer because it takes the BetControls instance.
        PlayerControls = Make(new PokerPlayerControls(BetControls));
        MessageWindow = Make<GenericTutorialWindow>();
        var (player2, boss, player4) =
            (Figure("Poker/Player2", out var a2), Figure("Poker/Boss", out var a3), Figure("Poker/Player4", out var a4));
        (Player2Animator, BossAnimator, Player4Animator) = (a2, a3, a4);

        // The room is larger than any screen and never scaled, so that the men always sit at the felt.
        var room = Stack(
                Art("Poker/Room"),
                player2.At(Anchor.Center, -600, 260),
                boss.At(Anchor.Center, 0, 290),
                player4.At(Anchor.Center, 600, 260),
                Art("Poker/Table").At(Anchor.Center, 0, -250).Sized(2560, 960))
            .Sized(2560, 1440).At(Anchor.Center);
        // Kept apart from the room so that only the cards and controls follow the safe area; the
        // room may run past the screen's edges.
        var table = Stack(
            PlayerItems[1].At(Anchor.Center, -600, 120),
            PlayerItems[2].At(Anchor.Center, 0, 150),
            PlayerItems[3].At(Anchor.Center, 600, 120),
            Pot.At(Anchor.Center, 0, 10),
            Row(CommunityCards).Spaced(Space.Normal).At(Anchor.Center, 0, -140),
            Row(HoleCards).Spaced(Space.Normal).At(Anchor.Bottom, 0, 40),
            PlayerItems[0].At(Anchor.BottomLeft, 48, 48),
            PlayerControls.At(Anchor.BottomRight, -48, 48),
            BetControls.At(Anchor.Center, 0, -80));
        // The ink fill lies under the room and covers whatever the room leaves free; the message
        // window gets a canvas layer of its own above the table.
        return Stack(
                Fill(Inks.Ink),
                room,
                table.With(new SafeAreaRoot()),
                CanvasLayer(CanvasOrder.Of(WindowsLayers.OverlayTop), MessageWindow))
            .With(
                Music,
                new PokerCardGenerator(),
                new UIGroupNavigation(),
                new AudioSnapshotForScene { TargetSnapshot = Mixers.Current.AwayFromTheDesk });
    }

    /// <summary>A man at the table, who gets up and goes when his chips are gone.</summary>
    private static Image Figure(string picture, out Animator animator)
    {
        var figure = Art(picture).Sized(560, 560);
        animator = new Animator();
        animator.Base.State(Animator.Idle);
        // Over 1.2 seconds the figure sinks by 420 and fades from 1 to 0, both slowly at first.
        animator.Base.State("Exit", new Clip(ExitSeconds)
            .Float(drop => figure.Node.Position = new Vector2(0, -drop), Ease.In, (0, 0), (ExitSeconds, 420))
            .Float(alpha => figure.Node.Alpha = alpha, Ease.In, (0, 1), (ExitSeconds, 0)));
        // Exit is entered only from Idle and nothing leads back, so a man who has gone stays gone
        // although TheEvening sends the trigger again before each later hand.
        animator.Base.Transition(Animator.Idle, "Exit").On("Exit");
        figure.With(animator);
        return figure;
    }
}
