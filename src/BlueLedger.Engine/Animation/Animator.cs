using BlueLedger.Engine.Scenes;

namespace BlueLedger.Engine.Animation;

/// <summary>
/// Layers of state machines that play clips as named parameters change. Disabling the animator pauses it; switching
/// its node off returns it to its first states and its default parameters. At rest it sets nothing and costs nothing.
/// </summary>
public sealed class Animator : Component
{
    public const string Idle = "Idle";

    private readonly List<AnimatorLayer> layers = [];
    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<string, float> defaults = [];
    private readonly Queue<Action> events = [];
    private readonly Pose pose = new();
    private bool awake = true;

    public Animator() => AddLayer();

    /// <summary>Runs on real time, whatever the global time scale.</summary>
    public bool InRealTime { get; set; }

    public float Speed { get; set; } = 1;

    public ReadOnlyList<AnimatorLayer> Layers => new(layers);

    public AnimatorLayer Base => layers[0];

    /// <summary>
    /// A machine on real time that follows a bool: <paramref name="show"/> gets 0 when hidden, 1 when visible, and
    /// the even progress between them. It turns round midway when the bool does.
    /// </summary>
    public static Animator ShowHide(
        float seconds,
        Action<float> show,
        string flag = "IsVisible",
        string hidden = "Hidden",
        string visible = "Visible")
    {
        var animator = new Animator { InRealTime = true };
        animator.Base.ShowHide(seconds, show, flag, hidden, visible);
        return animator;
    }

    /// <summary>
    /// A machine that idles, and plays a clip once, from its start, whenever the trigger of its name is set.
    /// </summary>
    public static Animator PlayOnce(params ReadOnlySpan<(string Trigger, Clip Clip)> clips)
    {
        var animator = new Animator();
        animator.Base.State(Idle);
        foreach (var (trigger, clip) in clips)
        {
            animator.Base.State(trigger, clip).FromAnyState(trigger).On(trigger);
        }

        foreach (var (trigger, _) in clips)
        {
            animator.Base.Transition(trigger, Idle).AtEnd();
        }

        return animator;
    }

    /// <summary>A machine that plays one clip whenever its node is switched on.</summary>
    public static Animator Playing(Clip clip, bool realTime = false)
    {
        var animator = new Animator { InRealTime = realTime };
        animator.Base.State("Playing", clip);
        return animator;
    }

    public AnimatorLayer AddLayer()
    {
        layers.Add(new AnimatorLayer(this));
        return layers[^1];
    }

    /// <summary>The value that a parameter has until it is set; otherwise that is 0, or false.</summary>
    public void SetDefault(string name, float value) => defaults[name] = value;

    public float GetFloat(string name) =>
        parameters.TryGetValue(name, out var value) ? value : defaults.GetValueOrDefault(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value)
    {
        awake |= GetFloat(name) != value;
        parameters[name] = value;
    }

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetBool(name, true);

    public void ResetTrigger(string name) => SetBool(name, false);

    internal void Wake() => awake = true;

    internal override void Animate()
    {
        if (!awake)
        {
            return;
        }

        var seconds = Speed * (InRealTime ? Time.RealDelta : Time.Delta);
        awake = false;
        foreach (var layer in layers)
        {
            awake |= layer.Advance(seconds, events) || !layer.IsAtRest;
        }

        ApplyPose();
        while (events.TryDequeue(out var raise))
        {
            raise();
        }
    }

    internal override void OnSwitchedOff()
    {
        parameters.Clear();
        layers.ForEach(static layer => layer.Reset());
    }

    protected override void OnEnable() => ApplyPose();

    private void ApplyPose()
    {
        foreach (var layer in layers)
        {
            layer.WriteTo(pose);
        }

        pose.Apply();
    }
}
