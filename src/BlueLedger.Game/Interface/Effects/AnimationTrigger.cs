namespace BlueLedger.Game.Interface.Effects;

/// <summary>Passes a trigger on to an animator, for one animation to set off another.</summary>
public sealed class AnimationTrigger : Component
{
    public required Animator TargetAnimator { get; init; }

    /// <summary>The trigger that is set when none is named.</summary>
    public string TriggerName { get; init; } = "";

    public void SetTrigger(string? triggerName = null) =>
        TargetAnimator.SetTrigger(string.IsNullOrEmpty(triggerName) ? TriggerName : triggerName);
}
