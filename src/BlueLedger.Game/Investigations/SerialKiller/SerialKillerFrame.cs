/*
 * Shows one photograph under rules set by InitializeFrame: whether it can be dragged, zoomed or
 * chosen. Choosing writes the frame's index to its murder and moves the red ring. A drag empties
 * the slot the frame came from, carries the frame under MapWindowManager.DragRoot, and ends in
 * EndDrag, which returns it to that slot if nothing else has taken it. InitializeFrame has to run
 * before the frame is used, since Murder is null and both permissions are off until then.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// One photograph from a murder scene. In the notebook it can be chosen for the sequence; on the sequence screen it
/// is dragged between the grid and the sequence.
/// </summary>
public sealed class SerialKillerFrame : ListUIItem, IDragHandler
{
    public const float Width = 232;
    public const float Height = 184;

    private const string NewParameter = "IsNew";
    private const string EnterSound = "Sounds/Investigations/FrameEnter";
    private const string PickSound = "Sounds/Investigations/FramePick";
    private const string PutSound = "Sounds/Investigations/FramePut";
    private const float Border = 8;
    private const float BottomMargin = 14;
    private const float DraggedScale = 1.08f;
    private const int LeastTilt = -3;
    private const int MostTilt = 2;

    private Image picture = null!;
    private Node selection = null!;
    private bool canBeMoved;
    private bool canBeZoomedIn;
    private bool dragging;
    private SerialKillerFrameSlot? startingSlot;

    public SerialKillerMurder? Murder { get; private set; }

    public int FrameIndex { get; private set; }

    public TextButton SelectButton { get; private set; } = null!;

    public bool IsDragging => dragging;

    /// <summary>
    /// Reads the ring on this frame, not the murder's SelectedFrameIndex, so it is only as current
    /// as the last initialization or selection.
    /// </summary>
    public bool IsChosen => selection.Active;

    /// <summary>The zoom of the window the frame lies in; none where it is only shown.</summary>
    public InvestigationFrameZoom? Zoom { get; set; }

    public static SerialKillerFrame Create() => Make<SerialKillerFrame>();

    public void InitializeFrame(
        SerialKillerMurder murder, int frameIndex, bool canBeMoved, bool newAnimation, bool canBeZoomedIn)
    {
        (Murder, FrameIndex, this.canBeMoved, this.canBeZoomedIn) = (murder, frameIndex, canBeMoved, canBeZoomedIn);
        picture.Picture = murder.GetFrame(frameIndex);
        IsInteractable = canBeZoomedIn;
        // The entrance plays only for a frame that is already visible in the hierarchy; a hidden
        // one gets neither the motion nor the sound.
        if (newAnimation && Node.IsActiveInHierarchy)
        {
            Node.Get<Animator>()?.SetTrigger(NewParameter);
            SoundUtility.PlayInterface(EnterSound);
        }

        // Choosing needs a frame that zooms but does not move, and all 15 photographs collected.
        // This is worked out once here, so frames must be initialized again before the last find
        // brings up their buttons.
        var choosing = canBeZoomedIn && !canBeMoved && GameManager.State.SerialKiller.CollectedAllFrames;
        SelectButton.Node.Active = choosing;
        selection.Active = choosing && murder.SelectedFrameIndex == frameIndex;
        // Frames that move, or are only shown, lie at a random tilt from -3 to 2; the added 1 is
        // there because the range leaves out its upper end. Frames that can be chosen lie
        // straight.
        Node.Rotation = canBeMoved || !canBeZoomedIn ? Dice.Decor.Range(LeastTilt, MostTilt + 1) : 0;
    }

    /// <summary>Chooses this photograph for its murder, and unmarks the others of the same page.</summary>
    public void SelectForInvestigation(bool value)
    {
        selection.Active = value;
        // Passing false only hides the ring. The murder keeps its SelectedFrameIndex.
        if (!value || Murder is not { } murder)
        {
            return;
        }

        // The case counts a murder as chosen when this is not 0, so frame indexes have to start
        // from 1.
        murder.SelectedFrameIndex = FrameIndex;
        // Searches from two levels up, so the frames of a page must share that ancestor for their
        // rings to be cleared. With no such ancestor the loop runs over nothing.
        foreach (var other in Node.Parent?.Parent?.FindAllBelow<SerialKillerFrame>() ?? [])
        {
            if (other != this)
            {
                other.selection.Active = false;
            }
        }
    }

    public void ZoomIn()
    {
        if (!dragging && canBeZoomedIn)
        {
            Zoom?.ZoomIn(picture.Picture, Node.ScreenPosition);
        }
    }

    /// <summary>What the notebook's lesson points at.</summary>
    public IElement GetSelectButtonOnFrame() => SelectButton.Node.Children.FirstOrDefault() ?? SelectButton.Node;

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        // Returning here leaves dragging false, which makes the later drag and release events do
        // nothing.
        if (!canBeMoved || Zoom is { IsBusy: true })
        {
            return;
        }

        dragging = true;
        // The slot must be found before the frame changes parent, since the search goes up through
        // the ancestors.
        startingSlot = Node.FindAbove<SerialKillerFrameSlot>();
        startingSlot?.ClearSlot();
        Node.SetParent(MapWindowManager.DragRoot);
        Node.ScreenPosition = pointer.Position;
        // Lets the pointer reach the slots beneath the frame while it is carried. EndDrag turns
        // blocking on again.
        Node.BlocksPointer = false;
        Node.Scale = new Vector2(DraggedScale);
        Node.Get<Animator>()?.SetBool("IsDragging", true);
        SoundUtility.PlayInterface(PickSound);
    }

    void IDragHandler.OnDrag(PointerEvent pointer)
    {
        if (dragging)
        {
            Node.ScreenPosition = pointer.Position;
        }
    }

    void IDragHandler.OnEndDrag(PointerEvent pointer) => EndDrag();

    protected override Node Build()
    {
        // The deeper lower margin gives the look of an instant print: 8 + 14 = 22 below and 8 on
        // the other sides leave a picture of 216 by 154.
        picture = Scenery().At(Anchor.Fill).Inset(new Insets(Border, Border, Border, Border + BottomMargin));
        var tape = Art("Investigations/Tape").Sized(84, 30).At(Anchor.Top, 0, -14).Turned(4);
        var ring = Fill(Color.Clear, Space.Corner);
        ring.Outline = new Pen(Inks.Red, 5);
        selection = ring.At(Anchor.Fill).Inset(new Insets(-6, -6, -6, -6)).Node;
        selection.Active = false;
        SelectButton = Secondary("SerialKillerSelectFrame", () => SelectForInvestigation(true));
        var photo = Stack(Card().At(Anchor.Fill), picture, tape, selection).Sized(Width, Height);
        // Shrinks the photo from 1.3 to its normal size. It scales the inner photo while dragging
        // scales the outer Node, so neither overwrites the other.
        var arrival = new Clip(Motion.Window).Float(t => photo.Scale = new Vector2(float.Lerp(1.3f, 1, Ease.Out(t))), 0, 1);
        return Stack(photo, SelectButton.At(Anchor.Bottom, 0, -TextButton.Height - Space.Tight))
            .Sized(Width, Height)
            .With(new Button(), Animator.PlayOnce((NewParameter, arrival)));
    }

    // A click looks closer; a drag that began on the frame has already taken it up.
    protected override void OnClick()
    {
        if (!dragging)
        {
            ZoomIn();
        }
    }

    // A release that the window never heard of, because the pointer left it, still ends the drag.
    protected override void Update()
    {
        if (dragging && EventSystem.Dragged != Node)
        {
            EndDrag();
        }
    }

    private void EndDrag()
    {
        // Both the release event and Update can call this, so the second call for the same drag
        // must do nothing.
        if (!dragging)
        {
            return;
        }

        dragging = false;
        Node.BlocksPointer = true;
        Node.Scale = Vector2.One;
        // Still being under the drag root means that no slot took the frame, so it goes back where
        // it started. A slot that accepts it has to give it a new parent before this check.
        if (Node.Parent == MapWindowManager.DragRoot)
        {
            startingSlot?.PutFrameOnThisSlot(this);
        }

        Node.Get<Animator>()?.SetBool("IsDragging", false);
        SoundUtility.PlayInterface(PutSound);
    }
}
