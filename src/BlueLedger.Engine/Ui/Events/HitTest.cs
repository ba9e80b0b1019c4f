using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Ui.Events;

/// <summary>Finds what lies under a point of the screen, given in canvas units.</summary>
public static class HitTest
{
    /// <summary>The front-most node that stops the pointer there.</summary>
    public static Node? Top(Vector2 point) => Search(point, null);

    /// <summary>Every node that would stop the pointer there, from front to back.</summary>
    public static List<Node> All(Vector2 point)
    {
        List<Node> hits = [];
        Search(point, hits);
        return hits;
    }

    private static Node? Search(Vector2 point, List<Node>? all)
    {
        var canvases = Canvas.All;
        for (var i = canvases.Count - 1; i >= 0; i--)
        {
            if (canvases[i] is { IsRunning: true, Node: var node }
                && Search(node, node.Parent!.ToLocal(point), all) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static Node? Search(Node node, Vector2 pointInParent, List<Node>? all)
    {
        if (!node.BlocksPointer || ToLocal(node, pointInParent) is not { } point)
        {
            return null;
        }

        var inside = node.LastRect.Contains(point);
        for (var i = node.Children.Count - 1; i >= 0 && (inside || !node.Clips); i--)
        {
            var child = node.Children[i];
            if (child.Active && !child.IsCanvas && Search(child, point, all) is { } hit)
            {
                return hit;
            }
        }

        if (!inside || !StopsPointer(node))
        {
            return null;
        }

        all?.Add(node);
        return all is null ? node : null;
    }

    /// <summary>
    /// Most nodes are only moved, and a search visits every node, so a move is undone without making or inverting a
    /// matrix. It gives the very same point as the inverse would.
    /// </summary>
    private static Vector2? ToLocal(Node node, Vector2 point)
    {
        if (node.IsOnlyMoved)
        {
            return point - node.LastOffset;
        }

        var toParent = node.LastToParent;
        return toParent is { M11: 1, M12: 0, M21: 0, M22: 1 } ? point - toParent.Translation
            : Matrix3x2.Invert(toParent, out var toLocal) ? Vector2.Transform(point, toLocal)
            : null;
    }

    private static bool StopsPointer(Node node)
    {
        foreach (var component in node.Components)
        {
            if (component.IsRunning && component is IPointerHandler or Graphic { CatchesPointer: true })
            {
                return true;
            }
        }

        return false;
    }
}
