/*
 * The shorter CustomEvent overloads build a dictionary and pass it to the last one, which calls
 * the subscribers synchronously, so an exception in one reaches the caller.
 */
namespace BlueLedger.Game.Platform;

/// <summary>Named events about how the game is played. They go to whoever listens; by default, nobody.</summary>
public static class MyAnalytics
{
    public static event Action<string, IReadOnlyDictionary<string, object>> Sent
    {
        add => Runtime.Shared<Listeners>().All += value;
        remove => Runtime.Shared<Listeners>().All -= value;
    }

    /// <summary>
    /// The empty collection expression cannot convert to int, so this resolves to the dictionary
    /// overload.
    /// </summary>
    public static void CustomEvent(string customEventName) => CustomEvent(customEventName, []);

    public static void CustomEvent(string customEventName, int count) =>
        CustomEvent(customEventName, new Dictionary<string, object> { ["count"] = count });

    public static void CustomEvent(string customEventName, Dictionary<string, object> eventData) =>
        Runtime.Shared<Listeners>().All?.Invoke(customEventName, eventData);

    private sealed class Listeners
    {
        public Action<string, IReadOnlyDictionary<string, object>>? All;
    }
}
