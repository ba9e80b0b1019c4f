namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>A place for one photograph on the sequence screen. It takes a dropped one only while it is empty.</summary>
public sealed class SerialKillerFrameSlot : ListUIItem, IDropHandler
{
    private Shape mark = null!;
    private Node ring = null!;

    public SerialKillerFrame? Frame { get; private set; }

    /// <summary>Told whenever a frame comes or goes, so the screen can refresh what depends on it.</summary>
    public Action? Changed { get; set; }

    /// <summary>Asked to move this slot's frame to the other list, as a pad or the keys do.</summary>
    public Action<SerialKillerFrameSlot>? SendToOtherList { get; set; }

    public void PutFrameOnThisSlot(SerialKillerFrame frame)
    {
        if (Frame is not null)
        {
            Log.Warning("This slot is not empty!");
        }

        Frame = frame;
        Node.Add(frame);
        frame.Node.Position = Vector2.Zero;
        IsInteractable = true;
        Changed?.Invoke();
    }

    /// <summary>Takes the frame out, into the top of the hierarchy, and gives it back.</summary>
    public SerialKillerFrame? ClearSlot()
    {
        if (Frame is not { } frame)
        {
            return null;
        }

        frame.Node.SetParent(MapWindowManager.DragRoot, keepScreenPlace: true);
        Frame = null;
        IsInteractable = false;
        Changed?.Invoke();
        return frame;
    }

    public void SendFrameToOtherList() => SendToOtherList?.Invoke(this);

    void IDropHandler.OnDrop(PointerEvent pointer)
    {
        if (Frame is { } held && held.Node.Parent != Node)
        {
            Frame = null;
        }

        if (Frame is null && pointer.Dragged?.Get<SerialKillerFrame>() is { FrameIndex: not 0, IsDragging: true } dropped)
        {
            PutFrameOnThisSlot(dropped);
        }
    }

    protected override Node Build() =>
        InvestigationFrameSlot.Place(out mark, out ring, SerialKillerFrame.Width, SerialKillerFrame.Height);

    /// <summary>Only a pad or the keys reach the slot itself: the pointer lands on its frame, and looks closer.</summary>
    protected override void OnClick()
    {
        if (Frame is not null)
        {
            SendFrameToOtherList();
        }
    }

    protected override void Update()
    {
        InvestigationFrameSlot.Light(
            mark, ring, EventSystem.Dragged?.Get<SerialKillerFrame>() is { IsDragging: true } && Frame is null, Selectable);
    }
}
