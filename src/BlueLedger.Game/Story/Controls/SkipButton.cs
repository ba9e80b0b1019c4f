/*
 * Tells a long hold, which skips the whole scene, from a short click or a separate key, which
 * skips a line. Update measures the hold, fills the ring with it and calls OnSkip or OnSkipLine.
 * After a full hold the control shuts itself off, and its owner must call Enable before it works
 * again. Losing or gaining focus clears any press in progress.
 */
namespace BlueLedger.Game.Story.Controls;

/// <summary>
/// Hold to skip a scene or a film, press to skip a line. A short click is a press too, since that is what a newcomer
/// tries first. Any input brings it into view.
/// </summary>
public sealed class SkipButton : View
{
    public const float HoldDuration = 2;

    private const float VisibilityDuration = 2;
    private const float DrainSpeed = 5;
    private const float RingSize = 60;
    private const float RingWidth = 6;
    private const float LongestClick = 0.3f;

    private Animator animator = null!;
    private float visibilityTimeout;
    private float timeHeld;
    /// <summary>
    /// Seconds since the tracked press began; null when none is tracked.
    /// </summary>
    private float? clickHeld;

    /// <summary>Fired or disabled: either way the control does nothing until it is enabled again.</summary>
    private bool activated;

    /// <summary>
    /// Needs at least one entry, since Build shows the icon of the first.
    /// </summary>
    public InputActions[] SkipActions { get; init; } = [InputActions.Submit];

    public InputActions[] LineSkipActions { get; init; } = [InputActions.Action1];

    public Action? OnSkip { get; init; }

    /// <summary>Without it the control offers no line skip.</summary>
    public Action? OnSkipLine { get; init; }

    public Shape FillImage { get; private set; } = null!;

    private bool IsSkipHeld => InputManager.GetMouseButton(Mouse.Left) || SkipActions.Any(InputManager.GetButton);

    private bool LineSkipWentDown =>
        InputManager.GetMouseButtonDown(Mouse.Right) || LineSkipActions.Any(InputManager.GetButtonDown);

    public void Enable() => SetActivated(false);

    public void Disable() => SetActivated(true);

    protected override Node Build()
    {
        FillImage = Ring(Inks.Amber);
        (FillImage.FillMethod, FillImage.Fill) = (FillMethod.Clockwise, 0);
        var icon = InputIcon.Create(SkipActions[0], forKeyboard: true).Scaled(0.8f);
        var hints = Row(
            OnSkipLine is null ? null : Hint("NextLine", InputIcon.Create(LineSkipActions[0], forKeyboard: true)),
            Hint("HoldToSkip", Stack(Ring(Inks.Slate), FillImage, icon)));
        var plate = Fill(Inks.Ink.WithAlpha(0.85f), RingSize).Containing(hints.Spaced(Space.Page))
            .Padded(new Insets(4, 4, Space.Wide, 4)).At(Anchor.BottomRight, -40, 4);
        animator = Animator.ShowHide(Motion.Window, shown => plate.Faded(shown));
        return Stack(plate).With(animator, new SafeAreaRoot());
    }

    /// <summary>
    /// A button released while the application is in the background may go unnoticed, and the hold
    /// would seem to go on.
    /// </summary>
    protected override void OnEnable() => AppFocus.Changed += LetGo;

    protected override void OnDisable() => AppFocus.Changed -= LetGo;

    protected override void Update()
    {
        if (activated)
        {
            return;
        }

        // Called in every live frame, before any branch: inside the condition below it could be
        // skipped and lose track of a press or a release.
        var wasClicked = WasClicked();
        var isTouched = InputManager.AnyButtonDown || InputManager.AnyButton;
        // Any input restarts the two seconds; otherwise they run down, and the hint hides at zero.
        visibilityTimeout = (isTouched ? VisibilityDuration : visibilityTimeout) - Time.RealDelta;
        animator.SetBool("IsVisible", visibilityTimeout > 0);
        // Letting go drains the ring five times as fast as it fills: 1.5 s of holding is gone
        // after 0.3 s.
        timeHeld = Math.Clamp(timeHeld + (Time.RealDelta * (IsSkipHeld ? 1 : -DrainSpeed)), 0, HoldDuration);
        FillImage.Fill = timeHeld / HoldDuration;
        if (timeHeld >= HoldDuration)
        {
            // Shut off before the callback, so that the skip fires once and an Enable made inside
            // OnSkip is not undone.
            Disable();
            OnSkip?.Invoke();
        }
        else if (LineSkipWentDown || wasClicked)
        {
            OnSkipLine?.Invoke();
        }
    }

    private static Shape Ring(Color ink) =>
        OnNode(new Shape { Color = Color.Clear, IsEllipse = true, Outline = new Pen(ink, RingWidth) })
            .Sized(RingSize, RingSize);

    private static Node Hint(string textId, IElement icon) =>
        Row(icon, Heading(textId).InSize(28).Inked(Inks.Paper).OneLine()).Spaced(Space.Tight).Aligned(Alignment.Center);

    private void LetGo() => (timeHeld, clickHeld) = (0, null);

    /// <summary>A press of the primary button that began while the control was live and let go before a hold.</summary>
    private bool WasClicked()
    {
        if (Mouse.WentDown(Mouse.Left))
        {
            clickHeld = 0;
        }
        else if (clickHeld is { } held)
        {
            clickHeld = held + Time.RealDelta;
        }

        // Tested apart from the press, so a press and release within one frame still count as a
        // click.
        if (!Mouse.WentUp(Mouse.Left))
        {
            return false;
        }

        // A click of 0.2 s passes and one of 0.5 s doesn't. If the press began before the control
        // was live, clickHeld is null and the comparison is false.
        var wasShort = clickHeld <= LongestClick;
        clickHeld = null;
        return wasShort;
    }

    private void SetActivated(bool value)
    {
        // Repeating the current state changes nothing, so a second Enable doesn't wipe out a hold
        // in progress.
        if (activated != value)
        {
            (activated, visibilityTimeout, timeHeld, clickHeld) = (value, 0, 0, null);
            // Update returns early while the control is off, so the hint has to be hidden here.
            animator.SetBool("IsVisible", false);
        }
    }
}
