namespace BlueLedger.Game.Interface.Navigation;

/// <summary>A frame that flashes round a group when the selection of the gamepad or the keys enters it.</summary>
public sealed class SelectionBorder : Component
{
    private const string ShowTrigger = "Show";
    private const float Seconds = 0.7f;

    private Animator? animator;

    public void Show()
    {
        // Not for a mouse, which marks nothing, but for a finger as well as the pad or the keys.
        if (InputManager.CurrentDevice != InputDevices.MouseAndKeyboard || InputManager.UsingKeys)
        {
            animator?.SetTrigger(ShowTrigger);
        }
    }

    protected override void OnCreate()
    {
        var flash = new Clip(Seconds).Float(alpha => Node.Alpha = alpha, 1, 0, Ease.In);
        animator = Node.Attach(Animator.PlayOnce((ShowTrigger, flash)));
        animator.InRealTime = true;
    }

    protected override void OnEnable() => Node.Alpha = 0;
}
