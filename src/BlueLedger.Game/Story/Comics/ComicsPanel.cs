/*
 * Draws one framed picture with an optional caption and speech bubble. Build decides from the
 * panel's data which of the two exist, and OnEnable gives them their words each time the panel
 * appears.
 */
namespace BlueLedger.Game.Story.Comics;

/// <summary>A picture of the comic book, with the narrator's slip at its head and a bubble beneath that.</summary>
public sealed class ComicsPanel(ComicsData data) : View
{
    private StoryTextField? caption;
    private SpeechBubble? bubble;

    protected override Node Build()
    {
        var picture = Art(data.PicturePath);
        caption = TextDatabase.HasText(data.CaptionTextId) ? Make<StoryTextField>().Placed(Alignment.Start) : null;
        if (data.Speaker is { } head)
        {
            // In a picture 600 wide, a head at 200 counts as left. Without a known size the
            // comparison is false and the bubble goes right.
            var isOnTheLeft = head.X < picture.Picture?.Size.X / 2;
            // The head's place is passed as a function, because the panel moves with the book.
            bubble = Make(new SpeechBubble(() => SpeechBubble.OnScreen(Node, head), side: isOnTheLeft ? 1 : -1))
                .Placed(isOnTheLeft ? Alignment.Start : Alignment.End).Inset((Space.Normal, 0));
        }

        return Stack(
            picture,
            OnNode(new Shape { Color = Color.Clear, Outline = new Pen(Inks.Ink, 6) }),
            Column(caption, bubble).Spaced(Space.Wide).Padded(Space.Wide).At(Anchor.Fill));
    }

    protected override void OnEnable()
    {
        caption?.Show(Localize(data.CaptionTextId));
        bubble?.Show(Localize(data.SpeechTextId));
    }
}
