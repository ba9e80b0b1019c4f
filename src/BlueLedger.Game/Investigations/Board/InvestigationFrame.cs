namespace BlueLedger.Game.Investigations.Board;

/// <summary>
/// A photograph of the case: taped in the grid or on the wall, and dragged between them. The fixed first and last
/// pictures of the wall are pinned and never move.
/// </summary>
public sealed partial class InvestigationFrame : View, IDragHandler, IClickHandler
{
    public const float Width = 168;
    public const float Height = 136;

    private const string EnterSound = "Sounds/Investigations/FrameEnter";
    private const string PickSound = "Sounds/Investigations/FramePick";
    private const string PutSound = "Sounds/Investigations/FramePut";
    private const int LeastTilt = -3;
    private const int MostTilt = 2;

    private Image picture = null!;
    private Node pin = null!;
    private Node tape = null!;
    private bool canBeMoved = true;
    private bool clickable = true;
    private bool dragging;

    /// <summary>0 for the pinned first and last pictures.</summary>
    public int FrameId { get; private set; }

    /// <summary>Where it lies, and where it returns to from a drag that lands nowhere.</summary>
    public InvestigationFrameSlot? Slot { get; set; }

    public Picture? Picture => picture.Picture;

    public bool IsDragging => dragging;

    /// <summary>The zoom of the screen it lies on; none where frames are only shown.</summary>
    public InvestigationFrameZoom? Zoom { get; set; }

    public static InvestigationFrame Create() => Make<InvestigationFrame>();

    public void InitializeBeginFrame(Investigation investigation) => Pinned(investigation.BeginFrame);

    public void InitializeEndFrame(Investigation investigation) => Pinned(investigation.EndFrame);

    public void InitializeFrame(Investigation investigation, int frameId, bool isNew, bool canMove)
    {
        FrameId = frameId;
        picture.Picture = investigation.GetFrame(frameId);
        (canBeMoved, clickable) = (canMove, canMove);
        (pin.Active, tape.Active) = (false, true);
        if (isNew)
        {
            Node.Get<Animator>()?.SetTrigger(NewParameter);
            SoundUtility.PlayInterface(EnterSound);
        }
    }

    public void ZoomIn()
    {
        if (!dragging)
        {
            Zoom?.ZoomIn(this);
        }
    }

    void IDragHandler.OnBeginDrag(PointerEvent pointer)
    {
        if (!canBeMoved || FrameId == 0 || Zoom is { IsBusy: true })
        {
            return;
        }

        dragging = true;
        Slot?.ClearSlot();
        Node.SetParent(MapWindowManager.DragRoot);
        Node.ScreenPosition = pointer.Position;
        Node.BlocksPointer = false;
        Node.Scale = new Vector2(DraggedScale);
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

    // The pointer looks closer; a pad or the keys move the frame through its slot, which they select instead.
    void IClickHandler.OnPointerClick(PointerEvent pointer)
    {
        if (clickable)
        {
            ZoomIn();
        }
    }

    protected override void OnCreate() => Node.Rotation = Dice.Decor.Range(LeastTilt, MostTilt);

    // A release that the window never heard of, because the pointer left it, still ends the drag.
    protected override void Update()
    {
        if (dragging && EventSystem.Dragged != Node)
        {
            EndDrag();
        }
    }

    private void Pinned(Picture? shown)
    {
        (FrameId, canBeMoved) = (0, false);
        picture.Picture = shown;
        clickable = true;
        (pin.Active, tape.Active) = (true, false);
    }

    private void EndDrag()
    {
        if (!dragging)
        {
            return;
        }

        dragging = false;
        Node.BlocksPointer = true;
        Node.Scale = Vector2.One;
        if (Node.Parent == MapWindowManager.DragRoot)
        {
            Slot?.PutFrameOnThisSlot(this);
        }

        SoundUtility.PlayInterface(PutSound);
    }
}
