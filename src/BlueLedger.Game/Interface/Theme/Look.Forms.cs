/*
 * Builds the controls of a form, each from a control object that holds the state and a face that
 * paints it. Checkbox and Choices both go through Marked, which like ArrowButton gets its look and
 * sounds from Clickable, whereas Fader and Blank attach a ControlLook themselves. The painters
 * keep no state: they are handed that of the toggle or slider whenever the face is drawn, so the
 * control has to exist before its Sketch.
 */
namespace BlueLedger.Game.Interface.Theme;

// What forms are filled in with.
public static partial class Look
{
    private const float FormLine = 56;
    private const float MarkSize = 36;
    private const float KnobWidth = 24;

    /// <summary>A box to tick, with a word beside it.</summary>
    public static Toggle Checkbox(string? textId, Action<bool>? onChange = null) =>
        Marked(new Toggle(), textId, DrawTickBox, onChange);

    /// <summary>A title over rings of which one is filled: the first, whenever the list is shown anew.</summary>
    public static Node Choices(Label title, params IEnumerable<(string TextId, Action OnChosen)> choices)
    {
        // Each call makes one group for its own toggles, so that a choice in one list does not
        // clear another list.
        var group = new ToggleGroup();
        return Column(title).Spaced(0).Containing(choices.Select(choice =>
        {
            var item = new ToggleListItem();
            item.OnSelected += choice.OnChosen;
            // No change handler is passed, since the choice is reported by the item's OnSelected.
            return Marked(new Toggle { Group = group }, choice.TextId, DrawChoiceRing, null).With(item);
        }));
    }

    /// <summary>A knob on a graduated track, for a value from 0 to 1.</summary>
    public static Slider Fader(Action<float>? onChange = null)
    {
        var slider = new Slider();
        var face = Sketch((painter, rect) => DrawFader(painter, rect, slider)).At(Anchor.Fill);
        var tick = new AudioSource { Clip = AudioClip.Load("Sounds/Ui/Hover"), Output = AudioManager.InterfaceBus };
        slider.Changed += onChange;
        slider.Changed += _ =>
        {
            // A drag can raise Changed many times in a row; a tick that is still sounding is left
            // to finish rather than begun again.
            if (!tick.IsPlaying)
            {
                tick.Play();
            }
        };
        return Stack(face).Named(nameof(Fader))
            .With(tick, new ControlLook(slider, face.Node), new ScrollToSelectedItem())
            .Attach(slider).Padded((KnobWidth, 0)).Tall(FormLine).AtLeast(width: 280);
    }

    /// <summary>A blank to type in.</summary>
    public static TextField Blank(int characterLimit, Action<string>? onChange = null)
    {
        var caret = Fill(Inks.Red).Sized(3, 32).At(Anchor.Left);
        var label = Typed().InSize(28).OneLine().Containing(caret);
        var field = new TextField(label, caret.Node) { CharacterLimit = characterLimit };
        var face = Fill(Inks.Paper, Space.Corner).Containing(label, Rule().At(Anchor.BottomEdge))
            .Padded((Space.Normal, 0));
        field.Changed += onChange;
        field.Changed += _ =>
        {
            // Text that changes while the field is not being edited makes no sound.
            if (field.IsEditing)
            {
                SoundUtility.PlayInterface("Sounds/Ui/Type");
            }
        };
        return Stack(face).Named(nameof(Blank)).With(new ControlLook(field, face.Node))
            .Attach(field).Tall(FormLine).AtLeast(width: 280);
    }

    /// <summary>A round button that points one way.</summary>
    public static Button ArrowButton(Direction direction, Action? onClick = null)
    {
        // DrawChevron points right, so Right needs no turn and falls to the default, and a quarter
        // turn makes it Up.
        var degrees = direction switch { Direction.Up => 90, Direction.Left => 180, Direction.Down => 270, _ => 0 };
        var disc = Disc(Inks.Ink, FormLine).Containing(Sketch(DrawChevron).Sized(12, 24).Turned(degrees));
        disc.Outline = new Pen(Inks.Card, 2);
        return Clickable(disc, onClick).Named(direction.ToString());
    }

    private static Toggle Marked(
        Toggle toggle, string? textId, Action<Painter, Rect, bool> drawMark, Action<bool>? onChange)
    {
        // Adding null, as Choices does, leaves the event as it was.
        toggle.Changed += onChange;
        var mark = Sketch((painter, rect) => drawMark(painter, rect, toggle.IsOn)).Sized(MarkSize, MarkSize);
        var line = Row(mark, Body(textId).Growing()).Aligned(Alignment.Center).Padded((Space.Tight, 0));
        return Clickable(toggle, line.AtLeast(height: FormLine - Space.Tight));
    }

    private static void DrawTickBox(Painter painter, Rect rect, bool isOn)
    {
        painter.FillBox(rect, Inks.Card, Space.Corner);
        painter.StrokeBox(rect.Grown(-1.5f), new Pen(Inks.Ink, 3), Space.Corner);
        if (isOn)
        {
            // Measured from the lower left with y growing upward: in a box of 36 the tick runs
            // from (8, 20) down to (16, 9) and up to (38, 38), 2 past the corner.
            painter.Polyline(
                [rect.Min + new Vector2(8, 20), rect.Min + new Vector2(16, 9), rect.Max + new Vector2(2, 2)],
                new Pen(Inks.Red, 6, RoundEnds: true));
        }
    }

    private static void DrawChoiceRing(Painter painter, Rect rect, bool isOn)
    {
        painter.FillEllipse(rect, Inks.Card);
        painter.StrokeEllipse(rect.Grown(-1.5f), new Pen(Inks.Ink, 3));
        if (isOn)
        {
            painter.FillEllipse(rect.Grown(-Space.Tight), Inks.Red);
        }
    }

    private static void DrawChevron(Painter painter, Rect rect) => painter.Polyline(
        [new(rect.X + 2, rect.Y), new(rect.Right + 2, rect.Center.Y), new(rect.X + 2, rect.Top)],
        new Pen(Inks.Card, 5, RoundEnds: true));

    private static void DrawFader(Painter painter, Rect rect, Slider slider)
    {
        const int Graduations = 10;
        // The track stops a knob's width short of either side, so the knob, centred on the end of
        // the filled part, stays inside at both extremes. A width of 280 gives a track of 232 that
        // starts at 24; at a half, 116 is filled and the knob is centred on 140.
        var track = new Rect(rect.X + KnobWidth, rect.Center.Y - 4, rect.Width - (2 * KnobWidth), 8);
        for (var i = 0; i <= Graduations; i++)
        {
            // Without the cast the division would be of whole numbers, and each mark but the last
            // would land at the start.
            var x = float.Lerp(track.X, track.Right, (float)i / Graduations);
            painter.Line(
                new Vector2(x, track.Y - 4), new Vector2(x, track.Y - (i % 5 == 0 ? 16 : 10)), new Pen(Inks.Slate, 2));
        }

        var filled = track with { Width = track.Width * slider.Fraction };
        var knob = new Rect(filled.Right - (KnobWidth / 2), rect.Center.Y - 20, KnobWidth, 40);
        var isReached = slider.State is ControlState.Highlighted or ControlState.Pressed;
        painter.FillBox(track, Inks.Faint, Space.Corner);
        painter.FillBox(filled, Inks.Blue, Space.Corner);
        painter.FillBox(knob.Moved(new Vector2(2, -3)), Inks.Shadow, Space.Corner);
        painter.FillBox(knob, isReached ? Inks.Blue : Inks.Ink, Space.Corner);
        painter.FillBox(new Insets(10, 8, 10, 8).Inside(knob), Inks.Amber);
    }
}
