namespace BlueLedger.Engine.Ui.Events;

/// <summary>A component that makes its node stop the pointer. Events go to the nearest handler.</summary>
public interface IPointerHandler;

/// <summary>Told when the pointer comes over its node or a descendant, and when it leaves.</summary>
public interface IHoverHandler : IPointerHandler
{
    void OnPointerEnter(PointerEvent pointer);

    void OnPointerExit(PointerEvent pointer);
}

/// <summary>Told of a press on its node, and of that press's end wherever it happens.</summary>
public interface IPressHandler : IPointerHandler
{
    void OnPointerDown(PointerEvent pointer);

    void OnPointerUp(PointerEvent pointer);
}

/// <summary>Told of a press that began and ended on its node without becoming a drag.</summary>
public interface IClickHandler : IPointerHandler
{
    void OnPointerClick(PointerEvent pointer);
}

/// <summary>Told when the wheel turns over its node.</summary>
public interface IWheelHandler : IPointerHandler
{
    void OnWheel(PointerEvent pointer);
}

/// <summary>Told of a press on its node that has moved beyond the drag threshold.</summary>
public interface IDragHandler : IPointerHandler
{
    void OnBeginDrag(PointerEvent pointer);

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer);
}

/// <summary>Told when a drag ends over its node, before the dragged node is.</summary>
public interface IDropHandler : IPointerHandler
{
    void OnDrop(PointerEvent pointer);
}

/// <summary>Told when its node becomes the selected one, and when it ceases to be.</summary>
public interface ISelectHandler
{
    void OnSelect();

    void OnDeselect();
}
