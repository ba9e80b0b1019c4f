/*
 * Starts the drive, reports whether it is running and ends it. Play publishes the view, which is
 * how IsPlaying finds it, and keeps the callback. The clip then calls back into the public methods
 * here, unless a button press in Update stops sound and clip and ends the drive early.
 */
namespace BlueLedger.Game.Story.Morning;

/// <summary>The drive to work, which any button cuts short.</summary>
public sealed partial class StartCarAnimation(Drives variant) : View
{
    private Action? callback;
    private bool playing;
    private bool isOver;

    public static bool IsPlaying => Runtime.Live<StartCarAnimation>() is { isOver: false };

    public Drives Variant => variant;

    public bool CanBeSkipped { get; init; } = true;

    public void Play(Action? callback)
    {
        Node.MoveToFront();
        Runtime.Publish(this);
        (this.callback, playing, Node.Active) = (callback, true, true);
        Sound.Play();
    }

    public void ShowSubtitle() => Subtitle.Show();

    public void HideSubtitle() => Subtitle.Hide();

    /// <summary>Lets the morning go on while the car is still rolling.</summary>
    public void DoCallback() => Callbacks.RunOnce(ref callback);

    public void OnAnimationFinished()
    {
        // Set before the callback, so that code run from there on a skip already finds IsPlaying
        // false.
        isOver = true;
        DoCallback();
    }

    /// <summary>
    /// The view stays hidden unless Play came before its creation.
    /// </summary>
    protected override void OnCreate() => Node.Active = playing;

    protected override void Update()
    {
        if (CanBeSkipped && !isOver && InputManager.AnyButtonDown)
        {
            Sound.Stop();
            Animator.Speed = 0;
            OnAnimationFinished();
        }
    }
}
