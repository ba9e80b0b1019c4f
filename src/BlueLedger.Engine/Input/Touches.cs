namespace BlueLedger.Engine.Input;

/// <summary>The fingers on the screen.</summary>
public static class Touches
{
    /// <summary>Raised in each step that has a touch, before the actions are worked out.</summary>
    public static event Action Updated
    {
        add => DeviceState.Current.TouchesUpdated += value;
        remove => DeviceState.Current.TouchesUpdated -= value;
    }

    /// <summary>In the order in which they came down. A lifted finger is listed for one last step.</summary>
    public static IReadOnlyList<Touch> All => DeviceState.Current.Fingers;

    /// <summary>
    /// Feeds the actions that are bound to a gesture, for this step. Call it from <see cref="Updated"/>.
    /// </summary>
    public static void Report(Gesture gesture, float value) => DeviceState.Current.SetGesture(gesture, value);
}

/// <summary>One finger: where it is and how far it moved in this step, in pixels.</summary>
public readonly record struct Touch(long Id, TouchPhase Phase, Vector2 Position, Vector2 Delta)
{
    public bool IsLifted => Phase is TouchPhase.Ended or TouchPhase.Cancelled;
}

/// <summary>What a finger did in this step.</summary>
public enum TouchPhase
{
    Began,
    Moved,
    Resting,
    Ended,
    Cancelled,
}

/// <summary>The controls of the touch screen: two axes and a button.</summary>
public enum Gesture
{
    SwipeX,
    SwipeY,
    Tap,
}
