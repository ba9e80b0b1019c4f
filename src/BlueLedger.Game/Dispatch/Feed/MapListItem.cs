namespace BlueLedger.Game.Dispatch.Feed;

/// <summary>
/// A card in one of the map's side lists. It slides in and out, and gives way when the list is crowded.
/// </summary>
public abstract class MapListItem : ListUIItem
{
    public const float ItemHeight = 90;

    /// <summary>What the card draws; the rest of its room is the gap to the next.</summary>
    public const float BodyHeight = ItemHeight - Space.Tight;
    private const string EnterState = "Enter";
    private const string ExitParameter = "Exit";
    private const string NotifyParameter = "Notify";
    private const float SecondsToLeave = 1;
    private const float SecondsBeforeMinHeight = 1;
    private const float SlideDistance = 420;

    /// <summary>The shares of its full height below which a covered card's second line starts and ends giving way.</summary>
    private const float DetailFadesFrom = 0.9f, DetailGoneAt = 0.8f;

    private readonly ElasticSize size = new(max: 1);

    // The cards move on the screen's clock, not the day's: the shake is all that tells the player why the day will not
    // end, and on a day run faster it would be over before a frame showed it.
    private readonly Animator animator = new() { InRealTime = true };
    private float baseHeight;
    private float time;

    /// <summary>The card keeps its room even while it leaves.</summary>
    public bool HasMiHeight { get; protected set; }

    public bool IsLeaving { get; private set; }

    /// <summary>The share of its height down to the foot of its title, which a covered card keeps to be read.</summary>
    public abstract float ReadableShare { get; }

    /// <summary>The edge of the screen that the card comes from: -1 for the left, 1 for the right.</summary>
    protected abstract int Side { get; }

    /// <summary>
    /// The line under the title, which the next card covers first in a crowded list. It gives way, so that nobody
    /// reads half its letters.
    /// </summary>
    protected abstract Node Detail { get; }

    public void SetListElementSize(float factor) => size.Aim(factor);

    /// <summary>Shakes the card, to draw the eye.</summary>
    public void PlayNotify() => animator.SetTrigger(NotifyParameter);

    protected override Node BuildRoot()
    {
        var (button, face) = (new Button(), Build());
        var body = Stack(face).Tall(BodyHeight).At(Anchor.TopEdge);
        DeclareAnimations(body);
        return Stack(body).Tall(0).With(button, new ControlLook(button, face), new ButtonClickSound(), animator);
    }

    protected override void LateUpdate()
    {
        time += Time.Delta;
        var height = HasMiHeight && time > SecondsBeforeMinHeight ? ItemHeight : baseHeight;
        var room = height * size.Advance(IsSelected);
        Node.Height = room;
        var isCovered = Node.Parent is { Children: var cards } && cards[cards.Count - 1] != Node;
        Detail.Alpha = isCovered
            ? Math.Clamp(((room / ItemHeight) - DetailGoneAt) / (DetailFadesFrom - DetailGoneAt), 0, 1)
            : 1;
    }

    protected void Leave()
    {
        (IsLeaving, Node.BlocksPointer) = (true, false);
        animator.SetBool(ExitParameter, true);
        After(SecondsToLeave, Node.Destroy);
    }

    private void DeclareAnimations(Node body)
    {
        Action<float> room = share => baseHeight = share * ItemHeight;
        Action<float> slide = share => body.Position = new Vector2(Side * SlideDistance * share, 0);
        Action<float> fade = alpha => body.Alpha = alpha;
        Action<float> shake = t => body.Rotation = 3 * float.SinPi(8 * t) * (1 - t);
        var (enter, notify, exit) = (new Clip(1), new Clip(0.7f), new Clip(0.55f));
        enter.Float(room, Ease.Out, (0, 0), (0.25f, 1)).Float(slide, Ease.OutBack, (0, 1), (0.35f, 0))
            .Float(shake, Ease.Linear, (0.3f, 0), (1, 1));
        notify.Hold(room, 1).Hold(slide, 0).Float(shake, 0, 1);
        exit.Float(slide, Ease.In, (0, 0), (0.3f, 1)).Float(fade, Ease.In, (0, 1), (0.3f, 0)).Hold(shake, 0)
            .Float(room, Ease.InOut, (0.25f, 1), (0.55f, 0));
        animator.Base.State(EnterState, enter).State(NotifyParameter, notify).State(ExitParameter, exit);
        foreach (var state in (string[])[EnterState, NotifyParameter])
        {
            animator.Base.Transition(state, ExitParameter).When(ExitParameter);
            animator.Base.Transition(state, NotifyParameter).On(NotifyParameter);
        }
    }
}
