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

    private readonly List<Place> places = [];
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
            places.Add(Place.Of(control.Node));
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

    private Selectable? Nearest(Place from, Vector2 heading)
    {
        // A list that scrolls is walked to its end before the selection leaves it.
        var staysInList = from.List is { } list && list.IsHorizontal == (heading.X != 0);
        return (staysInList ? Nearest(from, heading, inSameList: true) : null)
            ?? Nearest(from, heading, inSameList: false);
    }

    private Selectable? Nearest(Place from, Vector2 heading, bool inSameList)
    {
        (Selectable? Member, float Distance) best = (null, float.PositiveInfinity);
        for (var i = 0; i < children.Count; i++)
        {
            var way = from.WayTo(places[i]);
            if (Vector2.Dot(way, heading) > Tolerance && way.Length() < best.Distance
                && children[i].IsInteractable && (!inSameList || places[i].List == from.List))
            {
                best = (children[i], way.Length());
            }
        }

        return best.Member;
    }

    /// <summary>
    /// Where a member lies. Seen from outside its list, one that is scrolled away lies on the list's edge.
    /// </summary>
    private readonly record struct Place(Vector2 Center, Vector2 InView, ScrollView? List)
    {
        public static Place Of(Node node)
        {
            var center = node.ScreenRect.Center;
            return node.FindAbove<ScrollView>() is { Overflow: > 0, Node.ScreenRect: var view } list
                ? new Place(center, Vector2.Clamp(center, view.Min, view.Max), list)
                : new Place(center, center, null);
        }

        public Vector2 WayTo(Place other) => List == other.List ? other.Center - Center : other.InView - InView;
    }
}
