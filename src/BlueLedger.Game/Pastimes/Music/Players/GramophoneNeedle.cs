/*
 * Swings the arm through an animator: a turn stores its callback, sets the bool and starts a
 * sound, and the end of the swing updates IsOn and runs the callback.
 */
namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>The tone arm, which swings between its rest and the first groove.</summary>
public sealed class GramophoneNeedle : View
{
    private const string InstantOn = "InstantOn";
    private const float SwingSeconds = 0.6f;

    private readonly Animator needleAnimator = new();
    private Action? callback;

    /// <summary>The needle rests on the disc.</summary>
    public bool IsOn { get; private set; }

    public void TurnOn(Action callback) => Turn(on: true, "Sounds/MusicRoom/NeedleStart", callback);

    public void TurnOff(Action callback) => Turn(on: false, "Sounds/MusicRoom/NeedleStop", callback);

    public void TurnOnInstantly()
    {
        if (!IsOn)
        {
            IsOn = true;
            needleAnimator.SetTrigger(InstantOn);
            needleAnimator.SetBool(nameof(IsOn), true);
        }
    }

    protected override Node Build()
    {
        var arm = Art("MusicRoom/ToneArm").Sized(60, 170).Pivoted(0.5f, 0.85f);
        needleAnimator.Base.Swing(nameof(IsOn), SwingSeconds, Pose, OnStartAnimationCompleted, OnStopAnimationCompleted)
            .FromAnyState("On").On(InstantOn);
        return Stack(arm).With(needleAnimator);

        // From 14 degrees at rest to -42 on the disc; halfway, at 0.5, the arm stands at -14.
        void Pose(float on) => arm.Turned(float.Lerp(14, -42, on));
    }

    /// <summary>
    /// Lets TurnOnInstantly pass its check when the gramophone is enabled again.
    /// </summary>
    protected override void OnDisable() => IsOn = false;

    private void Turn(bool on, string sound, Action then)
    {
        // An arm already in place neither moves nor sounds, but the callback must still run, or
        // the gramophone's chain would stop here.
        if (IsOn == on)
        {
            then();
            return;
        }

        callback = then;
        needleAnimator.SetBool(nameof(IsOn), on);
        SoundUtility.PlayInterface(sound);
    }

    private void OnStartAnimationCompleted() => Arrive(on: true);

    private void OnStopAnimationCompleted() => Arrive(on: false);

    private void Arrive(bool on)
    {
        // Set before the callback, so that whatever it starts finds the new state.
        IsOn = on;
        Callbacks.RunOnce(ref callback);
    }
}
