namespace BlueLedger.Game.Interface.Windows;

/// <summary>A listener to a window's opening or closing.</summary>
public delegate void WindowEvent();

/// <summary>
/// A dialog that eases in and out over a backdrop which keeps the pointer from what lies behind. Windows never block:
/// whoever needs the outcome passes a callback, which runs once when the window has closed.
/// </summary>
public abstract partial class BaseWindow : View
{
    public const string VisibleWindowStateName = "WindowVisible";
    public const string HiddenWindowStateName = "WindowHidden";

    private const string IsVisible = "IsVisible";

    private Action? closeCallback;
    private Routine? animationWait;

    public event WindowEvent? OnOpenEvent;

    public event WindowEvent? OnCloseEvent;

    public virtual bool StopsTime => true;

    public virtual bool IsFullScreenWindow => false;

    public virtual WindowsLayers Layer => WindowsLayers.Default;

    /// <summary>A window that is not centred leaves the strip along the bottom of the screen free.</summary>
    public virtual bool IsCentered => true;

    /// <summary>From <see cref="Open"/> until the close animation has ended.</summary>
    public bool IsOpen => Node.IsActiveInHierarchy;

    /// <summary>
    /// From the first request to close until the close animation has ended. The window then takes no input.
    /// </summary>
    public bool IsClosing => IsOpen && Node.Frozen;

    public bool CompletelyOpen { get; private set; }

    public bool CompletelyClosed { get; private set; }

    public bool HasFocus => WindowManager.TopMostWindow == this;

    protected virtual bool InitiallyClosed => true;

    public virtual void Open()
    {
        (CompletelyOpen, CompletelyClosed, Node.Frozen) = (false, false, false);
        Node.Active = true;
        WindowContent.Active = true;
        Node.MoveToFront();
        EventSystem.Selected = null;
        Animator.SetBool(IsVisible, true);
        WindowManager.OnWindowOpened(this);
        PlaySound(OpenSound);
        AwaitState(VisibleWindowStateName, OnOpenAnimationEnded);
    }

    public void OpenWithCallback(Action? callback)
    {
        closeCallback = callback;
        Open();
    }

    public virtual void Close()
    {
        if (!Node.Active || IsClosing)
        {
            return;
        }

        (CompletelyOpen, Node.Frozen) = (false, true);
        Animator.SetBool(IsVisible, false);
        if (IsFullScreenWindow)
        {
            WindowManager.OnFullScreenWindowClosed(this);
        }

        WindowManager.OnWindowClosed(this);
        PlaySound(CloseSound);
        AwaitState(HiddenWindowStateName, () => OnCloseAnimationEnded(isFromStartup: false));
    }

    public void Close(Action? callback)
    {
        CompletelyOpen = false;
        if (!IsOpen)
        {
            callback?.Invoke();
            return;
        }

        closeCallback = callback;
        Close();
    }

    protected override void OnCreate()
    {
        if (InitiallyClosed)
        {
            OnCloseAnimationEnded(isFromStartup: true);
        }
        else
        {
            Open();
        }
    }

    /// <summary>The open animation has ended.</summary>
    protected virtual void OnOpen()
    {
    }

    /// <summary>The close animation has ended, and the window is switched off.</summary>
    protected virtual void OnClose()
    {
    }

    // There is one wait at a time: a stale one would switch a reopened window off, or finish opening a closed one.
    private void AwaitState(string state, Action then)
    {
        animationWait?.Stop();
        animationWait = Run(Waiting());

        IEnumerable<Wait> Waiting()
        {
            yield return Wait.Until(() => Animator.Base.RestsIn(state));
            yield return Wait.Frame;
            then();
        }
    }

    private void OnOpenAnimationEnded()
    {
        CompletelyOpen = true;
        OnOpen();
        OnOpenEvent?.Invoke();
        if (IsFullScreenWindow && CompletelyOpen)
        {
            WindowManager.OnFullScreenWindowOpened(this);
        }
    }

    private void OnCloseAnimationEnded(bool isFromStartup)
    {
        CompletelyClosed = true;
        Node.Active = false;
        (Node.Scale, Node.Alpha) = (Vector2.One, 0);

        // Taken first, for what follows may open the window again with a callback of its own.
        var callback = Callbacks.Take(ref closeCallback);
        if (!isFromStartup)
        {
            OnClose();
            OnCloseEvent?.Invoke();
        }

        callback?.Invoke();
    }
}
