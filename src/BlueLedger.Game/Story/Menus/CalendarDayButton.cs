/*
 * Shows one day number in either of two looks and reports selection and clicks with that number.
 * The window that owns it calls Initialize anew whenever the cell stands for another day, which
 * works only after Build has made the ring.
 */
namespace BlueLedger.Game.Story.Menus;

/// <summary>A day of the calendar. One that can be played is ringed in red pencil.</summary>
public sealed class CalendarDayButton : ListUIItem
{
    private int day;
    private Action<int>? selectCallback;
    private Action<int>? clickCallback;
    private Node ringed = null!;

    /// <summary>The number as printed.</summary>
    public Label Text1 { get; } = Heading().Inked(Inks.Pencil).Centered();

    /// <summary>The number inside its ring.</summary>
    public Label Text2 { get; } = Heading().InSize(40).Centered();

    public void Initialize(int day, bool enabled, Action<int>? selectCallback, Action<int>? clickCallback)
    {
        (this.day, this.selectCallback, this.clickCallback) = (day, selectCallback, clickCallback);
        // Both labels get the number, and the next step shows just one of them: the ringed one if
        // enabled, the plain one if not.
        Text1.Text = Text2.Text = day.ToString();
        (IsInteractable, ringed.Active, Text1.Node.Active) = (enabled, enabled, !enabled);
    }

    protected override Node Build()
    {
        // Only the sketch is turned, so the number stays upright on top of it.
        ringed = Fill(Inks.Manila, Space.Corner).Containing(Sketch(DrawRing).Sized(72, 56).Turned(12), Text2).Node;
        return Clickable(Fill(Inks.Paper, Space.Corner).Containing(Text1, ringed)).Node;
    }

    /// <summary>
    /// Runs for disabled days too, so the callback must check the day itself.
    /// </summary>
    protected override void OnSelect() => selectCallback?.Invoke(day);

    protected override void OnClick() => clickCallback?.Invoke(day);

    private static void DrawRing(Painter painter, Rect rect) =>
        painter.StrokeArc(rect, 70, 345, new Pen(Inks.Red, 4, RoundEnds: true));
}
