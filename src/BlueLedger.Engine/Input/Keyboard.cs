namespace BlueLedger.Engine.Input;

/// <summary>The keys themselves, and the text that they type.</summary>
public static class Keyboard
{
    private static readonly Repeat HeldKey = new(StepsBefore: 24, StepsBetween: 2);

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
        IsHeld(key) && HeldKey.IsDue(DeviceState.Current.Keys.StepsSinceChange((int)key));
}
