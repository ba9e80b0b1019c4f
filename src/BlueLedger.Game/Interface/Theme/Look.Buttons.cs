namespace BlueLedger.Game.Interface.Theme;

// Buttons. Every one shows hover, press, disabled and focus, and makes a sound.
public static partial class Look
{
    /// <summary>How much larger a small button is on a phone.</summary>
    private const float ThumbScale = 1.4f;

    /// <summary>The one obvious main action of a window.</summary>
    public static TextButton Primary(string? textId, Action? onClick = null) =>
        TextButton.Create(textId, onClick, Inks.Blue, Inks.Card);

    public static TextButton Secondary(string? textId, Action? onClick = null) =>
        TextButton.Create(textId, onClick, Inks.Paper, Inks.Ink);

    /// <summary>An action that costs somebody dearly.</summary>
    public static TextButton Danger(string? textId, Action? onClick = null) =>
        TextButton.Create(textId, onClick, Inks.Red, Inks.Card);

    /// <summary>
    /// The row of buttons at the foot of a window. With nothing selected, Submit presses the primary one.
    /// </summary>
    public static Node Buttons(params IElement?[] buttons)
    {
        if (buttons.OfType<TextButton>().FirstOrDefault(button => button.IsPrimary) is { } main
            && main.Node.Get<UIButtonActionActivator>() is null)
        {
            main.With(new UIButtonActionActivator());
        }

        return Row(buttons).Justified(Alignment.End).Aligned(Alignment.Center).Inset(new Insets(Top: Space.Tight));
    }

    /// <summary>Makes a button of any face, such as a card or a line of a list.</summary>
    public static Button Clickable(IElement face, Action? onClick = null) => Clickable(new Button(), face, onClick);

    /// <summary>Dresses a button of a class of its own in a face.</summary>
    public static T Clickable<T>(T button, IElement face, Action? onClick = null)
        where T : Button
    {
        Stack(face).Named(typeof(T).Name)
            .With(button, new ControlLook(button, face.Node), new ButtonClickSound(), new ScrollToSelectedItem());
        button.Clicked += onClick;
        button.Refused += () => SoundUtility.PlayInterface("Sounds/Ui/Denied");
        return button;
    }

    public static void DrawTick(Painter painter, Rect rect, Pen pen) =>
        painter.Polyline([new(rect.X, rect.Center.Y), new(rect.X + (rect.Width / 3), rect.Y), rect.Max], pen);

    public static void DrawCross(Painter painter, Rect rect, Pen pen)
    {
        painter.Line(rect.Min, rect.Max, pen);
        painter.Line(new Vector2(rect.X, rect.Top), new Vector2(rect.Right, rect.Y), pen);
    }

    extension<T>(T button)
        where T : Button
    {
        /// <summary>Lets actions press the button. On a gamepad it shows the first one's icon.</summary>
        public T PressedBy(params InputActions[] actions)
        {
            var icon = InputIcon.Create();
            if (button is TextButton text)
            {
                text.Content.Add(icon).Node.SiblingIndex = 0;
            }
            else
            {
                button.Node.Add(icon.At(Anchor.BottomRight, 16, -16));
            }

            return button.With(new UIButtonActionActivator(actions));
        }
    }

    extension(Node paper)
    {
        /// <summary>Pins a round close button to the corner of a sheet or folder. Cancel presses it too.</summary>
        public Node Closable(Action close) => paper.Closable(close, out _);

        public Node Closable(Action close, out Button button)
        {
            var cross = Sketch((painter, rect) => DrawCross(painter, rect, new Pen(Inks.Card, 4, RoundEnds: true)));
            button = Clickable(Disc(Inks.Ink, 56).Containing(cross.Sized(20, 20)), close).Named("Close");
            button.With(
                new UIExtraHitArea { Padding = Space.Tight },
                new ScaleForPlatform
                {
                    Scale = new Vector2(ThumbScale),
                    Platforms = [RuntimePlatform.Android, RuntimePlatform.IPhone],
                });
            paper.Add(button.At(Anchor.TopRight, 16, 16).PressedBy(InputActions.Cancel));
            paper.Attach(new FrontWindowCross(button));
            return paper;
        }
    }
}
