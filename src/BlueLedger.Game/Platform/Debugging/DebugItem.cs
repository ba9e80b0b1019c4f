namespace BlueLedger.Game.Platform.Debugging;

/// <summary>
/// One slider of the debug overlay, over a value of the game that it reads every frame, with marks where the game
/// reacts. A held stick moves it across the whole range in a second.
/// </summary>
public sealed class DebugItem : View
{
    private const float StickDeadZone = 0.25f;
    private const float KnobWidth = 24;

    private readonly List<(float Value, Color Color)> ticks = [];
    private Func<float>? getCallback;
    private Action<float>? setCallback;
    private bool disableEvents;

    public Label Text { get; } = Caption().Inked(Inks.Card).OneLine();

    public Slider Slider { get; private set; } = null!;

    public string Label
    {
        get => Text.Text;
        set => Text.Text = value;
    }

    public void OnSetValue(Action<float> callback) => setCallback = callback;

    public void OnGetValue(Func<float> callback) => getCallback = callback;

    /// <param name="value">Where along the slider, from 0 to 1.</param>
    public void AddTick(float value, Color color) => ticks.Add((value, color));

    protected override Node Build()
    {
        Slider = Fader(value =>
        {
            if (!disableEvents)
            {
                setCallback?.Invoke(value);
            }
        });
        // Over the fader's face, whose track keeps a knob's width from either end.
        var marks = Sketch(DrawTicks).At(Anchor.Fill);
        marks.Node.BlocksPointer = false;
        Slider.Node.Add(marks.Node);
        return Row(Text.Node.Wide(64), Slider.Node.Growing()).Aligned(Alignment.Center);
    }

    protected override void Update()
    {
        var axis = InputManager.GetAxisRaw(InputBindings.Horizontal);
        if (EventSystem.Selected == Slider.Node && MathF.Abs(axis) > StickDeadZone && getCallback is not null)
        {
            var value = getCallback() + (MathF.Sign(axis) * Time.RealDelta * (Slider.Max - Slider.Min));
            setCallback?.Invoke(Math.Clamp(value, Slider.Min, Slider.Max));
            Show(getCallback());
        }
        else if (getCallback is not null)
        {
            Show(getCallback());
        }
    }

    private void Show(float value)
    {
        disableEvents = true;
        Slider.SetWithoutNotice(value);
        disableEvents = false;
    }

    private void DrawTicks(Painter painter, Rect rect)
    {
        foreach (var (value, color) in ticks)
        {
            var x = rect.X + KnobWidth + ((rect.Width - (2 * KnobWidth)) * value);
            painter.Line(new Vector2(x, rect.Y + 6), new Vector2(x, rect.Top - 6), new Pen(color, 4));
        }
    }
}
