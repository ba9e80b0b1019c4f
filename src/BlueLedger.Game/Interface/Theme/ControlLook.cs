namespace BlueLedger.Game.Interface.Theme;

/// <summary>
/// Makes a control's face rise when it is reached, sink when pressed and pale when disabled, and rings its focus.
/// </summary>
public sealed class ControlLook(Selectable control, Node face) : Component
{
    private const float RingGap = 7;

    private Node ring = null!;
    private Routine? moving;

    public float DisabledAlpha { get; set; } = 0.6f;

    /// <summary>The mark of the gamepad's focus: amber edged with ink, to show on paper and at night alike.</summary>
    public static Node FocusRing() =>
        Sketch(static (painter, rect) =>
        {
            painter.StrokeBox(rect, new Pen(Inks.Ink, 8), Space.Tight);
            painter.StrokeBox(rect, new Pen(Inks.Amber, 4), Space.Tight);
        }).At(Anchor.Fill).Inset(-RingGap).Named(nameof(FocusRing)).Node;

    protected override void OnCreate()
    {
        ring = face.Add(FocusRing().SwitchedOff());
        control.LookChanged += () => Show(IsRunning ? Motion.Hover : 0);
    }

    protected override void OnEnable() => Show(0);

    private void Show(float seconds)
    {
        ring.Active = control.IsFocused;
        var (lift, alpha) = control.State switch
        {
            ControlState.Highlighted => (3f, 1f),
            ControlState.Pressed => (-3f, 1f),
            ControlState.Disabled => (0f, DisabledAlpha),
            _ => (0f, 1f),
        };
        var (fromLift, fromAlpha) = (face.Position.Y, face.Alpha);
        moving?.Stop();
        moving = Node.IsActiveInHierarchy ? Run([Wait.Over(seconds, Move, realTime: true)]) : null;

        void Move(float t)
        {
            face.Position = face.Position with { Y = float.Lerp(fromLift, lift, t) };
            face.Alpha = float.Lerp(fromAlpha, alpha, t);
        }
    }
}
