namespace BlueLedger.Game.Platform.Debugging;

/// <summary>
/// Runs time thirty times faster, or at a fifth of its speed. A click toggles fast forward; in a developer build F7 or
/// Next does too, and F6 or Previous toggles slow motion, while no window is open.
/// </summary>
public sealed class FastForwardButton : View
{
    public const float FastForward = 30;
    public const float SlowMotion = 0.2f;

    private TextButton button = null!;

    public static void ToggleFastForward() => Time.Scale = Time.Scale != 1 ? 1 : FastForward;

    public static void ToggleSlowMotion() => Time.Scale = Time.Scale != 1 ? 1 : SlowMotion;

    public void OnClick() => ToggleFastForward();

    protected override Node Build()
    {
        button = Secondary(null, OnClick);
        return button.Node;
    }

    protected override void Update()
    {
        button.Text = Time.Scale == 1 ? "Fast forward" : $"Normal speed (now {Time.Scale:0.#}x)";
        if (!BuildInfo.Instance.DebugOverlayEnabled)
        {
            return;
        }

        if (Keyboard.WentDown(Key.F6) || (InputManager.GetButtonDown(InputActions.Previous) && !WindowManager.AnyWindowOpen))
        {
            ToggleSlowMotion();
        }

        if (Keyboard.WentDown(Key.F7) || (InputManager.GetButtonDown(InputActions.Next) && !WindowManager.AnyWindowOpen))
        {
            ToggleFastForward();
        }
    }
}
