namespace BlueLedger.Game.Interface.Navigation;

public sealed partial class UIGroupNavigation
{
    /// <summary>How far one member must lie beyond another to count as being in that direction.</summary>
    private const float Tolerance = 0.1f;

    private static readonly (Direction Direction, Vector2 Heading)[] Headings =
    [
        (Direction.Up, Vector2.UnitY),
        (Direction.Down, -Vector2.UnitY),
        (Direction.Left, -Vector2.UnitX),
        (Direction.Right, Vector2.UnitX),
    ];

    private readonly List<Vector2> places = [];
    private bool initialized;

    /// <summary>To be called after members were added, removed, enabled or disabled.</summary>
    public void ForceFixNavigation()
    {
        initialized = false;
        FixNavigation();
    }

    private void FixNavigation()
    {
        var isCurrent = initialized && (!ShallowList || children.Count == Node.Children.Count);
        if (isCurrent || Runtime.Platform.IsPhone || Node.Size.X == 0)
        {
            return;
        }

        children.Clear();
        places.Clear();
        CollectMembers(Node);
        if (IndexOfSelected() is var selected and >= 0)
        {
            selectedChildIndex = selected;
        }

        // A group whose members have not arrived yet, or still lie in one heap, is tried again.
        var foundNavigation = LinkMembers();
        initialized = children.Count == 0 ? Node.Children.Count == 0 : children.Count == 1 || foundNavigation;
    }

    private void CollectMembers(Node node)
    {
        if (!ShallowList)
        {
            Take(node.Get<Selectable>());
        }

        foreach (var child in node.Children)
        {
            if (ShallowList)
            {
                Take(child.FindBelow<Selectable>());
            }
            else if (child.Active && child.Get<UIGroupNavigation>() is null)
            {
                CollectMembers(child);
            }
        }
    }

    private void Take(Selectable? control)
    {
        if (control is { Node.IsActiveInHierarchy: true } && control.Node.Get<NoFocusButton>() is null)
        {
            children.Add(control);
            places.Add(control.Node.ScreenRect.Center);
        }
    }

    private bool LinkMembers()
    {
        var foundAny = false;
        for (var i = 0; i < children.Count; i++)
        {
            foreach (var (direction, heading) in Headings)
            {
                foundAny |= (children[i][direction] = Nearest(places[i], heading)) is not null;
            }
        }

        return foundAny;
    }

    private Selectable? Nearest(Vector2 from, Vector2 heading)
    {
        (Selectable? Member, float Distance) best = (null, float.PositiveInfinity);
        for (var i = 0; i < children.Count; i++)
        {
            var way = places[i] - from;
            if (Vector2.Dot(way, heading) > Tolerance && way.Length() < best.Distance && children[i].IsInteractable)
            {
                best = (children[i], way.Length());
            }
        }

        return best.Member;
    }
}
