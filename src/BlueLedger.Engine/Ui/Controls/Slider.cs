using BlueLedger.Engine.Ui.Events;

namespace BlueLedger.Engine.Ui.Controls;

/// <summary>A value in a range, set by the pointer along the node's width or stepped by left and right.</summary>
public class Slider : Selectable, IDragHandler
{
    private float current;

    public event Action<float>? Changed;

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    /// <summary>The change made by one move of the stick, as a part of the range.</summary>
    public float Step { get; set; } = 0.1f;

    public float Value
    {
        get => current;
        set
        {
            var before = current;
            SetWithoutNotice(value);
            if (current != before)
            {
                Changed?.Invoke(current);
            }
        }
    }

    /// <summary>The value's place in the range, from 0 to 1.</summary>
    public float Fraction
    {
        get => Max > Min ? (Value - Min) / (Max - Min) : 0;
        set => Value = float.Lerp(Min, Max, value);
    }

    public void SetWithoutNotice(float value) => current = Math.Clamp(value, Min, Max);

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        OnDrag(pointer);
    }

    public void OnBeginDrag(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        if (IsInteractable && Node.Padding.Inside(Node.Rect) is { IsEmpty: false } track)
        {
            Fraction = (Node.ToLocal(pointer.Position).X - track.X) / track.Width;
        }
    }

    public void OnEndDrag(PointerEvent pointer) => OnDrag(pointer);

    protected internal override void Move(Direction direction)
    {
        if (!IsInteractable || direction is Direction.Up or Direction.Down)
        {
            base.Move(direction);
            return;
        }

        Fraction += direction == Direction.Right ? Step : -Step;
    }
}
