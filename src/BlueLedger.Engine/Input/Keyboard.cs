namespace BlueLedger.Engine.Input;

/// <summary>The keys themselves, and the text that they type.</summary>
public static class Keyboard
{
    private const int StepsBeforeRepeat = 24;
    private const int StepsPerRepeat = 2;

    /// <summary>The text typed in this step.</summary>
    public static string Typed => DeviceState.Current.Typed;

    /// <summary>Set while a text field has the focus: letters, digits and Space then feed no action.</summary>
    public static bool IsTyping
    {
        get => DeviceState.Current.IsTyping;
        set => DeviceState.Current.IsTyping = value;
    }

    public static bool IsHeld(Key key) => DeviceState.Current.Keys.IsHeld((int)key);

    public static bool WentDown(Key key) => DeviceState.Current.Keys.WentDown((int)key);

    public static bool WentDownOrRepeated(Key key) =>
        IsHeld(key) && DeviceState.Current.Keys.StepsSinceChange((int)key) is var steps
        && (steps == 0 || (steps >= StepsBeforeRepeat && steps % StepsPerRepeat == 0));
}
