namespace BlueLedger.Game.Interface.Windows;

public abstract partial class BaseWindow
{
    private const float Rise = 40;

    /// <summary>What <see cref="View.Build"/> made, without the backdrop.</summary>
    protected Node WindowContent { get; private set; } = null!;

    protected Animator Animator { get; private set; } = null!;

    /// <summary>
    /// The gamepad's way round the window. Switch off its <c>AutoActivated</c> where inner groups take turns.
    /// </summary>
    protected UIGroupNavigation GroupNavigation { get; } = new();

    /// <summary>
    /// The veil over what lies behind. It stops the pointer even when clear; none lets the pointer through.
    /// </summary>
    protected virtual Color? Backdrop => Inks.Veil;

    protected virtual float AnimationSeconds => Motion.Window;

    protected virtual string? OpenSound => "Sounds/Ui/WindowOpen";

    protected virtual string? CloseSound => "Sounds/Ui/WindowClose";

    protected override Node BuildRoot()
    {
        WindowContent = Stack(Build()).With(new SafeAreaRoot());
        Animator = Animator.ShowHide(
            AnimationSeconds, Present, IsVisible, HiddenWindowStateName, VisibleWindowStateName);
        // Tab goes from one text field of the window to the next, whatever form the window holds.
        return Stack(Backdrop is { } veil ? Fill(veil).Blocking() : null, WindowContent)
            .With(Animator, GroupNavigation, new InputFieldTabNavigation());
    }

    /// <summary>
    /// Poses the window between hidden (0) and visible (1). A sheet is laid down from below; a full screen fades.
    /// </summary>
    protected virtual void Present(float shown)
    {
        Node.Alpha = Ease.Out(shown);
        WindowContent.Position = new Vector2(0, IsFullScreenWindow ? 0 : Rise * (Ease.Out(shown) - 1));
    }

    private static void PlaySound(string? path)
    {
        if (path is not null)
        {
            SoundUtility.PlayInterface(path);
        }
    }
}
