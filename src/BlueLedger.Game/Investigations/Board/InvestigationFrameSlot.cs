namespace BlueLedger.Game.Investigations.Board;

/// <summary>A place for one frame, in the grid or on the wall. It can be selected only while it holds one.</summary>
public sealed class InvestigationFrameSlot : ListUIItem, IDropHandler
{
    private Shape mark = null!;
    private Node ring = null!;

    public InvestigationFrame? Frame { get; private set; }

    /// <summary>Told whenever a frame comes or goes, so the screen can refresh what depends on it.</summary>
    public Action? Changed { get; set; }

    /// <summary>Asked to move this slot's frame to the other list, as a pad or the keys do.</summary>
    public Action<InvestigationFrameSlot>? SendToOtherList { get; set; }

    /// <summary>Takes the frame out, into the top of the hierarchy, and gives it back.</summary>
    public InvestigationFrame? ClearSlot()
    {
        if (Frame is not { } frame)
        {
            return null;
        }

        frame.Node.SetParent(MapWindowManager.DragRoot, keepScreenPlace: true);
        Frame = null;
        IsInteractable = false;
        Deselect();
        Changed?.Invoke();
        return frame;
    }

    public void PutFrameOnThisSlot(InvestigationFrame frame)
    {
        if (Frame is not null)
        {
            Log.Warning("This slot is not empty!");
        }

        Frame = frame;
        frame.Slot = this;
        Node.Add(frame);
        frame.Node.Position = Vector2.Zero;
        IsInteractable = true;
        Changed?.Invoke();
    }

    /// <summary>A frame dropped here takes the place, and the frame that was here goes where the other came from.</summary>
    void IDropHandler.OnDrop(PointerEvent pointer)
    {
        if (Frame is { } held && held.Node.Parent != Node)
        {
            Frame = null;
        }

        if (pointer.Dragged?.Get<InvestigationFrame>() is not { FrameId: not 0, IsDragging: true } dropped)
        {
            return;
        }

        if (ClearSlot() is { } swapped && dropped.Slot is { } origin)
        {
            origin.PutFrameOnThisSlot(swapped);
        }

        PutFrameOnThisSlot(dropped);
    }

    /// <summary>The faint place of a photograph, which takes input only once it holds one.</summary>
    public static Node Place(out Shape mark, out Node ring, float width, float height)
    {
        mark = Fill(Inks.Ink.WithAlpha(0.12f), Space.Corner);
        ring = ControlLook.FocusRing().SwitchedOff();
        return Stack(mark.At(Anchor.Fill).Inset(new Insets(6, 6, 6, 6)), ring)
            .Sized(width, height)
            .With(new Button { Interactable = false });
    }

    /// <summary>
    /// An empty place lights up under a photograph that is dragged over it. The place that a pad or the keys have
    /// reached is ringed over its photograph, which would hide any mark beneath it.
    /// </summary>
    public static void Light(Shape mark, Node ring, bool invites, Selectable place)
    {
        mark.Color = invites && place.IsHovered ? Inks.Amber.WithAlpha(0.45f) : Inks.Ink.WithAlpha(0.12f);
        ring.Active = place.IsFocused && InputManager.IsSteering;
        if (ring.Active)
        {
            ring.MoveToFront();
        }
    }

    protected override Node Build() =>
        Place(out mark, out ring, InvestigationFrame.Width, InvestigationFrame.Height);

    /// <summary>Only a pad or the keys reach the slot itself: the pointer lands on its frame, and looks closer.</summary>
    protected override void OnClick()
    {
        if (Frame is not null)
        {
            SendToOtherList?.Invoke(this);
        }
    }

    protected override void Update()
    {
        Light(
            mark, ring, EventSystem.Dragged?.Get<InvestigationFrame>() is { IsDragging: true } && Frame is null, Selectable);
    }
}
