namespace BlueLedger.Game.Interface.Navigation;

/// <summary>Moves the selection to a neighbour when an element of a list is disabled or removed.</summary>
public static class LayoutUtils
{
    public static void SelectNextObjectInSiblings(IElement element) =>
        SelectNextObjectInSiblings(element, element.Node.SiblingIndex, 1);

    /// <summary>Looks onwards from an index and then backwards; with a direction of -1, only backwards.</summary>
    public static void SelectNextObjectInSiblings(IElement element, int index, int direction)
    {
        if (element.Node.Parent is { Children: var siblings })
        {
            siblings.Skip(direction > 0 ? index + 1 : siblings.Count)
                .Concat(siblings.Take(index).Reverse())
                .Where(sibling => sibling != element.Node)
                .Select(Interactive)
                .FirstOrDefault(control => control is not null)?.Select();
        }
    }

    public static void SelectNextObjectInParentAfterRemoval(IElement root, int index)
    {
        if (root.Node.Children is not { Count: > 0 } children)
        {
            return;
        }

        var heir = children[Math.Clamp(index, 0, children.Count - 1)];
        if (Interactive(heir) is { } control)
        {
            control.Select();
        }
        else
        {
            SelectNextObjectInSiblings(heir);
        }
    }

    private static Selectable? Interactive(Node node) =>
        node.Get<Selectable>() is { IsRunning: true, IsInteractable: true } control ? control : null;
}
