namespace BlueLedger.Tools.Driving;

// What a player sees, and does with a mouse, a finger or the keyboard.
public sealed partial class TestGame
{
    private const int DragSteps = 6;

    /// <summary>What <see cref="Click(IElement)"/> and the other gestures are made with.</summary>
    public DeviceKind Device { get; set; } = DeviceKind.MouseAndKeyboard;

    /// <summary>Whether a text, or the text of an id, is drawn anywhere.</summary>
    public bool Sees(string text) => Sight.Labels(text).Count > 0;

    /// <summary>The first drawn component of a type that fits.</summary>
    public T Find<T>(Func<T, bool>? fits = null)
        where T : Component =>
        Sight.All<T>().FirstOrDefault(fits ?? (_ => true))
        ?? throw new PlayException($"No such {typeof(T).Name} is to be seen.");

    public Selectable Control(string text) =>
        Sight.Control(text) ?? throw new PlayException($"No control \"{text}\" is to be seen.");

    /// <summary>Clicks a control by its text, once the windows have settled.</summary>
    public void Click(string text)
    {
        Settle();
        Click(Control(text));
    }

    /// <summary>Clicks, taps or submits an element. It fails when the element is disabled or out of reach.</summary>
    public void Click(IElement element)
    {
        var control = element.Node.Get<Selectable>() ?? element.Node.FindBelow<Selectable>()
            ?? element.Node.FindAbove<Selectable>();
        if (control is { IsInteractable: false })
        {
            throw new PlayException($"{control.Node} is disabled.");
        }

        if (Device is DeviceKind.Gamepad or DeviceKind.Keyboard)
        {
            Submit(control ?? throw new PlayException($"{element.Node} is no control."));
        }
        else
        {
            ClickAt(Reach(control ?? element));
        }
    }

    /// <summary>Clicks whatever is at a point given in canvas units.</summary>
    public void ClickAt(Vector2 point)
    {
        PointerDown(point);
        PointerUp(point);
    }

    public void RightClick()
    {
        InputFeed.MouseButton(Mouse.Right, down: true);
        InputFeed.MouseButton(Mouse.Right, down: false);
        ApplyInput();
    }

    public void Hover(IElement element) => PointerMove(Reach(element));

    /// <summary>Presses an element and keeps it pressed for a while, as a thumb holds an arrow down.</summary>
    public void Hold(IElement element, float seconds)
    {
        var point = Reach(element);
        PointerDown(point);
        Run(seconds);
        PointerUp(point);
    }

    public void Drag(IElement from, IElement to) => Drag(Reach(from), to.Node.ScreenRect.Center);

    public void Drag(Vector2 from, Vector2 to)
    {
        PointerDown(from);
        for (var step = 1; step <= DragSteps; step++)
        {
            PointerMove(Vector2.Lerp(from, to, (float)step / DragSteps));
        }

        PointerUp(to);
    }

    public void PointerDown(Vector2 point) => Point(point, TouchPhase.Began);

    public void PointerMove(Vector2 point) => Point(point, TouchPhase.Moved);

    public void PointerUp(Vector2 point) => Point(point, TouchPhase.Ended);

    public void Press(Key key, float heldSeconds = 0)
    {
        InputFeed.Key(key, down: true);
        ApplyInput();
        Run(heldSeconds);
        InputFeed.Key(key, down: false);
        ApplyInput();
    }

    public void Type(string text)
    {
        InputFeed.Text(text);
        ApplyInput();
    }

    /// <summary>Where to point at an element, after scrolling to it as a player would if it is in a list.</summary>
    private Vector2 Reach(IElement element)
    {
        const int MostScrolls = 40;
        var view = element.Node.Parent?.FindAbove<ScrollView>();
        for (var i = 0;
            i < MostScrolls && view is { Overflow: > 0 } && Sight.Aim(element) is null && Sight.Aim(view) is { } grip;
            i++)
        {
            var away = element.Node.ScreenRect.Center - view.Node.ScreenRect.Center;
            if (Device == DeviceKind.TouchScreen)
            {
                Drag(grip, grip - Vector2.Clamp(away, -view.Node.Size / 2, view.Node.Size / 2));
                continue;
            }

            PointerMove(grip);
            InputFeed.Wheel(MathF.Sign(view.IsHorizontal ? -away.X : away.Y));
            Run(0.25f);
        }

        return Sight.Aim(element) ?? throw new PlayException(
            $"{element.Node} is covered by {HitTest.Top(element.Node.ScreenRect.Center)}, frozen, or off the screen.");
    }

    private void Point(Vector2 point, TouchPhase phase)
    {
        var pixels = point * Screen.Scale;
        if (Device == DeviceKind.TouchScreen)
        {
            InputFeed.Touch(0, phase, pixels);
        }
        else
        {
            InputFeed.MouseMove(pixels);
            if (phase != TouchPhase.Moved)
            {
                InputFeed.MouseButton(Mouse.Left, phase == TouchPhase.Began);
            }
        }

        ApplyInput();
    }

    private void ApplyInput()
    {
        do
        {
            Step();
        }
        while (!InputFeed.IsEmpty);
    }
}
