/*
 * Builds the optician's scene as one stack and ties its moving parts to their triggers. The speech
 * card and the words on it follow two animator flags, so the rest of the class shows or hides them
 * by setting flags and not by touching nodes. A click on a head leads to Buy with that head's
 * index.
 */
namespace BlueLedger.Game.Pastimes.Glasses;

// The optician behind his counter, his words over it, the chief's answers beside him and the three heads on it.
public sealed partial class BuyingGlassesScreen
{
    private const float SpeechWidth = 800;
    private const float HeadSize = 300;

    public Image Background { get; private set; } = null!;

    public ShoppingDayScreen ShoppingScreen { get; } = Make<ShoppingDayScreen>();

    public UIGroupNavigation HeadsList { get; } = new() { AutoActivated = false };

    /// <summary>The heads on display, which take a click only while the chief may pick a pair.</summary>
    public Node HeadsListCanvas { get; private set; } = null!;

    public Button[] Heads { get; private set; } = [];

    public Animator QuestionAnimator { get; } = new() { InRealTime = true };

    public Label QuestionText { get; private set; } = null!;

    public AnswerList Answers { get; } = Make<AnswerList>();

    public ListHint Hint => Answers.Hint;

    private Node Choose { get; set; } = null!;

    protected override Node Build()
    {
        Background = Scenery("Glasses/Shop");
        var speech = Stock(
                Inks.Manila,
                Heading("GlassesSeller").InSize(30).Inked(Inks.Red.Shade(0.35f)),
                Rule(Inks.Manila.Shade(0.4f)),
                QuestionText = Typed().InSize(32))
            .Padded(Space.Page).Spaced(Space.Tight).Turned(-0.8f);
        // With shown at 0 the card is transparent and 40 units out of place; as shown rises to 1
        // it fades in and eases back to zero.
        QuestionAnimator.Base.ShowHide(
            Motion.Fade, shown => speech.Faded(shown).Node.Position = new Vector2(0, 40 * (1 - Ease.Out(shown))),
            IsVisible);
        QuestionAnimator.AddLayer().ShowHide(Motion.Fade, shown => QuestionText.Node.Alpha = shown, TextIsVisible);
        // The count comes from the buy window, so there is one head for each pair, with indices
        // from 0 to Pairs - 1.
        Heads = [.. Enumerable.Range(0, BuyGlassesWindow.Pairs).Select(Head)];
        Choose = Heading("GlassesChoosePair").InSize(30).Inked(Inks.Card).OneLine().Centered().Node;
        Choose.Active = false;
        HeadsListCanvas = Column(Row(Heads).Spaced(Space.Page).With(HeadsList), Choose).Spaced(Space.Tight)
            .At(Anchor.Bottom, 300, 40).Pivoted(0.5f, 0);
        var conversation = Column(speech, Answers).Spaced(Space.Page).Wide(SpeechWidth)
            .At(Anchor.TopRight, -120, -90).Pivoted(1, 1);
        return Stack(Background, conversation, HeadsListCanvas, ShoppingScreen).With(QuestionAnimator);
    }

    /// <summary>
    /// Indices count from zero and pictures from one: index 0 draws Glasses/Head1 and calls Buy(0).
    /// </summary>
    private Button Head(int index) =>
        Clickable(Art($"Glasses/Head{index + 1}").Sized(HeadSize, HeadSize), () => Buy(index))
            .Named($"GlassesHead{index + 1}");
}
