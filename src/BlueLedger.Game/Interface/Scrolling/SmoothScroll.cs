namespace BlueLedger.Game.Interface.Scrolling;

/// <summary>Glides the scroll view on its node to a position, and by the wheel. It runs on real time.</summary>
public sealed class SmoothScroll : Component, IWheelHandler
{
    private const float ScrollSpeed = 5;
    private const float WheelDistance = 300;

    private float startV;
    private float targetV;
    private float time;

    public bool IsScrolling => time > 0;

    private ScrollView Scroll => field ??= Node.Get<ScrollView>()!;

    /// <summary>1 is the top and 0 the bottom.</summary>
    public void ScrollTo(float newV) => (startV, targetV, time) = (Scroll.NormalizedPosition, newV, 1);

    public void OnWheel(PointerEvent pointer)
    {
        if (Scroll.Overflow > 0)
        {
            var distance = pointer.Wheel > 0 ? WheelDistance : -WheelDistance;
            ScrollTo(Math.Clamp(Scroll.NormalizedPosition + (distance / Scroll.Overflow), 0, 1));
        }
    }

    protected override void OnCreate() => Scroll.WheelSensitivity = 0;

    // Something that takes the input to itself stops the glide, unless it is in the list: a card that asks a question
    // may be dragged out of sight, and the wheel must be able to bring it back.
    protected override void Update()
    {
        if (IsScrolling && InputManager.ExclusiveFocusHolder is { } holder && !holder.IsWithin(Node))
        {
            time = 0;
        }
        else if (IsScrolling)
        {
            time = MathF.Max(time - (ScrollSpeed * Time.RealDelta), 0);
            Scroll.NormalizedPosition = float.Lerp(targetV, startV, time);
        }
    }
}
