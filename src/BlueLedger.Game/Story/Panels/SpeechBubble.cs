namespace BlueLedger.Game.Story.Panels;

/// <summary>A spoken line, with a tail that keeps pointing at its speaker while the camera moves.</summary>
public sealed class SpeechBubble : StoryTextField
{
    public const float MaxWidth = 660;

    private const float Rounding = 18;
    private const float LineWidth = 3;
    private const float TailHalfWidth = 26;
    private const float ShortestTail = 24;
    private const float LongestTail = 130;
    private const float GapToSpeaker = 36;
    private const float PopFrom = 0.9f;

    /// <summary>A tail that rose straight up to a chin would pass for a necktie.</summary>
    private const float TailSlant = 110;

    private readonly Func<Vector2> speaker;
    private readonly int tailSide;

    /// <param name="side">-1 to hang left of the speaker, 1 to hang right.</param>
    public SpeechBubble(Func<Vector2> speakerOnScreen, int side) =>
        (speaker, tailSide, IsNarrating) = (speakerOnScreen, side, false);

    /// <summary>The point on the screen at which the tail aims.</summary>
    public Vector2 Speaker => speaker();

    /// <summary>Where a point of a picture, measured as drawn (y down from its upper left corner), is now.</summary>
    public static Vector2 OnScreen(Node picture, Vector2 point) =>
        Vector2.Transform(new Vector2(picture.Rect.X + point.X, picture.Rect.Top - point.Y), picture.ToScreen);

    protected override Node Build() =>
        Column(Text = Body().InSize(32)).Padded((28, 18)).AtMost(width: MaxWidth).With(new Drawing(Draw));

    protected override void Present(float shown)
    {
        base.Present(shown);
        Node.Scale = new Vector2(float.Lerp(PopFrom, 1, Ease.OutBack(shown)));
    }

    private void Draw(Painter painter, Rect rect)
    {
        var target = Node.ToLocal(Speaker);
        var side = target.Y > rect.Center.Y ? 1 : -1;
        var reach = MathF.Max((rect.Width / 2) - Rounding - TailHalfWidth, 0);
        var across = target.X - rect.Center.X + (tailSide * TailSlant);
        var root = rect.Center + new Vector2(Math.Clamp(across, -reach, reach), side * ((rect.Height / 2) - LineWidth));
        var way = new Vector2(target.X - root.X, side * MathF.Max(side * (target.Y - root.Y), ShortestTail));
        var tip = root + (Vector2.Normalize(way) * Math.Clamp(way.Length() - GapToSpeaker, ShortestTail, LongestTail));
        ReadOnlySpan<Vector2> tail = [root - new Vector2(TailHalfWidth, 0), tip, root + new Vector2(TailHalfWidth, 0)];

        painter.FillBox(rect.Moved(new Vector2(6, -8)), Inks.Shadow, Rounding);
        painter.FillBox(rect.Grown(LineWidth), Inks.Ink, Rounding + LineWidth);
        painter.Polyline(tail, new Pen(Inks.Ink, 2 * LineWidth, RoundEnds: true));
        painter.FillBox(rect, Inks.Card, Rounding);
        painter.FillPolygon(tail, Inks.Card);
    }
}
