namespace BlueLedger.Engine.Animation;

/// <summary>One state machine of an animator. The first state declared is the one it starts in.</summary>
public sealed class AnimatorLayer
{
    private static readonly Clip Stillness = new();

    private readonly Animator animator;
    private readonly List<Definition> states = [];
    private readonly List<Transition> transitions = [];
    private Playhead current = new(new Definition("", Stillness, ""));
    private Playhead? next;
    private float blend;
    private float blendDuration;

    internal AnimatorLayer(Animator animator) => this.animator = animator;

    /// <summary>How far this layer's values replace those of the layers beneath it.</summary>
    public float Weight
    {
        get;
        set
        {
            field = value;
            animator.Wake();
        }
    } = 1;

    /// <summary>The name of a float that paces this layer alone.</summary>
    public string? SpeedParameter { get; set; }

    /// <summary>The current state; during a transition, the one being left.</summary>
    public string StateName => current.State.Name;

    public string StateTag => current.State.Tag;

    public bool IsInTransition => next is not null;

    internal bool IsAtRest => next is null && current.HasEnded && !current.Clip.Loops;

    public bool RestsIn(string state) => !IsInTransition && StateName == state;

    public AnimatorLayer State(string name, Clip? clip = null, string tag = "")
    {
        states.Add(new Definition(name, clip ?? Stillness, tag));
        Reset();
        return this;
    }

    /// <summary>Makes this layer the machine that <see cref="Animator.ShowHide"/> describes.</summary>
    public void ShowHide(
        float seconds, Action<float> show, string flag, string hidden = "Hidden", string visible = "Visible")
    {
        State(hidden, new Clip().Hold(show, 0)).State(visible, new Clip().Hold(show, 1));
        Transition(hidden, visible).When(flag).Over(seconds);
        Transition(visible, hidden).When(flag, false).Over(seconds);
    }

    /// <summary>
    /// Makes the layer follow a bool between the states "Off" (0) and "On" (1). Each move is finished before the next
    /// begins, and reports its end.
    /// </summary>
    public AnimatorLayer Swing(
        string flag, float seconds, Action<float> pose, Action? arrived = null, Action? returned = null)
    {
        State("Off", new Clip().Hold(pose, 0)).State("Going", Move(0, 1, arrived));
        State("On", new Clip().Hold(pose, 1)).State("Returning", Move(1, 0, returned));
        Transition("Off", "Going").When(flag);
        Transition("Going", "On").AtEnd();
        Transition("On", "Returning").When(flag, false);
        Transition("Returning", "Off").AtEnd();
        return this;

        Clip Move(float from, float to, Action? ended) =>
            new Clip(seconds).Float(pose, from, to, Ease.InOut).AtEnd(() => ended?.Invoke());
    }

    public Transition Transition(string from, string to) => Add(new Transition(from, to));

    public Transition FromAnyState(string to) => Add(new Transition(null, to));

    /// <summary>Cuts to a state. Events before the given point are not raised.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        var definition = Find(state);
        (current, next) = (new Playhead(definition, normalizedTime * definition.Clip.Length), null);
        animator.Wake();
    }

    internal void Reset()
    {
        if (states.Count > 0)
        {
            Play(states[0].Name);
        }
    }

    /// <summary>Moves on by some seconds, and tells whether a transition began or ended.</summary>
    internal bool Advance(float seconds, Queue<Action> events)
    {
        seconds *= SpeedParameter is null ? 1 : animator.GetFloat(SpeedParameter);
        var changed = TakeTransition();
        var hadEnded = current.HasEnded;
        current.Advance(seconds, events);
        if (next is not null)
        {
            next.Advance(seconds, events);
            blend += seconds / blendDuration;
            if (blend >= 1 - 1e-4f)
            {
                (current, next, changed) = (next, null, true);
            }
        }

        return changed || hadEnded != current.HasEnded;
    }

    internal void WriteTo(Pose pose)
    {
        pose.Blend(current.Clip, current.ClipTime, Weight);
        if (next is not null)
        {
            pose.Blend(next.Clip, next.ClipTime, Weight * blend);
        }
    }

    private bool TakeTransition()
    {
        var source = next ?? current;
        foreach (var transition in transitions)
        {
            // A blend under way gives way only to its own reverse, or to a transition from any state.
            var reverses = next is not null && transition.From == next.State.Name && transition.To == StateName;
            var applies = transition.From is null || reverses || (next is null && transition.From == StateName);
            if (applies && transition.TryTake(animator, source.HasEnded))
            {
                var target = reverses ? current : new Playhead(Find(transition.To));
                (blend, blendDuration) = (reverses ? 1 - blend : 0, transition.Duration);
                (current, next) = blendDuration > 0 ? (source, target) : (target, null);
                return true;
            }
        }

        return false;
    }

    private Transition Add(Transition transition)
    {
        transitions.Add(transition);
        return transition;
    }

    private Definition Find(string name) =>
        states.Find(state => state.Name == name) ?? throw new ArgumentException("Unknown animation state: " + name);

    private sealed record Definition(string Name, Clip Clip, string Tag);

    private sealed class Playhead(Definition state, double time = 0)
    {
        private double raisedUpTo = Math.BitDecrement(time);

        public Definition State { get; } = state;

        public Clip Clip => State.Clip;

        public double Time { get; private set; } = time;

        public float ClipTime => (float)(Clip.Loops ? Time % Clip.Length : Math.Min(Time, Clip.Length));

        public bool HasEnded => raisedUpTo >= Clip.Length;

        public void Advance(float seconds, Queue<Action> events)
        {
            Time += seconds;
            Clip.CollectEvents(raisedUpTo, Time, events);
            raisedUpTo = Math.Max(raisedUpTo, Time);
        }
    }
}
