namespace BlueLedger.Engine.Scenes;

/// <summary>A piece of behaviour on a node. Its hooks are declared in the order in which they are called.</summary>
public abstract class Component : IElement
{
    private bool created;
    private bool started;

    public Node Node { get; internal set; } = null!;

    /// <summary>The component's own switch. Switching it off stops its updates, but not its routines.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>Enabled, on a node that is active in a scene.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed => Node is { IsDestroyed: true };

    /// <summary>The phases of the step in whose lists the component stands.</summary>
    internal Phases Listed { get; set; }

    /// <summary>Starts a routine, whose first step runs at once. It stops when the node is switched off.</summary>
    public Routine Run(IEnumerable<Wait> steps) => Routine.Start(this, steps);

    /// <summary>Runs an action after some scaled seconds, and never within this call.</summary>
    public Routine After(float seconds, Action action) => Run(Delayed(Wait.Seconds(seconds), action));

    public Routine After(Wait wait, Action action) => Run(Delayed(wait, action));

    public void StopAllRoutines() => Node.StopRoutines(this);

    internal void Create()
    {
        if (!created && Node.IsActiveInHierarchy)
        {
            created = true;
            Call(static self => self.OnCreate());
        }
    }

    internal void Refresh()
    {
        var shouldRun = created && Enabled && Node.IsActiveInHierarchy;
        if (shouldRun == IsRunning)
        {
            return;
        }

        IsRunning = shouldRun;
        if (shouldRun)
        {
            Scheduler.Current.Enlist(this, started);
        }

        Call(shouldRun ? static self => self.OnEnable() : static self => self.OnDisable());
    }

    internal void Start()
    {
        if (!started && IsRunning)
        {
            started = true;
            Scheduler.Current.Enlist(this, started);
            Call(static self => self.OnStart());
        }
    }

    internal void Tick(Phases phase)
    {
        switch (phase)
        {
            case Phases.Update:
                Update();
                break;
            case Phases.Animation:
                Animate();
                break;
            default:
                LateUpdate();
                break;
        }
    }

    internal void Finish()
    {
        if (created)
        {
            Call(static self => self.OnDestroy());
        }
    }

    internal virtual void Animate()
    {
    }

    /// <summary>The node went inactive, whether or not this component was enabled.</summary>
    internal virtual void OnSwitchedOff()
    {
    }

    /// <summary>The node was moved, or a flag that it inherits has changed.</summary>
    internal virtual void OnInheritanceChanged()
    {
    }

    /// <summary>Once, when the node is first active in a scene. A node's children are created before it.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnEnable()
    {
    }

    /// <summary>
    /// Once, before the first update, when everything that came with this component has been created.
    /// </summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Every step, after all updates, routines and animations.</summary>
    protected virtual void LateUpdate()
    {
    }

    protected virtual void OnDisable()
    {
    }

    /// <summary>At the end of the step in which the node was destroyed, if the component was ever created.</summary>
    protected virtual void OnDestroy()
    {
    }

    private static IEnumerable<Wait> Delayed(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private void Call(Action<Component> hook)
    {
        try
        {
            hook(this);
        }
        catch (Exception exception)
        {
            Log.Error(exception);
        }
    }
}
