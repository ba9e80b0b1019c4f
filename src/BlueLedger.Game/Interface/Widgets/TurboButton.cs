namespace BlueLedger.Game.Interface.Widgets;

/// <summary>Repeats the click of the button on its node while it is held, faster and faster.</summary>
public sealed class TurboButton : Component, IPressHandler, IClickHandler
{
    private const float HeldLean = 0.25f;

    private float delay;
    private float sinceClick;
    private bool isPressing;
    private bool wasHeld;

    public Button Button =>
        field ??= Node.Get<Button>() ?? throw new InvalidOperationException($"{Node} has no button.");

    public float InitialDelay { get; init; } = 0.2f;

    public float MinDelay { get; init; } = 0.03f;

    /// <summary>How fast the delay shrinks, in initial delays per second.</summary>
    public float Acceleration { get; init; } = 1;

    /// <summary>A direction that also presses the button.</summary>
    public ArrowKeys ActivationKey { get; init; }

    /// <summary>When set, the button repeats and follows its direction only while this node is selected.</summary>
    public Node? SelectableParent { get; set; }

    public void OnPointerDown(PointerEvent pointer) => (isPressing, sinceClick, delay) = (true, 0, InitialDelay);

    public void OnPointerUp(PointerEvent pointer) => isPressing = false;

    public void OnPointerClick(PointerEvent pointer) => sinceClick = 0;

    protected override void OnDisable() => (isPressing, wasHeld) = (false, false);

    protected override void Update()
    {
        if (SelectableParent is not null && EventSystem.Selected != SelectableParent)
        {
            return;
        }

        delay = Math.Clamp(delay - (Acceleration * InitialDelay * Time.RealDelta), MinDelay, InitialDelay);
        if (ActivationKey != ArrowKeys.None)
        {
            FollowDirection();
        }

        if (isPressing && (sinceClick += Time.RealDelta) > delay)
        {
            Click();
        }
    }

    private void FollowDirection()
    {
        if (Leans(InputManager.GetAxis2DDown()))
        {
            Click();
        }

        var isHeld =
            Leans(new Vector2(Actions.RawAxis(InputBindings.Horizontal), Actions.RawAxis(InputBindings.Vertical)));
        if (wasHeld && isHeld != isPressing)
        {
            (isPressing, sinceClick) = (isHeld, 0);
        }

        wasHeld = isHeld;
    }

    private bool Leans(Vector2 axes) => ActivationKey switch
    {
        ArrowKeys.Left => -axes.X,
        ArrowKeys.Right => axes.X,
        ArrowKeys.Up => axes.Y,
        _ => -axes.Y,
    } > HeldLean;

    private void Click()
    {
        if (Button.IsInteractable)
        {
            EventSystem.SendClick(Node);
        }
    }
}

/// <summary>A direction that can stand in for a press.</summary>
public enum ArrowKeys
{
    None,
    Left,
    Right,
    Up,
    Down,
}
