namespace BlueLedger.Tools.Driving;

/// <summary>What a player could see and reach on the screen.</summary>
public static class Sight
{
    private const float FaintestVisible = 0.05f;

    // The middle first, then points around it: a control may be partly covered.
    private static readonly Vector2[] Aims =
        [new(0.5f, 0.5f), new(0.5f, 0.85f), new(0.5f, 0.15f), new(0.12f, 0.5f), new(0.88f, 0.5f)];

    public static Rect ScreenRect => new(default, Screen.Size);

    /// <summary>
    /// Every running component of a type that is drawn, on or off the screen, in the order of the tree.
    /// </summary>
    public static List<T> All<T>()
        where T : Component => Stage.Root.FindAllBelow<T>().FindAll(found => found.IsRunning && IsDrawn(found.Node));

    public static bool IsDrawn(Node node) =>
        node.IsActiveInHierarchy && node.InheritedAlpha > FaintestVisible
        && node.FindAbove<Canvas>() is { IsRunning: true };

    /// <summary>The labels that hold a text, or the text of an id.</summary>
    public static List<Label> Labels(string text)
    {
        var wanted = TextDatabase.HasText(text) ? Localize(text) : text;
        return All<Label>().FindAll(label => label.Text.Contains(wanted, StringComparison.OrdinalIgnoreCase)
            || label.PlainText.Contains(wanted, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The control that bears a text, the text of an id, or a node name. One within reach is preferred.
    /// </summary>
    public static Selectable? Control(string text) =>
        Labels(text).OrderBy(label => label.Text.Length)
            .Select(label => label.Node.FindAbove<Selectable>()).OfType<Selectable>()
            .Concat(All<Selectable>().Where(control => control.Node.Name == text))
            .OrderBy(control => Aim(control) is null)
            .FirstOrDefault();

    /// <summary>
    /// A point, in canvas units, at which the pointer would meet an element; none when it is covered.
    /// </summary>
    public static Vector2? Aim(IElement element)
    {
        var node = element.Node;
        foreach (var aim in Aims)
        {
            var point = Vector2.Transform(node.Rect.Min + (aim * node.Size), node.ToScreen);
            if (ScreenRect.Contains(point)
                && HitTest.Top(point) is { IsFrozenInHierarchy: false } hit && Meets(hit, node))
            {
                return point;
            }
        }

        return null;
    }

    // A control inside another is not the other; a plain node, such as a label, is met through what it lies on.
    private static bool Meets(Node hit, Node node) => node.Get<Selectable>() is { } control
        ? hit.FindAbove<Selectable>() == control
        : hit.IsWithin(node) || (node.Get<IPointerHandler>() is null && node.IsWithin(hit));
}
