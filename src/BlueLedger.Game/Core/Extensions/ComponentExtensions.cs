namespace BlueLedger.Game.Core.Extensions;

/// <summary>Delayed actions.</summary>
public static class ComponentExtensions
{
    /// <summary>Runs an action after some scaled seconds, unless the component's node is switched off first.</summary>
    public static Routine InvokeAction(this Component component, Action action, float time) =>
        component.After(time, action);
}
