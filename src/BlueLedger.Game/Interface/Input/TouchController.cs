namespace BlueLedger.Game.Interface.Input;

/// <summary>While it runs, a swipe counts as a direction, and a tap beside all controls as "Submit".</summary>
public sealed class TouchController : Component, IDragHandler
{
    private long? trackedFinger;
    private Vector2 startPosition;

    /// <summary>In pixels.</summary>
    public float SwipeMinDistance { get; init; } = 10;

    // Taking the drag keeps a swipe from also clicking the control on which it began.
    public void OnBeginDrag(PointerEvent pointer)
    {
    }

    public void OnDrag(PointerEvent pointer)
    {
    }

    public void OnEndDrag(PointerEvent pointer)
    {
    }

    protected override void OnEnable() => Touches.Updated += ReadTouches;

    protected override void OnDisable()
    {
        Touches.Updated -= ReadTouches;
        trackedFinger = null;
    }

    // A control takes the tap as its click, and one tap does one thing.
    private static void Tap(Vector2 pixel)
    {
        if (HitTest.Top(pixel / Screen.Scale)?.FindAbove<Selectable>() is null)
        {
            Touches.Report(Gesture.Tap, 1);
        }
    }

    private static void Swipe(Vector2 stroke)
    {
        var (axis, length) = MathF.Abs(stroke.X) > MathF.Abs(stroke.Y)
            ? (Gesture.SwipeX, stroke.X)
            : (Gesture.SwipeY, stroke.Y);
        Touches.Report(axis, length > 0 ? 1 : -1);
    }

    private void ReadTouches()
    {
        for (var i = 0; i < Touches.All.Count; i++)
        {
            var touch = Touches.All[i];
            if (touch.Id == trackedFinger)
            {
                Follow(touch);
            }
            else if (trackedFinger is null && touch.Phase == TouchPhase.Began)
            {
                (trackedFinger, startPosition) = (touch.Id, touch.Position);
            }
        }
    }

    private void Follow(Touch touch)
    {
        trackedFinger = touch.IsLifted ? null : touch.Id;
        var stroke = touch.Position - startPosition;
        switch (touch.Phase)
        {
            case TouchPhase.Ended when stroke.Length() < SwipeMinDistance:
                Tap(touch.Position);
                break;
            case TouchPhase.Ended:
                Swipe(stroke);
                break;
            case TouchPhase.Moved when touch.Delta.Length() > SwipeMinDistance:
                Swipe(touch.Delta);
                break;
        }
    }
}
