namespace BlueLedger.Tools.Shots;

/// <summary>Finds texts that spill, are cut or are too small, and controls that are off the screen.</summary>
public static class Flaws
{
    /// <summary>Canvas units by which things may stick out without anybody noticing.</summary>
    private const float Slack = 3;

    /// <summary>A long name may be narrowed to fit its box, but no further than this share of its width.</summary>
    private const float NarrowestShare = 0.5f;

    public static IEnumerable<string> OnScreen()
    {
        foreach (var label in Sight.All<Label>().Where(label => label.PlainText.Length > 0 && label.Color.A > 0))
        {
            if (FlawOf(label) is { } flaw)
            {
                var start = label.PlainText[..Math.Min(label.PlainText.Length, 40)].ReplaceLineEndings(" ");
                yield return $"\"{start}\" {flaw}";
            }
        }

        foreach (var control in Sight.All<Selectable>().Where(control => IsCut(control.Node)))
        {
            yield return $"{control.Node} is off the screen";
        }
    }

    private static string? FlawOf(Label label) => label switch
    {
        { Overflows: true } => "does not fit its box",
        _ when SizeOnScreen(label) < Fonts.Smallest - 0.5f => $"is only {SizeOnScreen(label):0.#} units high",
        _ when Narrowing(label) < NarrowestShare => $"is narrowed to {Narrowing(label):P0} of its width",
        _ when IsCut(label.Node) => "is cut off",
        _ when Spills(label.Node) => "spills out of what holds it",
        _ => null,
    };

    // The height of the letters is what is read; a narrowed text is found by its own rule.
    private static float SizeOnScreen(Label label) =>
        label.FontSize * new Vector2(label.Node.ToScreen.M21, label.Node.ToScreen.M22).Length();

    private static float Narrowing(Label label) =>
        new Vector2(label.Node.ToScreen.M11, label.Node.ToScreen.M12).Length()
        / new Vector2(label.Node.ToScreen.M21, label.Node.ToScreen.M22).Length();

    /// <summary>
    /// Cut by the screen or by a clipping ancestor. What is in a scroll view, the rolling credits or the comic book's
    /// sliding page can be brought into sight.
    /// </summary>
    private static bool IsCut(Node node)
    {
        var shown = node;
        for (var above = node.Parent; above is not null; above = above.Parent)
        {
            if (above.Components.Any(component => component is ScrollView or Credits or ComicsPageScroll))
            {
                shown = above;
            }
            else if (above.Clips && !above.ScreenRect.Grown(Slack).Contains(shown.ScreenRect))
            {
                return true;
            }
        }

        return !Sight.ScreenRect.Grown(Slack).Contains(shown.ScreenRect);
    }

    /// <summary>Some row or column on the way up has more in it than it has room for.</summary>
    private static bool Spills(Node node) =>
        node.Parent is { } parent
        && ((parent.Layout is not null && !node.IgnoresLayout && SticksOut(node, parent)) || Spills(parent));

    private static bool SticksOut(Node child, Node parent) =>
        !parent.Rect.Grown(Slack).Contains(child.Rect.Moved(parent.ToLocal(child.ScreenPosition) - child.Position));
}
