/*
 * Offers two calls that blend one mixer to TargetSnapshot or back to DefaultSnapshot. Subclasses
 * decide when to make them and pass the duration, for which BlendTime is the configured value.
 */
namespace BlueLedger.Game.Interface.Audio;

/// <summary>Blends a mixer between its usual mix and another.</summary>
public abstract class AudioSnapshotBlender : Component
{
    public AudioMixer Mixer { get; init; } = Mixers.Current.Game;

    public AudioSnapshot DefaultSnapshot { get; init; } = Mixers.Current.Normal;

    public required AudioSnapshot TargetSnapshot { get; init; }

    public float BlendTime { get; init; } = 1;

    public void FadeToTarget(float duration) => Mixer.BlendTo(TargetSnapshot, duration);

    public void FadeToDefault(float duration) => Mixer.BlendTo(DefaultSnapshot, duration);
}
