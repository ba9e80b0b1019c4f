namespace BlueLedger.Engine.Animation;

/// <summary>A way from one state to another, taken when all its conditions hold.</summary>
public sealed class Transition
{
    private readonly List<Func<Animator, bool>> conditions = [];
    private string? trigger;
    private bool waitsForEnd;

    internal Transition(string? from, string to) => (From, To) = (from, to);

    /// <summary>None for a transition that leaves any state.</summary>
    internal string? From { get; }

    internal string To { get; }

    internal float Duration { get; private set; }

    public Transition When(string flag, bool value = true) => When(animator => animator.GetBool(flag) == value);

    /// <summary>
    /// A condition on the animator's parameters, and on nothing else: a machine at rest does not ask again.
    /// </summary>
    public Transition When(Func<Animator, bool> condition)
    {
        conditions.Add(condition);
        return this;
    }

    /// <summary>Needs a trigger, and uses it up.</summary>
    public Transition On(string triggerName)
    {
        trigger = triggerName;
        return When(triggerName);
    }

    /// <summary>Waits until the state's clip has played once.</summary>
    public Transition AtEnd()
    {
        waitsForEnd = true;
        return this;
    }

    /// <summary>Blends the two states over some seconds instead of cutting.</summary>
    public Transition Over(float seconds)
    {
        Duration = seconds;
        return this;
    }

    internal bool TryTake(Animator animator, bool clipEnded)
    {
        if (waitsForEnd && !clipEnded)
        {
            return false;
        }

        foreach (var condition in conditions)
        {
            if (!condition(animator))
            {
                return false;
            }
        }

        if (trigger is not null)
        {
            animator.ResetTrigger(trigger);
        }

        return true;
    }
}
