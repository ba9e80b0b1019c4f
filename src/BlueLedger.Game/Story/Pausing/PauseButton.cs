/*
 * Draws a small square with two bars and passes a click on to the pause menu, if one exists.
 */
namespace BlueLedger.Game.Story.Pausing;

/// <summary>The two bars on the screen that open the pause menu.</summary>
public sealed class PauseButton : NoFocusButton
{
    protected override Node Build() =>
        Clickable(Fill(Inks.Ink, Space.Corner).Containing(Sketch(DrawBars).Sized(24, 28))).Sized(56, 56).Node;

    protected override void OnClick() => PauseMenu.Existing?.Open();

    private static void DrawBars(Painter painter, Rect rect)
    {
        // At a width of 24 the bars fill 0 to 8 and 16 to 24.
        var bar = rect with { Width = rect.Width / 3 };
        painter.FillBox(bar, Inks.Card);
        painter.FillBox(bar.Moved(new Vector2(2 * bar.Width, 0)), Inks.Card);
    }
}
