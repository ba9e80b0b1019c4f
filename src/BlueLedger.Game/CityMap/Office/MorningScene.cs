namespace BlueLedger.Game.CityMap.Office;

/// <summary>Something that lies on the map in the morning, and has to go before the day can begin.</summary>
public abstract class MorningScene(string trigger) : View
{
    private Action? callback;

    public Animator Animator { get; private set; } = null!;

    public void Show() => Node.Active = true;

    public void Play(Action? whenGone)
    {
        callback = whenGone;
        Show();
        Animator.SetTrigger(trigger);
    }

    /// <summary>Gives the scene the clip that takes it away, and hides it until it is wanted.</summary>
    protected Node Leaving(Node root, Clip clip) =>
        root.With(Animator = Animator.PlayOnce((trigger, clip))).SwitchedOff();

    protected void End()
    {
        Callbacks.RunOnce(ref callback);
        Node.Active = false;
    }
}
