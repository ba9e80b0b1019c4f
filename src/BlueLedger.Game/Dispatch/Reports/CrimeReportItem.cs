/*
 * Writes one finding and animates it. Write adds the line to the report, Initialize sets the words
 * and hides them, and Show plays a clip that drives Present from 0 to 1. The mark takes its color
 * from the text and its shape from isGood, so Initialize has to come before Show.
 */
namespace BlueLedger.Game.Dispatch.Reports;

/// <summary>One line of a report: a tick or a cross, and a sentence that types itself.</summary>
public sealed class CrimeReportItem : View
{
    /// <summary>
    /// The report window multiplies this by a number of lines to reserve room.
    /// </summary>
    public const float Height = 40;

    private const float TypingSeconds = 0.4f;
    private const float RumbleSeconds = 0.5f;

    private static readonly Color GoodTextColor = Inks.Teal.Shade(0.25f);
    private static readonly Color BadTextColor = Inks.Red.Shade(0.1f);

    private Drawing mark = null!;
    private Label text = null!;
    private bool isGood;

    /// <summary>Adds a line to the foot of a report, and lets it type itself.</summary>
    public static void Write(Node report, string text, bool isGood)
    {
        var line = report.Add(Make<CrimeReportItem>());
        line.Initialize(text, isGood);
        line.Show();
    }

    public void Initialize(string text, bool isGood)
    {
        this.isGood = isGood;
        this.text.Saying(text).Inked(isGood ? GoodTextColor : BadTextColor);
        // Hides the mark and every letter until the clip runs.
        Present(0);
    }

    public void Show()
    {
        Node.Attach(Animator.Playing(new Clip(TypingSeconds).Float(Present, 0, 1)));
        // Only bad news shakes the gamepad.
        if (!isGood)
        {
            InputManager.Vibrate(0, 1, RumbleSeconds);
        }
    }

    protected override Node Build() =>
        Row(mark = Sketch(DrawMark).Sized(22, 22), text = Typed().InSize(28).OneLine().Growing())
            .Aligned(Alignment.Center).Padded(new Insets(Left: 4)).Tall(Height);

    private void Present(float shown)
    {
        mark.Faded(Ease.Out(shown)).Scaled(float.Lerp(2, 1, Ease.OutBack(shown)));
        // Cut down to whole letters: of 20, half way shows 10 and 0.99 shows 19. The last appears
        // only at 1.
        text.VisibleCharacters = (int)(shown * text.Text.Length);
    }

    private void DrawMark(Painter painter, Rect rect)
    {
        // Read when drawing, so the mark has the color that Initialize gave the text.
        var pen = new Pen(text.Color, 5, RoundEnds: true);
        if (isGood)
        {
            DrawTick(painter, rect, pen);
        }
        else
        {
            DrawCross(painter, rect, pen);
        }
    }
}
