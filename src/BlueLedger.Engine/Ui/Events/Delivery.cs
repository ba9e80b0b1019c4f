/*
 * Finds which node should get an event and calls the matching handlers on it. Nearest climbs the
 * parents to pick a node; Send never climbs, and leaves any check for frozen nodes to its caller.
 */
using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui.Events;

/// <summary>Brings events to the components that handle them.</summary>
internal static class Delivery
{
    /// <summary>The nearest node, from one upwards, with a running handler. Nothing frozen has one.</summary>
    public static Node? Nearest<THandler>(Node? from)
    {
        for (var node = from is { IsFrozenInHierarchy: false } ? from : null; node is not null; node = node.Parent)
        {
            foreach (var component in node.Components)
            {
                if (component is THandler && component.IsRunning)
                {
                    return node;
                }
            }
        }

        return null;
    }

    public static void Send<THandler>(Node? node, PointerEvent pointer, Action<THandler, PointerEvent> send)
    {
        // A null node makes the comparison false, so nothing is sent. Count is read again each
        // round because a handler may change the components.
        for (var i = 0; i < node?.Components.Count; i++)
        {
            if (node.Components[i] is THandler handler and Component { IsRunning: true })
            {
                // Caught per handler, so one that throws is logged and the rest still get the
                // event.
                try
                {
                    send(handler, pointer);
                }
                catch (Exception exception)
                {
                    Log.Error(exception);
                }
            }
        }
    }
}
