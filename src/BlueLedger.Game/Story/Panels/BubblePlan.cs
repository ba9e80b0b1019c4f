namespace BlueLedger.Game.Story.Panels;

/// <summary>Where a bubble hangs: a caption in a corner of its panel, speech near its speaker.</summary>
/// <param name="Edge">A point on the panel's outline, in fractions of its size.</param>
/// <param name="Speaker">Where the tail points, in the picture of the panel's figures; none for a caption.</param>
public sealed record BubblePlan(Vector2 Edge, Vector2? Speaker)
{
    /// <summary>How far a bubble sticks out over its panel's frame.</summary>
    private const float Overhang = 22;

    /// <summary>The page is still empty beneath a panel of the upper row, so its bubbles can hang lower.</summary>
    private const float Drop = 64;

    /// <summary>Speech hangs this much nearer the panel's middle than its speaker.</summary>
    private const float Lean = 70;

    /// <summary>Reads "TopLeft" and the other corners, "Below 300 240" and "Above 300 180".</summary>
    public static BubblePlan Parse(string text) => text.Split(' ') switch
    {
        ["TopLeft"] => new(Anchor.TopLeft.Min, null),
        ["TopRight"] => new(Anchor.TopRight.Min, null),
        ["BottomLeft"] => new(Anchor.BottomLeft.Min, null),
        ["BottomRight"] => new(Anchor.BottomRight.Min, null),
        ["Above", .. var point] => new(Anchor.Top.Min, PanelPlan.ParsePoint(point)),
        ["Below", .. var point] => new(Anchor.Bottom.Min, PanelPlan.ParsePoint(point)),
        _ => throw new FormatException($"'{text}' is no place for a bubble."),
    };

    public StoryTextField Make(Rect panel, StoryFrame frame)
    {
        var hook = panel.Grown(Overhang);
        var place = hook.Min + (hook.Size * Edge);
        place.Y -= Edge.Y == 0 && panel.Y > ComicPage.Size.Y / 2 ? Drop : 0;
        var bubble = new StoryTextField();
        if (Speaker is { } speaker)
        {
            var room = MathF.Max(hook.Width - SpeechBubble.MaxWidth, 0) / 2;
            var offCentre = speaker.X - (panel.Width / 2);
            var side = offCentre > 0 ? -1 : 1;
            place.X += Math.Clamp(offCentre + (side * Lean), -room, room);
            bubble = new SpeechBubble(() => frame.OnScreen(speaker), side);
        }

        return View.Make(bubble).AtMost(width: MathF.Min(bubble.Node.MaxWidth, hook.Width))
            .At(Anchor.BottomLeft, place.X, place.Y).Pivoted(Edge.X, Edge.Y);
    }
}
